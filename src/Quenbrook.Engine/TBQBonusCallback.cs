namespace Quenbrook.Engine;

/// <summary>Receives the life of the bonuses. <c>loaded</c> marks a state re-applied from the save.</summary>
public interface TBQBonusCallback
{
    void passiveBonusAdded(string bonusId, int level, string bonusModifier, string futurModifier, double price);

    /// <summary><paramref name="time"/> is the epoch second at which the bonus ends, or -1 for a levelled bonus.</summary>
    void bonusActivated(string bonusId, long time, bool loaded);

    void bonusLeveledUp(string bonusId, int level, string bonusModifier, string futurModifier, double price);

    void bonusEnded(string bonusId, bool loaded);

    /// <summary>Raised every frame for a subscribed bonus; 0 or below on its last frame.</summary>
    void bonusTimeRemaining(string bonusId, long milliRemaining);

    void bonusReady(string bonusId);

    /// <summary>The cool-down is over.</summary>
    void bonusAvailable(string bonusId);

    void bonusesLoaded();
}
