/*
 * Keeps the count of watched rewarded videos in the preferences, so it carries over between runs,
 * and times it from a stored start. CountRewardedVideo runs for each reward and logs milestones as
 * the count reaches them. CheckForRVCounters reports the running count once each period has
 * passed.
 */
using Quenbrook.Engine;
using Quenbrook.Monetisation.Analytics;

namespace Quenbrook.Monetisation.Ads;

// Counts rewarded videos and reports the milestones of a player's first days.
public sealed partial class AdsHandler
{
    private const string WatchedKey = "RvWatchedNb";
    private const string BonusWatchedKey = "BonusRVWatchedNb";
    private const string StartTimeKey = "RvWatchedStartTime";
    private const int TwoDays = 48 * 3600;
    private const int ThreeDays = 72 * 3600;

    /// <summary>
    /// Overwrites a stored start, so a second call begins the 48 and 72 hours again.
    /// </summary>
    public void StartRVCountingDate() => App.Current.Preferences.SetLong(StartTimeKey, Epoch.Current());

    /// <summary>Reports the count of the first 48 and 72 hours, once each, when they have passed.</summary>
    public void CheckForRVCounters()
    {
        ReportOnceAfter(TwoDays, "Rv48Trigger", AnalyticsHelper.LogRVFirst48h);
        ReportOnceAfter(ThreeDays, "Rv72Trigger", AnalyticsHelper.LogRVFirst72h);
    }

    private static int Stored(string key) => App.Current.Preferences.GetInt(key);

    private static void Store(string key, int value)
    {
        App.Current.Preferences.SetInt(key, value);
        App.Current.Preferences.MarkChanged();
    }

    private void ReportOnceAfter(int seconds, string sentKey, Action<int> report)
    {
        // The comparison is strict: the first report is due at 172801 seconds, not at 172800.
        if (SecondsCounted() > seconds && Stored(sentKey) != 1)
        {
            Store(sentKey, 1);
            report(Stored(WatchedKey));
        }
    }

    private void CountRewardedVideo(RV_ID placement)
    {
        var count = Stored(WatchedKey) + 1;
        var elapsed = SecondsCounted();
        // The count grows by one each time, so each milestone matches once. A tenth video at
        // 100000 seconds logs both events; at 200000 it logs only the first.
        switch (count)
        {
            case 10:
                AnalyticsHelper.Log10thRV();
                if (elapsed <= TwoDays)
                    AnalyticsHelper.Log10thRV48();

                break;
            case 15 when elapsed <= ThreeDays: AnalyticsHelper.Log15thRV72(); break;
            case 20: AnalyticsHelper.Log20thRV(); break;
            case 30: AnalyticsHelper.Log30thRV(); break;
        }

        Store(WatchedKey, count);
        // Bonus videos are in the total as well as in this count.
        if (placement is RV_ID.BONUS_UV or RV_ID.BONUS_COPS or RV_ID.BONUS_FRENZY)
            Store(BonusWatchedKey, Stored(BonusWatchedKey) + 1);
    }

    private long SecondsCounted()
    {
        // Without a stored start, the first call that needs one sets it to now.
        if (!App.Current.Preferences.HasKey(StartTimeKey))
            StartRVCountingDate();

        return Epoch.Current() - Epoch.Held(App.Current.Preferences.GetLong(StartTimeKey));
    }
}
