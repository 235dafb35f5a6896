using Quenbrook.Engine.Bonuses;
using Quenbrook.Engine.Saves;

namespace Quenbrook.Engine;

// Starting, extending and watching bonuses.
public sealed partial class Tamberlane : IBonusAttribution
{
    private const string GoldenBonusId = "doubleValue";

    private IEnumerable<ActiveBonus> RunningTimedBonuses =>
        bonuses.OfType<ActiveBonus>().Where(bonus => bonus.state == TBQBonus.STATE.ACTIVE);

    /// <summary>Starts a bonus at the next frame, whatever its state: a run starts over, a cool-down is skipped.</summary>
    public void ActivateBonus(string bonusId)
    {
        if (FindBonus<TBQBonus>(bonusId) is { } bonus)
            bonus.state = TBQBonus.STATE.ACTIVATING;
        else
            Logger.TBQDebug($"TBQBonus {bonusId} not found. Can't activate it.");
    }

    /// <summary>Has a timed bonus report its remaining time every frame.</summary>
    public bool SuscribeToBonus(string bonusId) => SetSubscribed(bonusId, true);

    public bool UnsuscribeToBonus(string bonusId) => SetSubscribed(bonusId, false);

    public void UnsuscribeToAllBonuses()
    {
        foreach (var bonus in bonuses.OfType<ActiveBonus>())
            bonus.frameUpdate = false;
    }

    /// <summary>Extends the running golden bonus, or the running bonus whose id is the same up to its "&amp;".</summary>
    public bool AddTimeToActiveBonus(string bonusId, long timeInMs)
    {
        string family = bonusId.Split('&')[0] + "&";
        var running = RunningTimedBonuses.FirstOrDefault(bonus => bonusId == GoldenBonusId
            ? bonus.BonusID == GoldenBonusId
            : bonus.BonusID.StartsWith(family, StringComparison.Ordinal));
        running?.Extend(timeInMs);
        return running is not null;
    }

    public bool IsBonusActive(string bonusId) => FindBonus<TBQBonus>(bonusId)?.state == TBQBonus.STATE.ACTIVE;

    /// <summary>True between <see cref="ActivateBonus"/> and the frame in which the bonus starts.</summary>
    public bool IsBonusStarting(string bonusId) => FindBonus<TBQBonus>(bonusId)?.state == TBQBonus.STATE.ACTIVATING;

    /// <summary>Milliseconds left in a timed bonus's current phase, or -1 for an unknown id.</summary>
    public long GetTimeRemainingForBonus(string bonusId) => FindBonus<ActiveBonus>(bonusId)?.currentCycle ?? -1;

    public List<string> GetActiveActiveBonuses() => [.. RunningTimedBonuses.Select(bonus => bonus.BonusID)];

    public List<BonusModel> getBonusesInfos() => bonuses.ConvertAll(bonus => bonus.GetInfos());

    public void BonusLevelUp(string bonusId)
    {
        foreach (var bonus in bonuses.OfType<PassiveBonus>().Where(bonus => bonus.BonusID == bonusId))
            bonus.LevelUp();
    }

    /// <summary>Brings the bonuses in line with the global record and the game's clock.</summary>
    public void UpdateBonuses()
    {
        foreach (var saved in saveManager.SavedBonuses)
            FindBonus<TBQBonus>(saved.bonusId)?.Load(saved);
        callbackHandler.BonusCallbacks?.bonusesLoaded();
    }

    void IBonusAttribution.AttributeBonusChanged(string attrId, BonusModifier modifier) => UpdateCAttrVal();

    private bool SetSubscribed(string bonusId, bool subscribed)
    {
        if (FindBonus<ActiveBonus>(bonusId) is not { } bonus)
            return false;

        bonus.frameUpdate = subscribed;
        return true;
    }

    private T? FindBonus<T>(string bonusId) where T : TBQBonus
    {
        foreach (var bonus in bonuses)
        {
            if (bonus is T found && bonus.BonusID == bonusId)
                return found;
        }
        return null;
    }
}
