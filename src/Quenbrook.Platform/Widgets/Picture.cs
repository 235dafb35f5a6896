namespace Quenbrook.Platform.Widgets;

/// <summary>The edge from which a partly filled picture is shown.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>A sweep of light across a picture. Location and width are fractions of the sweep.</summary>
public readonly record struct Shine(float Location, float Width, float Strength = 0.6f);

/// <summary>Shows a sprite at its native size, or at any size it is given. Given one side only, it keeps its proportions.</summary>
public class Picture : Node
{
    public Picture(string? path = null) => Show(path);

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            NotifySizeChanged();
        }
    }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Whether the sprite is fitted into the node's size without distortion.</summary>
    public bool KeepsProportions { get; set; }

    /// <summary>Whether the sprite repeats at its native size, from the top left, instead of stretching.</summary>
    public bool Tiles { get; set; }

    public Shine? Shine { get; set; }

    /// <summary>The pointer passes through where the sprite is less opaque than this.</summary>
    public float HitAlphaThreshold { get; set; }

    protected virtual Sprite? ShownSprite => Sprite;

    protected override Vector2 NaturalSize
    {
        get
        {
            var native = Sprite?.Size ?? Vector2.Zero;
            if (Sprite is not { Slices: null } || Tiles || Stretch != Stretch.None)
                return native;
            return native * (GivenWidth / native.X ?? GivenHeight / native.Y ?? 1);
        }
    }

    /// <summary>Changes to the sprite at that resource path, or to none.</summary>
    public void Show(string? path) => Sprite = path is null ? null : App.Current.Sprites.Load(path);

    protected internal override void Draw(Painter painter)
    {
        if (ShownSprite is not { } sprite || Fill <= 0)
            return;

        var area = KeepsProportions ? Fitted(sprite.Size) : Bounds;
        Rect? outerClip = Fill < 1 || Tiles ? painter.BeginClip(FilledPart(area)) : null;
        if (Tiles)
            DrawTiles(painter, sprite, area);
        else
            painter.DrawSprite(sprite, area, Tint);

        if (Shine is { Location: > 0 and < 1 } shine)
            painter.DrawShine(sprite, area, shine.Location, shine.Width, shine.Strength);
        if (outerClip is { } outer)
            painter.EndClip(outer);
    }

    protected internal override bool Covers(Vector2 point) =>
        base.Covers(point) && (HitAlphaThreshold <= 0 || Sprite?.AlphaAt((point - Bounds.Min) / Size) >= HitAlphaThreshold);

    private Rect Fitted(Vector2 native)
    {
        var bounds = Bounds;
        var size = native * Math.Min(bounds.Size.X / native.X, bounds.Size.Y / native.Y);
        return new Rect(bounds.Center - size / 2, size);
    }

    private Rect FilledPart(Rect area)
    {
        var fill = Math.Min(Fill, 1);
        var size = area.Size * (FillOrigin is FillOrigin.Left or FillOrigin.Right ? new Vector2(fill, 1) : new Vector2(1, fill));
        return new Rect(FillOrigin is FillOrigin.Left or FillOrigin.Bottom ? area.Min : area.Max - size, size);
    }

    private void DrawTiles(Painter painter, Sprite sprite, Rect area)
    {
        for (var top = area.Max.Y; top > area.Min.Y; top -= sprite.Size.Y)
        {
            for (var left = area.Min.X; left < area.Max.X; left += sprite.Size.X)
                painter.DrawSprite(sprite, new Rect(new Vector2(left, top - sprite.Size.Y), sprite.Size), Tint);
        }
    }
}
