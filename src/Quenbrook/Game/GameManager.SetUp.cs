/*
 * Brings the production scene up on its first frame, then opens parts of the screen as the level,
 * the tutorial and the remote switches allow. OnFirstFrame moves the save over, prepares the ads,
 * starts the engine, opens the floor and only then starts saving and fills the interface. From
 * then on HandleNewConnectionState keeps the video offers in step with the network, while
 * EnableShopAndBoosters and OpenFreePlay open what FillInterface left shut.
 */
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Boosters;
using Quenbrook.Game.Saving;
using Quenbrook.Game.Tutorial;
using Quenbrook.Map;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Game;

// The first frame, and the entries of the screen that open with the player's level and the remote switches.
public sealed partial class GameManager : NetworkTool.ConnectionObserver
{
    private bool hasConnection;

    private static KVQConfiguration Remote => KVQConfiguration.Instance;

    public void EnableShopAndBoosters()
    {
        shopButton.Active = boostersButton.Active = Remote.ShopEnabled;
        boosterZone.SetBoosterZoneUnlocked(Remote.ShopEnabled);
        topbar.ShowHC();
        topbar.HardCurrencyChanged(PaidProduct.Instance.HardCurrency);
    }

    /// <summary>Opens what the tutorial keeps shut: scrolling, the golden leaf, the golden boost and the bonus offers.</summary>
    public void OpenFreePlay()
    {
        scrollview.DragsVertically = scrollview.AnswersWheel = true;
        AddGoldenLeafManager();
        EnableGoldenBonusButton();
        goldenBonusButton.Show();
        StartBonus();
        CheckIfManagerUseful();
    }

    public void StartBonus() => BonusFrequency.Instance.Init();

    public void CheckIfManagerUseful()
    {
        // The slider is left alone until IsFullyAutomated agrees, and even then the remote switch
        // has the last word.
        if (IsFullyAutomated())
            EnableManagerSlider();
    }

    public void HandleNewConnectionState(bool connected)
    {
        // A repeated report of the same state ends here, so the button and the popups are told
        // only of a change.
        if (connected == hasConnection)
            return;

        hasConnection = connected;
        // A connection is not enough by itself: the golden button also needs a rewarded video that
        // is ready.
        bool offersVideo = connected && AdsHandler.Instance.RewardedReady();
        goldenBonusButton.SetAvailable(offersVideo);
        if (offersVideo)
            PopupManager.Instance.ActiveRewardedButtons();
        if (!connected)
            bonusDisplay.Offer.HandleRewardedReady(false);
        PopupManager.Instance.ConnectionChanged(connected);
    }

    protected override void OnFirstFrame()
    {
        SaveManager.Instance.TransferSave();
        if (WorldMapController.Map.Load().FindZone(City, Zone) is { } zone)
            zoneIndication.Customize(zone);
        PrepareAds();
        StartEngine();
        new FloorOpening(this, floorSave).Open();
        // StartSaving writes a snapshot at once, so it must follow FloorOpening, which works from
        // the saved floor.
        floorSave.StartSaving();
        FillInterface();

        // Read before the observer is added, so that the first report is compared with the state
        // the scene began in.
        hasConnection = NetworkTool.connected;
        NetworkTool.instance.AddObserver(this);
        if (OpenInventory && UseNowBooster is not null)
        {
            // The request is kept in the session, which outlives the scene. Unless it were cleared
            // here, the next floor would show the popup again.
            PopupManager.Instance.ShowBoostersPopup(UseNowBooster);
            (OpenInventory, UseNowBooster) = (false, null);
        }

        Multiplier.Instance.Refresh();
        RefreshManagerSlider();
        AdsHandler.Instance.TryRequestRewardedAd(Remote.RewardedIDLive, forced: true);
        AdsHandler.Instance.TryRequestInterstitialAd(Remote.InterstitialIDLive, forced: true);
    }

    private static void PrepareAds()
    {
        AdsHandler.Instance.InterIds = [Remote.InterstitialIDLive];
        AdsHandler.Instance.RvIds = [Remote.RewardedIDLive];
        // The ids are set for each scene, but the handler is initialised only once a session,
        // since the flag outlives the scene.
        if (!Session.firstGameSceneDisplay)
            return;

        Session.firstGameSceneDisplay = false;
        AdsHandler.Instance.Initialize();
    }

    private void StartEngine()
    {
        // The callbacks go in before LoadSavedData, so that what the engine reports while loading
        // reaches this scene.
        tamberlane.callbackHandler.GlobalDataCallbacks = this;
        tamberlane.callbackHandler.ProductionCallbacks = this;
        tamberlane.callbackHandler.BonusCallbacks = this;
        ZoneTables.Load(tamberlane, Zone);

        // Also on a first launch, when the records are empty but for any money bought during the splash.
        tamberlane.LoadSavedData();
        foreach (var pool in LineConfig.All)
            tamberlane.AddPool(pool.ID);
        Bonuses.Start();
    }

    private void FillInterface()
    {
        int level = tamberlane.GetCurrentLevel();
        topbar.Init(
            tamberlane.GetCurrentCurrency(), PaidProduct.Instance.HardCurrency,
            level, tamberlane.GetCurrentExp(), tamberlane.GetRequiredExp());
        PaidProduct.Instance.AddHardCurrencyObserver(topbar);
        mapButton.Active = level >= GameConfig.UNLOCK_MAP && Remote.MapEnabled;
        if (level < GameConfig.UNLOCK_SHOP || !Remote.ShopEnabled)
            DisableShopAndBoosters();

        // While the hand points at something, that thing must stay in view.
        scrollview.DragsVertically = scrollview.AnswersWheel = false;
        if (TutorialManager.Instance.IsFinished())
            OpenFreePlay();
        // Comes after mapButton.Active is set, because the badge points its hand at a zone only
        // while that button is active.
        mapBadge.InitMapNotifLimits(level);
    }

    private void DisableShopAndBoosters()
    {
        shopButton.Active = boostersButton.Active = false;
        boosterZone.SetBoosterZoneUnlocked(false);
        topbar.HideHC();
    }
}
