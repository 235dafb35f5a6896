using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Boosters;
using Quenbrook.Map;

namespace Quenbrook.Game.Away;

/// <summary>
/// Which absences are still to be paid, and so which runs of timed bonuses they need: the bonus runs keep no others.
/// </summary>
public static class UnpaidAbsences
{
    /// <summary>
    /// For each zone that waits for its away earnings, the epoch seconds from its leave time to the latest that they may
    /// pay for. Only a zone that runs by itself earns while away, and no further than its longest cap.
    /// </summary>
    public static IEnumerable<(long From, long To)> Stretches() =>
        from place in MapSaveManager.UnlockedZones()
        let left = LeaveTime.EpochSecond(place.City, place.Zone)
        where left is not null && AttributeConfig.GetIsEverythingAutomated(place.City, place.Zone)
        select (left.Value, Epoch.Held(left.Value + (long)Math.Ceiling(OOWEarningsHelper.LongestPaidAbsence)));

    /// <summary>Drops the bonus runs that no absence still to be paid can need.</summary>
    public static void ForgetUnneededRuns() => BonusRuns.Current.Prune(Stretches());

    /// <summary>
    /// The most runs that the absences still to be paid, and the bonuses running now, can need: a record with more is
    /// not believed. A run lasts its bonus's duration unless it is extended, so each zone's longest paid absence holds so
    /// many runs of each bonus, one more for the run that overlaps its start, and one for the run under way.
    /// </summary>
    public static int MostBonusRuns
    {
        get
        {
            long zones = Math.Max(MapSaveManager.UnlockedZones().Count(), 1);
            double longest = OOWEarningsHelper.LongestPaidAbsence;
            var durations = QBKBonusConfig.All.Select(bonus => (long)bonus.Seconds)
                .Concat(BoosterDB.Instance.boosters.Select(booster => (long)booster.duration));
            long most = durations.Sum(seconds => zones * ((long)Math.Ceiling(longest / Math.Max(seconds, 1)) + 1) + 1);
            return (int)Math.Min(most, int.MaxValue);
        }
    }
}
