/*
 * Stands in for the game on the engine's callback interfaces and turns what it is told into text
 * that tests can compare. Each call adds a line to one list, in the order the engine makes the
 * calls, and Take hands the lines out and empties the list. The tests compare these lines word for
 * word, so a change of wording here breaks them. Numbers are written in the current culture.
 */
using Quenbrook.Engine.Production;
using Quenbrook.Engine.Saves;

namespace Quenbrook.Engine.Tests;

/// <summary>Notes every callback of the engine as one short line.</summary>
internal sealed class Reports : TBQGlobalDataCallback, TBQProductionCallback, TBQBonusCallback
{
    private readonly List<string> lines = [];

    public Action? WhenOperationCompletes { get; set; }

    /// <summary>The lines since the last call, or those of them that hold a text.</summary>
    public string[] Take(string containing = "")
    {
        // The query is lazy, so it must be copied into an array before the list is cleared.
        // Clearing also drops the lines that did not match: after Take("rush") the others are
        // gone.
        string[] taken = [.. lines.Where(line => line.Contains(containing))];
        lines.Clear();
        return taken;
    }

    /// <summary>
    /// The engine asks here for a number instead of telling something, so no line is noted; the
    /// answer comes from the same rules the app has registered.
    /// </summary>
    public double GetRequiredExp(int level) => App.Current.Get<IEngineRules>().RequiredExp(level);

    public void currencyChanged(double amount) => lines.Add($"money {amount}");

    public void gainedExp(double currentExp, double requiredExp) => lines.Add($"exp {currentExp}/{requiredExp}");

    public void LevelUp(int level, double requiredExp) => lines.Add($"player level {level}");

    public void levelUpAvailable() => lines.Add("level-up available");

    public void OperationComplete(string attributeId, string identifier, int lineId, string workerType, int workerId)
    {
        // Noted before the hook runs, so whatever the hook causes is listed after the completion
        // that caused it.
        lines.Add($"{attributeId} done {identifier} {lineId} {workerType} {workerId}");
        WhenOperationCompletes?.Invoke();
    }

    /// <summary>
    /// Workers are written in the text form of the save, such as "hand:1;cart:0;".
    /// </summary>
    public void LineAdded(
        string identifier, int lineId, int level, IReadOnlyList<WorkersNumber> nbWorkers, bool[] upgradeAvailable) =>
        lines.Add($"line {lineId} level {level} {TBQSaveManager.FromWorkersToString(nbWorkers)} {Marks(upgradeAvailable)}");

    public void WorkerAdded(string identifier, int lineId, string workerType, int workerId) =>
        lines.Add($"{workerType} {workerId} joins {lineId}");

    public void LineUpgraded(string identifier, int lineId, int level) => lines.Add($"upgraded {lineId} to {level}");

    public void UpgradeAvailable(string identifier, int lineId, bool[] available) =>
        lines.Add($"flags {lineId} {Marks(available)}");

    /// <summary>
    /// Shares its line with bonusLeveledUp, so a first level reads like any later one.
    /// </summary>
    public void passiveBonusAdded(string bonusId, int level, string bonusModifier, string futurModifier, double price) =>
        bonusLeveledUp(bonusId, level, bonusModifier, futurModifier, price);

    public void bonusLeveledUp(string bonusId, int level, string bonusModifier, string futurModifier, double price) =>
        lines.Add($"{bonusId} level {level} {bonusModifier} then {futurModifier} for {price}");

    /// <summary>
    /// The time is the end in epoch seconds, shown as seconds from now: an end one second ahead
    /// gives "rush started for 1". A negative time means no end, and the length is left out.
    /// </summary>
    public void bonusActivated(string bonusId, long time, bool loaded) =>
        lines.Add($"{bonusId} {(loaded ? "resumed" : "started")}{(time < 0 ? "" : $" for {time - Epoch.Current()}")}");

    public void bonusEnded(string bonusId, bool loaded) => lines.Add($"{bonusId} {(loaded ? "still cooling" : "ended")}");

    public void bonusTimeRemaining(string bonusId, long milliRemaining) => lines.Add($"{bonusId} has {milliRemaining}");

    public void bonusReady(string bonusId) => lines.Add($"{bonusId} ready");

    public void bonusAvailable(string bonusId) => lines.Add($"{bonusId} available");

    public void bonusesLoaded() => lines.Add("bonuses loaded");

    /// <summary>
    /// Gives one mark per flag in their order, so true, true, false becomes "++-".
    /// </summary>
    private static string Marks(bool[] flags) => string.Concat(flags.Select(flag => flag ? '+' : '-'));
}
