using Quenbrook.Util;

namespace Quenbrook.Desktop.Devices;

/// <summary>Decides which addresses may be handed to the desktop. Some come from a server, so none is trusted.</summary>
internal static class LinkPolicy
{
    public const string NoStorePageNotice = "This copy of the game has no store page.";
    public const string RefusedNotice = "This link cannot be opened.";

    /// <summary>The address to open, or else the notice to show.</summary>
    public static (string? Address, string? Notice) Resolve(string url, string? storePage)
    {
        if (!url.StartsWith("market://", StringComparison.OrdinalIgnoreCase))
            return Check(url);

        return string.IsNullOrEmpty(storePage) ? (null, NoStorePageNotice) : Check(storePage);
    }

    private static (string?, string?) Check(string url) =>
        OpenableLink.Address(url) is { } address ? (address, null) : (null, RefusedNotice);
}
