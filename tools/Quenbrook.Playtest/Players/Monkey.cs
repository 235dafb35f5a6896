/*
 * Throws weighted random input at a running game and checks the money after each one. The
 * constructor turns a table of weights into a flat list of actions; Play draws from that list,
 * lets the game run on for a few steps and notes what is in front. The chances all come from one
 * forked Dice, so an extra draw anywhere shifts the draws after it.
 */
using Quenbrook.LocalServices;

namespace Quenbrook.Playtest.Players;

/// <summary>A player with no plan and a capricious device. Most of its taps land on real controls, so that it gets deep.</summary>
public sealed class Monkey
{
    private const double Hour = 3600;

    private static readonly string[] Words = ["0", "7", "-1", "800", "99999999999", "1e308", "NaN", "{}", "\"", "é😀", " "];
    /// <summary>
    /// Seconds, from none at all to 400 days (34,560,000), with negative spans among them, so Away,
    /// Relaunch and Kill must each cope with a number below zero.
    /// </summary>
    private static readonly double[] Absences = [0, 1, 130, Hour, 30 * Hour, 400 * 24 * Hour, -1, -Hour, -400 * 24 * Hour];

    private readonly Driver game;
    private readonly Dice dice;
    private readonly Action[] habits;

    public Monkey(Driver game)
    {
        this.game = game;
        // The frame is part of the label, so a second monkey let loose later in the same game
        // forks under another label.
        dice = game.App.Random.Fork($"{nameof(Monkey)} {game.App.Clock.Frame}");
        (int PerThousand, Action Act)[] repertoire =
        [
            (590, TapControl),
            (40, () => Touch(AnyControl(), taps: 2)),
            (60, () => Touch(Anywhere(), taps: 1)),
            (50, () => game.Drag(AnyControl(), Anywhere(), dice.Range(0, 0.3f))),
            (30, () => game.Drag(Anywhere(), Anywhere(), dice.Range(0, 0.3f))),
            (15, () => Input.PointerDown(game.Screen.ToWorld(AnyControl()))),
            (15, () => Input.PointerUp(game.Screen.ToWorld(AnyControl()))),
            (50, () => Input.Wheel(game.Screen.ToWorld(Anywhere()), dice.Range(-12f, 12f))),
            (60, () => Input.Back()),
            (20, () => Input.Type(dice.Pick(Words))),
            (10, () => Input.Paste()),
            (10, () => Input.Backspace()),
            (25, () => game.Wait(dice.Range(0, 6f))),
            (3, () => game.App.Stage.Height = dice.Range(Stage.MinHeight, Stage.MaxHeight)),
            (6, () => game.Device.IsOnline = dice.Range(0, 4) > 0),
            (5, () => UpsetServices(oneIn: 6)),
            (8, () => game.Away(dice.Pick(Absences))),
            (1, () => game.Relaunch(dice.Pick(Absences))),
            (2, () => game.Kill(dice.Pick(Absences))),
        ];
        // Each action is repeated as often as its weight, so that an even pick follows the
        // weights. They add up to 1000: TapControl fills 590 entries and is drawn 59% of the time.
        // A changed weight must be made up for elsewhere to stay per thousand.
        habits = [.. repertoire.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.PerThousand))];
    }

    /// <summary>The kinds of scene, popup and sheet that it has had in front of it.</summary>
    public SortedSet<string> Seen { get; } = [];

    private PlayerInput Input => game.App.Input;

    /// <summary>Makes that many inputs, and leaves the pointer up, the device online and the services in order.</summary>
    public void Play(int inputs)
    {
        game.App.MakeCurrent();
        for (int input = 0; input < inputs; input++)
        {
            dice.Pick(habits)();
            // Some inputs follow each other at once, and so meet popups and scenes that are still coming or going.
            for (int steps = dice.Range(1, 8); steps > 0 && !game.App.WantsToQuit; steps--)
                game.Step();
            // An input such as Back can end the game, which also cuts the steps short. The inputs
            // still to come need a running one.
            if (game.App.WantsToQuit)
                game.Relaunch();
            game.ExpectSoundMoney();
            if (game.Foremost is { } screen)
                Seen.Add(screen.GetType().Name);
        }

        // A PointerDown habit may have been drawn with no PointerUp after it, which would leave
        // the next command with a held pointer.
        Input.PointerCancel(Vector2.Zero);
        game.Device.IsOnline = true;
        // With odds this long a strike is all but impossible, so in practice this sets each fault
        // back to false or None.
        UpsetServices(oneIn: int.MaxValue);
    }

    /// <summary>
    /// The height is read at each call because one of the habits changes it during play.
    /// </summary>
    private Vector2 Anywhere() => new(dice.Range(0, Stage.Width), dice.Range(0, game.App.Stage.Height));

    private void TapControl() => Touch(AnyControl(), taps: 1);

    private void Touch(Vector2 point, int taps)
    {
        for (int tap = 0; tap < taps && !game.App.WantsToQuit; tap++)
            game.Tap(point);
    }

    private Vector2 AnyControl()
    {
        // The list is a fresh one, so covered or unreachable controls can be struck off until one
        // can be tapped. Each round returns or shortens it, so the loop ends, at the latest with a
        // point picked anywhere.
        var controls = Screen.Shown(game.App.Stage.Root).FindAll(Screen.IsControl);
        while (controls.Count > 0)
        {
            var control = dice.Pick(controls);
            if (game.Screen.Reach(control) is { } point)
                return point;
            controls.Remove(control);
        }

        return Anywhere();
    }

    /// <summary>
    /// Writes all five faults on every call, each drawn on its own, so a call also lifts the faults
    /// that an earlier one set.
    /// </summary>
    private void UpsetServices(int oneIn)
    {
        bool Strikes() => dice.Range(0, oneIn) == 0;
        Fault AnyFault() => Strikes() ? dice.Pick([Fault.Fail, Fault.Stall]) : Fault.None;

        var faults = game.Faults;
        (faults.AdFailsToShow, faults.RewardReportedTwice) = (Strikes(), Strikes());
        (faults.AdLoad, faults.TransactionLog, faults.Store) = (AnyFault(), AnyFault(), AnyFault());
    }
}
