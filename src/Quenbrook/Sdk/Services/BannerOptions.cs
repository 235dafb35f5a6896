namespace Quenbrook.Sdk.Services;

/// <summary>How the mediation service is to draw a banner.</summary>
public sealed record BannerOptions(BannerAnchor Anchor, uint BackgroundArgb, IReadOnlyDictionary<string, string> ExtraParameters);

/// <summary>The nine places on the screen where a banner can stand.</summary>
public enum BannerAnchor
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
