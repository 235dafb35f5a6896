using Quenbrook.Balancing;

namespace Quenbrook.Game.Saving;

/// <summary>
/// Saves and restores what the engine does not know: managers, boxes, stock and grown heads. It joins every snapshot of the
/// store, so a game that is killed comes back as if it had been closed at that moment.
/// </summary>
internal sealed class FloorSave(GameManager game)
{
    private readonly App app = App.Current;
    private bool isSaving;
    private bool isAway;

    public SaveManager.GameState GetCurrentGameState() => new()
    {
        cavesAutomated =
            [.. Enumerable.Range(0, GameConfig.LINES_PER_ZONE).Select(id => game.GetLine(id)?.IsAutomated() == true)],
        elevatorAutomated = game.GetStockhouse().IsAutomated(),
        transportAutomated = game.GetDealHouse().IsAutomated(),
        boxesFilling = [.. game.Slots.Lines.Select(line => line.SaveLineHeads())],
        stockFilling = game.GetStockhouse().SaveCurrentStock(),
        stockHeadTypes = game.GetStockhouse().GetIntHeadTypes(),
        grownHeads = [.. game.Slots.Lines.Select(line => line.GetGrownHeads())],
    };

    public void RestoreGameState(SaveManager.GameState state)
    {
        game.resumeGame = true;
        for (int lineId = 0; lineId < game.Slots.Count; lineId++)
            RestoreLine(lineId, state);

        var (stock, dealer) = (game.GetStockhouse(), game.GetDealHouse());
        stock.ResumeFilling(state.stockFilling, state.stockHeadTypes);
        if (state.stockFilling > 0)
            dealer.ShineScooter();
        RestoreManager(stock, LineConfig.Stockhouse, 0, state.elevatorAutomated, stock.Automate);
        RestoreManager(dealer, LineConfig.Dealhouse, 0, state.transportAutomated, dealer.Automate);
    }

    /// <summary>Call it once the floor is whole; an earlier snapshot would replace the saved floor with an empty one.</summary>
    public void StartSaving()
    {
        isSaving = true;
        app.Preferences.TakingSnapshot += Write;
        Write();
    }

    /// <summary>Heads grow and boxes fill without touching the store, which must not take that for rest.</summary>
    public void MarkChanged() => app.Preferences.MarkChanged();

    public void SetPaused(bool paused)
    {
        if (paused)
            Write();
        else if (isAway)
            game.Offline.CheckForOfflineEarning();
        isAway = paused;
    }

    public void Close()
    {
        app.Preferences.TakingSnapshot -= Write;
        if (!isSaving || GameManager.testKilled)
            return;

        Write();
        app.Preferences.SetInt("last_world_visited", game.City);
        app.Preferences.SetInt("last_city_visited", game.Zone);
    }

    private void Write()
    {
        // The time away runs from the pause, also for a game that is then closed without being resumed.
        if (!isSaving || isAway || GameManager.testKilled)
            return;

        game.Save();
        game.Offline.NoteLeaveTime();
    }

    private void RestoreLine(int lineId, SaveManager.GameState state)
    {
        if (game.GetLine(lineId) is not { } line)
            return;

        line.ResumeFilling(Math.Max(state.boxesFilling.ElementAtOrDefault(lineId), 0));
        line.ResumeGrownHeads(state.grownHeads.ElementAtOrDefault(lineId));
        RestoreManager(line, LineConfig.Cave, lineId, state.cavesAutomated.ElementAtOrDefault(lineId), line.ResumeAutomation);
    }

    private void RestoreManager(IProductionSite site, LineConfig pool, int lineId, bool wasHired, Action hire)
    {
        if (site.IsAutomated() || game.tamberlane.getLevelForLine(pool.ID, lineId) < GameConfig.UNLOCK_AUTOMATION)
            return;

        if (wasHired)
            hire();
        else
            site.UnlockAutomate();
    }
}
