using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The consent popup with the game's own pages.</summary>
[Template(GDPRManager.GDPR_PATH)]
public sealed class GDPRController : GDPRLikeConsentPopUp
{
    // A choice that was never stored shows as a refusal, which is how validation reads it too.
    public GDPRController() : base("iPhoneX with notch") => (trackAnalytics, trackAds) = (ConsentStore.Analytics, ConsentStore.Ads);

    protected override string TemplateOf(int pageNumber) => "GDPR/PAGES/" + pageNumber switch
    {
        ConsentPage.AgeGate => "PageAgeGate",
        ConsentPage.LearnMore => "Page2",
        ConsentPage.Choices => "Page3",
        ConsentPage.ScrollingNotice => "PageNew",
        ConsentPage.Minor => "PageNewMinor",
        ConsentPage.Adult => "PageNewAdult",
        ConsentPage.AdultDetails => "PageNewAdultDetails",
        ConsentPage.AdultCcpa => "PageNewAdultCCPA",
        _ => "Page1",
    };
}
