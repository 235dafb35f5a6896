using Quenbrook.Engine;
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Away;
using Quenbrook.Game.Boosters;
using Quenbrook.Game.Saving;

namespace Quenbrook.Balancing;

// What a zone earns by itself, worked out from its saves without running the engine. It belongs to the balancing tables'
// class, and is kept here with the rest of what pays an absence.
public sealed partial class AttributeConfig
{
    /// <summary>While the player is away frenzy only doubles, whatever it does on the floor.</summary>
    private const int FrenzyAwayFactor = 2;

    /// <summary>The zone's base rate, then its rate under each running bonus. Empty unless the zone runs by itself.</summary>
    public static List<Productivity> GetProductivityPerSec(int cityID, int zoneID) =>
        GetProductivityPerSec(cityID, zoneID, Epoch.Current());

    /// <summary>
    /// The same, with each bonus's time measured from that second on the game's clock instead of from now: every run of a bonus
    /// that was still under way then, whether it has ended since or started later.
    /// </summary>
    public static List<Productivity> GetProductivityPerSec(int cityID, int zoneID, long fromSecond)
    {
        if (BaseRate(cityID, zoneID) is not { } baseRate)
            return [];

        return
        [
            new(baseRate, long.MaxValue),
            .. from run in BonusRuns.Current.All
               let factor = AwayFactor(run.bonusId)
               where run.epochEnd > fromSecond && factor >= 2
               select new Productivity(baseRate * factor, run.epochEnd - fromSecond, Math.Max(run.epochStart - fromSecond, 0)),
        ];
    }

    /// <summary>
    /// The most that the zone earns a second while the player is away: with every bonus that counts then running at once,
    /// as runs of one bonus never overlap.
    /// </summary>
    public static double GetHighestAwayRate(int cityID, int zoneID) =>
        (BaseRate(cityID, zoneID) ?? 0)
        * Math.Max(
            QBKBonusConfig.All.Select(bonus => bonus.ID).Concat(BoosterDB.Instance.ids)
                .Select(AwayFactor).Where(factor => factor >= 2).Sum(),
            1);

    public static bool GetIsEverythingAutomated(int cityID, int zoneID) =>
        IsAutomated(SaveManager.Instance.ReadGameState(cityID, zoneID));

    private static bool IsAutomated(SaveManager.GameState floor) =>
        floor.cavesAutomated.Contains(true) && floor.elevatorAutomated && floor.transportAutomated;

    // The slowest of the three stages; null unless the zone runs by itself.
    private static double? BaseRate(int cityID, int zoneID)
    {
        var floor = SaveManager.Instance.ReadGameState(cityID, zoneID);
        if (!IsAutomated(floor) || TBQSaveManager.GetZoneSave(cityID, zoneID) is not { } pools)
            return null;

        LineModel[] LinesOf(LineConfig config) => pools.Find(pool => pool.identifier == config.ID)?.lines ?? [];

        double caves = LinesOf(LineConfig.Cave).Sum(line => GetLineProductivity(zoneID, line.lineId, line.level));
        double elevator = LinesOf(LineConfig.Stockhouse) is [var stock, ..]
            ? GetElevatorProductivity(zoneID, stock.level, floor.cavesAutomated.Length)
            : 0;
        double scooters = LinesOf(LineConfig.Dealhouse) is [var deal, ..] ? GetTransportProductivity(zoneID, deal.level) : 0;
        return Math.Min(caves, Math.Min(elevator, scooters));
    }

    private static int AwayFactor(string bonusId) =>
        bonusId == QBKBonusConfig.FrenzyBonus.ID
            ? FrenzyAwayFactor
            : BoosterObjectHelper.GetBoosterObject(bonusId)?.multiplicator ?? 1;
}
