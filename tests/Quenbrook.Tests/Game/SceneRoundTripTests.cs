/*
 * Travels repeatedly between two zones, the map and the shop to show that progress stays the same
 * and that nothing piles up. Progress gathers the stored state and Held counts observers, overlay
 * nodes and sound sources, both compared with their values after the first round. NoteScene keeps
 * weak references, so that the test itself does not hold the scenes in memory.
 */
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Saving;
using Quenbrook.Util;

namespace Quenbrook.Tests.Game;

public sealed class SceneRoundTripTests
{
    [Fact]
    public void FiftyRoundsOfZonesMapAndShopKeepTheFloorsAndLeaveNothingBehind()
    {
        // Nothing is automated, so nothing on either floor has a reason to change.
        using var game = new SaveBuilder { Level = 60, Zone = 2, Lines = 2, LineLevel = 7, Stock = 123, Money = 500 }.Launch();
        var scenes = new List<WeakReference>();
        // One round runs before the baseline is taken, so things created once on first use do not
        // count as leaks.
        Round();
        var (kept, held) = (Progress(), Held());

        for (int round = 1; round < 50; round++)
            Round();

        Assert.Equal((kept, held), (Progress(), Held()));

        // A listener that was never removed keeps its scene alive. The latest scenes may still be in use.
        GC.Collect();
        // Each round notes six scenes, so 50 rounds give 300 references, of which the first 290
        // must be dead.
        Assert.DoesNotContain(scenes.SkipLast(10), scene => scene.IsAlive);

        void Round()
        {
            Travel("Sunny Downtown");
            Travel("Sunset Beach");
            game.EnterShop();
            NoteScene();
            game.PressBack();
            game.WaitForFloor();
            NoteScene();
        }

        void Travel(string zone)
        {
            game.OpenMap();
            NoteScene();
            game.Tap(zone);
            game.WaitForFloor();
            NoteScene();
        }

        void NoteScene() => scenes.Add(new WeakReference(game.App.Stage.Scene));

        (int, int, int) Held() =>
            (NetworkTool.instance.ObserverCount, game.App.Stage.Overlay.Subtree().Count(), game.App.Mixer.SourceCount);

        string Progress() => string.Join('\n', TBQSaveManager.GetCurrency(1), ZoneProgress(1), ZoneProgress(2));

        // Joins the zone's own record with the stock filling from its floor record. A missing
        // floor record adds nothing to the text.
        string ZoneProgress(int zone) =>
            game.App.Preferences.GetString(TBQSaveManager.GetZoneSaveKey(1, zone))
            + game.App.Preferences
                .GetRecord(SaveManager.Instance.GetSaveKey(1, zone), SavingJson.Default.GameState, _ => true)?.stockFilling;
    }
}
