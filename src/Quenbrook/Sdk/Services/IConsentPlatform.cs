namespace Quenbrook.Sdk.Services;

/// <summary>The consent-management platform, used where the GDPR applies.</summary>
public interface IConsentPlatform
{
    void Initialize(string settingsId, Action<ConsentReadyStatus> ready, Action<string> failed);

    /// <summary>Shows the platform's own full-screen sheet and reports the answer, if there is one.</summary>
    /// <param name="optionalAllowed">False for a player too young to grant more than the essential services: the sheet
    /// then shows the others switched off for good, and answers them refused.</param>
    void ShowFirstLayer(bool optionalAllowed, Action<ConsentResponse?> answered);
}

/// <summary>What a started platform knows of the player.</summary>
public sealed record ConsentReadyStatus(bool ShouldCollectConsent);

/// <summary>The player's answer to the first layer.</summary>
public sealed record ConsentResponse(ConsentInteraction Interaction, IReadOnlyList<ServiceConsent> Consents);

/// <summary>The player's choice for one of the services that the platform lists.</summary>
public sealed record ServiceConsent(string TemplateId, bool IsEssential, bool Status);

public enum ConsentInteraction
{
    AcceptAll,
    DenyAll,
    Granular,
    NoInteraction,
}
