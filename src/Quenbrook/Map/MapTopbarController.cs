/*
 * Shows one money group per city beside the inherited level display. Each group holds a plain
 * counter and a grey, padlocked twin, of which only the twin shows until EnableCurrency swaps
 * them. Init fills in the amounts and decides which groups to open; UpdateGoldCount can then
 * refresh a single one.
 */
using Quenbrook.Game;
using Quenbrook.Ui.TopBar;

namespace Quenbrook.Map;

/// <summary>The map's top bar: the level, and the money of each city. That of a city never played is behind a padlock.</summary>
public sealed class MapTopbarController : LevelTopBar
{
    public const int Currencies = 3;

    private readonly Action showLevelUpPopup;
    /// <summary>
    /// Indexed by city number less one, so the order in which the constructor adds them matters.
    /// </summary>
    private readonly (CurrencyCounter Counter, Node Cover)[] currencyGroups;

    public MapTopbarController(Action showLevelUpPopup)
    {
        this.showLevelUpPopup = showLevelUpPopup;
        currencyGroups = [AddCurrency(1, 280, Palette.Gold), AddCurrency(2, 190, Color.White), AddCurrency(3, 190, Color.White)];
    }

    /// <summary>
    /// A negative amount keeps the padlock, except for city 1, which is opened regardless. With
    /// amounts 500, -1 and 0, cities 1 and 3 are opened and city 2 stays covered.
    /// </summary>
    public void Init(double curr1, double curr2, double curr3, double level, double xp, double maxXP)
    {
        double[] amounts = [curr1, curr2, curr3];
        for (int cityId = 1; cityId <= Currencies; cityId++)
        {
            UpdateGoldCount(cityId, amounts[cityId - 1]);
            if (cityId == 1 || amounts[cityId - 1] >= 0)
                EnableCurrency(cityId);
        }

        SetLevel((int)level);
        UpdateXPGauge((float)(xp / maxXP), animate: false);
        // The button is enabled once the experience reaches the maximum, equality included.
        SetLevelButtonEnabled(maxXP <= xp);
    }

    public void UpdateGoldCount(int labelID, double gold) => currencyGroups[labelID - 1].Counter.ShowMoney(gold);

    public void EnableCurrency(int currencyID)
    {
        var (counter, cover) = currencyGroups[currencyID - 1];
        (counter.Active, cover.Active) = (true, false);
    }

    protected override void AskLevelUp() => showLevelUpPopup();

    private (CurrencyCounter, Node) AddCurrency(int cityId, float width, Color color)
    {
        string coin = GameManager.GetCoinAssetName(cityId, small: false);
        var counter = new CurrencyCounter(coin, width, color) { Active = false };
        var cover = new CurrencyCounter(coin, width, color);
        cover.Add(new Picture("Sprites/icons/padlock") { Width = 50, X = 30 });
        cover.Icon.Tint = Palette.Grey;
        Middle.Children.Add([counter, cover]);
        return (counter, cover);
    }
}
