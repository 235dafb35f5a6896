using Quenbrook.Monetisation.Purchases;

namespace Quenbrook.Monetisation.ShopPage;

/// <summary>A section of the shop: its title, and its offers in lines.</summary>
public sealed class InappGroup : Column
{
    private const int inappPerLine = 3;
    private const float Gap = 20;

    public InappGroup(string title, string iconPath)
    {
        Spacing = Gap;
        Add(new Picture("Sprites/theme/ribbon")
        {
            Size = new(720, 132),
            Y = -14,
            Children =
            {
                new Row
                {
                    Y = 13,
                    Spacing = 16,
                    Children = { new Picture(iconPath) { Size = new(72) }, new Label(title, TextStyles.Title) },
                },
            },
        });
    }

    /// <summary>Fills the section and answers its tiles. A promotion takes a whole line and is not among them.</summary>
    public List<InappBloc> Init(List<Offer> offers, ShopController master, bool promoCase)
    {
        Active = offers.Count > 0;
        if (promoCase)
        {
            Children.Add(offers.OfType<InappOffer>().Select(offer => new PromoBloc(master, offer)));
            return [];
        }

        var tiles = offers.ConvertAll(offer => new InappBloc(master, offer));
        Children.Add(tiles.Chunk(inappPerLine).Select(line => new Row { Spacing = Gap, Children = { line } }));
        return tiles;
    }
}
