/*
 * Runs the production engine by itself, for tests that need its figures but no screens. The
 * constructor registers this object for the engine's callbacks, loads zone 1 and the save, and
 * adds the pools; Run then advances time. Bonus callbacks are passed on to the shared
 * BoostersInventory and Multiplier singletons, and completed operations are collected in a list.
 */
using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Engine.Production;
using Quenbrook.Game.Boosters;

namespace Quenbrook.Tests.Support;

/// <summary>The engine on the game's tables with no scene, wired to the inventory and the multiplier as the scene wires it.</summary>
internal sealed class BareFloor : TBQProductionCallback, TBQBonusCallback
{
    /// <summary>
    /// The callbacks are set first, so that whatever the engine reports while the save loads
    /// already reaches the inventory and the multiplier. The Engine property has its value by then,
    /// because initializers run before the constructor body.
    /// </summary>
    public BareFloor()
    {
        Engine.callbackHandler.ProductionCallbacks = this;
        Engine.callbackHandler.BonusCallbacks = this;
        ZoneTables.Load(Engine, zone: 1);
        Engine.LoadSavedData();
        foreach (var pool in LineConfig.All)
            Engine.AddPool(pool.ID);
    }

    public Tamberlane Engine { get; } = new(AttributeConfig.Classes);

    /// <summary>The attribute ids of the operations that have completed.</summary>
    public List<string> Completed { get; } = [];

    public void Run(int frames, double secondsEach = Clock.StepSeconds)
    {
        for (int i = 0; i < frames; i++)
            Engine.Update(secondsEach);
    }

    public void OperationComplete(string attributeId, string identifier, int lineId, string workerType, int workerId) =>
        Completed.Add(attributeId);

    /// <summary>
    /// A bonus restored from a save only sets its flag. The inventory is changed only for one that
    /// starts now, otherwise loading would take a booster out a second time.
    /// </summary>
    public void bonusActivated(string bonusId, long time, bool loaded)
    {
        SetRunning(bonusId, true);
        if (!loaded)
            BoostersInventory.Instance.RemoveAvailableBoostFromInventory(bonusId);
    }

    public void bonusEnded(string bonusId, bool loaded)
    {
        SetRunning(bonusId, false);
        if (!loaded)
            BoostersInventory.Instance.RemoveActiveBoostToInventory(bonusId);
    }

    /// <summary>
    /// The inventory and the multiplier are initialized here, once the engine has its bonuses, and
    /// not in the constructor.
    /// </summary>
    public void bonusesLoaded()
    {
        BoostersInventory.Instance.RealInit();
        Multiplier.Instance.RealInit();
    }

    /// <summary>
    /// The interfaces demand these callbacks, but they concern the display, which does not exist
    /// here.
    /// </summary>
    public void LineAdded(string identifier, int lineId, int level, IReadOnlyList<WorkersNumber> nbWorkers, bool[] available) { }
    public void WorkerAdded(string identifier, int lineId, string workerType, int workerId) { }
    public void LineUpgraded(string identifier, int lineId, int level) { }
    public void UpgradeAvailable(string identifier, int lineId, bool[] available) { }
    public void passiveBonusAdded(string bonusId, int level, string bonusModifier, string futurModifier, double price) { }
    public void bonusLeveledUp(string bonusId, int level, string bonusModifier, string futurModifier, double price) { }
    public void bonusTimeRemaining(string bonusId, long milliRemaining) { }
    public void bonusReady(string bonusId) { }
    public void bonusAvailable(string bonusId) { }

    /// <summary>
    /// Only these two bonuses have a flag of their own in the multiplier; any other id falls
    /// through without effect.
    /// </summary>
    private static void SetRunning(string bonusId, bool running)
    {
        if (bonusId == "doubleValue")
            Multiplier.Instance.GoldenBoostRunning = running;
        if (bonusId == "frenzy")
            Multiplier.Instance.FrenzyBonusRunning = running;
    }
}
