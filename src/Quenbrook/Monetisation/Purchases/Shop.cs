/*
 * Answers which offers exist and carries out the grant of a single good. Screens filter the
 * catalogue by kind of good, while InappManager goes from a delivered product id back to its
 * offer. Handlers then pass each good of that offer to EarnItem, which updates the wallet, the
 * earnings, the booster inventory or the preferences. For a store purchase this happens between
 * PurchaseLedger.Begin and End, so that an interrupted grant can be undone.
 */
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Boosters;
using Quenbrook.Map;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Monetisation.Purchases;

/// <summary>The catalogue of offers, and the one place where a good is granted.</summary>
public sealed class Shop
{
    public static Shop Instance => App.Current.Shared<Shop>();

    public IReadOnlyList<Offer> items { get; } = ShopConfig.Offers;

    /// <summary>The offers that grant more than one kind of good.</summary>
    public List<Offer> GetPromoInapps() => [.. items.Where(offer => offer.item.pack.Count > 1)];

    /// <summary>
    /// A bundle that contains this good among others is left out; GetPromoInapps returns those.
    /// </summary>
    public List<Offer> GetInapps(BuyableItem rewardType) => OffersOfOneGood(good => good == rewardType);

    public List<Offer> GetBoostersInapps() => OffersOfOneGood(good => good.BoosterId() is not null);

    public InappOffer? FindOfferFromBundle(string bundle)
    {
        // Null means that the product is not in the catalogue. ProcessPurchase then leaves the
        // purchase pending without trying to grant it.
        var found = items.OfType<InappOffer>().FirstOrDefault(offer => offer.bundle == bundle);
        if (found is null)
            Log.Error("Could not find bought bundle " + bundle);
        return found;
    }

    public static void EarnItem(BuyableItem item, double quantity)
    {
        switch (item)
        {
            case BuyableItem.SoftCurrency1:
                TBQSaveManager.ExternalEarnCurrency(1, quantity);
                break;
            case BuyableItem.HardCurrency:
                // The cast drops any fraction, as quantities are doubles but hard currency is
                // counted in whole units.
                PaidProduct.Instance.HardCurrency += (int)quantity;
                break;
            case BuyableItem.Skip:
                // A purchase delivered during the splash comes before anything has read which zone is selected.
                MapSaveManager.Load();
                // The quantity is in hours, so SkipAmount turns it into an amount of currency,
                // which goes to the selected city.
                TBQSaveManager.ExternalEarnCurrency(MapSaveManager.GetCitySelected(), SkipAmount.For(quantity));
                break;
            case BuyableItem.NoAds:
                Log.Info("NO ADS NOW YES !!");
                TurnInterstitialsOff();
                break;
            case BuyableItem.Manager:
                Log.Info("HAS MANAGER IS SET NOW");
                PaidProduct.Instance.UnlockManagerOE();
                break;
            // Matches by guard instead of by name, so a new booster needs only an entry in
            // BoosterId to be granted here.
            case var _ when item.BoosterId() is { } booster:
                BoostersInventory.Instance.AddAvailableBoostToInventory(booster);
                break;
        }
    }

    /// <summary>
    /// AdsHandler.AreAdsOff reads this same key and tests for a value above 0. Setting it again
    /// changes nothing, so a NoAds purchase may pass here twice: once for the good and once in
    /// InappManager.Grant.
    /// </summary>
    internal static void TurnInterstitialsOff() => App.Current.Preferences.SetInt(ShopConfig.PremiumKey, 1);

    /// <summary>
    /// The count is tested first because Single throws on a pack with more than one good, or none.
    /// </summary>
    private List<Offer> OffersOfOneGood(Func<BuyableItem, bool> isWanted) =>
        [.. items.Where(offer => offer.item.pack.Count == 1 && isWanted(offer.item.pack.Keys.Single()))];
}
