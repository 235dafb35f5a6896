/*
 * Checks which address LinkPolicy.Resolve opens for a link, and which notice it gives instead.
 */
using Quenbrook.Desktop.Devices;

namespace Quenbrook.Desktop.Tests;

public sealed class LinkPolicyTests
{
    /// <summary>
    /// Each row expects either an address or a notice, never both. A market link is replaced by the
    /// store page: without a page the notice says so, and a page with a file address is refused
    /// like any other such link.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", null, "https://example.com/a%20b", null)]
    [InlineData("mailto:help@example.com", null, "mailto:help@example.com", null)]
    [InlineData("market://details?id=game", "https://example.com/game", "https://example.com/game", null)]
    [InlineData("market://details?id=game", null, null, LinkPolicy.NoStorePageNotice)]
    [InlineData("market://details?id=game", "file:///bin/sh", null, LinkPolicy.RefusedNotice)]
    [InlineData("/bin/sh", null, null, LinkPolicy.RefusedNotice)]
    [InlineData(@"\\server\share\run.exe", null, null, LinkPolicy.RefusedNotice)]
    [InlineData("javascript:alert(1)", null, null, LinkPolicy.RefusedNotice)]
    [InlineData("", null, null, LinkPolicy.RefusedNotice)]
    public void OnlyWebAndMailAddressesReachTheDesktop(string url, string? storePage, string? opened, string? notice) =>
        Assert.Equal((opened, notice), LinkPolicy.Resolve(url, storePage));
}
