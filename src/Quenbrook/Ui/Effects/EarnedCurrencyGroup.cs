/*
 * Spreads ten coins from one point into a ring, then sends them to a counter. Prepare must come
 * before LaunchAnimation, because it gives the coins their target and picture. The end of the
 * spread starts Gather, and the end of the first coin's move destroys the group.
 */
using Quenbrook.Monetisation.Purchases;

namespace Quenbrook.Ui.Effects;

/// <summary>A ring of coins that opens where it is placed, flies to a counter and removes itself.</summary>
public sealed class EarnedCurrencyGroup : Node
{
    private const string AnimSpreadName = "CurrencySpread";
    private const int CoinCount = 10;
    private const float SpreadSeconds = 0.45f;

    private readonly List<EarnedCurrency> elements = [];

    public EarnedCurrencyGroup()
    {
        var spread = new Clip(AnimSpreadName);
        for (int i = 0; i < CoinCount; i++)
        {
            var coin = Add(new EarnedCurrency());
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CoinCount);
            // Coins stand 36 degrees apart, on two radii in turn: coin 0 ends at (170, 0) and coin
            // 5 at (-110, 0).
            float radius = i % 2 == 0 ? 170 : 110;
            spread.X(coin, (0, 0), (SpreadSeconds, radius * cos, Ease.OutBack))
                .Y(coin, (0, 0), (SpreadSeconds, radius * sin, Ease.OutBack));
            elements.Add(coin);
        }

        Animator.Add(spread).Ended += _ => Gather();
    }

    public void Prepare(Node uiTarget, Currency currency)
    {
        foreach (var coin in elements)
        {
            coin.target = uiTarget;
            coin.Show(currency.Icon());
        }
    }

    public void LaunchAnimation() => Animator.Play(AnimSpreadName);

    private void Gather()
    {
        elements.ForEach(coin => coin.LaunchMove());
        // The moves start together and last equally long, so one coin's end stands for all ten.
        elements[0].Animator.Ended += _ => Destroy();
    }
}
