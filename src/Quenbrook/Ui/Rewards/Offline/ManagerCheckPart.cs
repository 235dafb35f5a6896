/*
 * Draws a switch that starts in its "Off" look and passes taps to the action given by its owner.
 * It keeps no state of its own: the owner checks the purchase and calls ChangeToOn.
 */
namespace Quenbrook.Ui.Rewards.Offline;

/// <summary>The manager's switch. A tap never moves it: only the purchase does.</summary>
public sealed class ManagerCheckPart : Button
{
    private const string MANAGER_ON_TITLE_TEXT = "Manager: On";
    private const float KnobX = 24;

    private readonly Label managerText = new("Manager: Off", TextStyles.Small) { Dock = Anchors.Left, X = 22 };
    private readonly Picture managerSlider =
        new("Sprites/popups/switch_bg_red") { Dock = Anchors.Right, X = -18, Size = new(100, 48) };
    private readonly Picture managerHandlerImage = new("Sprites/popups/switch_knob") { X = -KnobX, Width = 56 };

    public ManagerCheckPart(Action onTap) : base("Sprites/theme/well", onTap)
    {
        Size = new Vector2(340, 84);
        Add(managerText);
        Add(managerSlider).Add(managerHandlerImage);
    }

    /// <summary>
    /// There is no way back to "Off", and a second call sets the same values again. The tap action
    /// stays attached, so what a tap does from now on is up to the owner's handler.
    /// </summary>
    public void ChangeToOn()
    {
        managerText.Text = MANAGER_ON_TITLE_TEXT;
        managerSlider.Show("Sprites/popups/switch_bg_green");
        managerHandlerImage.Show("Sprites/popups/switch_knob_green");
        managerHandlerImage.X = KnobX;
        Sinks = false;
    }
}
