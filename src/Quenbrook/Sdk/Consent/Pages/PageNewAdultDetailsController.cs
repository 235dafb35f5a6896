using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The choices purpose by purpose, each with an explanation that folds out.</summary>
[Template("GDPR/PAGES/PageNewAdultDetails")]
public sealed class PageNewAdultDetailsController : PageController
{
    private readonly ConsentToggle toggleAnalytics = new(ConsentTexts.Analytics);
    private readonly ConsentToggle toggleAds = new(ConsentTexts.Ads);

    public PageNewAdultDetailsController() : base("Your choices") => Children.Add(
    [
        CardWith(TextBlock(ConsentTexts.WithPolicyLink("Tick what you allow."))),
        ConsentToggle.Mandatory(),
        toggleAnalytics,
        InfoPanel(toggleAnalytics, "analyticsInfoBtn", ConsentTexts.Analytics.Details),
        toggleAds,
        InfoPanel(toggleAds, "adsInfoBtn", ConsentStore.IsCcpa ? ConsentTexts.AdsUnderCcpa : ConsentTexts.Ads.Details),
        PageButton(ButtonColor.Green, "Accept all", ConfirmAll, PageWidth),
        ButtonPair("Back", GoToPreviousPage, "Save choices", ConfirmSelected),
    ]);

    public override void OnPageControllerReady()
    {
        // On this page what is shown is what is saved, whether or not the player touches it.
        Popup.SetTrackAnalytics(Popup.trackAnalytics);
        Popup.SetTrackAds(Popup.trackAds);
        BindChoices(toggleAnalytics, toggleAds);
    }

    public void GoToPreviousPage()
    {
        SDKBundleLogs.Log("[Test] Go to previous page : " + previousPage);
        Popup.AddPageInPopup(previousPage);
    }

    /// <summary>A hidden explanation, which a button on the toggle shows and hides.</summary>
    private static Column InfoPanel(ConsentToggle toggle, string buttonName, string text)
    {
        var panel = CardWith(new Label(text, TextStyles.Paragraph with { Size = 28 }) { Width = PageWidth - 72 });
        panel.Active = false;
        toggle.Add(new Button("Sprites/icons/info", WithClick(() => panel.Active = !panel.Active))
        {
            Name = buttonName,
            Dock = Anchors.Right,
            X = -22,
            Width = 88,
        });
        return panel;
    }
}
