namespace Quenbrook.Ui.Theme;

/// <summary>Backgrounds that fill whatever node they are the first child of.</summary>
public static class Surfaces
{
    /// <summary>The framed purple of a popup.</summary>
    public static Picture Panel() => Filling("panel");

    /// <summary>Cream, for sentences.</summary>
    public static Picture Card() => Filling("card");

    /// <summary>Sunken and dark, for numbers and gauges.</summary>
    public static Picture Well() => Filling("well");

    /// <summary>Raised and purple, for the rows of a list.</summary>
    public static Picture Tile() => Filling("tile");

    /// <summary>A cream card of that width around its content, which is stacked from the top.</summary>
    public static Column CardWith(float width, params Node[] content) =>
        new() { Width = width, Spacing = 16, Padding = new(36, 32, 36, 42), Children = { Card(), content } };

    /// <summary>A cream card of that width around a few sentences.</summary>
    public static Column CardWith(float width, string sentences) =>
        CardWith(width, new Label(sentences, TextStyles.Paragraph) { Width = width - 72 });

    private static Picture Filling(string name) => new("Sprites/theme/" + name) { Stretch = Stretch.Both };
}
