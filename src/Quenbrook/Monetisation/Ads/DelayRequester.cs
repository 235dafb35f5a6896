using SDKBundle;

namespace Quenbrook.Monetisation.Ads;

/// <summary>Runs one ad request on the next frame, so that a request never starts inside the callback that asks for it.</summary>
public sealed class DelayRequester
{
    private Action? request;

    public bool IsRequesting()
    {
        SDKBundleLogs.Log("[DelayRequest] Is request ready? " + (request is null));
        return request is not null;
    }

    public void Ask(Action request)
    {
        SDKBundleLogs.Log("[DelayRequest] Ask request");
        this.request = request;
        RunOnNextFrame(request).InBackground();
    }

    private async Task RunOnNextFrame(Action asked)
    {
        SDKBundleLogs.Log("[DelayRequest] Wait till time 0");
        await App.Current.Delay(0);

        // Cleared first: a load that fails at once must be able to ask again.
        request = null;
        asked();
        SDKBundleLogs.Log("[DelayRequest] Waiting complete");
    }
}
