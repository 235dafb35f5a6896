namespace Quenbrook.Ui.Theme;

/// <summary>The game's text styles. Vary one with <c>with</c>, and keep it at 24 units or more.</summary>
public static class TextStyles
{
    /// <summary>White with an ink outline, for anything short on any background.</summary>
    public static readonly TextStyle Label =
        new(Typeface.ExtraBold, 36, Color.White) { Outline = 0.13f, OutlineColor = Palette.Ink };

    public static readonly TextStyle Small = Label with { Size = 28 };
    public static readonly TextStyle Button = Label with { Size = 44 };
    public static readonly TextStyle Title = Label with { Size = 56 };
    public static readonly TextStyle Money = Label with { Size = 44, Color = Palette.Gold };

    /// <summary>Sentences on a cream card. The label needs a width to wrap at.</summary>
    public static readonly TextStyle Paragraph = new(Typeface.SemiBold, 36, Palette.Ink) { Wraps = true, LineHeight = 1.3f };

    /// <summary>Sentences on a panel.</summary>
    public static readonly TextStyle LightParagraph = Paragraph with { Color = Palette.Cream, LinkColor = Color.Hex(0x8fe0f7) };

    /// <summary>A heading on a cream card.</summary>
    public static readonly TextStyle Heading = new(Typeface.ExtraBold, 40, Palette.Ink);
}
