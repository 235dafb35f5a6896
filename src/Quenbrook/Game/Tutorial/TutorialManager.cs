using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Plants;
using Quenbrook.Floor.Surface.Shaft;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Game.Tutorial;

/// <summary>
/// The first minutes in five steps of one action each. Floor objects show the hand and end the step they
/// complete.
/// </summary>
public sealed class TutorialManager
{
    public enum STEP { UNLOCK_FIRST_LINE, HEAD, SWIPE, ELEVATOR, SCOOTER, FINISHED }

    private const string saveKey = "qbk_tuto_step";
    private const string oldSaveKey = "tuto_step";

    private readonly Preferences preferences = App.Current.Preferences;
    private STEP currentStep;
    private TutorialHand? hand;

    public TutorialManager()
    {
        string stored = preferences.GetString(saveKey);
        STEP? named = Enum.GetValues<STEP>().Cast<STEP?>().FirstOrDefault(step => step.ToString() == stored);
        (currentStep, StepWasUnreadable) = (named ?? STEP.UNLOCK_FIRST_LINE, named is null);

        if (preferences.GetInt(oldSaveKey, -1) >= 0)
        {
            preferences.SetInt(oldSaveKey, -1);
            ForcedSetStep(STEP.FINISHED);
            needOldTransition = true;
        }
    }

    public static TutorialManager Instance => App.Current.Shared<TutorialManager>();

    /// <summary>The player comes from a version with another tutorial, and the floor may lack what this one builds.</summary>
    public bool needOldTransition { get; set; }

    /// <summary>The store named no step, so the first one stands in until a step is set.</summary>
    public bool StepWasUnreadable { get; private set; }

    public static string GetSaveKey() => saveKey;

    // The tutorial outlives the floor, whose hand goes with it.
    private bool IsShowingHand => hand is { IsDestroyed: false };

    public STEP GetStep() => currentStep;

    public bool IsFinished() => currentStep > STEP.SCOOTER;

    /// <summary>Moves on if this is the current step, and opens the part of the floor that the next one is about.</summary>
    public void EndStep(STEP step)
    {
        if (step != currentStep || IsFinished())
            return;

        ForcedSetStep(step + 1);
        if (currentStep == STEP.ELEVATOR)
            GameManager.Instance.AskElevatorCreation();
        else if (currentStep == STEP.SCOOTER)
            GameManager.Instance.AskTransportCreation();
        else if (currentStep == STEP.FINISHED)
            GameManager.Instance.OpenFreePlay();
    }

    public void ForcedSetStep(STEP step)
    {
        RemoveHand();
        (currentStep, StepWasUnreadable) = (step, false);
        preferences.SetString(saveKey, step.ToString());
    }

    /// <summary>
    /// Lifts the target above the floor and points at it. Answers false, and leaves the hand as it is, when a swipe is
    /// shown already, or when another hand is shown and this target is out of view.
    /// </summary>
    public bool ShowHandTutorial(Node target)
    {
        // A hand that moved away from a swipe under way would mislead: the first line that offers the lesson keeps it.
        if (currentStep == STEP.SWIPE && IsShowingHand)
            return false;

        // The player cannot scroll until the end: a target out of view takes the hand only when there is no other, and the
        // floor is then brought to it.
        var guide = currentStep == STEP.SWIPE ? TutorialHand.Swiping(target) : TutorialHand.Tapping(target, () => Press(target));
        if (IsShowingHand && target.Closest<ScrollView>() is { } floor && guide.ScrollToShowIn(floor.WorldBounds) != 0)
            return false;

        RemoveHand();
        hand = guide;
        PopupManager.Instance.Add(hand).SiblingIndex = 0; // Above the floor, below any popup.
        return true;
    }

    public void RemoveHand()
    {
        hand?.Dismiss();
        hand = null;
    }

    private void Press(Node target)
    {
        RemoveHand();
        switch (target)
        {
            case Head head:
                // A player who starts over at a high level may have bought a second line by now.
                head.Closest<CaveLine>()?.HandleManualPickedHead(head);
                EndStep(STEP.HEAD);
                head.tree.StartAllGrowth();
                break;
            case Elevator elevator:
                elevator.HandleElevatorClick();
                break;
            case Button button:
                button.OnTap?.Invoke();
                break;
        }
    }
}
