namespace Quenbrook.Sdk.Services;

/// <summary>Something that happened to the advert of one ad unit.</summary>
public sealed record AdEvent(AdFormat Format, AdEventKind Kind, string Unit, AdInfo? Info = null, string? Error = null);

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
    Expanded,
    Collapsed,
}

/// <summary>Where a loaded advert comes from and what it pays, in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string? NetworkName,
    string? NetworkPlacement,
    string? Format,
    double Revenue,
    string? RevenuePrecision);
