namespace Quenbrook.Balancing.Attributes;

/// <summary>The seconds that a head takes to grow.</summary>
public sealed class HeadGrowth : TimedAttribute
{
    private const double SecondsUnderUv = 0.3;

    public override void TriggerOperation(double? additionnalInfos)
    {
        progress = 0;
        base.TriggerOperation(additionnalInfos);
    }

    public override void CheckAttribute() =>
        Advance(FrameTime, Engine.IsBonusActive(QBKBonusConfig.UvBonus.ID) ? SecondsUnderUv : Value);
}

/// <summary>What one head is worth.</summary>
public sealed class HeadValue : ProductionAttribute;

/// <summary>How fast a drone flies. Drones time their own flights, so the engine never advances this one.</summary>
public sealed class DroneWorkSpeed : PaceAttribute;
