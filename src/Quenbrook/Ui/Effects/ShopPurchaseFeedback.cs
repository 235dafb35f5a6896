using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Effects;

/// <summary>What the feedback of a purchase needs from the shop.</summary>
public interface IShopPage
{
    void ClosePage();

    Node? FindTile(Offer offer);

    /// <summary>The path of the offer's picture, if it has one.</summary>
    string? IconOf(Offer offer);
}

/// <summary>In the shop an offer is first revealed, and its coins follow.</summary>
public sealed class ShopPurchaseFeedback(IShopPage page, Node topbarCoin, Node topbarHardCurrency)
    : PurchaseFeedback(topbarCoin, topbarHardCurrency)
{
    private const float BurstDelay = 1.1f;

    protected override IShopPage Page => page;

    protected override void ShowBurst(Offer offer, Action startBurst)
    {
        // The store may deliver after the player has opened this popup, and ClosePage would close only that.
        PopupManager.Instance.CloseStarterPopup();

        // The page is left once the coins have landed. Until then it is dimmed, and takes no further purchase.
        var veil = PopupManager.Instance.Add(new Shape(Palette.Well) { Stretch = Stretch.Both, BlocksPointer = true, Alpha = 0 });
        veil.FadeTo(0.55f, Popup.AnimationSeconds);
        this.After(BurstDelay, startBurst);
        this.After(BurstDelay + AnimationCoin.LongestSeconds, page.ClosePage);
        PopupManager.Instance.Open(new EarnedItemAnimation(), reveal => reveal.InitOffer(offer, page.IconOf(offer)));
    }

    protected override Vector2? OriginOf(Offer offer)
    {
        var tile = page.FindTile(offer);
        if (tile is null)
            Log.Error("Could not find offer group of " + offer);
        return tile?.WorldBounds.Center;
    }
}
