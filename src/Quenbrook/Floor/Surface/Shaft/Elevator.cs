/*
 * Runs the elevator's round trip as a chain of travels and stops. OnUpdate moves the cabin and, on
 * arrival, calls ReachedLine or StartDischarge; these start the work and its animations, and then
 * nothing more happens until HandleWorkEnd reports the work done. That books the result and starts
 * the next travel, or waits for a tap if the elevator is back at the surface and not automatic.
 * currentLineID holds the last stop reached, and together with transition.running and isUnloading
 * it tells which phase the trip is in.
 */
using Quenbrook.Audio;
using Quenbrook.Balancing;
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Lines;
using Quenbrook.Floor.Managers;
using Quenbrook.Game;
using Quenbrook.Game.Tutorial;
using Quenbrook.Platform.Storage;
using Quenbrook.Util;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Floor.Surface.Shaft;

/// <summary>
/// Goes down line by line, emptying boxes until it is full or past the last line, and unloads at the stock house.
/// </summary>
public sealed partial class Elevator : ScrollChangeListener
{
    public const string LAST_ELEVATOR_LOAD = "lastElevatorLoad";

    private const int Surface = -1;
    private const int originY = -58;
    private const int FirstLineY = -228;
    private const float slowFactor = 0.7f;

    // A load that was topped up to the capacity may miss it by a rounding error.
    private const double FullShare = 1 - 1e-12;

    private readonly List<HEAD_TYPE> types = [];
    private StockHouse? master;
    private Transition transition;
    private int currentLineID = Surface;
    private double currentCharge;
    /// <summary>
    /// The amount agreed with the box when work began. HandleCharged adds to the load only what the
    /// box then really gives.
    /// </summary>
    private double currentTransfer;
    private bool automatic;
    private bool isShining;
    private bool isUnloading;

    /// <summary>The load, unless it has been handed to the stock house and is only still being shown leaving.</summary>
    public double UndeliveredCharge => isUnloading ? 0 : currentCharge;

    /// <summary>Whether it stands at the surface with nothing to do.</summary>
    public bool IsWaiting => Active && !IsMoving() && !isUnloading;

    private CaveLine CurrentLine =>
        GameManager.Instance.GetLine(currentLineID) ?? throw new InvalidOperationException("The elevator is not at a line.");

    /// <summary>
    /// The load as it was saved when the cabin last turned back to the surface.
    /// </summary>
    public static double GetCurrentLoad() => App.Current.Preferences.GetDouble(LAST_ELEVATOR_LOAD, 0);

    public double ReadCurrentCharge() => currentCharge;

    /// <summary>
    /// Working at a line counts as moving too. The running flag is needed for the first way down,
    /// when currentLineID is still Surface.
    /// </summary>
    public bool IsMoving() => currentLineID != Surface || transition.running;

    public void HandleElevatorClick()
    {
        AudioManager.instance.PlaySoundAtElevator(SOUND_TITLE.UICLICK);
        // IsWaiting stays true while the touch clip plays, so the clip is checked as well, or a
        // second tap would start it again.
        if (automatic || !IsWaiting || cabin.Animator.IsPlaying(TouchClip))
            return;

        HapticHelper.Vibrate(HapticStrength.LOW);
        AudioManager.instance.PlaySoundAtElevator(SOUND_TITLE.ELEVATOR_HIGHLIGHT);
        cabin.Animator.Play(TouchClip);
    }

    public void SetAuto()
    {
        // If a trip is under way SetOff does nothing, and the flag takes effect in AwaitNextTrip
        // once the cabin is unloaded.
        automatic = true;
        SetOff();
    }

    public void HandleWorkEnd()
    {
        // The same call ends both kinds of work; the stop where the cabin stands tells which one
        // it was.
        if (currentLineID == Surface)
            HandleDischarged();
        else
            HandleCharged();
    }

    /// <summary>A box has something to fetch: an elevator that waits for a tap starts to shine.</summary>
    public void InviteTap()
    {
        if (IsWaiting && !automatic)
            SetShining(true);
    }

    public void SetShining(bool shining)
    {
        if (shining == isShining)
            return;

        isShining = shining;
        if (shining)
            SpriteShiner.shineObject(cabinPicture, 0.08f, 0.2f);
        else
            SpriteShiner.stopShining(cabinPicture);
    }

    // The wires stay, as they run through the view to a cabin far below it.
    protected override void GoingInvisible(bool hidden)
    {
        AudioManager.instance.HandleElevatorDisabling(hidden);
        cabin.Visible = !hidden;
    }

    internal void Open(StockHouse stockHouse) => (master, Active) = (stockHouse, true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AwaitNextTrip();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!transition.running)
            return;

        transition.progress += deltaTime;
        ShowAt(transition.Y);
        if (transition.progress < transition.duration)
            return;

        // Both are cleared before the arrival is handled, because ReachedLine may start the next
        // travel at once and set them again.
        transition.running = ShouldAlwaysCallCheck = false;
        currentLineID = transition.target;
        if (currentLineID == Surface)
            StartDischarge();
        else
            ReachedLine();
    }

    private static int StopOf(int lineId) => lineId == Surface ? originY : FirstLineY - GameConfig.LINE_VISUAL_HEIGHT * lineId;

    private void AwaitNextTrip()
    {
        if (automatic)
            SetOff();
        else if (!GameManager.Instance.AreBoxesEmpty())
            InviteTap();
    }

    private void SetOff()
    {
        if (IsWaiting)
            GoToLine(0);
    }

    private void GoToLine(int lineId)
    {
        SetShining(false);
        if (!invisible)
            AudioManager.instance.PlaySoundAtElevator(SOUND_TITLE.ELEVATOR);

        if (lineId > GameManager.Instance.maxActiveLineID)
            GoBackToOrigin();
        else
            Travel(lineId, Work.ElevatorSpeed);
    }

    private void GoBackToOrigin()
    {
        Travel(Surface, Work.ElevatorSpeed * slowFactor);
        App.Current.Preferences.SetDouble(LAST_ELEVATOR_LOAD, currentCharge);
        App.Current.Preferences.MarkChanged();
    }

    private void Travel(int target, double speed)
    {
        // The start is the stop of currentLineID, so that must not change before the arrival.
        var (from, to) = (StopOf(currentLineID), StopOf(target));
        // From -58 to -228 is 170, which at a speed of 85 takes 2 seconds.
        transition = new Transition(from, to, (float)(Math.Abs(to - from) / speed), target) { running = true };
        ShouldAlwaysCallCheck = true;
    }

    private void ReachedLine()
    {
        var line = CurrentLine;
        Boss.ForceNextAnim(BossClips.ReachOut);
        // Asks for no more than the room left in the cabin. If nothing comes of it, the cabin goes
        // on to the next line without starting any work.
        currentTransfer = line.GetBoxValue(Work.ElevatorCapacity - currentCharge);
        if (currentTransfer <= 0)
        {
            GoToLine(currentLineID + 1);
            return;
        }

        var duration = Work.Duration(currentTransfer, Work.ElevatorWorkSpeed);
        chargeCount.StartCount(currentTransfer, duration);
        line.AnimateBoxValue(-currentTransfer, duration);
        GameManager.Instance.AskElevatorWorkOperation(currentTransfer);
        line.box.Raise();
        line.LaunchAnimationBoxToElevator(duration);
    }

    private void HandleCharged()
    {
        var (line, capacity) = (CurrentLine, Work.ElevatorCapacity);
        var taken = line.box.EmptyHeads(currentTransfer);
        currentCharge += taken;
        line.box.Lower();
        line.StopAnimationBoxToElevator();
        load.AddFilling(taken / capacity, line.GetLineHeadType());
        // A strain may be listed twice; the stock house skips those it already has.
        types.Add(line.GetLineHeadType());
        chargeCount.InstantCancel(currentCharge);

        if (currentCharge >= capacity * FullShare)
            GoBackToOrigin();
        else
            GoToLine(currentLineID + 1);
    }

    private void StartDischarge()
    {
        var duration = Work.Duration(currentCharge, Work.ElevatorWorkSpeed);
        // From here on UndeliveredCharge is 0. The stock house now counts the whole load as its
        // own, and SaveCurrentStock would otherwise add it twice.
        isUnloading = true;
        chargeCount.StartCount(-currentCharge, duration);
        master?.EarnElevatorStock(currentCharge, duration, types);
        ShaftHead.StartPumping();
        load.AnimationExitingHead(duration);
        GameManager.Instance.AskElevatorWorkOperation(currentCharge);
    }

    private void HandleDischarged()
    {
        // Everything is reset before AwaitNextTrip, which may set off at once and does so only if
        // isUnloading is false.
        isUnloading = false;
        currentCharge = 0;
        types.Clear();
        load.Clear();
        chargeCount.InstantCancel(0);
        ShaftHead.StopPumping();
        TutorialManager.Instance.EndStep(TutorialManager.STEP.ELEVATOR);
        AwaitNextTrip();
    }

    /// <summary>A travel between two stops, at a steady speed.</summary>
    private record struct Transition(int originY, int destinationY, float duration, int target)
    {
        public float progress;
        public bool running;

        /// <summary>
        /// With a duration of 0 the comparison fails at once, so the destination is returned and
        /// nothing is divided by zero.
        /// </summary>
        public readonly float Y => progress < duration ? float.Lerp(originY, destinationY, progress / duration) : destinationY;
    }
}
