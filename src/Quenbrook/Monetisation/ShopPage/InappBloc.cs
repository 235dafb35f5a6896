/*
 * Decides what a tile says about its goods and what a tap on it starts. During construction
 * ShowGoods picks an icon and a text for the good in the pack, and a skip worth nothing disables
 * its tile there. Later changes come from OfferTile, which reports the connection for store offers
 * and calls BeginPurchase on a tap. Nothing is paid here: the confirmation popup receives the shop
 * as the one to carry the purchase out.
 */
using Quenbrook.Game;
using Quenbrook.Game.Boosters;
using Quenbrook.Map;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Monetisation.ShopPage;

/// <summary>The tile of one gem pack, time skip or booster.</summary>
public sealed partial class InappBloc : OfferTile
{
    private const int HoursPerDay = 24;

    private static readonly Color RED = Color.Hex(0xcb2424);
    private static readonly Color WHITE = Color.White;

    public static double CalculateSkipAmount(double hours) => SkipAmount.For(hours);

    /// <summary>
    /// LaunchExchange repeats the CanAfford test, so for an offer that is too dear it only scrolls.
    /// </summary>
    protected override void BeginPurchase()
    {
        // An exchange that cannot be paid leads to the gem packs.
        if (offer is IngameOffer ingame && !ShopController.CanAfford(ingame))
            master.LaunchExchange(ingame);
        else
            PopupManager.Instance.ShowConfirmPopup(offer, master);
    }

    /// <summary>
    /// OfferTile calls this for store offers only. A skip bought with gems and disabled by ShowSkip
    /// is therefore not enabled again when the connection returns.
    /// </summary>
    protected override void OnConnectionChanged(bool connected) => SetClickable(connected);

    private void SetClickable(bool clickable)
    {
        Interactable = clickable;
        buttonGroup.Alpha = clickable ? 1 : 0.5f;

        // Red needs a light outline to be read on the dark head of the card.
        var (color, outline) = clickable ? (WHITE, Palette.Ink) : (RED, Palette.Cream);
        contentAmount.Style = contentAmount.Style with { Color = color, OutlineColor = outline };
    }

    private void ShowGoods()
    {
        if (offer.item.pack.Count > 1)
            Log.Error("Multiple rewards on a single InappBloc isn't handled!");

        // Each good overwrites the icon and amount of the one before. Cities count from 1, so
        // SoftCurrency1 gives 1 and SoftCurrency3 gives 3, as long as those enum values stay
        // consecutive. A booster without an entry in BoosterDB leaves the tile's text empty.
        foreach (var (good, quantity) in offer.item.pack)
        {
            if (good == BuyableItem.HardCurrency)
                ShowContent("Sprites/topbar_v2/icn_HC", quantity.ToString(App.Current.Device.Locale));
            else if (good is BuyableItem.SoftCurrency1 or BuyableItem.SoftCurrency2 or BuyableItem.SoftCurrency3)
                ShowCoins(city: good - BuyableItem.SoftCurrency1 + 1, quantity);
            else if (good == BuyableItem.Skip)
                ShowSkip(quantity);
            else if (good.BoosterId() is { } id && BoosterDB.Instance.GetBooster(id) is { } booster)
                ShowBooster(booster, quantity);
        }
    }

    private void ShowSkip(double hours)
    {
        double amount = CalculateSkipAmount(hours);
        ShowCoins(MapSaveManager.GetCitySelected(), amount);
        // The cast binds before the division, so days are whole: 8 gives "8h of profit", and 72
        // gives 72 / 24 = "3 days of profit".
        ShowDetail(hours < HoursPerDay ? $"{(int)hours}h of profit" : $"{(int)hours / HoursPerDay} days of profit");
        if (amount <= 0)
        {
            SetClickable(false);
            ShowManagersNeeded();
        }
    }

    private void ShowBooster(Booster booster, double quantity)
    {
        // The label shows the total running time, not the number of boosters. Two of 14400 seconds
        // give 2 * 4 = "8h", and one of 86400 seconds gives 24 hours, shown as "1d".
        int hours = (int)Math.Round(quantity * TimeSpan.FromSeconds(booster.duration).TotalHours);
        ShowContent("Sprites/shop/time_skip/icn_time", hours < HoursPerDay ? $"{hours}h" : $"{hours / HoursPerDay}d");
        power.Text = $"x{booster.multiplicator}";
    }

    private void ShowCoins(int city, double amount) =>
        ShowContent(GameManager.GetCoinAssetName(city, small: true), "+" + Tools.FormatBigNumber(amount, 0));

    private void ShowContent(string iconPath, string amount)
    {
        contentIcon.Show(iconPath);
        contentAmount.Text = amount;
    }
}
