/*
 * Reads a line's numbers afresh from the game state at each call, so a result that is kept can go
 * stale.
 */
using Quenbrook.Balancing;
using Quenbrook.Game;

namespace Quenbrook.Floor.Lines;

/// <summary>What the engine currently says about a cave line, bonuses included.</summary>
internal static class LineAttributes
{
    /// <summary>
    /// This is a duration whatever the attribute's name says: Head divides by it, so a larger value
    /// slows growth.
    /// </summary>
    public static double GrowthSeconds(int lineId) => Read(AttributeConfig.GrowingSpeed, lineId);

    public static double HeadValue(int lineId) => Read(AttributeConfig.HeadValue, lineId);

    public static float DroneSpeed(int lineId) => (float)Read(AttributeConfig.DroneWorkSpeed, lineId);

    private static double Read(AttributeConfig attribute, int lineId) =>
        GameManager.Instance.tamberlane.GetAttributeValue(LineConfig.Cave.ID, lineId, attribute.ID);
}
