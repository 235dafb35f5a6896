/*
 * Builds the nodes of one pot and the clips that move them. The constructor nests the heads in
 * headGroup, foliage and plant, and leaves plant inactive until Spawn turns it on. The spawn and
 * touch clips run on the tree's own Animator and move plant and pot, while breathing runs on
 * foliage's Animator and moves only foliage, so a touch can play over the breath without both
 * writing to the same node.
 */
namespace Quenbrook.Floor.Plants;

// The origin is the foot of the pot.
public sealed partial class Tree
{
    private const string SpawnClipName = "TreeSpawn";
    private const string FilledPotClipName = "TouchFilledPot";
    private const string EmptyPotClipName = "TouchEmptyPot";
    private const string BreathingClipName = "TreeBreathing";
    private const float BreathSeconds = 3.2f;

    /// <summary>
    /// A place's index here is also its head's index in heads, and so its bit in SaveGrownHeads.
    /// Reordering the places would move the grown heads of a saved tree, and a ninth place would
    /// not fit the byte.
    /// </summary>
    private static readonly Vector2[] HeadPlaces =
        [new(0, 55), new(-28, 19), new(29, 16), new(0, -17), new(-35, -48), new(35, -50)];

    private readonly Light light;
    private readonly Node plant;
    private readonly Node foliage;
    private readonly Node headGroup;
    private readonly Head[] heads;
    private readonly Button pot;

    public Tree()
    {
        // The heads must exist before the children are built, because headGroup takes them in its
        // initializer.
        heads = [.. HeadPlaces.Select(place => new Head(this) { Position = place })];
        Children.Add([
            light = new Light { Y = 286 },
            plant = new Node
            {
                Y = 48,
                Active = false,
                Children =
                {
                    (foliage = new Node
                    {
                        Children =
                        {
                            new Picture("Sprites/lines/tree") { Pivot = Anchors.Bottom, Y = -6 },
                            (headGroup = new Node { Size = new Vector2(128, 170), Y = 87, Children = { heads } }),
                        },
                    }),
                },
            },
            pot = new Button("Sprites/lines/pot_empty", HandlePotClicked) { Pivot = Anchors.Bottom, Y = -4, Sinks = false },
        ]);

        // Ended reports each of the three clips, and HandleClipEnded acts only on the spawn clip.
        Animator.Add(SpawnClip()).Add(FilledPotClip()).Add(EmptyPotClip()).Ended += HandleClipEnded;
        foliage.Animator.Add(BreathingClip());
    }

    /// <summary>The middle of the heads in the line's coordinates, whatever the clips are doing.</summary>
    public Vector2 CrownPoint => Position + plant.Position + headGroup.Position;

    /// <summary>
    /// The plant's keys of 0 at 0.08 s meet the pot's deepest squash, so it shoots up as the pot
    /// springs back.
    /// </summary>
    private Clip SpawnClip() => Squashing(new Clip(SpawnClipName))
        .ScaleY(plant, (0.08f, 0), (0.34f, 1.16f, Ease.OutQuad), (0.48f, 0.94f), (0.6f, 1))
        .ScaleX(plant, (0.08f, 0), (0.3f, 0.7f), (0.46f, 1.12f), (0.6f, 1));

    private Clip FilledPotClip() => Squashing(new Clip(FilledPotClipName))
        .Rotation(plant, (0, 0), (0.1f, 7), (0.24f, -6), (0.38f, 3), (0.5f, 0));

    private Clip EmptyPotClip() => new Clip(EmptyPotClipName)
        .Rotation(pot, (0, 0), (0.07f, 10), (0.19f, -8), (0.3f, 4), (0.4f, 0));

    // Also rights the pot, in case it was still wobbling.
    private Clip Squashing(Clip clip) => clip
        .Rotation(pot, (0, 0))
        .ScaleX(pot, (0, 1), (0.08f, 1.16f), (0.22f, 0.95f), (0.34f, 1))
        .ScaleY(pot, (0, 1), (0.08f, 0.86f), (0.22f, 1.06f), (0.34f, 1));

    /// <summary>
    /// First and last keys match, so the loop has no jump. The stretch peaks at 1.6 s and the lean
    /// at 1.92 s, which keeps the two out of step.
    /// </summary>
    private Clip BreathingClip() => new Clip(BreathingClipName).Looping()
        .ScaleY(foliage, (0, 1), (BreathSeconds / 2, 1.03f), (BreathSeconds, 1))
        .ScaleX(foliage, (0, 1), (BreathSeconds / 2, 0.98f), (BreathSeconds, 1))
        .Rotation(foliage, (0, -1), (BreathSeconds * 0.6f, 1), (BreathSeconds, -1));
}
