using Quenbrook.Game;

namespace Quenbrook.Ui.Boosters;

/// <summary>The button that leads to the boosters in the shop.</summary>
public sealed class ShopBoosterView : ThemedButton
{
    public ShopBoosterView()
        : base(ButtonColor.Yellow, OnClick, new Picture("Sprites/icons/shop") { Width = 76 }, new Label("More boosters", TextStyles.Button)) =>
        Width = 540;

    private static void OnClick()
    {
        UiSound.Click();
        // PENDING(ShopController): pass ShopController.ShopOrigin.MoreBoosters.
        GameManager.Instance.GoToShop();
    }
}
