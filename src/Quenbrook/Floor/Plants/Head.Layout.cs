namespace Quenbrook.Floor.Plants;

public sealed partial class Head
{
    /// <summary>The width and height of a grown head.</summary>
    public const float FullSize = 56;

    private readonly Picture picture;
    private readonly Clip growthClip;

    public Head(Tree tree)
    {
        this.tree = tree;
        Size = new Vector2(FullSize);
        picture = Add(new Picture { Size = Size, Zoom = 0, Active = false });

        // It stays small for most of the time, so that the pop tells the player when it is ripe.
        growthClip = new Clip(GrowthClipName).Scale(
            picture, (0, 0), (0.08f, 0.3f, Ease.OutQuad), (0.42f, 0.6f, Ease.Linear), (0.465f, 1.28f), (BaseGrowthAnimDuration, 1));
        Animator.Add(growthClip).Add(new Clip(ShakeClipName).Looping()
            .Rotation(picture, (0, 0), (0.06f, 11), (0.18f, -11), (0.24f, 0))
            .Y(picture, (0, 0), (0.06f, 4), (0.12f, 0), (0.18f, 4), (0.24f, 0)));
    }
}
