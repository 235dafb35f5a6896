/*
 * Receives what the engine reports about lines and workers and hands each report to the floor
 * object it concerns. Requests go to the engine first, and the floor changes when the answer
 * arrives here, both for new lines and for those rebuilt at load. Cave lines are found by lineId
 * through Slots, while each house is a single object for which lineId plays no part. An unknown
 * operation, or an upgrade report that matches no site, is logged and otherwise dropped.
 */
using Quenbrook.Balancing;
using Quenbrook.Balancing.Attributes;
using Quenbrook.Engine;
using Quenbrook.Engine.Production;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Game;

// The engine's production reports, passed on to the floor objects they concern.
public sealed partial class GameManager : TBQProductionCallback
{
    private const int LastZoneOfCity = 4;

    /// <summary>The two houses and every cave line.</summary>
    public List<IProductionSite> Sites { get; } = [];

    /// <summary>
    /// Dispatches on the attribute alone, whose id must equal the name of its class. The meaning of
    /// workerId follows from it: a head for growth, a scooter for the transport cases. The elevator
    /// needs none, as its work is always requested for worker 0.
    /// </summary>
    public void OperationComplete(string attributeId, string identifier, int lineId, string workerType, int workerId)
    {
        switch (attributeId)
        {
            case nameof(HeadGrowth):
                GetLine(lineId)?.GrowthComplete(workerId);
                break;
            case nameof(ElevatorWorkSpeed):
                GetStockhouse().HandleElevatorWorkEnd();
                break;
            case nameof(TransportMoveSpeed):
                GetDealHouse().HandleTransporterMoveEnded(workerId);
                break;
            case nameof(TransportWorkSpeed):
                GetDealHouse().HandleTransporterWorkEnded(workerId);
                break;
            // Matches everything except drone work, which therefore ends here silently, without an
            // error.
            case not nameof(DroneWorkSpeed):
                Log.Error("Unknown operation completed - " + attributeId);
                break;
        }
    }

    public void LineAdded(string identifier, int lineId, int level, IReadOnlyList<WorkersNumber> nbWorkers, bool[] upgradeAvailable)
    {
        if (identifier == LineConfig.Cave.ID)
        {
            // The list can hold several kinds of worker, so only drone entries are summed; a line
            // without drones gives 0.
            int drones = nbWorkers.Where(entry => entry.Identifier == ElementConfig.Drone.ID).Sum(entry => entry.Number);
            Slots.AddUnlockedLine(lineId, level, drones, upgradeAvailable);
            mapBadge.CheckAgain();
            if (lineId + 1 == GameConfig.LINES_PER_ZONE)
                ReportCompletion();
        }
        else if (identifier == LineConfig.Stockhouse.ID)
        {
            // Takes the first entry as the house's only kind of worker, so the list must not be
            // empty.
            GetStockhouse().ResumeState(level, nbWorkers[0].Number, automated: false, upgradeAvailable);
        }
        else if (identifier == LineConfig.Dealhouse.ID)
        {
            GetDealHouse().ResumeState(level, nbWorkers[0].Number, automated: false, upgradeAvailable);
        }
    }

    public void WorkerAdded(string identifier, int lineId, string workerType, int workerId)
    {
        // Only drones and scooters get an object of their own here. Heads and the elevator pass
        // through without effect.
        if (workerType == ElementConfig.Drone.ID)
            GetLine(lineId)?.CreateDrone();
        if (workerType == ElementConfig.Transporter.ID)
            GetDealHouse().AddTransporter();
    }

    public void LineUpgraded(string identifier, int lineId, int level)
    {
        HapticHelper.Vibrate(HapticStrength.MEDIUM);
        if (SiteOf(identifier, lineId) is not { } site)
        {
            Log.Error("Unknown line has upgraded - " + identifier);
            return;
        }

        // This holds at every level from the threshold up, so UnlockAutomate is called again with
        // each later upgrade and must tolerate that. It runs before HandleUpgrade, which thus
        // finds automation unlocked.
        if (level >= GameConfig.UNLOCK_AUTOMATION)
            site.UnlockAutomate();
        site.HandleUpgrade(level);
    }

    public void UpgradeAvailable(string identifier, int lineId, bool[] available)
    {
        PopupManager.Instance.SetUpgradeAvailable(identifier, lineId, available);
        if (SiteOf(identifier, lineId) is { } site)
            site.SetUpgradeAvailable(available);
        else
            Log.Error("Unknown identifier has available upgrade - " + identifier);
    }

    /// <summary>
    /// Null means an unknown pool or a cave line that has no slot; both callers log it.
    /// </summary>
    private IProductionSite? SiteOf(string identifier, int lineId)
    {
        if (identifier == LineConfig.Stockhouse.ID)
            return GetStockhouse();
        if (identifier == LineConfig.Dealhouse.ID)
            return GetDealHouse();
        return identifier == LineConfig.Cave.ID ? Slots.GetLine(lineId) : null;
    }

    // Raised again at every load of a full zone; the catalogue reports each only once.
    private void ReportCompletion()
    {
        TrackZoneCompleted(City, Zone);
        if (Zone == LastZoneOfCity)
            TrackCityCompleted(City);
    }
}
