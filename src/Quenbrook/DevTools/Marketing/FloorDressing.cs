using Quenbrook.Balancing;
using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Surface.Scenery;

namespace Quenbrook.DevTools.Marketing;

/// <summary>
/// Dresses the floor as the marketing console says, from the console's first opening until the scene ends. It does so in
/// every frame, so that lines dug or upgraded later match the others.
/// </summary>
public sealed class FloorDressing(DecorManager decor, Node lineContainer, Shape background, Picture topbar) : Node
{
    private readonly HEAD_TYPE?[] strains = new HEAD_TYPE?[GameConfig.LINES_PER_ZONE];
    private Shape? plainSky;

    public void Begin() => plainSky ??= decor.cityBg.Add(new Shape(Color.White) { Stretch = Stretch.Both, Visible = false });

    /// <summary>The strain that was chosen for a line, if any. It changes only the line's looks, and is not stored.</summary>
    public ref HEAD_TYPE? StrainOf(int lineId) => ref strains[lineId];

    public void ForgetStrains() => Array.Clear(strains);

    protected override void OnLateUpdate(float deltaTime)
    {
        if (plainSky is null)
            return;

        var config = UAConsole.CONFIG.Current;
        decor.cityBg.Tint = plainSky.Color = config.cityColor;
        decor.Clouds.Visible = config.cityDisplayed;
        plainSky.Visible = !config.cityDisplayed;
        background.Color = config.cavesBackColor;
        topbar.Tint = config.topbarColor;

        for (int i = 0; i < lineContainer.Children.Count; i++)
            Dress(lineContainer.Children[i], config);
    }

    private void Dress(Node slot, UAConsole.CONFIG config)
    {
        if (slot.Children is [CaveRoom room, ..])
            (room.Visible, room.Tint) = (config.cavesBackDisplayed, config.cavesBackColor);
        if (slot is CaveLine line)
            Plant(line, strains[line.GetLineID()] ?? line.OwnStrain);
    }

    private static void Plant(CaveLine line, HEAD_TYPE strain)
    {
        if (strain != line.GetLineHeadType())
            line.CustomizeLine(strain);
    }
}
