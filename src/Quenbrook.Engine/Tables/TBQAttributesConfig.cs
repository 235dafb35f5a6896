namespace Quenbrook.Engine.Tables;

/// <summary>The values of one attribute, indexed [line, level].</summary>
public sealed record AttributesConfig(string AttrId, double[,] Values);

/// <summary>The attribute table.</summary>
public sealed class TBQAttributesConfig
{
    private readonly List<AttributesConfig> attrsRef = [];

    public IEnumerable<string> availableAttrs => attrsRef.Select(row => row.AttrId);

    public void ConfigureAttributes(IEnumerable<IReadOnlyDictionary<string, object>> records)
    {
        attrsRef.Clear();
        foreach (var record in records)
        {
            if (record.Read<string>("attrId") is { } id && record.Read<double[,]>("attrValues") is { } values)
                attrsRef.Add(new AttributesConfig(id, values));
        }
    }

    /// <summary>A level past the table reads its last column; an unknown attribute reads 0.</summary>
    public double GetAttributeValue(string attrId, int line, int level)
    {
        foreach (var row in attrsRef)
        {
            if (row.AttrId == attrId)
                return row.Values[line, Math.Min(level, row.Values.GetLength(1) - 1)];
        }
        return 0;
    }
}
