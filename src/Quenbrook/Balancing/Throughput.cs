namespace Quenbrook.Balancing;

/// <summary>The money per second that each stage of an automated floor can move. Distances are canvas units.</summary>
internal static class Throughput
{
    private const int FirstLineShortfall = 96;
    private const int RoadLength = 484;

    public static double OfLine(double headValue, int trees, double travelDistance, double droneSpeed) =>
        headValue * trees / (travelDistance / droneSpeed);

    public static double OfElevator(double capacity, double workSpeed, double moveSpeed, int lines) =>
        OfCarrier(capacity, workSpeed, (GameConfig.LINE_VISUAL_HEIGHT * lines - FirstLineShortfall) / moveSpeed);

    /// <summary>A scooter's speed is in road lengths per second.</summary>
    public static double OfScooters(double capacity, double workSpeed, double moveSpeed, int scooters) =>
        OfCarrier(capacity, workSpeed, RoadLength / (moveSpeed * RoadLength)) * scooters;

    // One round trip: load, travel, unload, travel back.
    private static double OfCarrier(double capacity, double workSpeed, double travelSeconds) =>
        capacity / ((capacity / workSpeed + travelSeconds) * 2);
}
