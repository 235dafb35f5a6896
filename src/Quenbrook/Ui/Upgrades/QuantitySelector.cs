/*
 * Offers x1, x10, x50 and Max as a row of buttons of which one is drawn as chosen. A tap or a drag
 * runs the action given for that quantity, and the selection moves only when that action, or the
 * owner, calls SetSelected.
 */
namespace Quenbrook.Ui.Upgrades;

/// <summary>The four quantities side by side. One is chosen by a tap, or by dragging across them.</summary>
public sealed class QuantitySelector : Row, IDraggable
{
    private const float UnselectedAlpha = 128 / 255f;
    private const float DragThreshold = 18;

    private readonly List<(Selected Quantity, Button Area, Picture Background, Label Text)> options = [];

    /// <param name="clicks">What each quantity does when it is chosen, in the order of <see cref="Selected"/>.</param>
    public QuantitySelector(Action[] clicks)
    {
        Padding = new Insets(8);
        Add(Surfaces.Well());
        foreach (var quantity in Enum.GetValues<Selected>())
        {
            // Has no sprite until SetRVMode gives it one.
            var background = new Picture { Stretch = Stretch.Both };
            var text = new Label($"{quantity}", TextStyles.Button) { Y = 5 };
            var area = new Button(onTap: clicks[(int)quantity])
            {
                Name = $"{quantity}Text",
                Size = new(196, 92),
                Children = { background, text },
            };
            options.Add((quantity, Add(area), background, text));
        }
    }

    /// <summary>
    /// The numbers 0 to 3 index the click actions and UpgradePopup's Steps, and
    /// UpgradeSlidersManager stores them, so a new order would change what saved choices mean.
    /// </summary>
    public enum Selected
    {
        x1,
        x10,
        x50,
        Max,
    }

    public Selected selected { get; private set; }

    public bool ClickEnabled { get => Interactable; set => Interactable = value; }

    /// <summary>
    /// Runs no click action, so an action may call it without starting itself again.
    /// </summary>
    public void SetSelected(Selected quantity)
    {
        selected = quantity;
        foreach (var option in options)
            (option.Background.Active, option.Text.Alpha) = option.Quantity == quantity ? (true, 1) : (false, UnselectedAlpha);
    }

    public void SetRVMode(bool green)
    {
        foreach (var option in options)
            option.Background.Show(green ? "Sprites/theme/button_green" : "Sprites/theme/button_blue");
    }

    bool IDraggable.AcceptsDrag(Vector2 travelled) => Math.Abs(travelled.X) > DragThreshold;

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        // Skipping the chosen quantity keeps its action from running on every move while the
        // finger stays on it.
        foreach (var option in options)
        {
            if (option.Quantity != selected && option.Area.WorldBounds.Contains(point))
                option.Area.OnTap?.Invoke();
        }
    }

    void IDraggable.EndDrag()
    {
    }
}
