using Quenbrook.Balancing;
using Quenbrook.Game;

namespace Quenbrook.Floor.Surface;

/// <summary>What the elevator and the scooters can do at their houses' present levels.</summary>
internal static class Work
{
    private const float CopsDuration = 0.3f;

    public static double ElevatorSpeed => Value(LineConfig.Stockhouse, AttributeConfig.ElevatorMoveSpeed);

    public static double ElevatorCapacity => Value(LineConfig.Stockhouse, AttributeConfig.ElevatorCapacity);

    public static double ElevatorWorkSpeed => Value(LineConfig.Stockhouse, AttributeConfig.ElevatorWorkSpeed);

    /// <summary>One-way trips a second.</summary>
    public static double ScooterSpeed => Value(LineConfig.Dealhouse, AttributeConfig.TransportMoveSpeed);

    public static double ScooterCapacity => Value(LineConfig.Dealhouse, AttributeConfig.TransportCapacity);

    public static double ScooterWorkSpeed => Value(LineConfig.Dealhouse, AttributeConfig.TransportWorkSpeed);

    /// <summary>The seconds for which a loading or unloading is shown. Everybody hurries while the cops are about.</summary>
    public static float Duration(double quantity, double workSpeed) =>
        GameManager.Instance.copsBonusRunning ? CopsDuration : (float)(quantity / workSpeed);

    /// <summary>The speed at which a clip of one second lasts that long.</summary>
    public static float ClipSpeed(float duration) => Math.Min(1 / duration, float.MaxValue);

    private static double Value(LineConfig pool, AttributeConfig attribute) =>
        GameManager.Instance.tamberlane.GetAttributeValue(pool.ID, 0, attribute.ID);
}
