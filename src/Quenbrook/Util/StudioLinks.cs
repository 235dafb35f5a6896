using Quenbrook.Config;

namespace Quenbrook.Util;

/// <summary>Pages of the studio's web site.</summary>
public static class StudioLinks
{
    public const string NoSiteNotice = "No web site is set for this build. Your progress stays on this computer.";

    /// <summary>Null when the settings name no site.</summary>
    public static string? PrivacyPolicyPage =>
        GameSettings.Current.StudioSite is { } site ? site.TrimEnd('/') + "/en/privacy_policy" : null;

    public static void OpenPrivacyPolicy()
    {
        if (PrivacyPolicyPage is { } page)
            App.Current.Device.OpenUrl(page);
        else
            App.Current.Notices.Enqueue(NoSiteNotice);
    }
}
