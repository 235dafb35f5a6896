using Quenbrook.Balancing;

namespace Quenbrook.Game.Saving;

/// <summary>
/// Gives back the workers that a damaged but readable record has lost. They come with levels and managers and cannot be
/// bought, so a zone without its elevator or scooters would never sell anything again.
/// </summary>
internal static class LostWorkers
{
    public static void ReplaceBasicOnes(GameManager game)
    {
        foreach (var line in game.Slots.Lines)
            TopUp(game, LineConfig.Cave, line.GetLineID(), ElementConfig.Head, line.GetTreeNb() * GameConfig.MAX_HEADS_PER_TREE);

        if (TopUp(game, LineConfig.Stockhouse, 0, ElementConfig.Elevator, 1))
            game.GetStockhouse().Spawn();

        int dealLevel = game.tamberlane.getLevelForLine(LineConfig.Dealhouse.ID, 0);
        TopUp(game, LineConfig.Dealhouse, 0, ElementConfig.Transporter, GameConfig.GetTransporterQuantity(dealLevel));
    }

    /// <summary>Call it once the managers are restored.</summary>
    public static void ReplaceDrones(GameManager game)
    {
        foreach (var line in game.Slots.Lines.Where(line => line.IsAutomated()))
            TopUp(game, LineConfig.Cave, line.GetLineID(), ElementConfig.Drone, line.GetTreeNb());
    }

    private static bool TopUp(GameManager game, LineConfig pool, int lineId, ElementConfig worker, int due)
    {
        int present = game.tamberlane.GetWorkersNb(pool.ID, lineId, worker.ID);
        if (present < 0 || present >= due)
            return false;

        Log.Warning($"Line {lineId} of {pool.ID} had {present} of its {due} {worker.ID} workers.");
        for (; present < due; present++)
            game.tamberlane.AddWorker(pool.ID, lineId, worker.ID);
        return true;
    }
}
