/*
 * Turns a head picked by hand into a Flight whose duration follows from distance, line level and
 * running bonus, and whose path is a cubic curve ending in a drop into the box.
 */
using Quenbrook.Floor.Lines;
using Quenbrook.Game;
using Quenbrook.Game.Boosters;

namespace Quenbrook.Floor.Harvest;

/// <summary>The tumbling arc on which a head picked by hand flies into the box.</summary>
public static class ManualDrop
{
    private const float BaseSpeed = 300;
    private const float SpeedPerLevel = 0.5f;

    private static readonly Vector2 bezierOffset = new(0, 100);

    /// <param name="rotations">Extra three-quarter turns, for heads that come from further away.</param>
    public static void Launch(SimpleHead head, Vector2 destination, int rotations, int lineLevel, Box box)
    {
        var way = Vector2.Distance(head.Position, destination + bezierOffset) + bezierOffset.Y;
        // With a way of 600 at level 200 the speed is 300 + 100 = 400, so the flight takes 1.5
        // seconds, or 0.75 during the cops bonus.
        var seconds = way / (BaseSpeed + SpeedPerLevel * lineLevel) / BonusSpeedUp();
        var spin = rotations * 270 + App.Current.Random.Range(180, 540);
        head.Fly(new Flight(destination, seconds, Bezier) { Spin = spin, Into = box });
    }

    /// <summary>
    /// The factors don't multiply: the cops bonus is asked first and wins with 2 if both run.
    /// </summary>
    private static float BonusSpeedUp() =>
        GameManager.Instance.copsBonusRunning ? 2 : Multiplier.Instance.FrenzyBonusRunning ? 3 : 1;

    /// <summary>
    /// The last control point stands straight above the target, so the head always enters from the
    /// top.
    /// </summary>
    private static Vector2 Bezier(Vector2 from, in Flight flight, float t)
    {
        var aboveBox = flight.To + bezierOffset;
        var halfway = (from + aboveBox) / 2;
        var u = 1 - t;
        return u * u * u * from + 3 * t * u * u * halfway + 3 * t * t * u * aboveBox + t * t * t * flight.To;
    }
}
