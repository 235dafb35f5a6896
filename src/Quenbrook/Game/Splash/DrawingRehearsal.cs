namespace Quenbrook.Game.Splash;

/// <summary>
/// A graphics driver stops to compile a program for each kind of drawing when it first meets it. For one frame, hidden
/// behind the title, this shows it the kinds that the splash itself lacks, so that no popup stutters later.
/// </summary>
internal sealed class DrawingRehearsal : Node
{
    private const string Plain = "Sprites/splash/icon";
    private const string NineSlice = "Sprites/theme/button_yellow";
    private const float SecondsAfterTitle = 0.4f;

    private bool wasDrawn;

    public DrawingRehearsal()
    {
        var (size, midway) = (new Vector2(300), new Shine(0.5f, 0.1f));
        Children.Add([
            new Picture(NineSlice) { Size = size, Shine = midway },
            new Picture(NineSlice) { Size = size, Tint = Palette.Lilac },
            new Picture(Plain) { Size = size, Shine = midway },
            new Picture(Plain) { Size = size, Tint = Palette.Lilac },
            new Picture(Plain) { Size = size, Fill = 0.33f },
            new Blur { Stretch = Stretch.Both, Alpha = 0.5f },
            new Shape(Palette.Lilac) { Size = size, CornerRadius = 30, OutlineWidth = 6 },
            new Shape(Palette.Lilac) { Size = size, CornerRadius = 30, OutlineWidth = 6, Scale = new(1, 0.8f) },
        ]);
        (Stretch, Visible) = (Stretch.Both, false);
        this.After(SecondsAfterTitle, () => Visible = true);
    }

    protected override void Draw(Painter painter) => wasDrawn = true;

    protected override void OnUpdate(float deltaTime)
    {
        if (wasDrawn)
            Destroy();
    }
}
