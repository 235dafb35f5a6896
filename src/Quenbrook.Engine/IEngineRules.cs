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

    /// <summary>False when a stored line lies outside its pool's limits. Lines of unknown pools are allowed.</summary>
    bool AllowsLine(string poolId, int lineId, int level);

    /// <summary>
    /// For each zone that waits for its away earnings, the epoch seconds from its leave time to the latest that they may
    /// pay for. A bonus run that is over and touches none of them is no longer needed.
    /// </summary>
    IEnumerable<(long From, long To)> UnpaidAbsences();
}
