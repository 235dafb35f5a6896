namespace Quenbrook.Map.Places;

public sealed partial class City
{
    private readonly Picture background = new();
    private readonly Node zonePart = new();

    public City() => Children.Add([background, zonePart]);

    private static Picture Banner(string text) => new("Sprites/theme/ribbon")
    {
        Width = 500,
        Zoom = 0.8f,
        Y = -190,
        Children = { new Label(text, TextStyles.Button) { Y = 15 } },
    };
}
