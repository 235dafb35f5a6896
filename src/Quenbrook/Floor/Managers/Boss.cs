using Quenbrook.Audio;
using Quenbrook.Game;

namespace Quenbrook.Floor.Managers;

/// <summary>A manager's avatar, with its origin at the feet. It goes back to its first animation after any other.</summary>
public sealed class Boss : Node
{
    private const int PilotLooks = 3;

    private readonly BossFigure skeleton;
    private readonly string[] possibleAnims;

    public Boss(BOSS_TYPE type, int look = 0)
    {
        string[] pastimes = [BossClips.Idle, BossClips.Wave, BossClips.Coffee, BossClips.PhoneCall, BossClips.Dance];
        (var costume, possibleAnims) = type switch
        {
            BOSS_TYPE.DEALER => ("dealer", pastimes),
            BOSS_TYPE.KESSROW => ("keeper", pastimes),
            BOSS_TYPE.RASTA => ("operator", [BossClips.Idle]),
            _ => ($"pilot_{look % PilotLooks + 1}", [BossClips.Pilot, BossClips.TakeNotes, BossClips.Cheer]),
        };
        skeleton = Add(new BossFigure(costume) { Zoom = 0.88f });
        Animator.Ended += PlayAfter;
    }

    public enum BOSS_TYPE
    {
        /// <summary>Runs the deal house.</summary>
        DEALER,

        /// <summary>Runs the stock house.</summary>
        KESSROW,

        /// <summary>Rides the elevator.</summary>
        RASTA,

        /// <summary>Flies a line's drones.</summary>
        DRONE,
    }

    private static bool IsFloorBusy => GameManager.Instance.IsFullyAutomatedAndThreeLines();

    public void ForceNextAnim(string name)
    {
        if (!Animator.Has(name))
            Animator.Add(BossClips.Build(name, skeleton));

        // Every clip ends in the resting pose, so finishing one puts away whatever it was holding.
        Animator.Finish();
        Animator.Play(name);
    }

    protected override void OnFirstFrame()
    {
        ForceNextAnim(possibleAnims[0]);
        if (IsFloorBusy)
            AudioManager.instance.PlayRepeatingGroingNoise();
    }

    private void PlayAfter(string ended)
    {
        var wasFirst = ended == possibleAnims[0];
        if (wasFirst && IsFloorBusy)
            AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.OCCASIONAL_CHAT);
        ForceNextAnim(wasFirst ? App.Current.Random.Pick(possibleAnims) : possibleAnims[0]);
    }
}
