using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices.Consent;

/// <summary>A consent platform that lists the game's embedded services and remembers the player's answer.</summary>
internal sealed class LocalConsentPlatform(App app, ServiceFaults faults) : IConsentPlatform
{
    /// <summary>The template identifiers of the granted services, separated by blanks. Absent until the player answers.</summary>
    private const string GrantedKey = "local_consent_granted";
    private const double StartSeconds = 0.2;

    public void Initialize(string settingsId, Action<ConsentReadyStatus> ready, Action<string> failed) =>
        Start(ready, failed).InBackground();

    public void ShowFirstLayer(bool optionalAllowed, Action<ConsentResponse?> answered) =>
        new FirstLayerSheet(app.Preferences.GetString(GrantedKey).Split(' '), optionalAllowed, response =>
        {
            var granted = response.Consents.Where(service => service.Status).Select(service => service.TemplateId);
            app.Preferences.SetString(GrantedKey, string.Join(' ', granted));
            answered(response);
        }).Open();

    private async Task Start(Action<ConsentReadyStatus> ready, Action<string> failed)
    {
        // Offline the game assumes the GDPR. Wanting an answer then would set aside the consent given on the game's own pages.
        var hasAnswer = app.Preferences.HasKey(GrantedKey);
        if (await app.Answers(StartSeconds, () => faults.ConsentPlatform) && (hasAnswer || app.Device.IsOnline))
            ready(new ConsentReadyStatus(ShouldCollectConsent: !hasAnswer));
        else
            failed("The consent platform is unavailable");
    }
}
