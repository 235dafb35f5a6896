/*
 * Builds a yellow button with a shop picture ahead of its text; a click plays a sound and opens
 * the shop, giving MoreBoosters as the origin.
 */
using Quenbrook.Game;
using Quenbrook.Monetisation.ShopPage;

namespace Quenbrook.Ui.Boosters;

/// <summary>The button that leads to the boosters in the shop.</summary>
public sealed class ShopBoosterView : ThemedButton
{
    public ShopBoosterView() : base(ButtonColor.Yellow, "More boosters", OnClick)
    {
        Width = 540;
        Face.Add(new Picture("Sprites/icons/shop") { Width = 76 }).SiblingIndex = 0;
    }

    private static void OnClick()
    {
        UiSound.Click();
        GameManager.Instance.GoToShop(ShopController.ShopOrigin.MoreBoosters);
    }
}
