using Quenbrook.Engine;

namespace Quenbrook.Balancing;

/// <summary>Hands the engine the four tables that make it this game.</summary>
public static class ZoneTables
{
    /// <param name="zone">The zone, numbered from 1, whose values and prices fill the tables.</param>
    public static void Load(Tamberlane engine, int zone)
    {
        engine.LoadAttributes(AttributeConfig.All.Select(attribute => attribute.GetConfig(zone)));
        engine.LoadWorkers(ElementConfig.All.Select(worker => worker.GetConfig()));
        engine.LoadPools(LineConfig.All.Select(pool => pool.GetConfig(zone)));
        engine.Loadbonus([.. QBKBonusConfig.All.Select(bonus => bonus.GetConfig()), .. QBKBonusConfig.BoosterBonuses()]);
    }
}
