namespace Quenbrook.Desktop.Loop;

/// <summary>
/// Drops the echo of a click. Some X11 set-ups report a press and release that arrive together (a touchpad's tap, a
/// synthesised click) twice, a fraction of a millisecond apart, so one tap would act twice. No hand can press again at
/// the same spot that quickly, so such a press and the release after it are dropped.
/// </summary>
internal sealed class ClickEchoFilter
{
    private const ulong EchoNanoseconds = 10_000_000;
    private const float SameSpot = 1;

    private ulong lastReleaseAt;
    private Vector2 lastReleaseSpot;
    private bool hasReleased;
    private bool droppingRelease;

    /// <summary>Whether this press is a real one.</summary>
    public bool Press(ulong nanoseconds, Vector2 spot)
    {
        droppingRelease = hasReleased
            && nanoseconds - lastReleaseAt < EchoNanoseconds
            && Vector2.Distance(spot, lastReleaseSpot) <= SameSpot;
        return !droppingRelease;
    }

    /// <summary>Whether this release is a real one.</summary>
    public bool Release(ulong nanoseconds, Vector2 spot)
    {
        if (droppingRelease)
        {
            droppingRelease = false;
            return false;
        }

        (lastReleaseAt, lastReleaseSpot, hasReleased) = (nanoseconds, spot, true);
        return true;
    }
}
