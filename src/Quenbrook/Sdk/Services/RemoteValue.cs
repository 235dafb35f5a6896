using System.Globalization;

namespace Quenbrook.Sdk.Services;

/// <summary>One remote value as text; the default is the empty value.</summary>
public readonly record struct RemoteValue(string? Text)
{
    public long AsLong(long fallback) => long.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
