using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The two choices of the short flow. The play button appears once either has been changed.</summary>
[Template("GDPR/PAGES/Page3")]
public sealed class PageThreeController : ScrollingChoicesPage
{
    public PageThreeController() : base("Your choices", "Change a box, or close to go back", height: 810)
    {
        scrollView.Content.Children.Add(
        [
            CardWith(TextBlock(ConsentTexts.WithPolicyLink(ConsentTexts.Overview))),
            toggleAnalytics,
            toggleAds,
        ]);
        toggleAnalytics.OnChanged += _ => ShowPlayButton();
        toggleAds.OnChanged += _ => ShowPlayButton();
    }
}
