namespace Quenbrook.Platform.Drawing;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text looks.</summary>
/// <param name="Size">The height of the type in canvas units.</param>
public sealed record TextStyle(Typeface Face, float Size, Color Color)
{
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>The outline's thickness as a fraction of the size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The distance between lines as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Whether lines break between words to fit the label's width. Otherwise the text shrinks.</summary>
    public bool Wraps { get; init; }

    public Color LinkColor { get; init; } = Color.Hex(0x0b76b8);
}
