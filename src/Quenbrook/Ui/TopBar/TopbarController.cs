/*
 * Shows the amounts that callers push into the floor's top bar and turns its buttons into calls on
 * the game and popup singletons. Init fills the whole bar; later UpdateGoldCount and
 * HardCurrencyChanged each refresh one counter without touching the rest.
 */
using Quenbrook.Game;
using Quenbrook.Map;
using Quenbrook.Monetisation.ShopPage;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.TopBar;

/// <summary>The floor's top bar: level, money, gems, and the buttons for the shop, the save and the settings.</summary>
public sealed partial class TopbarController : LevelTopBar, PaidProduct.HardCurrencyObserver
{
    public Node Coin => goldCounter.Icon;

    public Node Gem => hardCurrencyCounter.Icon;

    public void Init(double gold, int hardCurrency, double level, double xp, double maxXP)
    {
        UpdateGoldCount(gold);
        HardCurrencyChanged(hardCurrency);
        // The level goes in before the gauge and the button, because SetLevel works out maxed,
        // which empties the gauge and keeps the level-up button hidden at the top level.
        SetLevel((int)level);
        goldCounter.Icon.Show(GameManager.GetCoinAssetName(MapSaveManager.GetCitySelected(), small: false));
        // Below the top level, 50 of 200 experience gives a gauge a quarter full.
        UpdateXPGauge((float)(xp / maxXP), animate: false);

        // Experience that misses by less than a millionth counts as enough.
        if (xp >= maxXP || maxXP - xp < 1e-6 * maxXP)
            SetLevelButtonEnabled(true);
    }

    public void UpdateGoldCount(double gold) => goldCounter.ShowMoney(gold);

    public void HardCurrencyChanged(int newAmount) => hardCurrencyCounter.ShowHardCurrency(newAmount);

    public void HideHC() => hardCurrencyCounter.Visible = false;

    public void ShowHC() => hardCurrencyCounter.Visible = true;

    public void HandleSaveClick()
    {
        UiSound.Click();
        PopupManager.Instance.ShowDevSavePopup();
    }

    protected override void AskLevelUp() => GameManager.Instance.AskLevelUp();

    private static void HandleShopClick()
    {
        UiSound.Click();
        GameManager.Instance.GoToShop(ShopController.ShopOrigin.HardCurrency);
    }
}
