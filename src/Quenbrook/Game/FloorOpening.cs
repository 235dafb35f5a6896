using Quenbrook.Balancing;
using Quenbrook.Game.Saving;
using Quenbrook.Game.Tutorial;
using Quenbrook.Monetisation.Ads;
using STEP = Quenbrook.Game.Tutorial.TutorialManager.STEP;

namespace Quenbrook.Game;

/// <summary>Completes the floor once the engine has rebuilt its lines: for a first launch, a first visit or a return.</summary>
internal sealed class FloorOpening(GameManager game, FloorSave floorSave)
{
    private readonly TutorialManager tutorial = TutorialManager.Instance;

    private double PriceOfFirstLine => ActiveBalancing.LinePrice(game.Zone, 0);

    public void Open()
    {
        // Lines in the engine's records are progress, even if the floor's own record is missing.
        bool isNewZone = SaveManager.Instance.FirstTimeInZone() && game.Slots.Count == 0;
        bool isFirstLaunch = isNewZone && game is { City: 1, Zone: 1 } && !GameManager.firstLineBought;

        if (isFirstLaunch && !tutorial.needOldTransition)
        {
            tutorial.ForcedSetStep(STEP.UNLOCK_FIRST_LINE);
            game.tamberlane.currencyGain(PriceOfFirstLine, earnXP: false);
        }

        if (!isNewZone)
        {
            LostWorkers.ReplaceBasicOnes(game);
            floorSave.RestoreGameState(SaveManager.Instance.RestoreGameState());
            LostWorkers.ReplaceDrones(game);
        }

        CatchTutorialUp();
        BuildWhatTheTutorialHasPassed();

        game.Slots.LookForUnlockableLines();
        game.Slots.CreateLockedLines();
        game.Slots.LookForRewardableLine();
        game.currencyChanged(game.tamberlane.GetCurrentCurrency());

        if (isNewZone)
            ReportStart();
        else
            game.Offline.CheckForOfflineEarning();

        if (isFirstLaunch)
            AdsHandler.Instance.StartRVCountingDate();
        else
            AdsHandler.Instance.CheckForRVCounters();
    }

    /// <summary>
    /// Moves the tutorial past what this player has evidently done, in an older version or before a damaged save.
    /// </summary>
    private void CatchTutorialUp()
    {
        bool isVeteran = tutorial.needOldTransition || game is not { City: 1, Zone: 1 } || game.LinesAutomated()
            || (tutorial.StepWasUnreadable && IsUnderWay());
        tutorial.needOldTransition = false;

        if (isVeteran)
            tutorial.ForcedSetStep(STEP.FINISHED);
        else if (game.Slots.Count > 0)
            tutorial.EndStep(STEP.UNLOCK_FIRST_LINE);
    }

    /// <summary>
    /// More than the first line (a second one, or a house), or a level above the first: a player who has come this far has
    /// long passed the first lessons, which would hold the floor still on a step that cannot be read.
    /// </summary>
    private bool IsUnderWay() =>
        game.tamberlane.GetCurrentLevel() > 1 || LineConfig.All.Sum(pool => game.tamberlane.GetLinesNb(pool.ID)) > 1;

    /// <summary>With the tutorial behind the player this is a new zone's whole outfit: line, elevator and scooter.</summary>
    private void BuildWhatTheTutorialHasPassed()
    {
        var step = tutorial.GetStep();
        if (step == STEP.UNLOCK_FIRST_LINE)
            KeepFirstLineAffordable();
        else
            game.AskNewLineSafely(0);

        if (step >= STEP.ELEVATOR)
            game.AskElevatorCreation();
        if (step >= STEP.SCOOTER)
            game.AskTransportCreation();
    }

    // The price follows a remote switch, so it may have risen since it was granted.
    private void KeepFirstLineAffordable()
    {
        double missing = PriceOfFirstLine - game.tamberlane.GetCurrentCurrency();
        if (missing > 0)
            game.tamberlane.currencyGain(missing, earnXP: false);
    }

    private void ReportStart()
    {
        GameManager.TrackZoneStarted(game.City, game.Zone);
        if (game.Zone == 1)
            GameManager.TrackCityStarted(game.City);
    }
}
