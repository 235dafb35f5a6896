/*
 * Places for a banner, which MAXAdsHandler.AnchorOf maps to mediation anchors.
 */
namespace SDKBundle;

public enum BannerPosition
{
    TOP,
    TOPLEFT,
    TOPRIGHT,
    CENTER,
    BOTTOM,
    BOTTOMLEFT,
    BOTTOMRIGHT,
}
