using Quenbrook.Balancing;
using Quenbrook.Game;
using Quenbrook.Game.Tutorial;
using Quenbrook.Util;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Floor.Surface.Scooters;

/// <summary>
/// A scooter: it rides to the stock house, loads, rides back and sells. The engine times each leg; clips only
/// follow.
/// </summary>
public sealed partial class Transporter : Button
{
    private const float minRandomDelay = 5;
    private const float maxRandomDelay = 10;

    private readonly StockHouse stock;
    private List<HEAD_TYPE> currentChargingHeadTypes = [];
    private int workerId;
    private Leg leg;
    private double currentCharge;
    private bool automatic;
    private bool isShining;
    private bool currentWorkWillEmptyStock;

    private enum Leg
    {
        Parked,
        ToStock,
        Loading,
        ToDealer,
        Unloading,
    }

    /// <summary>Whether its load is only reserved so far, and still part of the stock.</summary>
    public bool IsLoading => leg == Leg.Loading;

    public void Init(int ID)
    {
        workerId = ID;
        Y = -LaneWidth * ID;
        visualTransporter.X = Stagger[ID % Stagger.Length];

        // All loads are shown at one height, so that in a queue the nearest covers the others cleanly.
        coinGroup.Y -= Y;
        visualTransporter.Dress(ID);
        Park();
    }

    public double ReadCurrentCharge() => currentCharge;

    public bool IsIdle() => leg == Leg.Parked && !automatic && !Animator.IsPlaying(TouchAnimName);

    public void HandleClick()
    {
        if (!IsIdle())
            return;

        stock.Outside.PlayInView(SOUND_TITLE.UICLICK);
        stock.Outside.PlayInView(SOUND_TITLE.POINT_MOTORCYCLE);
        HapticHelper.Vibrate(HapticStrength.LOW);
        Play(TouchAnimName);

        // The scooters park on one spot, and the next tap is meant for one that still stands there.
        IgnoresPointer = true;
    }

    public void SetAuto()
    {
        automatic = true;
        if (leg == Leg.Parked)
            GoToWork();
    }

    public void SetShining(bool shining)
    {
        if (shining == isShining)
            return;

        isShining = shining;
        if (shining)
            SpriteShiner.shineObject(visualTransporter.Frame, 0.08f, 0.2f);
        else
            SpriteShiner.stopShining(visualTransporter.Frame);
    }

    /// <summary>Keeps the ride in step with the engine, also when an upgrade comes in the middle of it.</summary>
    public void MatchMoveSpeed() => Animator[FirstAnimName].Speed = Animator[BackAnimName].Speed = (float)Work.ScooterSpeed;

    public void HandleArrival()
    {
        Play(IdleAnimName);
        if (leg == Leg.ToStock)
            StartStockWork();
        else if (currentCharge > 0)
            StartUnloading();
        else
            EndTrip();
    }

    public void HandleWorkDone()
    {
        gauge.Active = false;
        if (leg == Leg.Loading)
            HandleChargedBasket();
        else
            HandleEmptiedBasket();
    }

    private void HandleClipEnded(string clip)
    {
        if (clip == TouchAnimName)
            GoToWork();
    }

    private void GoToWork()
    {
        SetShining(false);
        IgnoresPointer = true;
        if (!stock.Outside.IsDisabled())
            stock.Outside.PlayBeginningMotorcycleSounds();
        Ride(Leg.ToStock, FirstAnimName);
    }

    private void GoBack() => Ride(Leg.ToDealer, BackAnimName);

    private void Ride(Leg way, string clip)
    {
        leg = way;
        visualTransporter.FacesRight = way == Leg.ToDealer;
        MatchMoveSpeed();
        Play(clip);
        GameManager.Instance.AskTransportMoveOperation(workerId, 1);
    }

    private void StartStockWork()
    {
        var capacity = Work.ScooterCapacity;
        currentCharge = stock.GetTransporterCharge(capacity);
        if (currentCharge <= 0)
        {
            GoBack();
            return;
        }

        leg = Leg.Loading;
        JoinQueue();
        visualTransporter.FacesRight = true;
        currentChargingHeadTypes = stock.GetHeadTypes();
        currentWorkWillEmptyStock = stock.IsFullyReserved();
        GameManager.Instance.AskTransportWorkOperation(workerId, currentCharge);

        var duration = Work.Duration(currentCharge, Work.ScooterWorkSpeed);
        gauge.StartGaugeAnim(duration);
        basket.PipeToScooter(currentCharge / capacity, duration, currentChargingHeadTypes);
    }

    private void HandleChargedBasket()
    {
        basket.Fill(currentChargingHeadTypes);
        stock.DisplayTransporterTransfer(currentCharge, currentWorkWillEmptyStock);
        goldCount.Text = Tools.FormatBigNumber(currentCharge, 1);
        coinGroup.Active = true;
        GoBack();
    }

    private void StartUnloading()
    {
        leg = Leg.Unloading;
        JoinQueue();
        GameManager.Instance.AskTransportWorkOperation(workerId, currentCharge);
        gauge.StartGaugeAnim((float)(currentCharge / Work.ScooterWorkSpeed));
    }

    private void HandleEmptiedBasket()
    {
        // The basket is empty before the money comes, in case the payment leads to a save.
        var sale = currentCharge;
        currentCharge = 0;
        GameManager.Instance.EarnTransportedMoney(sale);
        basket.Empty();
        coinGroup.Active = false;
        TutorialManager.Instance.EndStep(TutorialManager.STEP.SCOOTER);
        EndTrip();
    }

    private void EndTrip()
    {
        if (automatic)
            GoToWork();
        else
            Park();
    }

    private void Park()
    {
        leg = Leg.Parked;
        IgnoresPointer = false;
        visualTransporter.FacesRight = false;
        Play(IdleAnimName);
        SetShining(stock.Count > 0);
        this.StopRoutines();
        this.StartRoutine(PrepareRandomAnim());
    }

    private IEnumerator<Wait> PrepareRandomAnim()
    {
        while (true)
        {
            yield return Wait.Seconds(App.Current.Random.Range(minRandomDelay, maxRandomDelay));
            if (!IsIdle())
                yield break;

            Play(RandomAnimName);
            Animator.Queue(IdleAnimName);
        }
    }

    // Every clip ends at rest, and a ride at its stop, so a clip that is cut short jumps to its end.
    private void Play(string clip)
    {
        Animator.Finish();
        Animator.Play(clip);
    }
}
