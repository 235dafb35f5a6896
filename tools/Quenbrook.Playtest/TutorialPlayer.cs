using Quenbrook.Game.Tutorial;

namespace Quenbrook.Playtest;

/// <summary>Plays the tutorial as a newcomer would: by doing only what the hand shows.</summary>
public static class TutorialPlayer
{
    private const float SwipeReach = 160;

    /// <summary>A first launch by a player who has already answered the consent pages.</summary>
    public static Driver Launch(DriverOptions? options = null) => new SaveBuilder { IsNewPlayer = true }.Launch(options);

    public static bool ShowsHand(this Driver game) => game.Screen.Visible<Mirror>().Any(IsTutorialTarget);

    /// <summary>Whether a guiding hand is shown and all of it lies on the screen.</summary>
    public static bool ShowsWholeHand(this Driver game)
    {
        var screen = game.App.Stage.Root.WorldBounds;
        return game.App.Stage.Root.Subtree().LastOrDefault(node => node.Name == "Tuto_hand" && !node.IsDestroyed) is { } hand
            && screen.Contains(hand.WorldBounds.Min) && screen.Contains(hand.WorldBounds.Max);
    }

    /// <summary>Taps or swipes where the hand points.</summary>
    public static void FollowHand(this Driver game)
    {
        var target = game.Screen.FromWorld(game.Screen.Visible<Mirror>().Last(IsTutorialTarget).WorldBounds.Center);
        if (TutorialManager.Instance.GetStep() == TutorialManager.STEP.SWIPE)
            game.Drag(target with { X = target.X + SwipeReach }, target with { X = target.X - SwipeReach }, 0.2);
        else
            game.Tap(target);
    }

    /// <summary>Follows the hand until that step is the current one.</summary>
    public static void PlayTutorialUntil(this Driver game, TutorialManager.STEP step = TutorialManager.STEP.FINISHED)
    {
        const int MostGestures = 20;

        bool Reached() => TutorialManager.Instance.GetStep() >= step;
        for (int gesture = 0; gesture < MostGestures; gesture++)
        {
            game.Until(() => Reached() || game.ShowsHand());
            if (Reached())
                return;
            game.FollowHand();
        }

        throw game.Failure($"The tutorial is stuck at {TutorialManager.Instance.GetStep()}.");
    }

    private static bool IsTutorialTarget(Mirror copy) => copy.Parent is TutorialHand;
}
