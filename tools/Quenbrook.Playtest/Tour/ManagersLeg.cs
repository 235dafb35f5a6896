/*
 * Builds one sheet in which each row plays an animation and each column shows it at a later
 * moment. Walk adds the columns from right to left and waits after each, so older columns have
 * played for longer when the single picture is taken at the end. The rightmost column has then had
 * six waits of 0.35 seconds, 2.1 in all, and the leftmost just one.
 */
using Quenbrook.Floor.Managers;
using Quenbrook.Ui.Theme;

namespace Quenbrook.Playtest.Tour;

/// <summary>A sheet of the managers' nine animations: one to a row, caught at later moments from left to right.</summary>
public sealed class ManagersLeg : ITourLeg
{
    private const int Moments = 6;
    private const double SecondsBetweenMoments = 0.35;

    private static readonly string[] Animations =
        ["0", "1", "2", "3", "4", "5_elevator", "6_drones", "7_drones", "8_drones"];

    public void Walk(Album album)
    {
        using var game = new SaveBuilder().Launch();
        var sheet = game.App.Stage.Overlay.Add(new Shape(Palette.Lilac) { Stretch = Stretch.Both });
        for (var moment = Moments - 1; moment >= 0; moment--)
        {
            // ToList creates the bosses now; a lazy query would add them only in the loop below,
            // after the step.
            var column = Animations.Select((_, row) => sheet.Add(Manager(row, moment))).ToList();
            game.Step();
            foreach (var (boss, animation) in column.Zip(Animations))
                boss.ForceNextAnim("anim_boss_" + animation);
            game.Wait(SecondsBetweenMoments);
        }

        album.Take(game, "sheet-manager-animations", settleSeconds: 0);
    }

    private static Boss Manager(int row, int moment)
    {
        // The type follows the animation of the row: rows 0 to 4 alternate between the first two
        // types, row 5 is the elevator's, and rows 6 to 8 are the drones'.
        var type = row switch { < 5 => (Boss.BOSS_TYPE)(row % 2), 5 => Boss.BOSS_TYPE.RASTA, _ => Boss.BOSS_TYPE.DRONE };
        return new Boss(type, look: row) { Position = new(175 * moment - 440, 760 - 210 * row) };
    }
}
