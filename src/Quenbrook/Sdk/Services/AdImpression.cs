namespace Quenbrook.Sdk.Services;

/// <summary>The analytics service's standard event for a paid impression, and its parameters.</summary>
public static class AdImpression
{
    public const string Event = "ad_impression";
    public const string Platform = "ad_platform";
    public const string Source = "ad_source";
    public const string UnitName = "ad_unit_name";
    public const string Format = "ad_format";
    public const string Value = "value";
    public const string Currency = "currency";
}
