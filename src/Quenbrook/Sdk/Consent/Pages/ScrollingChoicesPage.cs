/*
 * Lays out a scroll view with a hint below it and a hidden play button in the same place. Derived
 * pages fill scrollView.Content, place the two toggles themselves and decide when to call
 * ShowPlayButton, which swaps the hint for the button.
 */
namespace SDKBundle;

/// <summary>A page that scrolls, with both toggles in it and a play button that the player has to bring out.</summary>
public abstract class ScrollingChoicesPage : PageController
{
    private const float RoomForHint = 80;
    private const float RoomForPlay = 150;

    private readonly Label hint;
    private readonly Button playBtn;

    protected ScrollingChoicesPage(string title, string howToGoOn, float height) : base(title)
    {
        scrollView = new ScrollView(new Column { Width = PageWidth, Spacing = 16 })
        {
            Stretch = Stretch.Both,
            Margins = new Insets(0, 0, 0, RoomForHint),
        };
        scrollView.Add(new ScrollFades(scrollView));
        hint = new Label(howToGoOn, TextStyles.Label) { Dock = Anchors.Bottom, Color = Palette.Gold, MaxWidth = PageWidth };
        playBtn = PageButton(ButtonColor.Green, "Play", ConfirmSelected);
        (playBtn.Dock, playBtn.Active) = (Anchors.Bottom, false);
        Add(new Node { Size = new(PageWidth, height), Children = { scrollView, hint, playBtn } });
    }

    protected ScrollView scrollView { get; }

    protected ConsentToggle toggleAnalytics { get; } = new(ConsentTexts.Analytics);

    protected ConsentToggle toggleAds { get; } = new(ConsentTexts.Ads);

    public override void OnPageControllerReady() => BindChoices(toggleAnalytics, toggleAds);

    protected void ShowPlayButton()
    {
        // Callers may ask on every update or toggle change. Without this exit, each call would
        // glide the player back to the end.
        if (playBtn.Active)
            return;

        (playBtn.Active, hint.Active) = (true, false);
        // The bottom margin grows from 80 to 150 to clear the button, and it is set before
        // MaxOffset is read for the glide.
        scrollView.Margins = new Insets(0, 0, 0, RoomForPlay);
        scrollView.GlideTo(scrollView.MaxOffset);
    }
}
