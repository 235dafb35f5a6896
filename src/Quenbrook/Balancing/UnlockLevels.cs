namespace Quenbrook.Balancing;

/// <summary>An ascending list of levels, each of which brings one more of something: a tree, a scooter, a strain.</summary>
public sealed class UnlockLevels(params int[] levels)
{
    public int Count => levels.Length;

    public int this[int index] => levels[index];

    /// <summary>How many of the levels are at or below <paramref name="level"/>.</summary>
    public int Reached(int level)
    {
        int count = 0;
        while (count < levels.Length && levels[count] <= level)
            count++;

        return count;
    }

    /// <summary>How many of the levels an upgrade from <paramref name="current"/> to <paramref name="aimed"/> passes.</summary>
    public int Between(int current, int aimed) => Math.Max(Reached(aimed) - Reached(current), 0);
}
