using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The age gate of the game's own popup, which leads to the page for the player's age and law.</summary>
[Template("GDPR/PAGES/PageAgeGate")]
public sealed class PageAgeGateController : AgeGatePage
{
    protected override int NextPage =>
        GDPRLikeConsentPopUp.IsUnderAgeForConsent() ? ConsentPage.Minor
        : ConsentStore.IsCcpa ? ConsentPage.AdultCcpa
        : ConsentPage.Adult;
}
