namespace Quenbrook.Ui.Upgrades;

public sealed partial class RVUpgradeBloc
{
    private const string AppearClip = "Appear";

    private readonly VideoButton watchButton;

    public RVUpgradeBloc(int levels)
    {
        Stretch = Stretch.Both;
        watchButton = new VideoButton(HandleVideoClick, "Watch");

        Add(new Shape(Color.Black.WithAlpha(0.45f)) { Stretch = Stretch.Both, BlocksPointer = true });
        var panel = Add(new PopupCard("Free upgrade", onClose: null)
        {
            Children =
            {
                new Illustration("Sprites/popups/illu_level_up"),
                Surfaces.CardWith(PopupCard.InnerWidth, $"Watch a video to get {levels} levels for free!"),
                Controls.ButtonRow(new(ButtonColor.Purple, "Not now", UiSound.Clicking(Close)), watchButton),
            },
        });
        Animator.Add(new Clip(AppearClip).Scale(panel, (0, 0.6f), (0.18f, 1, Ease.OutBack)));
    }
}
