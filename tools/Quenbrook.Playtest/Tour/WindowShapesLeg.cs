/*
 * Runs the same round of splash, floor, popup, map and shop once for each window shape, in a new
 * game each time, so the pictures can be compared scene by scene.
 */
using Quenbrook.Ui.Popups;

namespace Quenbrook.Playtest.Tour;

/// <summary>Every scene and a tall popup in windows of other shapes: wide, tall, and with a notch.</summary>
public sealed class WindowShapesLeg : ITourLeg
{
    private const float Notch = 100;

    public void Walk(Album album)
    {
        Visit(album, "wide", new Viewport(1706, 960), notch: 0);
        Visit(album, "tall", new Viewport(540, 1200), notch: 0);
        Visit(album, "tall-notched", new Viewport(540, 1200), Notch);
        Visit(album, "short-notched", new Viewport(540, 960), Notch);
    }

    private static void Visit(Album album, string shape, Viewport window, float notch)
    {
        using var game = new Driver(FloorLeg.Midway.Into(new DriverOptions { CanvasHeight = window.CanvasHeight }));
        // Set before the game first runs on, so the splash is already laid out around the notch.
        game.Device.NotchHeight = notch;
        Take("1-splash", 0.6);
        game.WaitForFloor();
        Take("2-floor", 12);
        game.Run(() => game.Floor.AskLineUpgrade(0));
        Take("3-popup", 0.5);
        game.PressBack();
        // Twice the popup's animation time lets it close fully before the map opens.
        game.Wait(2 * Popup.AnimationSeconds);
        game.OpenMap();
        Take("4-map", 0.5);
        game.EnterShop();
        Take("5-shop", 0.5);

        // Shoots at the window's own size, which the file name records with the scene, as in
        // "window-tall-2-floor".
        void Take(string scene, double settleSeconds)
        {
            game.Wait(settleSeconds);
            game.Shot(album.PathOf($"window-{shape}-{scene}"), window);
        }
    }
}
