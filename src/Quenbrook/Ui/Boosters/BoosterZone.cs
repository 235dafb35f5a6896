/*
 * Keeps the time left of each running boost in one dictionary and draws the billboard from it. The
 * inventory's events add, remove or reload entries, and bonusTimeRemaining updates them.
 * ChosePresentation redraws icons and time after a change in the set or its order, while
 * ShowShortestTime refreshes only the time. That time also goes to the popup manager, so billboard
 * and popup agree.
 */
using Quenbrook.Balancing;
using Quenbrook.Game;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Ui.Boosters;

/// <summary>The billboard by the road: it shows the running boosts that end first, and opens the boosters popup.</summary>
public sealed partial class BoosterZone : Button
{
    /// <summary>The milliseconds left of each running boost, by its id.</summary>
    private readonly OrderedDictionary<string, long> boosterImageStrings = [];
    private bool isBoosterZoneUnlocked = true;

    private static BoostersInventory Inventory => BoostersInventory.Instance;

    public void SetBoosterZoneUnlocked(bool unlocked)
    {
        isBoosterZoneUnlocked = unlocked;
        ChosePresentation();
    }

    public void OnClick()
    {
        UiSound.Click();
        PopupManager.Instance.ShowBoostersPopup();
    }

    public void bonusTimeRemaining(string id, long milliseconds)
    {
        // Times for boosts that are not listed are dropped, so a late one cannot bring back a
        // boost that HandleRemoved took out.
        if (!boosterImageStrings.TryGetValue(id, out long before))
            return;

        // Stored before either branch, because both read the dictionary. Going from 5000 to 4000
        // only refreshes the time; going from 5000 to 65000 sorts the icons again.
        boosterImageStrings[id] = milliseconds;

        // Only an extension can change the order of the icons.
        if (milliseconds > before)
            ChosePresentation();
        else
            ShowShortestTime();
    }

    protected override void OnLoaded()
    {
        Inventory.OnActiveBoosterAdded += HandleAdded;
        Inventory.OnActiveBoosterRemoved += HandleRemoved;
        Inventory.OnActiveBoostersLoaded += HandleLoaded;
        ChosePresentation();
    }

    protected override void OnDestroyed()
    {
        // The inventory is shared and can outlive this node, so its handlers must be detached
        // here.
        Inventory.OnActiveBoosterAdded -= HandleAdded;
        Inventory.OnActiveBoosterRemoved -= HandleRemoved;
        Inventory.OnActiveBoostersLoaded -= HandleLoaded;
    }

    private void HandleLoaded(bool loaded)
    {
        // A load replaces the whole set. The frenzy bonus is left out, and the times left come
        // from the game instead of the full durations.
        boosterImageStrings.Clear();
        foreach (string id in Inventory.Actives.Where(id => id != QBKBonusConfig.FrenzyBonus.ID))
            boosterImageStrings[id] = GameManager.Instance.tamberlane.GetTimeRemainingForBonus(id);
        ChosePresentation();
    }

    private void HandleAdded(string id)
    {
        if (BoosterObjectHelper.GetBoosterObject(id) is not { } booster)
            return;

        // Durations are in seconds and the dictionary is in milliseconds: 120 becomes 120000. An
        // id already listed has its time overwritten.
        boosterImageStrings[id] = booster.duration * 1000L;
        ChosePresentation();
        this.Punch(0.15f, 0.5f);
    }

    private void HandleRemoved(string id)
    {
        // An id that was not listed causes no vibration and no redraw.
        if (!boosterImageStrings.Remove(id))
            return;

        HapticHelper.Vibrate(HapticStrength.LOW);
        ChosePresentation();
    }

    private void ChosePresentation()
    {
        Active = isBoosterZoneUnlocked;
        // Sorting comes before the cut, so with five boosts the one that ends last is left out.
        ShowBoosters([.. boosterImageStrings.OrderBy(entry => entry.Value).Take(MaxIcons)
            .Select(entry => BoosterObjectHelper.GetBoosterObject(entry.Key)).OfType<Booster>()]);
        ShowShortestTime();
    }

    private void ShowShortestTime()
    {
        // With no boost there is no time to show, and ShowBoosters has already hidden the detail
        // bar. The check also keeps the starting value of the search below from reaching the
        // labels.
        if (boosterImageStrings.Count == 0)
            return;

        long shortest = long.MaxValue;
        foreach (long remaining in boosterImageStrings.Values)
            shortest = Math.Min(shortest, remaining);
        detailBar.timeText.SetTimer(shortest);
        PopupManager.Instance.SetBoosterTimerText(shortest);
    }
}
