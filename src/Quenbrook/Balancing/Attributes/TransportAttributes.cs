namespace Quenbrook.Balancing.Attributes;

/// <summary>How fast a scooter drives, in road lengths per second.</summary>
public sealed class TransportMoveSpeed : TimedAttribute
{
    private double progress;
    private double duration;

    public override void TriggerOperation(double? additionnalInfos)
    {
        duration = additionnalInfos ?? 0;
        base.TriggerOperation(additionnalInfos);
    }

    public override void CheckAttribute() => Advance(ref progress, Value * FrameTime, duration);
}

/// <summary>The most value that a scooter carries.</summary>
public sealed class TransportCapacity : ProductionAttribute;

/// <summary>The value that a scooter loads or unloads per second.</summary>
public sealed class TransportWorkSpeed : WorkSpeedAttribute;
