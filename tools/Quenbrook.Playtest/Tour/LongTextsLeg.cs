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
        Visit(game, screen => album.Take(game, "long-texts-" + screen, settleSeconds: 0));
    }

    /// <summary>Walks through every screen that shows the long texts, and stops on each once they are widened.</summary>
    public static void Visit(Driver game, Action<string> stop)
    {
        Stop("offline", 3);
        game.Tap("collectButton");
        Stop("floor", 14);
        game.Run(() => game.Floor.AskLineUpgrade(0));
        Stop("upgrade", 0.5);
        game.PressBack();
        game.Wait(2 * Popup.AnimationSeconds);
        game.OpenMap();
        Stop("map", 0.5);
        game.EnterShop();
        Stop("shop-top", 0.5);
        game.Wheel(4);
        Stop("shop", 0.5);

        void Stop(string screen, double settleSeconds)
        {
            game.Wait(settleSeconds);
            Widen(game);
            stop(screen);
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
