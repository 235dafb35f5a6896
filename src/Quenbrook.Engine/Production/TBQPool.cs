using Quenbrook.Engine.Tables;

namespace Quenbrook.Engine.Production;

/// <summary>A family of production lines that share worker types and a price table.</summary>
public sealed class TBQPool(PoolConfig config)
{
    public PoolConfig Config => config;

    public string Identifier => config.Identifier;

    public int MaximumLines => config.MaximumLines;

    public int MaximumLevel => config.MaximumLevel;

    public List<TBQLine> Lines { get; } = [];

    public TBQLine? GetLine(int lineId)
    {
        foreach (var line in Lines)
        {
            if (line.LineId == lineId)
                return line;
        }
        return null;
    }
}
