using Quenbrook.Ui;
using Quenbrook.Util;

namespace SDKBundle;

/// <summary>A consent popup: a card that shows one page at a time, stores the two choices, and ends in a validation.</summary>
public abstract class GDPRLikeConsentPopUp : OverlaySheet
{
    public const int UNDERAGE_LIMIT = 16;

    private readonly PopupCard popupBackground;
    private readonly Button closeBtn;
    private PageController? page;
    private Action? callback;

    /// <param name="notchLine">What the debug log says when the card has to make room for a notch.</param>
    protected GDPRLikeConsentPopUp(string notchLine)
    {
        if (Tools.IsIPhoneX())
            SDKBundleLogs.Log(notchLine);

        popupBackground = Add(new PopupCard("", onClose: null) { Y = -App.Current.Device.NotchHeight / 2 });
        closeBtn = popupBackground.Pin(Controls.CloseButton(ReturnToWelcome));
        (closeBtn.Anchor, closeBtn.Position) = (Anchors.TopRight, new Vector2(-22));
    }

    /// <summary>The analytics choice as the boxes show it. Each change is stored at once.</summary>
    public bool trackAnalytics { get; protected set; }

    public bool trackAds { get; protected set; }

    public static bool IsUnderAgeForConsent(int age) => age < UNDERAGE_LIMIT;

    /// <summary>Whether the stored age is too low. A player who was never asked counts as old enough.</summary>
    public static bool IsUnderAgeForConsent() => ConsentStore.Age.Length > 0 && IsUnderAgeForConsent(ParsAge(ConsentStore.Age));

    public static int ParsAge(string text) => int.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), out var age) ? age : 0;

    public void SetClickCallback(Action action) => callback = action;

    public void SetTrackAnalytics(bool value)
    {
        ConsentStore.Analytics = trackAnalytics = value;
        SDKBundleLogs.Log("SetTrackAnalytics called with value = " + value);
    }

    public void SetTrackAds(bool value)
    {
        ConsentStore.Ads = trackAds = value;
        SDKBundleLogs.Log("SetTrackAds called with value = " + value);
    }

    public void SetBothChoices(bool value)
    {
        SetTrackAnalytics(value);
        SetTrackAds(value);
    }

    /// <summary>Replaces the page that is shown.</summary>
    public virtual void AddPageInPopup(int pageNumber, int previousPage = ConsentPage.None)
    {
        RemovePage();
        page = popupBackground.Add(AssetsHolder.Instance.Create<PageController>(TemplateOf(pageNumber)));
        page.pageNumber = pageNumber;
        page.previousPage = Math.Max(previousPage, 0);
        popupBackground.Title.Text = page.Title;
        DisplayCloseBtn(pageNumber == ConsentPage.Choices);
        page.OnPageControllerReady();
    }

    public void RemovePage()
    {
        page?.Destroy();
        DisplayCloseBtn(false);
    }

    public void DisplayCloseBtn(bool shown) => closeBtn.Active = shown;

    /// <summary>Ends the popup with the choices as they are stored.</summary>
    public void ValidateClick()
    {
        var report = new ConsentReport();
        SDKBundleLogs.Log("[Consent Controller] Validate click", SDKBundleLogs.LogLevel.INFO);
        SDKBundleLogs.Log("[Consent Controller] Popup Flow ID = " + report);

        // The callback switches collection on or off, so the report has to follow it.
        callback?.Invoke();
        report.Send();
        Destroy();
    }

    public override void HandleBackKey()
    {
        if (closeBtn.Active)
            ReturnToWelcome();
    }

    protected abstract string TemplateOf(int pageNumber);

    private void ReturnToWelcome()
    {
        UiSound.Click();
        AddPageInPopup(ConsentPage.Welcome);
    }
}
