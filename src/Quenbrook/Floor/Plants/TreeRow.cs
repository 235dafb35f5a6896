/*
 * Sets out a line's pots at even spacing and spawns them in order. SpawnedCount is both the number
 * of spawned trees and the index of the next one, so halo changes and flickers stop short of it,
 * while dressing and saving cover the whole row.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Lines;
using Quenbrook.Game;

namespace Quenbrook.Floor.Plants;

/// <summary>The four pots of a line, planted from left to right.</summary>
internal sealed class TreeRow : Node
{
    public const int Spacing = 130;

    private const float FirstTreeX = -136;
    private const float minFlickDelay = 3;
    private const float maxFlickDelay = 7;
    private const int BitsPerTree = 8;

    public TreeRow() => Trees =
    [
        .. Enumerable.Range(0, GameConfig.MAX_TREES_PER_LINE)
            .Select(i => Add(new Tree { Position = new Vector2(FirstTreeX + Spacing * i, CaveRoom.FloorY) })),
    ];

    public Tree[] Trees { get; }

    public int SpawnedCount { get; private set; }

    public void Dress(Sprite? strain, int lineId)
    {
        for (var i = 0; i < Trees.Length; i++)
            Trees[i].InitHeads(strain, i, lineId);
    }

    public void SpawnNext()
    {
        var tree = Trees[SpawnedCount++];
        // SetHalo on the row skips trees that have not spawned, so a new one has to be given the
        // current state here.
        tree.SetHalo(GameManager.Instance.isUVActive);
        tree.Spawn();
    }

    public void SetHalo(bool on)
    {
        foreach (var tree in Trees.AsSpan(0, SpawnedCount))
            tree.SetHalo(on);
    }

    /// <summary>One byte for each tree, the first tree's being the highest.</summary>
    public int SaveGrownHeads() => Trees.Aggregate(0, (mask, tree) => mask << BitsPerTree | tree.SaveGrownHeads());

    public void ResumeGrownHeads(int mask)
    {
        // Undoes the packing of SaveGrownHeads: with four trees the first shifts by 24 and the
        // last by 0. Higher trees' bits may remain, but Tree reads only its own low bits.
        for (var i = 0; i < Trees.Length; i++)
            Trees[i].ResumeGrownHeads(mask >> BitsPerTree * (Trees.Length - 1 - i));
    }

    protected override void OnFirstFrame() => this.StartRoutine(FlickerNowAndThen());

    private IEnumerator<Wait> FlickerNowAndThen()
    {
        var random = App.Current.Random;
        while (true)
        {
            // With four trees, one spawned gives 4 and a wait of 12 to 28 s; all spawned gives 1
            // and 3 to 7 s.
            var rarity = Trees.Length + 1 - SpawnedCount;
            yield return Wait.Seconds(rarity * random.Range(minFlickDelay, maxFlickDelay));
            Trees[random.Range(0, SpawnedCount)].Flickle();
        }
    }
}
