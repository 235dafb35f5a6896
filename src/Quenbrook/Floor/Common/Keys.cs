namespace Quenbrook.Floor.Common;

/// <summary>Runs of keys that many clips share.</summary>
internal static class Keys
{
    /// <summary>Goes from one value to the other and back, that many times between the two moments.</summary>
    public static Key[] Swing(float start, float end, float from, float to, int times) =>
        [.. Enumerable.Range(0, 2 * times + 1)
            .Select(i => new Key(float.Lerp(start, end, i / (2f * times)), i % 2 == 0 ? from : to))];
}
