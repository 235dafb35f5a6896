using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Game.Saving;
using Quenbrook.Map;

namespace Quenbrook.Playtest.Stress;

/// <summary>Shows that neither time nor travel makes the game hold on to more.</summary>
public static class Leaks
{
    /// <summary>Flights, coins and offers come and go, so two moments of a running floor differ by this much.</summary>
    private const double Ripple = 1.02;

    private const double HeapRipple = 1.1;

    /// <summary>Leaves the full floor running, and compares the end with the moment at which its pools had filled.</summary>
    public static string Soak(double minutes, bool checksHeap)
    {
        const double WarmUpShare = 0.25;
        const double LongestWarmUpMinutes = 60;

        using var game = (SaveBuilder.FullFloor with { LineLevel = 400, HouseLevel = 300 }).Launch();
        double warmUp = Math.Min(minutes * WarmUpShare, LongestWarmUpMinutes);
        game.Wait(warmUp * 60);
        var (before, heapBefore) = (Census.Of(game.App), HeapMegabytes());
        game.Wait((minutes - warmUp) * 60);
        var (after, heapAfter) = (Census.Of(game.App), HeapMegabytes());

        string figures = $"{warmUp} min: {before}, {heapBefore:0.0} MB; {minutes} min: {after}, {heapAfter:0.0} MB";
        return HasGrown(before, after) || checksHeap && heapAfter > heapBefore * HeapRipple
            ? throw new PlaytestException(figures)
            : figures;
    }

    /// <summary>Goes from zone 1 by the map to zone 2, into the shop, and back by the map.</summary>
    public static string RoundTrips(int trips)
    {
        // Without managers nothing moves, so every value must come back exactly.
        var save = new SaveBuilder { Level = 60, Money = 1e6, Gems = 50, Zone = 2, Lines = 3, LineLevel = 12, Stock = 777 };
        using var game = save.Launch();
        TravelTo(game, zone: 1);
        game.Tap("stockUpgradeButton");
        game.Tap("buyButton");
        game.Tap("closeButton");
        game.Drag(820, 1100, 420, 1100, 0.15);
        game.Wait(2);

        GoRound(game);
        var (before, progress) = (Census.Of(game.App), Progress());
        for (int trip = 1; trip < trips; trip++)
        {
            GoRound(game);
            if (Progress() != progress)
                throw new PlaytestException($"Trip {trip + 1} changed\n{progress}\ninto\n{Progress()}");
        }

        var after = Census.Of(game.App);
        string figures = $"after 1: {before}; after {trips}: {after}";
        return after with { Objects = 0 } != before with { Objects = 0 } || HasGrown(before, after)
            ? throw new PlaytestException(figures)
            : figures;
    }

    private static bool HasGrown(Census before, Census after) =>
        after.Nodes + after.DeadNodes > (before.Nodes + before.DeadNodes) * Ripple
        || after.Objects > before.Objects * Ripple
        || after.Listeners > before.Listeners
        || after.SoundSources > before.SoundSources;

    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;

    private static void GoRound(Driver game)
    {
        TravelTo(game, zone: 2);
        game.EnterShop("shopButton");
        game.Tap("backButton");
        game.WaitForFloor();
        TravelTo(game, zone: 1);
    }

    private static void TravelTo(Driver game, int zone)
    {
        game.OpenMap();
        game.Tap(WorldMapController.Map.Load().FindZone(1, zone)?.name ?? "");
        game.Until(() => game.App.Find<GameManager>()?.Zone == zone);
        game.WaitForFloor();
    }

    private static string Progress() =>
        $"level {TBQSaveManager.GetPlayerLevel()}, {TBQSaveManager.GetCurrency(1)} coins\n{ZoneState(1)}\n{ZoneState(2)}";

    private static string ZoneState(int zone)
    {
        var floor = SaveManager.Instance.ReadGameState(1, zone);
        return $"{App.Current.Preferences.GetString(TBQSaveManager.GetZoneSaveKey(1, zone))} "
            + $"boxes {string.Join(' ', floor.boxesFilling)}, stock {floor.stockFilling}";
    }
}
