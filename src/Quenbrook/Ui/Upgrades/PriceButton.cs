using Quenbrook.Game;

namespace Quenbrook.Ui.Upgrades;

/// <summary>A yellow button with a price in the selected city's coins.</summary>
public sealed class PriceButton : ThemedButton
{
    public PriceButton(Action buy) : base(ButtonColor.Yellow, buy)
    {
        Name = "buyButton";
        Size = new Vector2(480, 140);
        Coin = Face.Add(new Picture(GameManager.GetCoinAssetName(GameManager.Instance.City, small: true)) { Width = 68 });
        Price = Face.Add(new Label("", TextStyles.Title));
    }

    public Picture Coin { get; }

    public Label Price { get; }
}
