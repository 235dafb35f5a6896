/*
 * Keeps a list of running boosts and a list of owned boosters in step with the inventory. Init
 * adds the rows at once, subscribes to the inventory's four events and leaves the tiles to a
 * routine that adds one per frame. A tap on a tile only asks the inventory to start the booster;
 * the rows and tiles change through the event handlers. OnDestroyed takes back the subscriptions
 * that Init made.
 */
using Quenbrook.Balancing;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Ui.Boosters;

/// <summary>The boosts that are running, and the owned boosters, which a tap starts.</summary>
public sealed partial class BoostersPopup : Popup
{
    private readonly Dictionary<string, ActiveBoosterView> activeBoosterViews = [];
    private readonly Dictionary<string, AvailableBoosterView> availableBoosterViews = [];

    private static BoostersInventory Inventory => BoostersInventory.Instance;

    public void Init(Booster? boosterToUse)
    {
        Inventory.SuscribeToAllBoosts();
        foreach (string id in Inventory.Actives)
            AddRow(id);
        // Asks the inventory and not the rows, because Frenzy can run without having a row.
        ShowRunning(Inventory.HasActives());

        Inventory.OnActiveBoosterAdded += HandleStarted;
        Inventory.OnActiveBoosterRemoved += HandleEnded;
        Inventory.OnAvailableBoosterAdded += ShowOwned;
        Inventory.OnAvailableBoosterRemoved += ShowOwned;
        this.StartRoutine(AddTiles());
        // Comes after the handlers are attached, so that the changes it causes reach this popup.
        if (boosterToUse is not null)
            Inventory.StartOwned(boosterToUse);
    }

    public void bonusTimeRemaining(string id, long milliseconds) =>
        activeBoosterViews.GetValueOrDefault(id)?.timerText.SetTimer(milliseconds);

    public void SetTimerText(long milliseconds) => timerText.SetTimer(milliseconds);

    public void OnQuestionMarkClicked()
    {
        UiSound.Click();
        master.ShowBoosterDetailsPopup();
    }

    /// <summary>
    /// Checked on every update, because tiles arrive over several frames and can go at any time
    /// while the popup is open.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => nothingOwnedPart.Active = availableBoosterList.Children.Count == 0;

    protected override void OnDestroyed()
    {
        Inventory.OnActiveBoosterAdded -= HandleStarted;
        Inventory.OnActiveBoosterRemoved -= HandleEnded;
        Inventory.OnAvailableBoosterAdded -= ShowOwned;
        Inventory.OnAvailableBoosterRemoved -= ShowOwned;
    }

    private static void OnAvailableBoosterViewClicked(Booster booster)
    {
        UiSound.Click();
        HapticHelper.Vibrate(HapticStrength.MEDIUM);
        Inventory.StartOwned(booster);
    }

    private IEnumerator<Wait> AddTiles()
    {
        // The copy lets the inventory change while the routine waits between frames, without
        // disturbing the loop.
        foreach (var owned in Inventory.Availables.ToList())
        {
            ShowOwned(owned);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Serves both inventory events and AddTiles, so a booster may come here twice; the lookup by
    /// id then updates its tile instead of adding a second one. A count going from 2 to 1 rewrites
    /// the number, and from 1 to 0 removes the tile.
    /// </summary>
    private void ShowOwned(AvailableBoosterData owned)
    {
        if (owned.nb == 0)
        {
            if (availableBoosterViews.Remove(owned.id, out var spent))
                spent.Vanish();
        }
        else if (availableBoosterViews.TryGetValue(owned.id, out var tile))
        {
            tile.ShowCount(owned.nb);
        }
        else if (owned.GetBooster() is { } booster)
        {
            availableBoosterViews[owned.id] =
                availableBoosterList.Add(new AvailableBoosterView(booster, owned.nb, OnAvailableBoosterViewClicked));
        }
    }

    private void AddRow(string id)
    {
        if (id != QBKBonusConfig.FrenzyBonus.ID && BoosterObjectHelper.GetBoosterObject(id) is { } booster)
            activeBoosterViews[id] = activeBoostList.Add(new ActiveBoosterView(booster));
    }

    private void HandleStarted(string id)
    {
        AddRow(id);
        // Without a row, as for Frenzy, the lookup gives null and nothing is punched.
        activeBoosterViews.GetValueOrDefault(id)?.Punch(0.35f, 0.5f);
        ShowRunning(true);
    }

    private void HandleEnded(string id)
    {
        if (activeBoosterViews.Remove(id, out var row))
            row.Destroy();
        ShowRunning(activeBoosterViews.Count > 0);
    }

    // Frenzy alone counts as running, but has no row and no part in the sum.
    private void ShowRunning(bool anything)
    {
        noActiveBoostsPart.Active = !anything;
        sumPart.Active = activeBoostList.Active = anything;
        timerPart.Active = activeBoosterViews.Count > 0;
    }
}
