/*
 * Owns the consent platform's provider, which the first InitializeCMP call creates and later calls
 * reuse. The end of a start reaches Complete, either from the provider or from Delay when the wait
 * runs out, and Complete sets IsCMPInitialized and raises the event. The query methods pass
 * through to the provider and work before it exists.
 */
using SDKBundle;
using SDKBundle.IPGeolocation;
using SDKBundle.Scripts.Internal.UserConsentFeature.CMPLogic;

namespace KVQSDK.CMPLogic;

/// <summary>Starts the consent platform's provider and answers for it, neutrally while there is none.</summary>
public sealed class CMPController(UsercentricsInitializationParameters usercentricsInitializationParameters)
{
    private ICMPProvider? cmpProvider;

    /// <summary>
    /// Carries the status of the start. It can be raised again, for example when the provider
    /// finishes after Delay has already declared the end.
    /// </summary>
    public event Action<bool>? OnInitializationCompleted;

    /// <summary>True once the start has ended, successfully or not.</summary>
    public bool IsCMPInitialized { get; private set; }

    public void InitializeCMP(IPGeolocationRequest playerGeolocation)
    {
        if (cmpProvider is null)
        {
            SDKBundleLogs.Log("[Consent] Initialize CMP for the first time");
            cmpProvider = new UsercentricsCMPProvier(playerGeolocation, usercentricsInitializationParameters);
        }
        else
        {
            SDKBundleLogs.Log("[Consent] CMP provider not null");
            // A start under way already holds Complete as its callback, so a second caller is
            // served by the same event. Once a start has ended, calling again runs a new one on
            // the same provider.
            if (cmpProvider.IsCMPInitializationInProcess)
            {
                SDKBundleLogs.Log("[Consent] CMP provider is in a process of initialization");
                return;
            }

            SDKBundleLogs.Log("[Consent] CMP provider isn't in a process of initialization");
        }

        cmpProvider.InitializeCMP(Complete);
    }

    /// <summary>Waits for the start to end. After five seconds it is declared ended, with the given status.</summary>
    public async Task Delay(bool status)
    {
        SDKBundleLogs.Log("[CMP] Start waiting");
        // Until gives false when the time runs out, and only then is the passed status used. It
        // does not stop the provider's own start.
        if (!await ServiceWait.Until(() => IsCMPInitialized))
            Complete(status);

        SDKBundleLogs.Log("[CMP] Finish waiting");
    }

    /// <summary>
    /// Without a provider, the yes-or-no questions answer false, pages are 0 and the law is an
    /// empty string.
    /// </summary>
    public bool IsCMPReady() => cmpProvider?.IsCMPReady() ?? false;

    public int GetCMPProviderPage() => cmpProvider?.GetCMPProviderPage() ?? 0;

    public int GetCorretCMPPage(int page) => cmpProvider?.GetCMPPage(page) ?? 0;

    public string GetCMPLaw() => cmpProvider?.GetCMPLaw() ?? "";

    public bool ShouldCollectConsent() => cmpProvider?.ShouldCollectConsent() ?? false;

    public bool IsCorrectLawForCMP() => cmpProvider?.IsCorrectLawForCMP() ?? false;

    private void Complete(bool status)
    {
        // Set before the event, so handlers that read IsCMPInitialized find it true.
        IsCMPInitialized = true;
        OnInitializationCompleted?.Invoke(status);
    }
}
