/*
 * Photographs the cave lines at work, most of it as numbered frames. Walk runs the swipe, the
 * clips and two films of the drones, new and legacy, each in a game of its own, and ends with the
 * video offer. All saves derive from ThreeLines, and each game is scrolled by 4 before the lines
 * are photographed.
 */
namespace Quenbrook.Playtest.Tour;

/// <summary>
/// The cave lines close up: a swipe, a purchase, tapped pots, the drones at work, the lamps, and the slots that hold no
/// line yet.
/// </summary>
public sealed class LinesLeg : ITourLeg
{
    private static readonly SaveBuilder ThreeLines = new() { Level = 16, Money = 5e4, Lines = 3, LineLevel = 212, LevelsLostPerLine = 104 };

    public void Walk(Album album)
    {
        Swipe(album);
        Clips(album);
        Film(album, "lines-drones", new DriverOptions());
        Film(album, "lines-legacy-drones", new DriverOptions().WithConfig("NewDroneEnabled", false));

        using var game = (ThreeLines with { Level = 13 }).Launch();
        game.WaitForVideo();
        game.Wheel(4);
        album.Take(game, "lines-video-offer");
    }

    private static void Swipe(Album album)
    {
        using var game = ThreeLines.Launch();
        game.Wheel(4);
        album.Take(game, "lines-ripe", settleSeconds: 9);

        var start = game.Floor.Slots.Lines.First().WorldPosition + new Vector2(300, -30);
        game.App.Input.PointerDown(start);
        // Moves 24 units left a step, 456 in all, along an arc that rises to almost 70 in y. The
        // game steps after each move, so that it sees a path and not one jump.
        for (var step = 0; step < 20; step++)
        {
            game.App.Input.PointerMove(start + new Vector2(-24 * step, 70 * MathF.Sin(step / 8f)));
            game.Step();
        }

        // No settling here: the pointer is still down, and the picture is to catch the swipe
        // itself.
        album.Take(game, "lines-swipe", settleSeconds: 0);
        game.App.Input.PointerUp(start);
        game.Run(() => game.Floor.tamberlane.ActivateBonus("uvlight"));
        album.Take(game, "lines-harvest-under-uv", settleSeconds: 0.9);
    }

    /// <summary>Frame by frame: a line being bought, a pot with a plant and one without being tapped.</summary>
    private static void Clips(Album album)
    {
        // More money than ThreeLines has, for the line bought below.
        using var game = (ThreeLines with { Money = 1e7 }).Launch();
        game.Wheel(4);
        game.Wait(1);
        game.Tap("New line");
        album.Film(game, "lines-clip-bought", frames: 5, secondsApart: 0.12);

        // Line ids count from 0, so id 2 is the third line, the last one that the save already
        // had.
        var third = game.Floor.Slots.Lines.Single(line => line.GetLineID() == 2);
        TapPot(third.GetTree(0));
        TapPot(third.GetTree(3));
        album.Film(game, "lines-clip-pots", frames: 4, secondsApart: 0.08);

        // A missing pot stops the leg with a clear failure instead of a null reference. The tap
        // lands 40 units off the pot's origin.
        void TapPot(Node? tree) =>
            game.Tap(game.Screen.FromWorld((tree ?? throw game.Failure("The line has too few pots.")).WorldPosition + new Vector2(0, 40)));
    }

    private static void Film(Album album, string name, DriverOptions options)
    {
        using var game = (ThreeLines with { Automated = true }).Launch(options);
        game.Wheel(4);
        game.Wait(8);
        album.Film(game, name, frames: 6, secondsApart: 1.1);
    }
}
