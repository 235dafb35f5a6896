namespace Quenbrook.Ui.Theme;

/// <summary>What a button's colour tells the player.</summary>
public enum ButtonColor
{
    /// <summary>Upgrade.</summary>
    Red,

    /// <summary>Buy and reward.</summary>
    Yellow,

    /// <summary>Confirm.</summary>
    Green,

    /// <summary>Travel.</summary>
    Blue,

    /// <summary>Unavailable.</summary>
    Grey,

    /// <summary>Everything else.</summary>
    Purple,
}

/// <summary>The game's glossy button, with its caption and icons side by side on its face.</summary>
public class ThemedButton : Button
{
    private const float LipHeight = 12;

    public ThemedButton(ButtonColor color, Action? onTap, params Node[] content) : base(onTap: onTap)
    {
        Color = color;
        Size = new Vector2(360, 120);
        Face = Add(new Row { Spacing = 14, Y = LipHeight / 2, Children = { content } });
    }

    public ThemedButton(ButtonColor color, string caption, Action? onTap)
        : this(color, onTap, new Label(caption, TextStyles.Button))
    {
    }

    public Row Face { get; }

    public ButtonColor Color
    {
        get;
        set
        {
            field = value;
            Show("Sprites/theme/button_" + value.ToString().ToLowerInvariant());
        }
    }

    // Whatever is on the face shrinks together rather than spilling over the edge.
    protected override void Draw(Painter painter)
    {
        Face.Zoom = Math.Min(1, (Width - Math.Min(48, Width / 4)) / Math.Max(Face.Width, 1));
        base.Draw(painter);
    }
}
