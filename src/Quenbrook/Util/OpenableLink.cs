namespace Quenbrook.Util;

/// <summary>
/// The one rule for which addresses may be handed to the system to open. The desktop applies it to every link, and the
/// game to its store page, so that the game never offers a page that would then be refused.
/// </summary>
public static class OpenableLink
{
    /// <summary>The address to open, or null when <paramref name="url"/> is not a web or mail address.</summary>
    public static string? Address(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto"
            ? address.AbsoluteUri
            : null;
}
