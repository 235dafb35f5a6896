/*
 * Resolves the game's ids to pools, lines and workers, then changes or reads what it finds. A new
 * line or worker is made by the factory, announced to the production callback and only then
 * recorded. Loading a save shares the line-building step but passes the saved line id and does no
 * recording.
 */
using Quenbrook.Engine.Production;

namespace Quenbrook.Engine;

// Pools, lines, workers and their operations. An id that matches nothing is silently ignored.
public sealed partial class Tamberlane
{
    public void AddPool(string poolIdentifier)
    {
        // Adding an id twice keeps the first pool and its lines.
        if (GetPool(poolIdentifier) is null && factory.GeneratePool(poolIdentifier) is { } pool)
            pools.Add(pool);
    }

    public void AddLine(string poolIdentifier, int level, IReadOnlyList<WorkersNumber>? workers = null)
    {
        if (GetPool(poolIdentifier) is { } pool && pool.Lines.Count < pool.MaximumLines)
            BuildLine(pool, level, workers, ProductionUnitFactory.NextId).Record();
    }

    public void AddWorker(string poolIdentifier, int lineId, string workerIdentifier)
    {
        // One test covers three refusals: no such line, no such worker type on it, or a type that
        // is already full.
        if (GetLine(poolIdentifier, lineId) is not { } line || line.GetWorker(workerIdentifier) is not { IsFull: false } worker)
            return;

        int workerId = factory.Hire(line, worker);
        ProductionCallbacks?.WorkerAdded(poolIdentifier, lineId, workerIdentifier, workerId);
        line.Record();
    }

    /// <summary>Starts one worker's timed operation; its end is reported through <c>OperationComplete</c>.</summary>
    public void TriggerOperation(
        string identifier, string workerType, string attrId, int lineId, int workerId, double? additionalInfos = null) =>
        GetLine(identifier, lineId)?.GetConcreteAttributeFor(attrId, workerType, workerId)?.TriggerOperation(additionalInfos);

    public int GetLinesNb(string identifier) => GetPool(identifier)?.Lines.Count ?? 0;

    /// <summary>
    /// -1 marks a missing line or worker type, which keeps it apart from a count of 0.
    /// </summary>
    public int GetWorkersNb(string identifier, int lineId, string workerType) =>
        GetLine(identifier, lineId)?.GetWorker(workerType)?.CurrentNumber ?? -1;

    public int getLevelForLine(string identifier, int lineId) => GetLine(identifier, lineId)?.Level ?? -1;

    /// <summary>
    /// Reads the table, not the live pools, so it answers even before the pool is added.
    /// </summary>
    public int GetMaxPoolLevel(string identifier) => Config.Pools.GetPoolConfig(identifier)?.MaximumLevel ?? -1;

    public double GetAttributeValue(string identifier, int lineId, string attributeId) =>
        GetLine(identifier, lineId)?.GetConcreteAttribute(attributeId)?.Value ?? 0;

    /// <summary>
    /// Also runs whenever a bonus changes an attribute's modifier.
    /// </summary>
    public void UpdateCAttrVal()
    {
        foreach (var pool in pools)
        {
            foreach (var line in pool.Lines)
                line.UpdateCAttrValues();
        }
    }

    private TBQLine BuildLine(TBQPool pool, int level, IReadOnlyList<WorkersNumber>? workers, int lineId)
    {
        var line = factory.GenerateLine(pool, level, workers, lineId);
        // The line joins its pool before it is announced, so a callback raised by AddLine can
        // already look it up. During a load the pool itself is registered only after its lines.
        pool.Lines.Add(line);
        // The flags depend on the current money, which a load must therefore restore first.
        ProductionCallbacks?.LineAdded(
            pool.Identifier, line.LineId, level, line.WorkerCounts(), line.RefreshUpgradeFlags(GetCurrentCurrency()));
        return line;
    }

    private TBQLine? GetLine(string identifier, int lineId) => GetPool(identifier)?.GetLine(lineId);

    private TBQPool? GetPool(string identifier)
    {
        foreach (var pool in pools)
        {
            if (pool.Identifier == identifier)
                return pool;
        }
        return null;
    }
}
