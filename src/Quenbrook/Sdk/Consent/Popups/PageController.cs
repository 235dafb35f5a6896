using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>One page of a consent popup, with the parts and the endings that the pages share.</summary>
public abstract class PageController : Column
{
    protected const float PageWidth = PopupCard.InnerWidth;

    protected PageController(string title) => (Title, Width, Spacing) = (title, PageWidth, 24);

    public string Title { get; }

    public int pageNumber { get; set; }

    public int previousPage { get; set; }

    protected GDPRLikeConsentPopUp Popup =>
        Closest<GDPRLikeConsentPopUp>() ?? throw new InvalidOperationException("The page is in no popup.");

    /// <summary>Called once the page is in its popup and knows its numbers.</summary>
    public virtual void OnPageControllerReady()
    {
    }

    public void ConfirmAll() => ValidateWith(true);

    public void ConfirmNecessary() => ValidateWith(false);

    /// <summary>Ends the popup with the choices as they are stored.</summary>
    public void ConfirmSelected() => Popup.ValidateClick();

    public void ManageCookies() => Popup.AddPageInPopup(ConsentPage.AdultDetails, pageNumber);

    public void onAnalyticsChecked(bool isOn) => Popup.SetTrackAnalytics(isOn);

    public void onAdsChecked(bool isOn) => Popup.SetTrackAds(isOn);

    protected static Illustration Greeter(float height = 340) => new("Sprites/popups/illu_consent", height);

    protected static Column CardWith(params Node[] content) => Surfaces.CardWith(PageWidth, content);

    /// <summary>Sentences for a card. Unless told otherwise, their links open in the browser.</summary>
    protected static RichLabel TextBlock(string markup, Action<string>? onLink = null) =>
        new(markup, TextStyles.Paragraph with { Size = 34 }) { Width = PageWidth - 72, OnLink = onLink ?? OpenLink };

    protected static ThemedButton PageButton(ButtonColor color, string caption, Action action, float width = 560) =>
        new(color, caption, WithClick(action)) { Width = width };

    /// <summary>The lesser choices of a page, side by side.</summary>
    protected static Row ButtonPair(string left, Action onLeft, string right, Action onRight) => new()
    {
        Spacing = 24,
        Children = { PageButton(ButtonColor.Purple, left, onLeft, 388), PageButton(ButtonColor.Purple, right, onRight, 388) },
    };

    protected static Action WithClick(Action action) => () =>
    {
        UiSound.Click();
        action();
    };

    /// <summary>Shows the popup's choices on the two toggles and stores every later change.</summary>
    protected void BindChoices(ConsentToggle toggleAnalytics, ConsentToggle toggleAds)
    {
        (toggleAnalytics.IsOn, toggleAds.IsOn) = (Popup.trackAnalytics, Popup.trackAds);
        toggleAnalytics.OnChanged += onAnalyticsChecked;
        toggleAds.OnChanged += onAdsChecked;
    }

    private static void OpenLink(string id)
    {
        SDKBundleLogs.Log("LinkID = " + id);
        App.Current.Device.OpenUrl(id);
    }

    private void ValidateWith(bool bothChoices)
    {
        Popup.SetBothChoices(bothChoices);
        Popup.ValidateClick();
    }
}
