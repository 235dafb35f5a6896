using Quenbrook.Game;
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Purchases;
using Quenbrook.Util;

namespace Quenbrook.Ui.Effects;

/// <summary>Reveals what was just bought, in front of turning rays. A booster can be started straight from it.</summary>
public sealed partial class EarnedItemAnimation : Popup
{
    private const float ShowSeconds = 1;

    private IShopPage? shopController;
    private Booster? booster;

    /// <param name="shop">The page to leave after the choice, when the booster was bought in the shop.</param>
    public void InitBooster(IShopPage? shop, Booster earned, bool usable)
    {
        (shopController, booster) = (shop, earned);
        icon.Show(earned.iconLarge);
        boosterEffect.Text = $"{earned.multiplicator}x income boost!";
        detail.Text = "for " + Tools.SimplifiedTimeNotation(earned.duration);
        buttonsGroup.Active = usable;
        if (!usable)
            this.After(ShowSeconds, Later);
    }

    public void InitOffer(Offer offer, string? picture)
    {
        icon.Show(picture);
        boosterEffect.Text = string.Join(", ", GoodsText.AllOf(offer));
        detail.Active = buttonsGroup.Active = false;
        this.After(ShowSeconds, Later);
    }

    public void UseNow()
    {
        if (booster is null)
            return;

        // Boosters run only on the floor: from anywhere else the request waits for the next production scene.
        if (App.Current.Find<GameManager>() is null)
            (GameManager.OpenInventory, GameManager.UseNowBooster) = (true, booster);
        else
            BoostersInventory.Instance.StartOwned(booster);
        ClosePopup();
    }

    public void Later() => ClosePopup();

    protected internal override void OnClosed() => shopController?.ClosePage();
}
