/*
 * Walks the developer tools of a game launched as a test build: the quick cheats, the save popup,
 * the cheat console and the marketing console. All happens in one game, so the order counts: each
 * back press leaves a tool before the next is opened, and the last picture shows the floor with
 * the marketing changes made.
 */
namespace Quenbrook.Playtest.Tour;

/// <summary>The save popup, and a test build's buttons and consoles.</summary>
public sealed class DevToolsLeg : ITourLeg
{
    public void Walk(Album album)
    {
        using var game = new SaveBuilder { Level = 12, Money = 2.5e6, Lines = 3, LineLevel = 40, Automated = true }
            .Launch(new DriverOptions().AsTestBuild());
        album.Take(game, "dev-quick-cheats");

        game.Tap("saveButton");
        album.Take(game, "dev-save");
        game.Tap("Copy save");
        album.Take(game, "dev-save-copied");
        game.Tap("Paste");
        album.Take(game, "dev-save-pasted");
        // Replaces the copied save on the clipboard with text that is no save, so that loading it
        // is refused.
        game.Device.Clipboard = "Dear diary, today I watered the plants.";
        game.Tap("Paste");
        game.Tap("Load save");
        album.Take(game, "dev-save-refused");
        game.PressBack();

        game.Tap("cheatsButton");
        foreach (string button in new[] { "goldPlus", "goldPlus", "leafPlus", "levelPlus" })
            game.Tap(button);
        album.Take(game, "dev-cheat-console");
        game.PressBack();

        game.Tap("marketingButton");
        album.Take(game, "dev-marketing-console");
        game.Tap("cityToggle");
        game.Slide("red", 0);
        game.Slide("blue", 0.2f);
        // Blue is set once before this tap and once after it, so these steps must keep their
        // order.
        game.Tap("Top bar");
        game.Slide("blue", 0.4f);
        game.Tap("Caves");
        game.Slide("green", 0.6f);
        game.Tap("caveToggle");
        game.Tap("prevHead1");
        album.Take(game, "dev-marketing-console-changed");
        game.PressBack();
        album.Take(game, "dev-marketing-floor");
    }
}
