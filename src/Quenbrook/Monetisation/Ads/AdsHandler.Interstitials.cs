/*
 * Requests, gates and shows interstitials, and tells the placement that asked how it went.
 * ShowInterstitial checks the delays and calls the wrapper, which reports back through the
 * IInterstitialModule methods. Closing or failing ends the placement and requests the next ad. The
 * gate also reads lastVideoTime, which the rewarded videos set.
 */
using Quenbrook.Audio;
using Quenbrook.Config;
using Quenbrook.Monetisation.Analytics;
using SDKBundle;

namespace Quenbrook.Monetisation.Ads;

public sealed partial class AdsHandler : IInterstitialModule
{
    private readonly PlacementListeners<INTER_ID, InterCallback> interCallbacks = new();
    private readonly DelayRequester interRequester = new();
    private INTER_ID currentInterId;
    private bool interLoaded;
    /// <summary>
    /// Null until an interstitial has been shown, which lets the first one pass the delay between
    /// two.
    /// </summary>
    private double? lastInterTime;

    public enum INTER_ID
    {
        NONE,
        GAME_MANAGER_LEVEL_UP,
        GAME_MANAGER_OFFLINE_EARNING,
        GOLDEN_LEAF,
        CHEAT,
    }

    /// <summary>The interstitial ad units; only the first is used.</summary>
    public string[] InterIds { get; set; } = [" "];

    public void AddInterCallback(INTER_ID id, InterCallback listener) => interCallbacks.Add(id, listener);

    public void RemoveInterCallback(INTER_ID id, InterCallback listener) => interCallbacks.Remove(id, listener);

    public bool InterReady() => wrapper.InterAdUnitReady(InterIds[0]);

    public void TryRequestInterstitialAd(string adUnit, bool forced = false)
    {
        // Does nothing while an ad is loaded or a request is under way, so repeated calls do not
        // pile up.
        if (!interLoaded && !interRequester.IsRequesting())
            interRequester.Ask(() => wrapper.RequestInterstitial(adUnit));
    }

    /// <summary>Shows an interstitial unless ads are off or it comes too soon; true when it was asked for.</summary>
    public bool ShowInterstitial(INTER_ID id)
    {
        // With ads off the listener hears nothing, so the caller must go on from the false result.
        // A call that comes too soon also answers false, but tells the listener first.
        if (AreAdsOff())
            return false;

        // Set before the gate, because EndInterstitial tells the listener of this placement when
        // the gate refuses.
        currentInterId = id;
        var delays = KVQConfiguration.Instance.InterAlgorithm;
        // Counting from 0 makes the first check compare the clock's own time with the delay.
        if (IsTooSoon("Time of the session is ", 0, delays.delayBeforeFirst)
            || IsTooSoon("Time between now and the last inter: ", lastInterTime, delays.delayBetweenInter)
            || IsTooSoon("Time between now and the last Rewarded Ad: ", lastVideoTime, delays.delayAfterRewarded))
        {
            EndInterstitial();
            return false;
        }

        wrapper.ShowInterstitial(InterIds[0]);
        return true;
    }

    /// <summary>For the cheat console: no gate, and no placement is told.</summary>
    public void ShowForcedInterstitial(INTER_ID id) => wrapper.ShowInterstitial(InterIds[0]);

    void IInterstitialModule.InterstitialAdLoaded(string adUnit)
    {
        interLoaded = true;
        interCallbacks.TellAll(listener => listener.InterstitialLoaded());
    }

    void IInterstitialModule.InterstitialAdFailedToLoad(string adUnit)
    {
        Log.Info("NEW SDK ADS: Request Inter Failed");
        RequestInterstitial();
    }

    void IInterstitialModule.InterstitialShown(string adUnit)
    {
        lastInterTime = App.Current.Clock.Time;
        AudioManager.instance.VoidVolumeForAd();
        Log.Info("NEW SDK ADS: Interstitial Shown");
        // The same callback comes again on a click and on closing, so a listener must bear
        // repeated calls for one ad.
        TellInterstitialListener();
        AnalyticsHelper.LogInterstitialShown();
    }

    void IInterstitialModule.InterstitialAdFailedToShow(string adUnit)
    {
        Log.Info("NEW SDK ADS: Inter Failed to Show");
        // The volume is not restored here, since only a shown ad silences it.
        EndInterstitial();
        RequestInterstitial();
    }

    void IInterstitialModule.InterstitialClosed(string adUnit)
    {
        Log.Info("NEW SDK ADS: Closed Interstitial");
        AudioManager.instance.GetBackVolumeFromAd();
        EndInterstitial();
        RequestInterstitial();
    }

    void IInterstitialModule.InterstitialClicked(string adUnit)
    {
        Log.Info("NEW SDK ADS: Clicked Interstitial");
        TellInterstitialListener();
    }

    private static bool IsTooSoon(string description, double? since, int delay)
    {
        // A null start gives a null difference, which counts as not too soon. With a delay of 60
        // and a start of 100, time 150 is too soon and time 160 is not.
        if (App.Current.Clock.Time - since is not { } elapsed)
            return false;

        Log.Info($"{description}{elapsed} / {delay}");
        return elapsed < delay;
    }

    private void RequestInterstitial()
    {
        // Must come first, or TryRequestInterstitialAd would take the old ad as still loaded and
        // ask for nothing.
        interLoaded = false;
        TryRequestInterstitialAd(InterIds[0]);
    }

    private void TellInterstitialListener() => interCallbacks[currentInterId]?.InterstitialShownOrFailed(currentInterId);

    private void EndInterstitial()
    {
        // Told before the reset, since the listener is looked up by currentInterId.
        TellInterstitialListener();
        currentInterId = INTER_ID.NONE;
    }
}
