/*
 * Compares the clips the mixer plays and the pulses the device receives with what happens on the
 * floor. Listen must be called after launch; from then on it adds clip names to the shared list,
 * which tests clear to judge one stretch of play by itself.
 */
using Quenbrook.Game.Tutorial;
using Quenbrook.Tests.Floor.Lines;
using Quenbrook.Util;

namespace Quenbrook.Tests.Floor;

/// <summary>What the player hears and feels on the floor.</summary>
public sealed class FloorFeedbackTests
{
    private const int Low = 250;
    private const int Medium = 500;

    private readonly List<string> heard = [];

    [Fact]
    public void EachStepOfTheFirstHarvestHasItsSoundsAndItsPulse()
    {
        using var game = TutorialPlayer.Launch();
        game.Run(() => OptionsManager.SetHaptics(true));
        Listen(game);
        (string Sounds, int Pulse)[] steps =
        [
            ("", Medium),
            ("", Low),
            ("TapLeavesToBasket", Low),
            ("UIClick ElevatorHighlight Elevator", Low),
            ("UIClick PointMotorcycle MotorcycleFirst Motorcycle", Low),
        ];

        foreach (var (index, (sounds, pulse)) in steps.Index())
        {
            // Row 0 covers play up to the step with value 1, so the rows must follow the order of
            // the STEP values.
            game.PlayTutorialUntil((TutorialManager.STEP)(index + 1));

            // Distinct keeps the order of first hearing, so the order within a row counts while
            // repeats do not.
            Assert.Equal(sounds, string.Join(' ', heard.Distinct()));
            Assert.Equal([pulse], game.Device.Vibrations);
            heard.Clear();
            game.Device.Vibrations.Clear();
        }
    }

    [Fact]
    public void TheLastManagerOfThreeLinesStartsTheBustleAndOnlyWhatIsInViewIsHeard()
    {
        using var game = new SaveBuilder { Level = 20, Lines = 3, LineLevel = 200, HouseLevel = 50 }.Launch();
        Listen(game);
        game.Run(game.Line().LaunchAutomation);
        game.Run(game.Floor.GetStockhouse().Automate);
        game.Wait(10);
        // With the deal house still unmanaged, no bustle may be heard yet.
        Assert.Equal(["Elevator", "LeavesInMachine"], heard.Distinct().Order());

        game.Run(game.Floor.GetDealHouse().Automate);
        game.Until(() => heard.Contains("GroingNoise") && heard.Contains("OccasionalChat"));

        game.Wheel(30);
        // Cleared after scrolling, so that sounds from while the machines were in view do not
        // count.
        heard.Clear();
        game.Wait(10);
        Assert.DoesNotContain(heard, sound => sound is "Elevator" or "LeavesInMachine");
    }

    private void Listen(Driver game) => game.App.Mixer.Played += played => heard.Add(played.Clip.Name);
}
