/*
 * Lays a dimming layer over the upgrade popup and a card on it that offers the video or a way out.
 * The watch button is a field because the ad callbacks switch it on and off.
 */
namespace Quenbrook.Ui.Upgrades;

public sealed partial class RVUpgradeBloc
{
    private const string AppearClip = "Appear";

    private readonly VideoButton watchButton;

    public RVUpgradeBloc(int levels)
    {
        Stretch = Stretch.Both;
        watchButton = new VideoButton(HandleVideoClick, "Watch");

        // Dark enough that the popup behind reads as set aside, and its header does not compete with the panel's.
        Add(new Shape(Palette.Well.WithAlpha(0.7f)) { Stretch = Stretch.Both, BlocksPointer = true });
        var panel = Add(new PopupCard("Free upgrade", onClose: null)
        {
            Children =
            {
                new Illustration("Sprites/popups/illu_level_up"),
                Surfaces.CardWith(PopupCard.InnerWidth, $"Watch a video to get {levels} levels for free!"),
                Controls.ButtonRow(new(ButtonColor.Purple, "Not now", UiSound.Clicking(Close)), watchButton),
            },
        });
        // Scales the card alone, from 0.6 up to 1, so the dark layer has its full size from the
        // start.
        Animator.Add(new Clip(AppearClip).Scale(panel, (0, 0.6f), (0.18f, 1, Ease.OutBack)));
    }
}
