using Quenbrook.Balancing;
using Quenbrook.Floor.Harvest;
using Quenbrook.Floor.Lines;
using Quenbrook.Game;

namespace Quenbrook.Floor.Plants;

/// <summary>One place on a tree where a head grows, is picked and grows again. The engine times the growth.</summary>
public sealed partial class Head : Node
{
    private const float MinRotation = -10;
    private const float MaxRotation = 10;
    private const float BaseGrowthAnimDuration = 0.5f;
    private const float UVGrowthSpeed = 1.6666666f;
    private const string GrowthClipName = "head_growth";
    private const string ShakeClipName = "HeadShake";

    private bool growing;
    private bool isGrown;
    private bool shaking;
    private int lineId;
    private int workerId;

    public Tree tree { get; }

    public Sprite? Texture => picture.Sprite;

    /// <summary>Where the head hangs in its line while the tree stands still.</summary>
    public Vector2 RestingPoint => tree.CrownPoint + Position;

    public void Init(Sprite? texture, int id, int lineId)
    {
        picture.Sprite = texture;
        workerId = id;
        this.lineId = lineId;
    }

    public bool IsGrown() => isGrown;

    public bool IsGrowing() => growing;

    public int TreeID() => workerId / GameConfig.MAX_HEADS_PER_TREE;

    public void StartGrowth()
    {
        var game = GameManager.Instance;
        Appear();
        growthClip.Speed = game.isUVActive ? UVGrowthSpeed : (float)(BaseGrowthAnimDuration / LineAttributes.GrowthSeconds(lineId));
        Animator.Play(GrowthClipName);
        growing = true;
        game.AskHeadGrowthOperation(lineId, workerId);
    }

    public void HandleGrowthEnd()
    {
        // A bonus or an upgrade may have ended the growth before its clip.
        Animator.Finish();
        growing = false;
        isGrown = true;
        if (shaking)
            Animator.Play(ShakeClipName);
    }

    public void ForceGrown()
    {
        isGrown = true;
        Appear();
        picture.Zoom = 1;
    }

    /// <summary>Takes the head off the tree and answers its loose picture, which the caller must send to the box.</summary>
    public SimpleHead Pick(SimpleHeadPool pool)
    {
        StandStill();
        var loose = pool.Take(Texture, RestingPoint, Rotation, isPicked: true);
        picture.Zoom = 0;
        isGrown = false;
        tree.StartNextGrowth();
        return loose;
    }

    /// <summary>A head that is still growing joins in once it is grown.</summary>
    public void SetShaking(bool on)
    {
        shaking = on;
        if (on && isGrown && !growing)
            Animator.Play(ShakeClipName);
        else if (!on && Animator.IsPlaying(ShakeClipName))
            StandStill();
    }

    private void Appear()
    {
        picture.Active = true;
        Rotation = App.Current.Random.Range(MinRotation, MaxRotation);
    }

    private void StandStill()
    {
        Animator.Stop();
        (picture.Rotation, picture.Y) = (0, 0);
    }
}
