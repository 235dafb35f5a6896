using Quenbrook.Audio;
using Quenbrook.Balancing;
using Quenbrook.Game;
using Quenbrook.Game.Tutorial;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Floor.Surface;

/// <summary>
/// Holds what the elevator has brought up until the scooters fetch it. The count of its label is the stock
/// itself.
/// </summary>
public sealed partial class StockHouse : House
{
    public const string LAST_STOCK = "lastStockLoad";

    private readonly List<HEAD_TYPE> types = [];
    private double currentlyLoadingIntoBikes;
    private int loadingBikes;

    /// <summary>The stock, including what scooters have reserved and are still loading.</summary>
    public double Count => stockLabel.GetCount();

    protected override double BossCost => ActiveBalancing.StockBossCost();

    public static double GetCurrentStock() => App.Current.Preferences.GetDouble(LAST_STOCK, 0);

    public static void SaveCurrentStock(double stock)
    {
        App.Current.Preferences.SetDouble(LAST_STOCK, stock);
        App.Current.Preferences.MarkChanged();
    }

    /// <summary>
    /// Everything between the boxes and the sale, each load once: it is the stock's from the moment the elevator starts to
    /// unload it until a scooter has finished loading it.
    /// </summary>
    public double SaveCurrentStock() =>
        stockLabel.GetFinalCount() + Elevator.UndeliveredCharge + Outside.Dealer.ReadScootersCharge();

    public List<HEAD_TYPE> GetHeadTypes() => [.. types];

    public int[] GetIntHeadTypes() => [.. types.Select(type => (int)type)];

    public bool Spawned() => Elevator.Active;

    public void Spawn()
    {
        if (Spawned())
            return;

        UpgradeButton.Active = stockPanel.Active = true;
        Elevator.Open(this);
        OfferLesson();
    }

    /// <summary>Points the hand at the elevator while sending it is the lesson.</summary>
    public void OfferLesson()
    {
        if (Spawned() && TutorialManager.Instance.GetStep() == TutorialManager.STEP.ELEVATOR)
            TutorialManager.Instance.ShowHandTutorial(Elevator);
    }

    public void ResumeState(int level, int nbWorkers, bool automated, bool[] upgradeAvailable)
    {
        ShowLevel(level);
        if (nbWorkers > 0)
            Spawn();
        if (automated)
            Automate();
        SetUpgradeAvailable(upgradeAvailable);
    }

    public void ResumeFilling(double quantity, int[] headTypes)
    {
        AddTypes([.. headTypes.Select(type => (HEAD_TYPE)type).Where(Enum.IsDefined)]);
        stockLabel.SetCount(quantity);
    }

    /// <summary>Takes in the elevator's load step by step, so that scooters can start on it before it is all there.</summary>
    public void EarnElevatorStock(double amount, float duration, List<HEAD_TYPE> headTypes)
    {
        stockLabel.StartCount(amount, duration);
        AddTypes(headTypes);
    }

    public void HandleElevatorWorkEnd()
    {
        Elevator.HandleWorkEnd();

        // A quick unloading ends before the label's first tick.
        if (stockLabel.GetFinalCount() > 0)
            Outside.Dealer.ShineScooter();
        SaveCurrentStock(Count);
    }

    /// <summary>Reserves as much of the free stock as fits, and answers how much that is.</summary>
    public double GetTransporterCharge(double capacity)
    {
        var charge = Math.Min(Count - currentlyLoadingIntoBikes, capacity);
        if (charge <= 0)
            return 0;

        currentlyLoadingIntoBikes += charge;
        loadingBikes++;
        return charge;
    }

    /// <summary>Whether all the stock is reserved and no more is on its way in.</summary>
    public bool IsFullyReserved() => currentlyLoadingIntoBikes >= stockLabel.GetFinalCount();

    /// <summary>A scooter has finished loading what it reserved.</summary>
    public void DisplayTransporterTransfer(double amount, bool clearHeadTypes)
    {
        // Ending on an exact zero keeps rounding errors from piling up as stock that no scooter may take.
        currentlyLoadingIntoBikes = --loadingBikes == 0 ? 0 : currentlyLoadingIntoBikes - amount;
        stockLabel.InstantChange(-amount);

        // Whatever the elevator has brought since the loading began keeps its strains.
        if (clearHeadTypes && IsFullyReserved())
            types.Clear();
    }

    public override void SetBossSpeed(float speed)
    {
        base.SetBossSpeed(speed);
        Elevator.Boss.Animator.Speed = speed;
    }

    public override void UpgradeClicked()
    {
        if (!Outside.IsDisabled())
            AudioManager.instance.PlaySoundOutside(SoundLibrary.SOUND_TITLE.UICLICK);
        GameManager.Instance.AskStockUpgrade();
    }

    public override void HandleBossClick() => ShowBossPopup(LineConfig.Stockhouse);

    protected override void AutomateWorkers() => Elevator.SetAuto();

    private void AddTypes(List<HEAD_TYPE> arrivals)
    {
        foreach (var type in arrivals)
        {
            if (!types.Contains(type))
                types.Add(type);
        }
    }

    private void HandleStockChanged(double stock)
    {
        SaveCurrentStock(stock);
        ShowHeap(stock);
    }
}
