using Quenbrook.Desktop.Loop;

namespace Quenbrook.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData(0.8, 0, false)] // the echo of an instant click, as some X11 set-ups send it
    [InlineData(80, 0, true)] // the fastest double click a hand makes
    [InlineData(0.8, 30, true)] // another spot, so another finger or a quick drag
    public void APressAtTheSpotOfAReleaseAMomentAgoIsDroppedWithItsRelease(double after, float away, bool heard)
    {
        var filter = new ClickEchoFilter();
        Assert.True(filter.Press(0, new(100, 200)));
        Assert.True(filter.Release(Millisecond / 10, new(100, 200)));

        ulong again = (ulong)(after * Millisecond);
        Assert.Equal(heard, filter.Press(again, new(100 + away, 200)));
        Assert.Equal(heard, filter.Release(again + Millisecond / 10, new(100 + away, 200)));

        // Whatever the second click was, the next real one is heard.
        Assert.True(filter.Press(again + 500 * Millisecond, new(100, 200)));
        Assert.True(filter.Release(again + 600 * Millisecond, new(100, 200)));
    }
}
