/*
 * Runs the start-up sequence as a chain of callbacks. OnFirstFrame starts the clock and the
 * configuration, whose callbacks set isReadyToGo; OnUpdate polls until the wait is over and then
 * hands this object to the SDK through TryToGoToGame. StatusFetched leads to the consent popup or
 * straight to tracking, and IDFAProcessFinished loads the game scene. HasProtocolBeenSet marks the
 * end of the wait and is never reset.
 */
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Game.Away;
using Quenbrook.Game.Progress;
using Quenbrook.Map;
using Quenbrook.Monetisation.Analytics;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Util;
using SDKBundle;

namespace Quenbrook.Game.Splash;

/// <summary>The first scene: waits briefly for the configuration, sees the player through consent, and opens the floor.</summary>
public sealed partial class SplashscreenController : Node, SDKBundleProtocol, IDFAProtocol, InappHandler
{
    private const float waitTimeMin = 1;
    private const float waitTimeMax = 2.5f;

    private readonly SDKBundleManager sdk = SDKBundleManager.Instance;
    private readonly KVQConfiguration configuration = KVQConfiguration.Instance;
    private double timeStart;
    private bool isReadyToGo;
    private bool HasProtocolBeenSet;

    /// <summary>What a time skip is worth depends on the zone spacing, which is not known before the wait has ended.</summary>
    public bool IsReadyToGrant => HasProtocolBeenSet;

    public void StatusFetched(bool shouldAsk) => AskOrGoOn(shouldAsk).InBackground();

    // Also called when consent is changed from the settings, long after this scene has ended.
    public void GDPRPopupAccepted() => sdk.EnableIDFATracking();

    public void GDPRPopupChanged()
    {
    }

    public void IDFAProcessFinished(string idfa)
    {
        var stage = App.Current.Stage;
        // Consent can change after the splash has ended, so a late call must not repeat the
        // start-up work or reload the game scene.
        if (stage.SceneName != SceneNames.Splash)
            return;

        Tools.CanvasScale = Scale.X;
        MapSaveManager.Init();
        LeaveTime.PinAll();
        RatingPrompt.PinLastShown();
        AnalyticsHelper.LogStart();
        configuration.UnsuscribeToJSONLoaded(LoadedJSON);
        configuration.UnsuscribeToJSONError(ErrorJSON);
        stage.Load(SceneNames.Game);
    }

    public PurchaseProcessingResult HandleBoughtInapp(InappOffer inapp)
    {
        foreach (var (item, quantity) in inapp.item.pack)
            Shop.EarnItem(item, quantity);
        return PurchaseProcessingResult.Complete;
    }

    public void HandleFailedInapp(string bundle)
    {
    }

    public void HandleInappInitialized() => Log.Info("[DEBUG IAP] The store is ready during the splash");

    protected override void OnLoaded()
    {
        AnalyticsHelper.Instance.ReportEndOfRun();
        InappManager.Instance.AddObserver(this);
    }

    protected override void OnFirstFrame()
    {
        // Whole seconds only: a first frame at 3.6 stores 3, so 0.6 s of the wait already counts
        // as passed.
        timeStart = Math.Truncate(App.Current.Clock.Time);
        new AppsFlyerObjectScript(sdk.appsFlyerManager, GameSettings.Current).Start();
        configuration.SuscribeToJSONLoaded(LoadedJSON);
        configuration.SuscribeToJSONError(ErrorJSON);
        configuration.Init();
        OldConfig.Init();
        PaidProduct.Instance.LoadPaidProducts();
    }

    protected override void OnUpdate(float deltaTime)
    {
        var waited = App.Current.Clock.Time - timeStart;
        // Once the configuration has answered, by loading or by failing, just over 1 s is enough;
        // without an answer the wait lasts until 2.5 s have passed.
        if (HasProtocolBeenSet || waited <= (isReadyToGo ? waitTimeMin : waitTimeMax))
            return;

        configuration.Init();
        if (configuration.FirebaseABTest)
            FirebaseUtil.Init();
        // On a timeout LoadedJSON has not run, so the variables are set here from what the
        // configuration holds. A late load can still set them again until IDFAProcessFinished
        // unsubscribes.
        if (!isReadyToGo)
            GameConfig.SetGlobalVariablesFromJson();
        TryToGoToGame();
    }

    protected override void OnDestroyed() => InappManager.Instance.RemoveObserver(this);

    private void LoadedJSON()
    {
        // The variables are set before the flag, so OnUpdate never goes on with a loaded
        // configuration that has not been applied.
        GameConfig.SetGlobalVariablesFromJson();
        isReadyToGo = true;
    }

    private void ErrorJSON() => isReadyToGo = true;

    private void TryToGoToGame()
    {
        // Set first, so that OnUpdate cannot start this twice and IsReadyToGrant is already true
        // if the SDK calls back at once. idfaProtocol likewise precedes SetProtocol, since a
        // callback may lead to tracking.
        HasProtocolBeenSet = true;
        sdk.idfaProtocol = this;
        sdk.SetProtocol(this);
    }

    private async Task AskOrGoOn(bool shouldAsk)
    {
        var version = await sdk.remoteConfigManager.FetchConsentVersion(NetworkTool.connected);
        progressBar.Finish();
        if (shouldAsk)
            sdk.ShowGDPR(version, isFromSettings: false);
        else
            sdk.EnableIDFATracking();
    }
}
