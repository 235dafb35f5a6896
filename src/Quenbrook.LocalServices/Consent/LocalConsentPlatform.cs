using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices.Consent;

/// <summary>A consent platform that lists the game's embedded services and remembers the player's answer.</summary>
internal sealed class LocalConsentPlatform(App app, ServiceFaults faults) : IConsentPlatform
{
    private const string GrantedKey = "local_consent_granted";
    private const double StartSeconds = 0.2;

    public void Initialize(string settingsId, Action<ConsentReadyStatus> ready, Action<string> failed) =>
        Start(ready, failed).InBackground();

    public void ShowFirstLayer(Action<ConsentResponse?> answered)
    {
        // PENDING(FirstLayerSheet): open it.
    }

    private async Task Start(Action<ConsentReadyStatus> ready, Action<string> failed)
    {
        if (await app.Answers(StartSeconds, () => faults.ConsentPlatform))
        {
            ready(new ConsentReadyStatus(ShouldCollectConsent: !app.Preferences.HasKey(GrantedKey)));
        }
        else
        {
            failed("The consent platform is unavailable");
        }
    }
}
