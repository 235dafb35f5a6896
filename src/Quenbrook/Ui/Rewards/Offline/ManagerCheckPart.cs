namespace Quenbrook.Ui.Rewards.Offline;

/// <summary>The manager's switch. A tap never moves it: only the purchase does.</summary>
public sealed class ManagerCheckPart : Button
{
    private const float KnobX = 24;

    private readonly Label managerText = new("Manager: Off", TextStyles.Small) { Dock = Anchors.Left, X = 22 };
    private readonly Picture track = new("Sprites/popups/switch_bg_red") { Dock = Anchors.Right, X = -18, Size = new(100, 48) };
    private readonly Picture knob = new("Sprites/popups/switch_knob") { X = -KnobX, Width = 56 };

    public ManagerCheckPart(Action onTap) : base("Sprites/theme/well", onTap)
    {
        Size = new Vector2(350, 84);
        Add(managerText);
        Add(track).Add(knob);
    }

    public void ChangeToOn()
    {
        managerText.Text = "Manager: On";
        track.Show("Sprites/popups/switch_bg_green");
        knob.Show("Sprites/popups/switch_knob_green");
        knob.X = KnobX;
        Sinks = false;
    }
}
