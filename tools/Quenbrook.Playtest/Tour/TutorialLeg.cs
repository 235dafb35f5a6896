/*
 * Plays one game through the tutorial, picturing each step in ascending order, since
 * PlayTutorialUntil only moves forward.
 */
using Quenbrook.Game.Tutorial;

namespace Quenbrook.Playtest.Tour;

/// <summary>The five steps of the tutorial, and the floor that it leaves behind.</summary>
public sealed class TutorialLeg : ITourLeg
{
    public void Walk(Album album)
    {
        using var game = TutorialPlayer.Launch();
        foreach (var step in Enum.GetValues<TutorialManager.STEP>())
        {
            game.PlayTutorialUntil(step);
            // The finished tutorial may show no hand, so being finished also ends the wait.
            game.Until(() => game.ShowsHand() || TutorialManager.Instance.IsFinished());
            // Numbers start at 1, and a step named A_B would be written "a-b".
            album.Take(game, $"tutorial-{(int)step + 1}-{step.ToString().ToLowerInvariant().Replace('_', '-')}", settleSeconds: 1.25);
            if (step == TutorialManager.STEP.SWIPE)
                album.Film(game, "tutorial-3-swipe", frames: 2, secondsApart: 0.38);
        }
    }
}
