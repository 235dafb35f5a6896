namespace Quenbrook.Ui;

/// <summary>Shows the app's notices, such as a failed save, one after another above everything else.</summary>
public sealed class NoticeBanner : Node
{
    private const float SecondsShown = 6;
    private const float FadeSeconds = 0.25f;

    public NoticeBanner() => (Stretch, IgnoresPointer) = (Stretch.Both, true);

    protected override void OnUpdate(float deltaTime)
    {
        if (Children.Count > 0 || !App.Current.Notices.TryDequeue(out var notice))
            return;

        BringToFront();
        var card = Add(Surfaces.CardWith(960, notice));
        (card.Dock, card.Y, card.Alpha) = (Anchors.Top, -24 - App.Current.Device.NotchHeight, 0);
        card.Sequence()
            .Then(card.FadeTo(1, FadeSeconds))
            .Pause(SecondsShown)
            .Then(card.FadeTo(0, FadeSeconds))
            .Call(card.Destroy);
    }
}
