namespace Quenbrook.Monetisation.Ads;

/// <summary>A screen that may show an interstitial.</summary>
public interface InterCallback
{
    void InterstitialLoaded();

    /// <summary>Called when the advert is refused, fails, appears, is clicked and closes, so often more than once.</summary>
    void InterstitialShownOrFailed(AdsHandler.INTER_ID id);
}
