namespace Quenbrook.Balancing.Attributes;

/// <summary>The seconds that a head takes to grow.</summary>
public sealed class HeadGrowth : TimedAttribute
{
    private const double SecondsUnderUv = 0.3;

    private double currentGrowth;

    public override void TriggerOperation(double? additionnalInfos)
    {
        currentGrowth = 0;
        base.TriggerOperation(additionnalInfos);
    }

    public override void CheckAttribute() =>
        Advance(ref currentGrowth, FrameTime, Engine.IsBonusActive(QBKBonusConfig.UvBonus.ID) ? SecondsUnderUv : Value);
}

/// <summary>What one head is worth.</summary>
public sealed class HeadValue : ProductionAttribute;

/// <summary>How fast a drone flies. Drones time their own flights: this one never joins the engine's tick list.</summary>
public sealed class DroneWorkSpeed : PaceAttribute
{
    private double currentProgress;

    public override void TriggerOperation(double? additionnalInfos)
    {
        currentProgress = 0;
        updatable = true;
        base.TriggerOperation(additionnalInfos);
    }

    public override void CheckAttribute()
    {
        currentProgress += FrameTime;
        if (currentProgress < Value)
            return;

        ReportCompletion();
        currentProgress = 0;
    }
}
