/*
 * Keeps a swatch and three sliders on one colour. The swatch holds the value; a moved slider
 * rebuilds it from all three, writes it back through Color and then reports it.
 */
namespace Quenbrook.Platform.Widgets;

/// <summary>A swatch beside one slider each for red, green and blue.</summary>
public sealed class ColorPicker : Row
{
    private readonly Shape swatch;
    private readonly Slider red;
    private readonly Slider green;
    private readonly Slider blue;

    /// <summary>
    /// The factory is called once per channel and must give a new slider each time, as each gets
    /// its own name, fill and callback.
    /// </summary>
    public ColorPicker(Func<Slider> makeSlider)
    {
        Spacing = 24;
        swatch = Add(new Shape(Color.Black) { Size = new(160, 200), CornerRadius = 24, OutlineWidth = 6 });
        red = Channel("red", 0xf2544b);
        green = Channel("green", 0x57c75f);
        blue = Channel("blue", 0x21b9e8);
        Add(new Column { Children = { red, green, blue } });

        Slider Channel(string name, int color)
        {
            var slider = makeSlider();
            (slider.Name, slider.FillColor, slider.OnChanged) = (name, Color.Hex(color), _ => HandleSliderMoved());
            return slider;
        }
    }

    public Color Color
    {
        get => swatch.Color;
        // Alpha is forced to 1, so a translucent colour reads back opaque.
        set => (swatch.Color, red.Value, green.Value, blue.Value) = (value.WithAlpha(1), value.R, value.G, value.B);
    }

    /// <summary>Called when the player changes the colour, not when the code does.</summary>
    public Action<Color>? OnChanged { get; set; }

    private void HandleSliderMoved()
    {
        Color = new Color(red.Value, green.Value, blue.Value);
        OnChanged?.Invoke(Color);
    }
}
