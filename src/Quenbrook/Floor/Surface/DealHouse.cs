/*
 * Keeps the scooters that sell the harvest and passes orders and events on to them. A scooter
 * enters through AddTransporter, either while a saved floor is restored or in play, and its place
 * in the list serves as its worker number from then on. Once the manager is hired, scooters are
 * set to run by themselves; until then idle ones can be made to shine. The queues object lines up
 * the whole list in every late update.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Managers;
using Quenbrook.Floor.Surface.Scooters;
using Quenbrook.Game;
using Quenbrook.Game.Tutorial;
using Quenbrook.Ui;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Floor.Surface;

/// <summary>The shop where the harvest is sold, and the home of the scooters that bring it.</summary>
public sealed class DealHouse : House
{
    private const double SecondsBetweenDepartures = 0.4;

    private readonly List<Transporter> transporters = [];
    private readonly Transporter.Queues queues = new();
    private readonly Node road;
    private int level;

    public DealHouse(Outside outside) : base(outside, Boss.BOSS_TYPE.DEALER, GameConfig.MAX_DEAL_LEVEL)
    {
        X = 416;
        (UpgradeButton.Name, Manager.X) = ("dealUpgradeButton", 56);
        // The road's X cancels the house's own, 416 - 416 = 0, so scooters ride in coordinates
        // centred on the house's parent and not on the house.
        Children.Add(
        [
            new Picture("Sprites/surface/deal_house") { Pivot = Anchors.Bottom, Position = new(-4, -6) },
            Manager,
            UpgradeButton,
            road = new Node { Position = new(-X, -54) },
        ]);
    }

    /// <summary>The scooters, each at the index of its worker number.</summary>
    public IReadOnlyList<Transporter> Transporters => transporters;

    protected override double BossCost => ActiveBalancing.DealBossCost();

    public int CountTransporters() => transporters.Count;

    /// <summary>What the scooters have taken out of the stock and not yet sold.</summary>
    public double ReadScootersCharge() => transporters.Sum(scooter => scooter.IsLoading ? 0 : scooter.ReadCurrentCharge());

    public void AddTransporter()
    {
        // House creates the button inactive, so it first appears with the first scooter.
        UpgradeButton.Active = true;
        var scooter = road.Add(AssetsHolder.Instance.Create<Transporter>(Transporter.TemplatePath));
        // Count is read before the scooter joins the list, which makes the worker number equal to
        // its index. The two handlers that take a workerId depend on this, so scooters must not be
        // removed or reordered.
        scooter.Init(transporters.Count);
        transporters.Add(scooter);
        OfferLesson();
        // AutomateWorkers deals with the scooters present when the manager is hired; one that
        // comes later is set here.
        if (IsAutomated())
            scooter.SetAuto();
    }

    /// <summary>Points the hand at the newest scooter while sending one is the lesson.</summary>
    public void OfferLesson()
    {
        if (transporters.Count > 0 && TutorialManager.Instance.GetStep() == TutorialManager.STEP.SCOOTER)
            TutorialManager.Instance.ShowHandTutorial(transporters[^1]);
    }

    public void ResumeState(int savedLevel, int transportCount, bool automated, bool[] upgradeAvailable)
    {
        // Sets the level directly instead of through HandleUpgrade, which would add workers for
        // the levels passed. The saved count already includes them.
        ShowLevel(level = savedLevel);
        if (automated)
            Automate();
        for (var i = 0; i < transportCount; i++)
            AddTransporter();
        SetUpgradeAvailable(upgradeAvailable);
    }

    public void HandleTransporterMoveEnded(int workerId) => transporters[workerId].HandleArrival();

    public void HandleTransporterWorkEnded(int workerId) => transporters[workerId].HandleWorkDone();

    public void ShineScooter()
    {
        foreach (var scooter in transporters)
        {
            // Under a manager no scooter waits for a tap, so none is lit.
            if (!IsAutomated() && scooter.IsIdle())
                scooter.SetShining(true);
        }
    }

    public override void HandleUpgrade(int newLevel)
    {
        base.HandleUpgrade(newLevel);
        transporters.ForEach(scooter => scooter.MatchMoveSpeed());
        // The count depends on both the old and the new level, so the field may only be updated
        // after this loop.
        for (var unlocked = GameConfig.HowManyTransportersUnlocked(level, newLevel); unlocked > 0; unlocked--)
            GameManager.Instance.tamberlane.AddWorker(LineConfig.Dealhouse.ID, 0, ElementConfig.Transporter.ID);
        level = newLevel;
    }

    public override void UpgradeClicked()
    {
        // The click only asks for the upgrade. The level and its display change in HandleUpgrade.
        Outside.PlayInView(SOUND_TITLE.UICLICK);
        GameManager.Instance.AskDealUpgrade();
    }

    public override void HandleBossClick()
    {
        Outside.PlayInView(SOUND_TITLE.UICLICK);
        ShowBossPopup(LineConfig.Dealhouse);
    }

    // The floor has been restored by now, so a manager hired from here on is hired in play.
    protected override void OnFirstFrame() => GameManager.Instance.resumeGame = false;

    protected override void OnLateUpdate(float deltaTime) => queues.LineUp(transporters, deltaTime);

    protected override void AutomateWorkers()
    {
        // During a restore the scooters are started one after another so that they do not set off
        // in a bunch; a manager hired in play starts them together.
        if (GameManager.Instance.resumeGame)
            this.StartRoutine(AutomateOneByOne());
        else
            transporters.ForEach(scooter => scooter.SetAuto());
    }

    private IEnumerator<Wait> AutomateOneByOne()
    {
        // Count is read again on each pass, so scooters added during a wait get their turn too.
        // The wait comes first: the third scooter starts after about 1.2 s.
        for (var i = 0; i < transporters.Count; i++)
        {
            yield return Wait.Seconds(SecondsBetweenDepartures);
            transporters[i].SetAuto();
        }
    }
}
