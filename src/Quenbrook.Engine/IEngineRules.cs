namespace Quenbrook.Engine;

/// <summary>What the engine's records need to know about the game, even in scenes that run no engine.</summary>
public interface IEngineRules
{
    int SelectedCity { get; }

    int SelectedZone { get; }

    /// <summary>The experience needed to leave a level, before the engine's multiplier.</summary>
    double RequiredExp(int level);

    /// <summary>The gift paid to city 1 for reaching a level.</summary>
    double LevelUpGold(int reachedLevel);

    /// <summary>
    /// False when a stored line lies outside its pool's limits, or has more workers of a kind than its level gives. Lines
    /// of unknown pools are allowed.
    /// </summary>
    bool AllowsLine(string poolId, int lineId, int level, IReadOnlyList<Production.WorkersNumber> workers);

    /// <summary>How many seconds a run of that timed bonus lasts unless it is extended; null for a bonus the game lacks.</summary>
    long? TimedBonusSeconds(string bonusId);

    /// <summary>The most runs of timed bonuses that the absences still to be paid, and the bonuses running now, can need.</summary>
    int MostBonusRuns { get; }

    /// <summary>
    /// The latest second, on the game's clock, at which the game noted that a zone was left: the last moment it is known to
    /// have run. Null when no leave time is stored.
    /// </summary>
    long? LatestLeaveSecond { get; }
}
