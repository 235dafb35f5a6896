using Quenbrook.Engine.Bonuses;

namespace Quenbrook.Engine.Tables;

/// <summary>The balancing tables of the current zone, and the modifiers that running bonuses lay over them.</summary>
public sealed class TBQConfig(Tamberlane tamberlane)
{
    public TBQAttributesConfig Attributes { get; } = new();

    public TBQPoolConfig Pools { get; } = new();

    public TBQWorkerConfig Workers { get; } = new();

    public TBQBonusConfig Bonuses { get; } = new(tamberlane);

    public BonusAttribution BonusAttribution { get; } = new(tamberlane);
}
