using Quenbrook.Engine;
using Quenbrook.Engine.Production;

namespace Quenbrook.Balancing.Attributes;

/// <summary>A live attribute of this game. Its id is the name of its class.</summary>
public abstract class ProductionAttribute : TBQConcreteAttribute
{
    public override void InitCAttr(double value, Tamberlane tamberlane)
    {
        AttrId = GetType().Name;
        base.InitCAttr(value, tamberlane);
    }
}

/// <summary>A speed or a duration. It follows the level alone: bonuses do not modify its value.</summary>
public abstract class PaceAttribute : ProductionAttribute
{
    public override void UpdateValueForLevel(int level) => Value = TableValue(level);
}

/// <summary>An attribute whose operation the engine advances frame by frame until it reaches its target.</summary>
public abstract class TimedAttribute : PaceAttribute
{
    public override void InitCAttr(double value, Tamberlane tamberlane)
    {
        base.InitCAttr(value, tamberlane);
        updatable = true;
    }

    protected void Advance(ref double progress, double step, double target)
    {
        progress += step;
        if (progress < target)
            return;

        progress = 0;
        CompleteOperation();
        ReportCompletion();
    }
}

/// <summary>Loading or unloading a quantity at so much per second.</summary>
public abstract class WorkSpeedAttribute : TimedAttribute
{
    private const float QuantityUnderCops = 0.3f;

    private double currentProgress;
    private double currentTarget;

    public override void TriggerOperation(double? additionnalInfos)
    {
        currentTarget = additionnalInfos ?? 0;
        base.TriggerOperation(additionnalInfos);
    }

    public override void CheckAttribute()
    {
        if (Engine.IsBonusActive(QBKBonusConfig.CopsBonus.ID))
            currentTarget = QuantityUnderCops;
        Advance(ref currentProgress, Value * FrameTime, currentTarget);
    }
}
