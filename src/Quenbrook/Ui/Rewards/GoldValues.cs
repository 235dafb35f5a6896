using Quenbrook.Config;
using Quenbrook.Game;
using Quenbrook.Util;

namespace Quenbrook.Ui.Rewards;

/// <summary>The amounts of a reward, each with the coin of its city, in a well as wide as the card.</summary>
public sealed class GoldValues : Node
{
    private readonly Row slots = new() { Spacing = 36 };

    public GoldValues()
    {
        Size = new Vector2(PopupCard.InnerWidth, 150);
        Add(Surfaces.Well());
        Add(slots);
    }

    public static string TextOf(double amount) => "+" + Tools.FormatBigNumber(amount, 2);

    /// <summary>Shows those of the cities' amounts that are above 0. Only the first city counts without the world map.</summary>
    public void ShowAll(double[] amounts)
    {
        for (int currency = 0; currency < amounts.Length; currency++)
        {
            if (amounts[currency] > 0 && (currency == 0 || KVQConfiguration.Instance.MapEnabled))
                Show(currency, amounts[currency]);
        }
    }

    /// <summary>Adds one amount, and answers its text. The fewer there are, the larger they show.</summary>
    /// <param name="currency">The city's number, counted from 0.</param>
    public Label Show(int currency, double amount)
    {
        var text = new Label(TextOf(amount), TextStyles.Money);
        var coin = new Picture(GameManager.GetCoinAssetName(currency + 1, small: false)) { Width = 60 };
        slots.Add(new Row { Spacing = 12, Children = { coin, text } });
        slots.Zoom = slots.Children.Count switch { 1 => 1.6f, 2 => 1.4f, _ => 1 };
        return text;
    }
}
