/*
 * Builds the tile's picture, price and amount, and the extras that some offers need. The
 * constructor lays out the common parts first and then calls ShowGoods, which fills them in and
 * may call back to ShowDetail and ShowManagersNeeded. Two gem packs also get a banner, chosen by
 * their store identifier.
 */
using Quenbrook.Monetisation.Purchases;

namespace Quenbrook.Monetisation.ShopPage;

public sealed partial class InappBloc
{
    private readonly Picture contentIcon = new() { Size = new(54), KeepsProportions = true };
    private readonly Label contentAmount = new("", TextStyles.Label with { Size = 48 }) { MaxWidth = 230 };
    private readonly Label power = new("", TextStyles.Money with { Size = 72 }) { Pivot = Anchors.Right, Position = new(146, -54) };
    private readonly Picture inappIcon;
    private readonly Node buttonGroup;

    public InappBloc(ShopController master, Offer offer) : base(master, offer, ShopGraphicsHelper.CardOf(offer))
    {
        (PriceButton.Size, PriceButton.Y) = (new Vector2(288, 92), -144);
        inappIcon = new Picture(ShopGraphicsHelper.GetBlocIconSprite(offer)) { Y = 14, Width = 260 };
        // Picture, multiplier and button share a node so that one alpha dims them together. The
        // amount stays outside it, because SetClickable recolours that instead.
        buttonGroup = Add(new Node { Children = { inappIcon, power, PriceButton } });
        Add(new Row { Y = 164, Spacing = 10, Children = { contentIcon, contentAmount } });
        // Must follow the assignments above: a skip moves inappIcon and may dim buttonGroup, and
        // both would still be null.
        ShowGoods();

        if (offer is InappOffer { bundle: ShopConfig.Bundles.HardCurrency2300 })
            AddBanner("Sprites/shop/badge_mp", "Most popular");
        else if (offer is InappOffer { bundle: ShopConfig.Bundles.HardCurrency13000 })
            AddBanner("Sprites/shop/badge_best", "Best value");
    }

    /// <summary>
    /// The banner hangs on the tile itself and keeps its full strength when the offer is disabled,
    /// while the twinkles join buttonGroup and fade with it.
    /// </summary>
    private void AddBanner(string path, string message)
    {
        Add(new Picture(path) { Y = -76, Children = { new Label(message, TextStyles.Small) { Y = 6, MaxWidth = 220 } } });
        buttonGroup.Add(new Twinkle(0, 64) { Position = new(-104, 84), Tint = Palette.Gold });
        buttonGroup.Add(new Twinkle(0.5f, 64) { Position = new(112, 30), Tint = Palette.Gold });
    }

    /// <summary>
    /// Makes room for the text strip by lifting the picture from 14 to 38 and narrowing it from 260
    /// to 216.
    /// </summary>
    private void ShowDetail(string detail)
    {
        (inappIcon.Y, inappIcon.Width) = (38, 216);
        Add(new Shape(Palette.Ink.WithAlpha(0.55f))
        {
            Y = -70,
            Size = new(280, 44),
            CornerRadius = 22,
            Children = { new Label(detail, TextStyles.Small with { Size = 30 }) { MaxWidth = 260 } },
        });
    }

    // A skip pays what the managers would earn, which is nothing until the zone runs by itself.
    private void ShowManagersNeeded()
    {
        inappIcon.Alpha = 0.35f;
        // Added to the tile, not to buttonGroup, so the padlock stays clear while the group behind
        // it is dimmed.
        Add(new Column
        {
            Y = 38,
            Children =
            {
                new Picture("Sprites/icons/padlock") { Size = new(88) },
                new Label("Needs managers", TextStyles.Small),
            },
        });
    }
}
