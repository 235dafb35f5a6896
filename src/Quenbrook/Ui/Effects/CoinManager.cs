/*
 * Owns a pool of 16 coins, made once and used again by each burst. The three public methods differ
 * only in how many coins go to the soft currency's counter: 16, none or 8. Burst sends the rest to
 * the hard currency's counter.
 */
using Quenbrook.Monetisation.Purchases;

namespace Quenbrook.Ui.Effects;

/// <summary>Sprays coins or gems from the middle of the screen and flies them into their counters.</summary>
public sealed class CoinManager : Node
{
    public const int CoinCount = 16;

    private readonly List<AnimationCoin> coins = [];
    private readonly Node coinTarget;
    private readonly Node hardCurrencyTarget;

    public CoinManager(Node coinTarget, Node hardCurrencyTarget)
    {
        (this.coinTarget, this.hardCurrencyTarget) = (coinTarget, hardCurrencyTarget);
        while (coins.Count < CoinCount)
            coins.Add(Add(new AnimationCoin()));
    }

    public void StartCoinAnimation() => Burst(softCoins: CoinCount);

    public void StartHardCurrencyAnimation() => Burst(softCoins: 0);

    public void StartCoinHCAnimation() => Burst(softCoins: CoinCount / 2);

    private void Burst(int softCoins)
    {
        // With softCoins at 8, coins 0 to 7 fly to one counter and 8 to 15 to the other.
        for (int i = 0; i < coins.Count; i++)
        {
            if (i < softCoins)
                coins[i].Init(coinTarget, Currency.GOLD.Icon());
            else
                coins[i].Init(hardCurrencyTarget, Currency.HARD.Icon());
        }
    }
}
