using Quenbrook.Ui;

namespace SDKBundle.Scripts.Internal.UserConsentFeature.UsercentricsLogic;

/// <summary>The consent popup where the platform's law applies: an age gate, then the platform's own first layer.</summary>
[Template(GDPRManager.USECENTRICS_PATH)]
public sealed class UsercentricsConsentPopup : GDPRLikeConsentPopUp
{
    public UsercentricsConsentPopup() : base("[Consent] iPhoneX with notch")
    {
    }

    public override void AddPageInPopup(int pageNumber, int previousPage = ConsentPage.None)
    {
        // The first layer's answer counts for a known age only: without one it would be taken for a child's.
        if (pageNumber == ConsentPage.PlatformFirstLayer && ConsentStore.Age.Length == 0)
            pageNumber = ConsentPage.AgeGate;

        SDKBundleLogs.Log("[Consent] Page Controller not null. Page number is " + pageNumber, SDKBundleLogs.LogLevel.INFO);
        base.AddPageInPopup(pageNumber, previousPage);
    }

    protected override string TemplateOf(int pageNumber) =>
        pageNumber == ConsentPage.PlatformFirstLayer ? "Usercentrics/Pages/PageFirstLayer" : "Usercentrics/Pages/PageAgeGate";
}
