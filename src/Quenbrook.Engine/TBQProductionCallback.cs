using Quenbrook.Engine.Production;

namespace Quenbrook.Engine;

/// <summary>Receives what happens on the production lines. <c>identifier</c> is always the pool's id.</summary>
public interface TBQProductionCallback
{
    void OperationComplete(string attributeId, string identifier, int lineId, string workerType, int workerId);

    /// <summary>A line was bought, or rebuilt from the save.</summary>
    void LineAdded(string identifier, int lineId, int level, IReadOnlyList<WorkersNumber> nbWorkers, bool[] upgradeAvailable);

    void WorkerAdded(string identifier, int lineId, string workerType, int workerId);

    void LineUpgraded(string identifier, int lineId, int level);

    /// <summary>One flag per upgrade step size. The line reuses the array at the next change of money.</summary>
    void UpgradeAvailable(string identifier, int lineId, bool[] available);
}
