/*
 * Checks the number, time and colour texts and the shuffle in Tools by their results. Amounts
 * follow the language of the driver's device, so each test has a driver; xUnit builds a new
 * instance per test, and a locale set in one does not reach the next.
 */
using System.Globalization;
using Quenbrook.Util;

namespace Quenbrook.Tests.Util;

public sealed class ToolsTests : IDisposable
{
    private readonly Driver game = Driver.WithoutScene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The next suffix starts at 950, not 1000. Letter pairs begin with aa at 1e15 and move on
    /// every three powers of ten, so 2e93 lies 26 steps later, at ba.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "0.00")]
    [InlineData(9.5, 1, "9.5")]
    [InlineData(2.5, 0, "3")]
    [InlineData(949, 2, "949.00")]
    [InlineData(950, 2, "0.95K")]
    [InlineData(999.6, 0, "1K")]
    [InlineData(1234567, 3, "1.235M")]
    [InlineData(1e15, 1, "1.0aa")]
    [InlineData(2e93, -1, "2ba")]
    [InlineData(-1500, 0, "-1500")]
    [InlineData(double.MaxValue, 2, "179.77dt")]
    [InlineData(double.NegativeInfinity, 2, "179.77dt")]
    public void AmountsGetASuffix(double amount, int digits, string text) =>
        Assert.Equal(text, Tools.FormatBigNumber(amount, digits));

    [Fact]
    public void AmountsFollowTheDevicesLanguage()
    {
        game.Device.Locale = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("1,23M", Tools.FormatBigNumber(1234567, 2));
    }

    /// <summary>
    /// The text ends once two units in a row are not zero: 90061 s stops at 1d1h, while 86461 s has
    /// no hours and runs on to 1d1m1s.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5s", "")]
    [InlineData(0, "0s", "")]
    [InlineData(61, "1m1s", "1m1s")]
    [InlineData(3600, "1h0s", "1h")]
    [InlineData(3661, "1h1m", "1h1m")]
    [InlineData(86461, "1d1m1s", "1d1m1s")]
    [InlineData(90061, "1d1h", "1d1h")]
    public void DurationsEndAfterTwoNeighbouringUnits(int seconds, string full, string simplified) =>
        Assert.Equal((full, simplified), (Tools.FullTimeNotation(seconds), Tools.SimplifiedTimeNotation(seconds)));

    /// <summary>
    /// Half of 255 is 127.5, which rounds up to 128, hex 80.
    /// </summary>
    [Fact]
    public void ColoursAreClampedAndRounded() => Assert.Equal("00FF80", Tools.ToHex(new(-1, 2, 0.5f)));

    [Fact]
    public void ShufflingReachesEveryOrder()
    {
        var orders = new HashSet<string>();
        // A fair shuffle would miss a given order in all 100 tries about once in 80 million runs.
        for (int i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            Tools.ShuffleList(letters);
            orders.Add(new string(letters));
        }
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }
}
