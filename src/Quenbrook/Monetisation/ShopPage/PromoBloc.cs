/*
 * Lays out the wide card with an illustration on the left and title, goods and price on the right.
 * The goods lines come from the offer's pack, so they follow the catalogue without a change here.
 * Taps and connection changes arrive through OfferTile.
 */
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Purchases;
using Quenbrook.Util;

namespace Quenbrook.Monetisation.ShopPage;

/// <summary>The wide tile of the starter pack, which opens its popup.</summary>
public sealed class PromoBloc : OfferTile
{
    /// <summary>
    /// Title, goods and price button share this x, which keeps the right half in one column.
    /// </summary>
    private const float TextCentre = 226;

    /// <summary>
    /// Keeps the offer under its store type, since the inherited property is a plain Offer and the
    /// popup call would need a cast.
    /// </summary>
    private readonly InappOffer inapp;

    public PromoBloc(ShopController master, InappOffer inapp) : base(master, inapp, "Sprites/shop/card_promo")
    {
        this.inapp = inapp;
        (PriceButton.Size, PriceButton.Position) = (new Vector2(400, 104), new Vector2(TextCentre, -146));
        Children.Add(
        [
            new Illustration("Sprites/shop/starter_pack", 370) { Position = new(-250, 4) },
            new Twinkle(0, 64) { Position = new(-420, 160), Tint = Palette.Gold },
            new Twinkle(0.5f, 64) { Position = new(-80, 130), Tint = Palette.Gold },
            new Label("Starter pack", TextStyles.Money with { Size = 66 }) { Position = new(TextCentre, 172) },
            new Column
            {
                Position = new(TextCentre, 20),
                Align = Anchors.Left,
                Spacing = 8,
                Children = { inapp.item.pack.Select(good => GoodLine(good.Key, good.Value)) },
            },
            PriceButton,
        ]);
    }

    /// <summary>
    /// Reached only while connected, as OfferTile answers an offline tap with its own message.
    /// </summary>
    protected override void BeginPurchase() => PopupManager.Instance.ShowStarterPackPopup(inapp, master);

    /// <summary>
    /// The shine marks a price that can be tapped. A forced update can bring the same value twice
    /// in a row.
    /// </summary>
    protected override void OnConnectionChanged(bool connected)
    {
        if (connected)
            SpriteShiner.ButtonSoftShine(PriceButton, 0.05f);
        else
            SpriteShiner.stopShining(PriceButton);
    }

    private static Row GoodLine(BuyableItem good, double quantity) => new()
    {
        Spacing = 14,
        Children =
        {
            new Picture(GoodsText.IconOf(good)) { Size = new(60), KeepsProportions = true },
            new Label(GoodsText.Of(good, quantity), TextStyles.Label) { MaxWidth = 400 },
        },
    };
}
