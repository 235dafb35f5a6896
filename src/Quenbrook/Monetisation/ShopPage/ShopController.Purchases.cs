/*
 * Carries a confirmed offer to its payment and then to the player. Store offers leave through
 * LaunchTransaction and come back as a call to HandleBoughtInapp, while exchanges are paid and
 * delivered within LaunchExchange. Both ways end in HandleBoughtOffer, which passes the offer to
 * purchaseFeedback and then redraws the counters.
 */
using Quenbrook.Engine.Saves;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Effects;

namespace Quenbrook.Monetisation.ShopPage;

// Paying for offers, through the store or with the game's own currencies.
public sealed partial class ShopController : InappHandler, TransactionControllerInterface, IShopPage
{
    /// <summary>
    /// Promotions are missing here, so FindTile answers null for them.
    /// </summary>
    private readonly List<InappBloc> blocs = [];

    public static bool CanAfford(IngameOffer offer) => offer.currency == Currency.HARD
        ? PaidProduct.Instance.CanUseHardCurrency(offer.amount)
        : TBQSaveManager.CanExternalPurchase(CityOf(offer.currency), offer.amount);

    public void LaunchTransaction(InappOffer inapp)
    {
        if (isConnected)
            InappManager.Instance.BuyInapp(inapp);
    }

    public void LaunchExchange(IngameOffer offer)
    {
        // Tiles call this on purpose with an offer that is too dear, to be taken to the gem packs.
        if (!CanAfford(offer))
        {
            scrollView.GlideTo(OffsetOf(currencyGroup));
            return;
        }

        // Payment and delivery are one action for the ledger, with the price taken first.
        PurchaseLedger.Exchange(() =>
        {
            if (offer.currency == Currency.HARD)
                PaidProduct.Instance.HardCurrency -= offer.amount;
            else
                TBQSaveManager.ExternalPurchase(CityOf(offer.currency), offer.amount);
            HandleBoughtOffer(offer);
        });
    }

    public PurchaseProcessingResult HandleBoughtInapp(InappOffer inapp)
    {
        HandleBoughtOffer(inapp);
        // Given only once HandleBoughtOffer has returned, so an exception there keeps the purchase
        // from being reported as complete.
        return PurchaseProcessingResult.Complete;
    }

    // The store's own sheet has told the player.
    public void HandleFailedInapp(string bundle) { }

    // A page that was opened offline has had no prices until now.
    public void HandleInappInitialized() => UpdateStoreTiles(force: true);

    Node? IShopPage.FindTile(Offer offer) => blocs.Find(bloc => bloc.offer == offer);

    string? IShopPage.IconOf(Offer offer) => ShopGraphicsHelper.GetBlocIconSprite(offer);

    /// <summary>
    /// GOLD gives 1 and the next currency 2. HARD has no city and must be sorted out by the caller.
    /// </summary>
    private static int CityOf(Currency softCurrency) => softCurrency - Currency.GOLD + 1;

    private void HandleBoughtOffer(Offer offer)
    {
        purchaseFeedback.HandleBoughtOffer(offer);
        RefreshTopbar();
    }
}
