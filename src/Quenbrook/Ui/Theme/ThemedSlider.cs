using Quenbrook.Platform.Drawing;

namespace Quenbrook.Ui.Theme;

/// <summary>
/// The game's slider: a sunken track in an ink outline with faint marks at each quarter, a green fill with a shade
/// below and a gloss above, and the cream knob on a soft shadow.
/// </summary>
public sealed class ThemedSlider : Slider
{
    private const float TrackHeight = 30;
    private const float Outline = 5;
    private const float Rim = 4;

    private static readonly Color FillShade = Color.Hex(0x3f9c4a);
    private static readonly Color Gloss = Color.White.WithAlpha(0.35f);
    private static readonly Color Mark = Palette.Lilac.WithAlpha(0.3f);
    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.35f);

    public ThemedSlider() => (TrackColor, FillColor) = (Palette.Well, Palette.Green);

    protected override void Draw(Painter painter)
    {
        // The same span as the one that the knob is dragged along.
        var track = new Rect(Bounds.Min + new Vector2(Height, Height - TrackHeight) / 2, new Vector2(Width - Height, TrackHeight));
        var radius = TrackHeight / 2;
        painter.FillRect(track.Grown(Rim + Outline), Palette.Ink, radius + Rim + Outline);
        painter.FillRect(track.Grown(Rim), TrackColor, radius + Rim);
        for (var quarter = 1; quarter < 4; quarter++)
            painter.FillCircle(new Vector2(track.Min.X + track.Size.X * quarter / 4, track.Center.Y), 4, Mark);

        var filled = track with { Size = track.Size * new Vector2(Value, 1) };
        if (filled.Size.X > 0)
        {
            painter.FillRect(filled, FillShade, radius);
            painter.FillRect(filled with { Min = filled.Min + new Vector2(0, 5), Size = filled.Size - new Vector2(0, 5) }, FillColor, radius);
            if (filled.Size.X > TrackHeight)
            {
                var gloss = new Rect(new(filled.Min.X + radius / 2, track.Center.Y + 2), new(filled.Size.X - radius, radius / 2));
                painter.FillRect(gloss, Gloss, radius / 4);
            }
        }

        var knob = new Vector2(filled.Max.X, track.Center.Y);
        if (Knob is null)
        {
            painter.FillCircle(knob, TrackHeight, Color.White);
            return;
        }

        painter.FillCircle(knob - new Vector2(0, 5), Knob.Size.X / 2, Shadow);
        painter.DrawSprite(Knob, new Rect(knob - Knob.Size / 2, Knob.Size), Color.White);
    }
}
