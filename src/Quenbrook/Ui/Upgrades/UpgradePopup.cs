/*
 * Keeps one unit's offer in step with its level, the chosen quantity and the player's money. Init
 * reads the level from the engine, then either shows the free video offer or goes through
 * ShowSelectedQuantity to a fixed step, the most the money buys, or the maximum state. Each of
 * these sets aimedLvl, which the rows preview and HandleClick buys. After an upgrade
 * CelebrateUpgrade runs Init again, as lineLvl is a copy that nothing else refreshes. In between,
 * SetCurrencyChanged keeps a Max offer current and SetUpgradeAvailable a fixed one.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Game;
using Quenbrook.Game.Upgrades;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;
using static Quenbrook.Ui.Upgrades.QuantitySelector;

namespace Quenbrook.Ui.Upgrades;

/// <summary>Sells levels of a cave line or a house by the chosen quantity, or now and then gives ten for a video.</summary>
public sealed partial class UpgradePopup : PopupWithUnlock
{
    private const int RewardedLevels = 10;

    /// <summary>The levels of x1, x10 and x50, in the order of the engine's availability flags.</summary>
    private static readonly int[] Steps = [1, 10, 50];

    private readonly LineConfig pool;
    private readonly PoolDescription description;
    private readonly int zoneId;
    private readonly int lineId;
    private int lineLvl;
    /// <summary>
    /// A level to reach, not a number of levels to add.
    /// </summary>
    private int aimedLvl;

    private static Tamberlane Engine => GameManager.Instance.tamberlane;

    /// <summary>Max is chosen, or a quantity that would pass the last level: the offer is then whatever the money buys.</summary>
    private bool OffersMost =>
        quantitySelector.selected == Selected.Max || lineLvl + Steps[(int)quantitySelector.selected] > pool.MaximumLevel;

    public bool IsMaxedOut() => lineLvl >= pool.MaximumLevel;

    /// <param name="fromPopup">True after an upgrade, when the chosen quantity stays.</param>
    public void Init(bool fromPopup)
    {
        lineLvl = Engine.getLevelForLine(pool.ID, lineId);
        if (header is not null)
            SetIsHeadUpgradePopup();
        if (!fromPopup)
            quantitySelector.SetSelected(master.upgradeSlidersManager.GetSlider(pool, lineId));
        ShowNameAndLevel();

        // A video never gives the last level, so one below it the player must be allowed to pay.
        var isRewarded = lineLvl < pool.MaximumLevel - 1
            && RewardedUpgradeManager.Instance.ShouldSkipUpgrade(pool.ID, lineId, lineLvl);
        // The two offers exclude each other: a video hides the buy button and locks the quantity.
        quantitySelector.ClickEnabled = buyButton.Active = !isRewarded;
        quantitySelector.SetRVMode(green: isRewarded);
        videoButton.Active = isRewarded;
        if (isRewarded)
        {
            // Drawn but not passed to ChangeSlider, so the stored choice remains as it was.
            quantitySelector.SetSelected(Selected.x10);
            Aim(RewardedLevels, available: true);
        }
        else
        {
            ShowSelectedQuantity();
        }
    }

    public override void HandleClick()
    {
        UiSound.Click();
        if (Engine.UpgradeLine(pool.ID, lineId, aimedLvl))
            CelebrateUpgrade();
    }

    public override void SetAffordable(bool affordable)
    {
        // The engine's availability events decide, as they also know about the maximum level.
    }

    public override void SetCurrencyChanged(double money)
    {
        // A fixed step waits for the availability event, so only an offer of the most is worked
        // out again here. IsMaxedOut is asked too because OffersMost is also true at the last
        // level, where even x1 would pass it.
        if (buyButton.Active && !IsMaxedOut() && OffersMost)
            OfferMost();
    }

    public override void SetUpgradeAvailable(string identifier, int lineId, bool[] available)
    {
        // The flags cover the steps and not Max, which OffersMost rules out before the lookup.
        if (identifier == pool.ID && lineId == this.lineId && !OffersMost)
            SetBuyable(available[(int)quantitySelector.selected]);
    }

    public void Clickx1() => Choose(Selected.x1);

    public void Clickx10() => Choose(Selected.x10);

    public void Clickx50() => Choose(Selected.x50);

    public void ClickMax() => Choose(Selected.Max);

    public void HandleVideoClick()
    {
        UiSound.Click();
        rvUpgradeBloc.Init(rvWatchedAction: () =>
        {
            Engine.UpgradeLineLevel(pool.ID, lineId, lineLvl + RewardedLevels);
            App.Current.Preferences.WriteSoon();
            CelebrateUpgrade();
        });
    }

    private void Choose(Selected quantity)
    {
        UiSound.Click();
        HapticHelper.Vibrate(HapticStrength.LOW);
        // A second tap on the same quantity clicks and vibrates but changes and stores nothing.
        if (quantity == quantitySelector.selected)
            return;

        quantitySelector.SetSelected(quantity);
        master.upgradeSlidersManager.ChangeSlider(pool, lineId, quantity);
        ShowSelectedQuantity();
    }

    private void CelebrateUpgrade()
    {
        Init(fromPopup: true);
        Animator.Play(UpgradedClip);
    }

    private void ShowSelectedQuantity()
    {
        var index = (int)quantitySelector.selected;
        // Must come before OffersMost, which is true here as well. At level 95 of 100, for
        // example, x10 would reach 105 and so becomes an offer of the most.
        if (IsMaxedOut())
            ShowMaxState();
        else if (OffersMost)
            OfferMost();
        else
            Offer(Steps[index], PriceOf(Steps[index]), Engine.GetUpgradeAvailability(pool.ID, lineId)[index]);
    }

    private void OfferMost()
    {
        // If not even one level can be bought, a single one is still shown with its price, in red
        // and with the button grey.
        if (Engine.GetSoloUpgradeAvailable(pool.ID, lineId))
        {
            // The engine names a level to reach, so 27 from level 20 becomes an offer of 7.
            var (level, cost) = Engine.GetMaxUpgradeIndexAndPriceAtLine(pool.ID, lineId);
            Offer(level - lineLvl, cost, available: true);
        }
        else
        {
            Offer(1, PriceOf(1), available: false);
        }
    }

    private double PriceOf(int levels) => Engine.GetMoneyNeededForUprade(pool.ID, lineId, lineLvl + levels);

    private void Offer(int levels, double cost, bool available)
    {
        price = cost;
        buyButton.Price.Text = Tools.FormatBigNumber(price, 1);
        SetBuyable(available);
        Aim(levels, available);
    }

    private void Aim(int levels, bool available)
    {
        aimedLvl = Math.Min(lineLvl + levels, pool.MaximumLevel);
        (nextLevelText.Text, nextLevelText.Color) = ($"x{levels}", available ? availableYellow : unavailableRed);
        disclaimer.Text = $"to level {aimedLvl}";
        DetermineRowsAttributes();
    }

    /// <summary>
    /// With aimedLvl equal to lineLvl the attribute rows show no increase.
    /// </summary>
    private void ShowMaxState()
    {
        (price, aimedLvl) = (double.MaxValue, lineLvl);
        buyButton.Price.Text = "MAX";
        buyButton.Coin.Active = aimGroup.Active = false;
        SetBuyable(false);
        DetermineRowsAttributes();
    }

    private void SetBuyable(bool available) =>
        (buyButton.Interactable, buyButton.Color) = (available, available ? ButtonColor.Yellow : ButtonColor.Grey);

    private void ShowNameAndLevel()
    {
        var name = description.NameAtZoneAndLevel(zoneId, lineLvl);
        var level = IsMaxedOut() ? "Level MAX" : $"Level {lineLvl}";
        card.Title.Text = header is null ? $"{name} - {level}" : "Upgrade";
        header?.Show(zoneId, lineLvl, name, level);
    }

    private void DetermineRowsAttributes()
    {
        // Zip ends with the attributes, which leaves the extra last row, if there is one, for the
        // workers.
        foreach (var (row, attribute) in rows.Zip(description.Attributes))
            row.Init(attribute, zoneId, lineId, lineLvl, aimedLvl);
        if (description.Workers is { } workers)
            rows[^1].CustomInit(workers, lineLvl, aimedLvl);
    }
}
