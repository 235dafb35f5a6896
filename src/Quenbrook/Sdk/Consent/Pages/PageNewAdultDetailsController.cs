/*
 * Shows one toggle per optional purpose, each followed by a panel that its info button folds in
 * and out. The constructor builds the rows, and OnPageControllerReady then binds the toggles to
 * the choices. The player leaves by accepting everything, by saving what is ticked, or by going
 * back to the page held in previousPage.
 */
using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The choices purpose by purpose, each with an explanation that folds out.</summary>
[Template("GDPR/PAGES/PageNewAdultDetails")]
public sealed class PageNewAdultDetailsController : PageController
{
    private readonly ConsentToggle toggleAnalytics = new(ConsentTexts.Analytics);
    private readonly ConsentToggle toggleAds = new(ConsentTexts.Ads);
    private readonly Column infoAnalytics = InfoPanel(ConsentTexts.Analytics.Details);
    /// <summary>
    /// The wording is picked once, when the page is built, so ConsentStore.IsCcpa has to be settled
    /// by then.
    /// </summary>
    private readonly Column infoAds = InfoPanel(ConsentStore.IsCcpa ? ConsentTexts.AdsUnderCcpa : ConsentTexts.Ads.Details);

    public PageNewAdultDetailsController() : base("Your choices")
    {
        // The info button sits at the right edge of the row, where ConsentToggle keeps its
        // padlock. The two do not collide because this page never locks a toggle.
        toggleAnalytics.Add(InfoButton("analyticsInfoBtn", DisplayAnalyticsInfo));
        toggleAds.Add(InfoButton("adsInfoBtn", DisplayAdsInfo));
        Children.Add(
        [
            CardWith(TextBlock(ConsentTexts.WithPolicyLink("Tick what you allow."))),
            ConsentToggle.Mandatory(),
            toggleAnalytics,
            infoAnalytics,
            toggleAds,
            infoAds,
            PageButton(ButtonColor.Green, "Accept all", ConfirmAll, PageWidth),
            ButtonPair("Back", GoToPreviousPage, "Save choices", ConfirmSelected),
        ]);
    }

    public override void OnPageControllerReady() => BindChoices(toggleAnalytics, toggleAds);

    public void GoToPreviousPage()
    {
        SDKBundleLogs.Log("[Test] Go to previous page : " + previousPage);
        Popup.AddPageInPopup(previousPage);
    }

    public void DisplayAnalyticsInfo() => infoAnalytics.Active = !infoAnalytics.Active;

    public void DisplayAdsInfo() => infoAds.Active = !infoAds.Active;

    private static Button InfoButton(string name, Action onTap) =>
        new("Sprites/icons/info", WithClick(onTap)) { Name = name, Dock = Anchors.Right, X = -22, Width = 88 };

    private static Column InfoPanel(string text)
    {
        var panel = CardWith(new Label(text, TextStyles.Paragraph with { Size = 28 }) { Width = PageWidth - 72 });
        // Panels start folded, and the first tap on the info button flips Active to true.
        panel.Active = false;
        return panel;
    }
}
