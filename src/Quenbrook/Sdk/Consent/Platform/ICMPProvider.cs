/*
 * Gives CMPController one way to start a platform, hear through a callback how that ended, and ask
 * about its pages and readiness.
 */
namespace KVQSDK.CMPLogic;

/// <summary>Adapts one consent-management platform to the consent flow.</summary>
public interface ICMPProvider
{
    IReadOnlyList<int> CMPPages { get; }

    bool IsCMPInitializationInProcess { get; }

    void InitializeCMP(Action<bool> completion);

    bool IsCMPReady();

    int GetCMPPage(int page);

    int GetCMPProviderPage();

    string GetCMPLaw();

    bool ShouldCollectConsent();

    bool IsCorrectLawForCMP();
}
