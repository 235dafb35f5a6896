/*
 * Carries out what follows a purchase. HandleBoughtOffer grants each good in the pack and hands it
 * to ShowFeedback, which chooses a burst of coins, a reveal panel or an update of the popups. Soft
 * and hard currency in one pack share a single mixed burst. Page, ShowBurst and OriginOf are the
 * points where a subclass changes the course; the shop uses them to reveal the offer first and to
 * start the coins from its tile.
 */
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Analytics;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;
using static Quenbrook.Monetisation.Purchases.BuyableItem;

namespace Quenbrook.Ui.Effects;

/// <summary>Grants a bought offer and celebrates each of its goods. A scene adds it above its popups.</summary>
public class PurchaseFeedback : Node
{
    private readonly Node topbarCoin;

    public PurchaseFeedback(Node topbarCoin, Node topbarHardCurrency)
    {
        this.topbarCoin = topbarCoin;
        Coins = Add(new CoinManager(topbarCoin, topbarHardCurrency));
    }

    public CoinManager Coins { get; }

    /// <summary>The page that a reveal panel leaves when it closes.</summary>
    protected virtual IShopPage? Page => null;

    /// <summary>
    /// Hard currency passes IsPartOfBothCurrencies too, so it is left out of the second test. A
    /// pack with nothing else gives false; one that adds Skip gives true.
    /// </summary>
    public static bool DoesPackContainBothCurrencies(BuyablePack goods) =>
        goods.pack.ContainsKey(HardCurrency) && goods.pack.Keys.Any(good => good != HardCurrency && IsPartOfBothCurrencies(good));

    public static bool IsPartOfBothCurrencies(BuyableItem good) =>
        good is SoftCurrency1 or SoftCurrency2 or SoftCurrency3 or HardCurrency or Skip;

    /// <summary>The scene refreshes its own top bar afterwards.</summary>
    public void HandleBoughtOffer(Offer offer)
    {
        HapticHelper.Vibrate(HapticStrength.MEDIUM);
        if (offer is InappOffer { bundle: ShopConfig.Bundles.StarterPack })
            PopupManager.Instance.CloseStarterPopup();

        // Settled before the loop, because the mixed burst must start once for the whole pack and
        // not once per good.
        bool both = DoesPackContainBothCurrencies(offer.item);
        if (both)
            Coins.StartCoinHCAnimation();

        foreach (var (good, quantity) in offer.item.pack)
        {
            Shop.EarnItem(good, quantity);
            // Goods that the mixed burst covers are granted without a burst of their own; a
            // booster in the same pack still gets its reveal.
            if (!(both && IsPartOfBothCurrencies(good)))
                ShowFeedback(good, offer);
        }

        // Any store purchase ends the ad breaks, and the open popups must show it whichever goods it held.
        if (offer is InappOffer)
        {
            Shop.TurnInterstitialsOff();
            PopupManager.Instance.ResolveAfterNoAdsBought();
        }
    }

    /// <summary>
    /// Starts the burst at once; an override may delay it, so a caller must not count on the coins
    /// already flying when this returns.
    /// </summary>
    protected virtual void ShowBurst(Offer offer, Action startBurst) => startBurst();

    /// <summary>Where in the world the blue or red coins of that offer come from.</summary>
    protected virtual Vector2? OriginOf(Offer offer) => Vector2.Zero;

    /// <summary>
    /// Gives null for a booster without a report, and the caller then logs nothing.
    /// </summary>
    private static Action? ReportOf(BuyableItem booster) => booster switch
    {
        BoosterX2_1 => AnalyticsHelper.Log2x1hBoosterBuy,
        BoosterX2_12 => AnalyticsHelper.Log2x12hBoosterBuy,
        BoosterX4 => AnalyticsHelper.Log4x7dBoosterBuy,
        BoosterX10_1 => AnalyticsHelper.Log10x1hBoosterBuy,
        BoosterX10_12 => AnalyticsHelper.Log10x12hBoosterBuy,
        BoosterX50 => AnalyticsHelper.Log50x1hBoosterBuy,
        _ => null,
    };

    private void ShowFeedback(BuyableItem good, Offer offer)
    {
        switch (good)
        {
            case SoftCurrency1:
                ShowBurst(offer, Coins.StartCoinAnimation);
                break;
            case SoftCurrency2 or SoftCurrency3:
                ShowCurrencyFeedback(good == SoftCurrency2 ? Currency.BLUE : Currency.RED, offer);
                break;
            case HardCurrency:
                ShowBurst(offer, Coins.StartHardCurrencyAnimation);
                break;
            case Skip:
                ShowBurst(offer, Coins.StartCoinAnimation);
                AnalyticsHelper.LogTimeSwap(offer);
                break;
            case Manager:
                PopupManager.Instance.ResolveAfterManagerBought();
                break;
            // Needs both a booster id and an entry for it in the database. A good that matches no
            // case has been granted already and simply gets no feedback.
            case var _ when good.BoosterId() is { } id && BoosterDB.Instance.GetBooster(id) is { } booster:
                ShowBoosterFeedback(booster);
                ReportOf(good)?.Invoke();
                break;
        }
    }

    private void ShowBoosterFeedback(Booster booster) =>
        PopupManager.Instance.Open(new EarnedItemAnimation(), reveal => reveal.InitBooster(Page, booster, usable: true));

    private void ShowCurrencyFeedback(Currency currency, Offer offer)
    {
        // Without an origin only the flying coins are left out: the currency was granted before
        // this call.
        if (OriginOf(offer) is not { } origin)
            return;

        var group = Add(new EarnedCurrencyGroup());
        // Set after Add, because a world position depends on the parent.
        group.WorldPosition = origin;
        group.Prepare(topbarCoin, currency);
        group.LaunchAnimation();
    }
}
