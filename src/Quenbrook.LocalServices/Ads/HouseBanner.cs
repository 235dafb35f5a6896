/*
 * Builds a fixed 800 by 125 strip that reports its own taps through the callback it is given. It
 * starts inactive and waits for LocalAdMediation.Show to activate it once a banner has loaded.
 */
using Quenbrook.Sdk.Services;
using Quenbrook.Ui.Theme;

namespace Quenbrook.LocalServices.Ads;

/// <summary>The strip shown where a paid banner would be.</summary>
internal sealed class HouseBanner : Button
{
    public HouseBanner(BannerOptions options, Action<AdEventKind> report) : base(onTap: () => report(AdEventKind.Clicked))
    {
        Size = new Vector2(800, 125);
        Active = false;
        Dock = options.Anchor switch
        {
            BannerAnchor.TopLeft => Anchors.TopLeft,
            BannerAnchor.TopCenter => Anchors.Top,
            BannerAnchor.TopRight => Anchors.TopRight,
            BannerAnchor.Centered => Anchors.Center,
            BannerAnchor.CenterLeft => Anchors.Left,
            BannerAnchor.CenterRight => Anchors.Right,
            BannerAnchor.BottomLeft => Anchors.BottomLeft,
            BannerAnchor.BottomRight => Anchors.BottomRight,
            _ => Anchors.Bottom,
        };
        Add(new Shape(Color.Hex((int)options.BackgroundArgb)) { Stretch = Stretch.Both });
        Add(new Label("Placeholder banner", TextStyles.Heading));
        // Closing reports Collapsed but does not destroy the strip, so a later Show finds it
        // inactive and can activate it again.
        Add(Controls.CloseButton(() =>
        {
            Active = false;
            report(AdEventKind.Collapsed);
        })).Dock = Anchors.Right;
    }
}
