namespace Quenbrook.Util;

/// <summary>Cubic blends from a start to an end value, for t from 0 to 1.</summary>
public static class Easing
{
    public static float EaseInCubic(float start, float end, float t) => start + (end - start) * t * t * t;

    public static float EaseOutCubic(float start, float end, float t) =>
        start + (end - start) * ((t - 1) * (t - 1) * (t - 1) + 1);
}
