namespace Quenbrook.Ui.Theme;

/// <summary>A knob that slides between off on red and on on green.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 38;

    private readonly Picture knob;

    public Switch() : base("Sprites/popups/switch_bg_red")
    {
        Sinks = false;
        knob = Add(new Picture("Sprites/popups/switch_knob") { X = -Travel });
    }

    protected override void ShowState()
    {
        Show(IsOn ? "Sprites/popups/switch_bg_green" : "Sprites/popups/switch_bg_red");
        knob.StopTweens();
        knob.MoveTo(new Vector2(IsOn ? Travel : -Travel, 0), IsLoaded ? 0.12f : 0);
    }
}
