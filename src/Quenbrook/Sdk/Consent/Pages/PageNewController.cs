/*
 * Puts the explanations and the toggles in one scrolling column and brings out the play button
 * near its end. Each update passes the scroll offset to onScrollValueChange, which calls the base
 * page's ShowPlayButton.
 */
using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The whole notice on one page, which must be scrolled to its end. Players under 16 find both choices locked.</summary>
[Template("GDPR/PAGES/PageNew")]
public sealed class PageNewController : ScrollingChoicesPage
{
    private const float NearTheEnd = 0.05f;

    public PageNewController() : base("Privacy notice", "Scroll to the end to go on", height: 1250) =>
        scrollView.Content.Children.Add(
        [
            Greeter(280),
            CardWith(TextBlock(ConsentTexts.WithPolicyLink(ConsentTexts.Overview + " " + ConsentTexts.SameGame))),
            Explanation(ConsentTexts.Necessary),
            Explanation(ConsentTexts.Analytics),
            Explanation(ConsentTexts.Ads),
            ConsentToggle.Mandatory(),
            toggleAnalytics,
            toggleAds,
        ]);

    public override void OnPageControllerReady()
    {
        // For a minor, the toggles and the popup's choices are both switched off before the base
        // class binds them, so the two agree from the start.
        if (GDPRLikeConsentPopUp.IsUnderAgeForConsent())
        {
            toggleAnalytics.Lock();
            toggleAds.Lock();
            Popup.SetBothChoices(false);
        }

        base.OnPageControllerReady();
    }

    public void onScrollValueChange(Vector2 position)
    {
        // The last 5% counts as the end: with a maximum offset of 1000, the button appears from
        // 950. If nothing needs scrolling the maximum is 0, and the first update already brings it
        // out.
        if (position.Y >= scrollView.MaxOffset.Y * (1 - NearTheEnd))
            ShowPlayButton();
    }

    protected override void OnUpdate(float deltaTime) => onScrollValueChange(scrollView.Offset);

    private static Column Explanation(ConsentPurpose purpose) =>
        CardWith(new Label(purpose.Name, TextStyles.Heading), TextBlock(purpose.Details));
}
