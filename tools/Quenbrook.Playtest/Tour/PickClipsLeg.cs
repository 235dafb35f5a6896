/*
 * Builds one sheet of the claw's special picks, a row for each strain and a column for each
 * moment. Walk adds the columns from right to left and waits 0.07 seconds after each, so the
 * rightmost claws have moved for about 0.42 seconds and the leftmost for 0.07 when the one picture
 * is taken. It needs no save or floor, just the sprites and the overlay.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Drones;
using Quenbrook.Floor.Plants;
using Quenbrook.Ui.Theme;

namespace Quenbrook.Playtest.Tour;

/// <summary>A sheet of the legacy claw's four special picks: one to a row, caught at later moments from left to right.</summary>
public sealed class PickClipsLeg : ITourLeg
{
    private const int Moments = 6;
    private const double SecondsBetweenMoments = 0.07;

    private static readonly HEAD_TYPE[] Strains = [HEAD_TYPE.GORILLA, HEAD_TYPE.SKYWALKER, HEAD_TYPE.CHERRY, HEAD_TYPE.DREAMS];

    public void Walk(Album album)
    {
        using var game = Driver.WithoutScene();
        var sheet = game.App.Stage.Overlay.Add(new Shape(Palette.Lilac) { Stretch = Stretch.Both });
        for (var moment = Moments - 1; moment >= 0; moment--)
        {
            foreach (var (row, strain) in Strains.Index())
            {
                // The fallback for strains without a special pick throws, so a strain that loses
                // its own clip fails the leg instead of showing the common one.
                var clip = Head.GetPinceAnimation(strain, basic: _ => throw game.Failure($"{strain} has no pick of its own."));
                var place = sheet.Add(new Node { Position = new(175 * moment - 440, 660 - 400 * row), Zoom = 1.6f });
                var claw = place.Add(new Claw(Head.GetPinceMovement(strain), clip));
                claw.Grab(game.App.Sprites.Load(Head.AssetNameForType(strain)));
            }

            game.Wait(SecondsBetweenMoments);
        }

        album.Take(game, "sheet-pick-animations", settleSeconds: 0);
    }
}
