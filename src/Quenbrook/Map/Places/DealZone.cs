using Quenbrook.Audio;
using Quenbrook.Game.Away;
using Quenbrook.Ui;
using Quenbrook.Util;
using static Quenbrook.Map.WorldMapController;

namespace Quenbrook.Map.Places;

/// <summary>A zone on the world map: the player buys it, travels to it, and sees what it has earned since they left.</summary>
public sealed class DealZone : Node
{
    private readonly WorldMapController master;
    private readonly ZoneRules rules;
    private readonly DealZoneGraphics graphics;
    private readonly double maxStock;
    private double stock;
    private bool maxed;

    public DealZone(WorldMapController master, int cityId, DealZoneObj layout)
    {
        this.master = master;
        rules = new ZoneRules(cityId, layout.id);
        Position = new Vector2(layout.position_x, layout.position_y);
        Size = new Vector2(layout.width, layout.height);
        graphics = Add(new DealZoneGraphics(layout, cityId, HandleClick, TryUnlockingDealZone));

        maxStock = OOWEarningsHelper.FindMaxStock(cityId, zoneId);
        SetZoneEarnings(OOWEarningsHelper.FindCurrentStock(cityId, zoneId));
        CheckStateOnInit();
    }

    /// <summary>How a zone stands on the world map. <c>UNKNOWN</c> means that its city is not unlocked.</summary>
    public enum DEAL_ZONE_STATE
    {
        UNKNOWN = 0,
        LOCKED = 1,
        AVAILABLE = 2,
        ENABLED = 3,
        EVENT = 4,
    }

    public int cityId => rules.CityId;

    public int zoneId => rules.ZoneId;

    public DEAL_ZONE_STATE state => rules.State;

    public void TryUnlockingDealZone()
    {
        if (!rules.TryUnlock())
            return;

        AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.GENERIC_BONUS);
        graphics.MakeEnabled();
        graphics.Celebrate();

        // What is left may no longer pay for another zone, or for a line elsewhere.
        master.ShowMoney();
    }

    public void HandleClick()
    {
        UiSound.Click();
        graphics.TriggerUnlockedZoneClickEffect();
        MapSaveManager.SaveSelectionOfZone(cityId, zoneId);
        master.GoToGame();
    }

    /// <param name="playerCash">The money of this zone's city.</param>
    public void CheckForNotification(int playerLevel, double playerCash)
    {
        CheckIfButtonShouldBeClickable(rules.GetZoneBuyable(playerCash));
        graphics.ShowNotification(rules.WantsNotification(playerLevel, playerCash));
    }

    /// <summary>Brings the away stock up to date. Once it is full it stays as it is until the map is opened again.</summary>
    public void EarnProduction()
    {
        if (state != DEAL_ZONE_STATE.ENABLED || maxed)
            return;

        SetZoneEarnings(OOWEarningsHelper.FindCurrentStock(cityId, zoneId));
        if (!maxed)
            graphics.PulseEarnings();
    }

    private void CheckIfButtonShouldBeClickable(bool canBuyTheZone)
    {
        if (state == DEAL_ZONE_STATE.AVAILABLE)
            graphics.SetButtonClickable(canBuyTheZone);
    }

    private void SetZoneEarnings(double earnings)
    {
        (stock, maxed) = (Math.Min(earnings, maxStock), earnings >= maxStock);
        RefreshEarnings();
    }

    private void RefreshEarnings() => graphics.ShowEarnings(Tools.FormatBigNumber(stock, 2), maxed);

    private void CheckStateOnInit()
    {
        switch (state)
        {
            case DEAL_ZONE_STATE.EVENT:
                graphics.MakeEvent();
                break;
            case DEAL_ZONE_STATE.ENABLED:
                graphics.MakeEnabled();
                break;
            case DEAL_ZONE_STATE.LOCKED:
                graphics.MakeLocked("level " + rules.lvlNeeded);
                break;
            case DEAL_ZONE_STATE.AVAILABLE:
                graphics.MakeAvailable(Tools.FormatBigNumber(rules.Price, 2));
                break;
            default:
                graphics.MakeUnknown();
                break;
        }

        graphics.SetZoneHover(MapSaveManager.IsThisZoneSelected(cityId, zoneId));
    }
}
