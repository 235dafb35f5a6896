namespace Quenbrook.Engine.Production;

/// <summary>An attribute of a worker type at the line's level. Live values are in each worker's concrete attributes.</summary>
public sealed class TBQAttribute(string attrId, int level)
{
    public string AttrId => attrId;

    public int Level { get; set; } = level;
}

/// <summary>All the workers of one type on a line.</summary>
public sealed class TBQWorker(string identifier, IReadOnlyList<TBQAttribute> attributes, int maximumPerLine)
{
    public string Identifier => identifier;

    public IReadOnlyList<TBQAttribute> Attributes => attributes;

    public int CurrentNumber { get; set; }

    public bool IsFull => CurrentNumber >= maximumPerLine;
}
