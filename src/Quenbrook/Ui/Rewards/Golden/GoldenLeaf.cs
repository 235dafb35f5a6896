using Quenbrook.Audio;
using Quenbrook.Config;
using Quenbrook.Util;

namespace Quenbrook.Ui.Rewards.Golden;

/// <summary>The golden leaf that drifts across the screen, to be caught with a tap.</summary>
[Template("Prefabs/GoldenLeaf")]
public sealed partial class GoldenLeaf : Button
{
    private const string MoveClip = "GoldenLeafMove";
    private const string ScaleClip = "GoldenLeafScale";

    /// <summary>Starts the flight. Exactly one of the two actions follows.</summary>
    public void Fly(Action caught, Action missed)
    {
        SpriteShiner.shineObject(leaf, 0.08f, 0.2f);
        Animator[MoveClip].Speed = KVQConfiguration.Instance.GoldenLeafSpeed;
        Animator.Play(MoveClip);
        AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.GOLDEN_LEAF);

        OnTap = () =>
        {
            Interactable = false;
            Animator.Play(ScaleClip);
            AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.CLICK_ON_GOLDEN_LEAF);
            caught();
        };
        Animator.Ended += clip =>
        {
            Destroy();
            if (clip == MoveClip)
                missed();
        };
    }
}
