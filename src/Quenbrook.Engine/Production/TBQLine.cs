/*
 * Keeps one line's level, workers and concrete attributes together, and prices its upgrades
 * through the pool's configuration. Both lists start empty and are filled from outside. After
 * construction the level changes only through LevelUp, which hands it to the worker attributes,
 * recomputes the concrete ones, notifies the production callbacks and saves. LevelUp neither
 * checks nor takes the price, so that is left to its caller.
 */
using Quenbrook.Engine.Tables;

namespace Quenbrook.Engine.Production;

/// <summary>One production line: a level, its workers, and every worker's live attributes.</summary>
public sealed class TBQLine(Tamberlane tamberlane, PoolConfig pool, int lineId, int level)
{
    /// <summary>
    /// Sized once from the pool's thresholds, so RefreshUpgradeFlags can fill it by the same index;
    /// without thresholds it is empty.
    /// </summary>
    private readonly bool[] upgradeFlags = new bool[pool.LineUpgradeThreshold?.Length ?? 0];

    public int LineId => lineId;

    public string PoolIdentifier => pool.Identifier;

    public int Level { get; private set; } = level;

    public int MaximumLevel => pool.MaximumLevel;

    public List<TBQWorker> Workers { get; } = [];

    public List<TBQConcreteAttribute> CAttributes { get; } = [];

    public TBQWorker? GetWorker(string type) => Workers.Find(worker => worker.Identifier == type);

    public List<WorkersNumber> WorkerCounts() =>
        Workers.ConvertAll(worker => new WorkersNumber(worker.Identifier, worker.CurrentNumber));

    /// <summary>
    /// Returns the first match whichever worker it belongs to; where several carry the attribute,
    /// GetConcreteAttributeFor tells them apart.
    /// </summary>
    public TBQConcreteAttribute? GetConcreteAttribute(string attrId)
    {
        foreach (var attribute in CAttributes)
        {
            if (attribute.AttrId == attrId)
                return attribute;
        }
        return null;
    }

    public TBQConcreteAttribute? GetConcreteAttributeFor(string attrId, string workerType, int workerId)
    {
        foreach (var attribute in CAttributes)
        {
            if (attribute.WorkerId == workerId && attribute.AttrId == attrId && attribute.WorkerType == workerType)
                return attribute;
        }
        return null;
    }

    public double PriceOf(int aimedLevel) => pool.PriceForAimedUpgrade(lineId, Level, aimedLevel);

    /// <summary>
    /// A line at its maximum level fails before any price is looked up. At level 10, a step of 5
    /// asks for the price from 10 to 15.
    /// </summary>
    public bool CanUpgrade(int levels, double currency) => Level < MaximumLevel && PriceOf(Level + levels) <= currency;

    /// <summary>One flag per upgrade step size, in an array that the next call overwrites: every sale asks every line.</summary>
    public bool[] RefreshUpgradeFlags(double currency)
    {
        int[] thresholds = pool.LineUpgradeThreshold ?? [];
        for (int i = 0; i < thresholds.Length; i++)
            upgradeFlags[i] = CanUpgrade(thresholds[i], currency);
        return upgradeFlags;
    }

    public void LevelUp(int level)
    {
        // Set first, because UpdateCAttrValues and Record both read Level.
        Level = level;
        foreach (var attribute in Workers.SelectMany(worker => worker.Attributes))
            attribute.Level = level;
        UpdateCAttrValues();
        tamberlane.callbackHandler.ProductionCallbacks?.LineUpgraded(PoolIdentifier, lineId, level);
        Record();
    }

    public void UpdateCAttrValues()
    {
        foreach (var attribute in CAttributes)
            attribute.UpdateValueForLevel(Level);
    }

    internal void Record() => tamberlane.saveManager.UpdatePoolModel(PoolIdentifier, lineId, Level, WorkerCounts());
}
