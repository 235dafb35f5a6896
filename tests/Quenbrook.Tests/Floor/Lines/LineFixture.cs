using Quenbrook.Balancing;
using Quenbrook.Floor.Lines;

namespace Quenbrook.Tests.Floor.Lines;

/// <summary>Shorthands for watching the cave lines of a running game.</summary>
internal static class LineFixture
{
    public static CaveLine Line(this Driver game, int id = 0) =>
        game.Floor.GetLine(id) ?? throw game.Failure($"There is no line {id}.");

    public static int GrownHeads(this CaveLine line) => int.PopCount(line.GetGrownHeads());

    /// <summary>A sum of money as a number of that line's heads.</summary>
    public static double InHeads(this Driver game, double value, int lineId = 0) =>
        Math.Round(value / game.Floor.tamberlane.GetAttributeValue(LineConfig.Cave.ID, lineId, AttributeConfig.HeadValue.ID), 6);

    /// <summary>A point on the screen, given from the middle of a line.</summary>
    public static Vector2 PointOn(this Driver game, int lineId, float x, float y = 0) =>
        game.Screen.FromWorld(game.Line(lineId).WorldPosition + new Vector2(x, y));

    public static void SwipeAcross(this Driver game, int lineId = 0) =>
        game.Drag(game.PointOn(lineId, 200), game.PointOn(lineId, -100), 0.2);

    public static void WaitUntilRipe(this Driver game, int lineId = 0)
    {
        var line = game.Line(lineId);
        game.Until(() => line.GrownHeads() == line.GetTreeNb() * GameConfig.MAX_HEADS_PER_TREE);
    }
}
