using System.Text.RegularExpressions;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Playtest.Tour;

/// <summary>The longest strain name on the floor, and the widest amount in every label that shows money.</summary>
public sealed partial class LongTextsLeg : ITourLeg
{
    private const string WidestAmount = "999.99aa";

    /// <summary>Zone 4, whose first strain has the longest name, with every amount large and a welcome back waiting.</summary>
    public static SaveBuilder Save => SaveBuilder.FullFloor with
    {
        Zone = 4,
        Money = 1e9,
        Gems = 999_990,
        Lines = 3,
        LineLevel = 670,
        SecondsAway = 9000,
    };

    public void Walk(Album album)
    {
        using var game = Save.Launch();
        Take("offline", 3);
        game.Tap("collectButton");
        Take("floor", 14);
        game.Run(() => game.Floor.AskLineUpgrade(0));
        Take("upgrade", 0.5);
        game.PressBack();
        game.Wait(2 * Popup.AnimationSeconds);
        game.OpenMap();
        Take("map", 0.5);
        game.EnterShop();
        game.Wheel(4);
        Take("shop", 0.5);

        void Take(string screen, double settleSeconds)
        {
            game.Wait(settleSeconds);
            Widen(game);
            album.Take(game, "long-texts-" + screen, settleSeconds: 0);
        }
    }

    /// <summary>Puts the widest amount in every visible label that shows money.</summary>
    public static void Widen(Driver game)
    {
        foreach (var label in game.Screen.Visible<Label>().ToList())
            label.Text = Amount().Replace(label.Text, WidestAmount);
    }

    [GeneratedRegex(@"(?<=^\+?)\d+(\.\d+)?([KMBT]|[a-d][a-z])$")]
    private static partial Regex Amount();
}
