using Quenbrook.Sdk.Services;

namespace Quenbrook.Config;

/// <summary>The optional A/B start-up of the analytics back end, run while the "FirebaseABTest" switch is on.</summary>
public static class FirebaseUtil
{
    public static void Init() => CheckDependencies().InBackground();

    private static async Task CheckDependencies()
    {
        var status = await App.Current.Get<IAnalyticsService>().CheckDependencies();
        if (status == DependencyStatus.Available)
            Log.Info("Fetching data...");
        else
            Log.Error($"Could not resolve the analytics dependencies: {status}");
    }
}
