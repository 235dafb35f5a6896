using Quenbrook.Playtest.Tour;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Tests.Ui;

public sealed class TextSizeTests
{
    private const float SmallestReadable = 24;

    [Fact]
    public void TheWidestAmountsAndTheLongestStrainNameShrinkNoFurtherThanCanBeRead()
    {
        using var game = LongTextsLeg.Save.Launch();
        List<string> unreadable = [];
        Look("offline", 3);
        game.Tap("collectButton");
        Look("floor", 14);
        game.Run(() => game.Floor.AskLineUpgrade(0));
        Look("upgrade", 0.5);
        game.PressBack();
        game.Wait(2 * Popup.AnimationSeconds);
        game.OpenMap();
        Look("map", 0.5);
        game.EnterShop();
        Look("shop", 0.5);
        game.Wheel(4);
        Look("shop", 0.5);

        Assert.Empty(unreadable);

        void Look(string screen, double settleSeconds)
        {
            game.Wait(settleSeconds);
            LongTextsLeg.Widen(game);
            game.Step();
            foreach (var label in game.Screen.Visible<Label>())
            {
                var size = label.FittedSize * (label.ToWorld(Vector2.UnitY) - label.ToWorld(Vector2.Zero)).Length();
                if (size < SmallestReadable - 0.5f)
                    unreadable.Add($"{screen}: \"{label.Text}\" at {size:0.#}");
            }
        }
    }
}
