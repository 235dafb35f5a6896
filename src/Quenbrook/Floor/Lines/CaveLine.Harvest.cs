using Quenbrook.Audio;
using Quenbrook.Engine;
using Quenbrook.Floor.Harvest;
using Quenbrook.Floor.Plants;
using Quenbrook.Game.Tutorial;
using Quenbrook.Util;

namespace Quenbrook.Floor.Lines;

// The harvest's way: by hand from the trees into the box, and from there into the elevator.
public sealed partial class CaveLine
{
    private static readonly Vector2 pickedTarget = new(-395, -58);

    private long timeLastSwipeSound = -1;

    public void HandleSwipe()
    {
        HapticHelper.Vibrate(HapticStrength.LOW);
        if (timeLastSwipeSound < 0 || Epoch.SecondsElapsed(timeLastSwipeSound) >= 1)
        {
            PlaySound(SoundLibrary.SOUND_TITLE.TAP_LEAVES_TO_BASKET);
            timeLastSwipeSound = Epoch.Current();
        }

        if (TutorialManager.Instance.GetStep() == TutorialManager.STEP.SWIPE)
            TutorialManager.Instance.RemoveHand();

        foreach (var tree in trees.Trees)
        {
            foreach (var head in tree.GetHeadsToPick())
                SpawnManualHead(head);
        }
    }

    public void HandleManualPickedHead(Head head)
    {
        if (!head.IsGrown())
            return;

        HapticHelper.Vibrate(HapticStrength.LOW);
        SpawnManualHead(head);
    }

    public double GetBoxValue() => box.count;

    public double GetBoxValue(double max) => box.GetBoxValue(max);

    /// <summary>The box's value together with that of every head on its way there, by hand or by drone.</summary>
    public double SaveLineHeads() => box.count + SimpleHeadPool.CountPickedHeads() * LineAttributes.HeadValue(lineID);

    public void ResumeFilling(double value) => box.ResumeFilling(value);

    public void AnimateBoxValue(double difference, float duration) => box.AnimateValue(difference, duration);

    public void LaunchAnimationBoxToElevator(float duration) => bundle.Launch(strainPicture, duration);

    /// <summary>The cops or an upgrade may cut a loading short, and no heads should pour into the empty shaft.</summary>
    public void StopAnimationBoxToElevator() => bundle.Stop();

    private void SpawnManualHead(Head head) =>
        ManualDrop.Launch(head.Pick(SimpleHeadPool), pickedTarget, head.TreeID(), level, box);
}
