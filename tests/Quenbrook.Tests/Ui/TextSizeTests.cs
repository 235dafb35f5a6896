/*
 * Walks through the screens of LongTextsLeg with its extreme save and collects the labels that
 * come out too small, so that one failure lists them all.
 */
using Quenbrook.Playtest.Tour;

namespace Quenbrook.Tests.Ui;

public sealed class TextSizeTests
{
    private const float SmallestReadable = 24;

    [Fact]
    public void TheWidestAmountsAndTheLongestStrainNameShrinkNoFurtherThanCanBeRead()
    {
        using var game = LongTextsLeg.Save.Launch();
        List<string> unreadable = [];
        LongTextsLeg.Visit(game, screen =>
        {
            game.Step();
            foreach (var label in game.Screen.Visible<Label>())
            {
                // The length of a transformed unit vector is the label's scale in the world, so a
                // fitted size of 40 under a scale of 0.5 counts as 20.
                var size = label.FittedSize * (label.ToWorld(Vector2.UnitY) - label.ToWorld(Vector2.Zero)).Length();
                if (size < SmallestReadable - 0.5f)
                    unreadable.Add($"{screen}: \"{label.Text}\" at {size:0.#}");
            }
        });

        Assert.Empty(unreadable);
    }
}
