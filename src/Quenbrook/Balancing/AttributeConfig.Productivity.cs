/*
 * Feeds the level-based values from the rest of this class into Throughput, with one method for
 * the caves, one for the elevator and one for the scooters. The remote switch is read again for
 * each value, so nothing here is cached.
 */
namespace Quenbrook.Balancing;

// How much each stage of an automated floor earns a second, worked out from the levels alone without running the engine.
public sealed partial class AttributeConfig
{
    /// <summary>
    /// In the current set the distance grows by 65 with each tree: 259 for one, 454 for four.
    /// </summary>
    public static int GetAverageDroneTravelDist(int trees) =>
        ActiveBalancing.IsLegacy ? OldConfig.GetAverageDroneTravelDist(trees) : 194 + 65 * trees;

    public static double GetLineProductivity(int zoneID, int lineID, int lineLevel)
    {
        int trees = ActiveBalancing.IsLegacy ? OldConfig.GetTreeQuantity(lineLevel) : GameConfig.GetTreeQuantity(lineLevel);
        return Throughput.OfLine(
            GetHeadValue(zoneID, lineID, lineLevel),
            trees,
            GetAverageDroneTravelDist(trees),
            GetDroneWorkSpeed(zoneID, lineID, lineLevel));
    }

    public static double GetElevatorProductivity(int zoneID, int elevatorLevel, int unlockedLinesCount) => Throughput.OfElevator(
        GetElevatorCapacity(zoneID, 0, elevatorLevel),
        GetElevatorWorkSpeed(zoneID, 0, elevatorLevel),
        GetElevatorMoveSpeed(zoneID, 0, elevatorLevel),
        unlockedLinesCount);

    public static double GetTransportProductivity(int zoneID, int transportLvl) => Throughput.OfScooters(
        GetTransportCapacity(zoneID, 0, transportLvl),
        GetTransportWorkSpeed(zoneID, 0, transportLvl),
        GetTransportMoveSpeed(zoneID, 0, transportLvl),
        ActiveBalancing.IsLegacy
            ? OldConfig.GetTransporterQuantity(transportLvl)
            : GameConfig.GetTransporterQuantity(transportLvl));
}
