namespace Quenbrook.Playtest.Tour;

/// <summary>The cave lines close up: a swipe, the drones at work, the lamps, and the slots that hold no line yet.</summary>
public sealed class LinesLeg : ITourLeg
{
    private static readonly SaveBuilder ThreeLines = new() { Level = 16, Money = 5e4, Lines = 3, LineLevel = 212, LevelsLostPerLine = 104 };

    public void Walk(Album album)
    {
        Swipe(album);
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
        for (var step = 0; step < 20; step++)
        {
            game.App.Input.PointerMove(start + new Vector2(-24 * step, 70 * MathF.Sin(step / 8f)));
            game.Step();
        }

        album.Take(game, "lines-swipe", settleSeconds: 0);
        game.App.Input.PointerUp(start);
        game.Run(() => game.Floor.tamberlane.ActivateBonus("uvlight"));
        album.Take(game, "lines-harvest-under-uv", settleSeconds: 0.9);
    }

    private static void Film(Album album, string name, DriverOptions options)
    {
        using var game = (ThreeLines with { Automated = true }).Launch(options);
        game.Wheel(4);
        game.Wait(8);
        album.Film(game, name, frames: 6, secondsApart: 1.1);
    }
}
