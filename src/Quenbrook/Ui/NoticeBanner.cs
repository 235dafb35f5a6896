using Quenbrook.Ui.TopBar;

namespace Quenbrook.Ui;

/// <summary>
/// Shows the app's notices one after another above everything else. For as long as the game cannot save, a card that
/// says so stands above them, below the top bar, so that the player still sees their level and their money.
/// </summary>
public sealed class NoticeBanner : Node
{
    private const float SecondsShown = 6;
    private const float FadeSeconds = 0.25f;
    private const float Margin = 24;
    private const float CardWidth = 960;
    private const float IconSize = 72;
    private const float CardPadding = 72;

    private readonly Column cards = new() { Dock = Anchors.Top, Spacing = 16 };
    private Node? failedSave;
    private Label? failedSaveText;
    private Node? notice;

    public NoticeBanner()
    {
        (Stretch, IgnoresPointer) = (Stretch.Both, true);
        Add(cards);
    }

    protected override void OnUpdate(float deltaTime)
    {
        ShowFailedSave(App.Current.Files.IsBehind, deltaTime);
        if (failedSaveText is not null)
            failedSaveText.Text = App.Current.Files.IsTaken ? FileNotices.FolderTaken : FileNotices.WriteFailed;
        if (notice is not { IsDestroyed: false } && NextNotice() is { } next)
            ShowNotice(next);

        float top = failedSave is null ? Margin : TopBarFrame.BarHeight + Margin / 2;
        cards.Y = -top - App.Current.Device.NotchHeight;
    }

    // The card fades in and out as the writes go on failing or not, so that a flicker of them does not make it jump.
    private void ShowFailedSave(bool isBehind, float deltaTime)
    {
        if (isBehind && failedSave is null)
        {
            failedSave = AddCard(FailedSaveCard());
            failedSave.SiblingIndex = 0;
        }

        if (failedSave is null)
            return;

        failedSave.Alpha = Math.Clamp(failedSave.Alpha + (isBehind ? deltaTime : -deltaTime) / FadeSeconds, 0, 1);
        if (failedSave.Alpha > 0)
            return;

        failedSave.Destroy();
        (failedSave, failedSaveText) = (null, null);
    }

    // The data folder reports damage to its files, and the game words it; that goes before the other notices.
    private static string? NextNotice()
    {
        var app = App.Current;
        if (app.Files.Damage.TryDequeue(out var damage))
            return FileNotices.Of(damage);
        return app.Notices.TryDequeue(out var notice) ? notice : null;
    }

    private void ShowNotice(string text)
    {
        var card = notice = AddCard(Surfaces.CardWith(CardWidth, text));
        card.Sequence()
            .Then(card.FadeTo(1, FadeSeconds))
            .Pause(SecondsShown)
            .Then(card.FadeTo(0, FadeSeconds))
            .Call(card.Destroy);
    }

    // The save icon tells the standing card from the notices that come and go.
    private Column FailedSaveCard() => Surfaces.CardWith(CardWidth, new Row
    {
        Spacing = Margin,
        Children =
        {
            new Picture("Sprites/icons/save") { Size = new(IconSize) },
            (failedSaveText = new Label("", TextStyles.Paragraph) { Width = CardWidth - CardPadding - IconSize - Margin }),
        },
    });

    private Node AddCard(Node card)
    {
        BringToFront();
        card.Alpha = 0;
        return cards.Add(card);
    }
}
