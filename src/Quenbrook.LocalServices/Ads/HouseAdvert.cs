/*
 * Draws an AdPlayback as a full-screen sheet and keeps no advert state of its own. Taps go to the
 * playback: the poster calls Click, while the close button, the green button and the back key end
 * in Close. The playback answers through Changed, and ShowState then either rewrites the countdown
 * or destroys the sheet, so the playback decides when the sheet goes.
 */
using Quenbrook.Ui;
using Quenbrook.Ui.Theme;

namespace Quenbrook.LocalServices.Ads;

/// <summary>The game's own poster, shown full screen where a paid advert would be.</summary>
internal sealed class HouseAdvert : OverlaySheet
{
    private readonly AdPlayback playback;
    private readonly Label countdown = new("", TextStyles.Money with { Size = 48 });

    public HouseAdvert(AdPlayback playback)
    {
        this.playback = playback;
        var top = -28 - App.Current.Device.NotchHeight;
        var close = Controls.CloseButton(HandleBackKey);
        (close.Dock, close.Position) = (Anchors.TopRight, new Vector2(-28, top));
        Children.Add(
        [
            new TitleArt(),
            new Button(onTap: playback.Click) { Name = "poster", Stretch = Stretch.Both },
            new Node
            {
                Dock = Anchors.TopLeft,
                Position = new(28, top),
                Size = new(440, 84),
                Children = { Surfaces.Well(), new Label("Placeholder advert", TextStyles.Label) },
            },
            close,
            playback.IsRewarded
                ? new Column
                {
                    Y = -815,
                    Padding = new Insets(20),
                    Width = 760,
                    Children = { Surfaces.Well(), countdown, new Label("Closing early gives no reward", TextStyles.Small) },
                }
                : new ThemedButton(ButtonColor.Green, "Close", HandleBackKey) { Y = -815 },
        ]);
        playback.Changed += ShowState;
        // Changed is first raised a second into a rewarded advert, so without this call the
        // countdown would open empty instead of reading "Reward in 5".
        ShowState();
    }

    public override void HandleBackKey() => playback.Close();

    private void ShowState()
    {
        if (playback.IsOver)
            Destroy();
        else
            countdown.Text = $"Reward in {playback.SecondsLeft}";
    }
}
