namespace Quenbrook.Balancing.Attributes;

/// <summary>How fast the elevator travels, in canvas units per second.</summary>
public sealed class ElevatorMoveSpeed : PaceAttribute;

/// <summary>The most value that the elevator carries.</summary>
public sealed class ElevatorCapacity : ProductionAttribute;

/// <summary>The value that the elevator loads or unloads per second.</summary>
public sealed class ElevatorWorkSpeed : WorkSpeedAttribute;
