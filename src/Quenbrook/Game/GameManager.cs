using Quenbrook.Audio;
using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Game.Away;
using Quenbrook.Game.Boosters;
using Quenbrook.Game.Saving;
using Quenbrook.Map;
using Quenbrook.Monetisation.Ads;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.ShopPage;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Game;

/// <summary>
/// The production scene of the selected zone, where the idle engine meets the floor. Floor objects and popups make their
/// requests here, and the engine's reports are passed on from here; the work itself is done by the classes beside it.
/// </summary>
public sealed partial class GameManager : GenericPageController
{
    private readonly FloorSave floorSave;

    public static GameManager Instance => App.Current.Get<GameManager>();

    /// <summary>Set by the developer tools before they replace the progress: from then on the scene saves nothing.</summary>
    public static bool testKilled { get => Session.TestKilled; set => Session.TestKilled = value; }

    /// <summary>Asks the next production scene to open the boosters popup for <see cref="UseNowBooster"/>.</summary>
    public static bool OpenInventory { get => Session.OpenInventory; set => Session.OpenInventory = value; }

    public static Booster? UseNowBooster { get => Session.UseNowBooster; set => Session.UseNowBooster = value; }

    /// <summary>Swipes mean nothing until there is a line to swipe.</summary>
    public static bool firstLineBought => App.Current.Preferences.GetInt(LineSlots.FirstLineBoughtKey) != 0;

    public Tamberlane tamberlane { get; } = new(AttributeConfig.Classes);

    public int City { get; } = MapSaveManager.GetCitySelected();

    public int Zone { get; } = MapSaveManager.GetZoneSelected();

    public LineSlots Slots { get; }

    public BonusEffects Bonuses { get; }

    public OfflineEarnings Offline { get; }

    /// <summary>Set when a saved floor was restored, so that the scooters set off one by one. The deal house clears it.</summary>
    public bool resumeGame { get; set; }

    public bool copsBonusRunning => Bonuses.CopsRunning;

    public bool isUVActive => Bonuses.UvRunning;

    private static SessionState Session => App.Current.Shared<SessionState>();

    public static string GetCoinAssetName(int cityID, bool small) =>
        "Sprites/topbar_v2/icn_coin_" + cityID switch { 3 => "red", 2 => "blue", _ => "gold" } + (small ? "_medium" : "");

    public override void HandleAndroidBack()
    {
        if (!PopupManager.Instance.HideAnyPopup())
            PopupManager.Instance.ShowLeavePopup();
    }

    public void GoToWorldMap() => sceneChanger.FadeToScene(SceneNames.WorldMap);

    public void GoToShop() => GoToShop(ShopController.ShopOrigin.Default);

    public void GoToShop(ShopController.ShopOrigin origin) => ShopController.Open(origin, sceneChanger);

    public SaveManager.GameState GetCurrentGameState() => floorSave.GetCurrentGameState();

    public void Save() => SaveManager.Instance.Save(GetCurrentGameState());

    public double CalculatePotentialOfflineEarning(double nbSeconds) => OOWEarningsHelper.FindStock(City, Zone, nbSeconds);

    protected override void OnLoaded()
    {
        AdsHandler.Instance.BeginProductionScene();
        OptionsManager.Init();
        InappManager.Instance.AddObserver(this);
    }

    protected override void OnUpdate(float deltaTime)
    {
        tamberlane.Update(deltaTime);
        floorSave.MarkChanged();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (testKilled)
            return;

        // The away earnings read the bonuses' recorded ends before the engine catches up and ends those that ran out.
        floorSave.SetPaused(paused);
        tamberlane.SetPaused(paused);
    }

    protected override void OnDestroyed()
    {
        Multiplier.Instance.UnsuscribeToInventoryEvents();
        InappManager.Instance.RemoveObserver(this);
        PaidProduct.Instance.RemoveHardCurrencyObserver(topbar);
        NetworkTool.instance.RemoveObserver(this);
        AudioManager.instance.HandleFloorClosed();
        floorSave.Close();
        tamberlane.UnsuscribeToAllBonuses();
        tamberlane.Dispose();
    }

    /// <summary>What outlives the scene.</summary>
    private sealed class SessionState
    {
        public bool TestKilled;
        public bool OpenInventory;
        public Booster? UseNowBooster;
        public bool firstGameSceneDisplay = true;
    }
}
