/*
 * Shows a tick in a well; the tick starts inactive, and ShowState makes it match IsOn.
 */
namespace Quenbrook.Ui.Theme;

/// <summary>A box that is ticked or not.</summary>
public sealed class CheckBox : Toggle
{
    private readonly Picture tick;

    public CheckBox() : base("Sprites/theme/well")
    {
        Size = new Vector2(84);
        tick = Add(new Picture("Sprites/icons/tick") { Width = 72, Active = false });
    }

    protected override void ShowState() => tick.Active = IsOn;
}
