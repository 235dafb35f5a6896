using Quenbrook.Engine.Saves;
using Quenbrook.Game.Away;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Settings;

namespace Quenbrook.Game.Progress;

/// <summary>
/// Asks for a rating before a level-up: only where there is a store page to rate on, three times at most, hours apart,
/// and never once the player has rated.
/// </summary>
public static class RatingPrompt
{
    private const string rate_key = "qbk_rk";
    private const string rate_delay_key = "qbk_rk_del";
    private const int minSessionLength = 120;
    private const int minDelay = 28800;

    private static readonly int[] RateLevelLimits = [3, 6, 11];

    private static int TimesShown => Math.Max(App.Current.Preferences.GetInt(rate_key), 0);

    public static bool ShouldShowRate() =>
        AppstoreHandler.HasStorePage
        && App.Current.Preferences.GetInt(RatePopup.RatedKey) <= 0
        && App.Current.Clock.RealTime >= minSessionLength
        && TimesShown < RateLevelLimits.Length
        && TBQSaveManager.GetPlayerLevel() >= RateLevelLimits[TimesShown]
        && TimeStamp.SecondsSince(rate_delay_key) is null or >= minDelay;

    /// <summary>At launch, as the leave times are: the last prompt of a save that kept only its text keeps its instant.</summary>
    public static void PinLastShown() => TimeStamp.Pin(rate_delay_key);

    public static void ShowRatePopup(Action callback)
    {
        App.Current.Preferences.SetInt(rate_key, TimesShown + 1);
        TimeStamp.Store(rate_delay_key);
        PopupManager.Instance.ShowRatePopup(callback);
    }
}
