/*
 * Builds the nodes of a city once, with each look it can take already in place. ShowState later
 * switches the banners, wisps and cloud bank on or off, and Init and AddDealZone fill background
 * and zonePart.
 */
using Quenbrook.Map.Scenery;

namespace Quenbrook.Map.Places;

public sealed partial class City
{
    private readonly Picture background = new();
    private readonly Node zonePart = new();
    private readonly CloudController cloudPart = new();
    private readonly Label levelText = new("", TextStyles.Button);
    private readonly Picture lockedPart;
    private readonly Picture availablePart = Banner(new Label("Available", TextStyles.Button));
    private readonly Picture comingSoonPart = Banner(new Label("Coming soon", TextStyles.Button));

    // A city that cannot be entered yet shows itself, with a wisp or two drifting past at its edges.
    private readonly Node wisps = new() { Children = { new Cloud(big: false, new(-250, 110)), new Cloud(big: true, new(270, -60)) } };

    public City()
    {
        // Made here and not in a field initialiser, because it uses levelText, another instance
        // field.
        lockedPart = Banner(new Picture("Sprites/icons/padlock") { Width = 64 }, levelText);
        Children.Add([background, zonePart, wisps, cloudPart, lockedPart, availablePart, comingSoonPart]);
    }

    /// <summary>
    /// The captions share one row, so the padlock and the level stand side by side on the ribbon.
    /// </summary>
    private static Picture Banner(params Node[] caption) => new("Sprites/theme/ribbon")
    {
        Width = 500,
        Zoom = 0.8f,
        Y = -190,
        Children = { new Row { Y = 15, Spacing = 12, Children = { caption } } },
    };
}
