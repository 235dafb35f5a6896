/*
 * Lists the running bonuses and boosters as the parts of a sum, with the total as the last line.
 * Init subscribes to the multiplier and builds the first list, so it has to be called after
 * construction. A change of the multiplier only marks the list as stale, and the next late update
 * rebuilds it whole. Remaining times arrive apart from this, through bonusTimeRemaining, and go to
 * the line with the same id.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Boosters;

/// <summary>The earnings multiplier written out as a sum.</summary>
public sealed class BoosterDetailsPopup : Popup
{
    private readonly Column listParent = new() { Spacing = 12 };
    /// <summary>
    /// The part lines by bonus or booster id, without the result line. Its count also tells AddPart
    /// whether a line is the first.
    /// </summary>
    private readonly Dictionary<string, DetailLineView> lines = [];
    private bool isStale;

    public BoosterDetailsPopup() => popupCanvasGroup.Add(new PopupCard("Your multiplier", ClosePopup)
    {
        Children =
        {
            listParent,
            Surfaces.CardWith(PopupCard.InnerWidth, "Boosts add up. Another booster of the same power adds its time."),
        },
    });

    private static Multiplier Sum => Multiplier.Instance;

    public void Init()
    {
        BoostersInventory.Instance.SuscribeToAllBoosts();
        // Matched by the single removal in OnDestroyed, so Init is to run once for each popup.
        Sum.OnMultiplierNumberChanged += HandleChange;
        BuildLines();
    }

    /// <summary>
    /// An id that has no line is ignored.
    /// </summary>
    public void bonusTimeRemaining(string id, long milliseconds) => lines.GetValueOrDefault(id)?.timeText.SetTimer(milliseconds);

    protected override void OnLateUpdate(float deltaTime)
    {
        // Several changes within one frame cost one rebuild.
        if (isStale)
            BuildLines();
    }

    protected override void OnDestroyed() => Sum.OnMultiplierNumberChanged -= HandleChange;

    // The multiplier falls while the ended booster is still listed, so the lines wait for the end of the frame.
    private void HandleChange(int number) => isStale = true;

    private void BuildLines()
    {
        isStale = false;
        // The views and their index are emptied together, or a time could be sent to a destroyed
        // line.
        listParent.DestroyChildren();
        lines.Clear();
        if (Sum.GoldenBoostRunning && BoosterObjectHelper.GetBoosterObject(QBKBonusConfig.GoldenBonus.ID) is { } golden)
            AddPart(golden.id, golden.icon, $"x{golden.multiplicator} Golden Bonus");
        if (Sum.FrenzyBonusRunning)
            AddPart(TimedBonus.Frenzy.Id, TimedBonus.Frenzy.Icon, $"x{QBKBonusConfig.FrenzyMultiplier} Frenzy Bonus");
        foreach (var booster in BoostersInventory.Instance.Actives.Select(BoosterDB.Instance.GetBooster).OfType<Booster>())
            AddPart(booster.id, booster.icon, $"x{booster.multiplicator} Earning boost");

        listParent.Add(DetailLineView.Result($"x{Sum.Number} Earning"));
    }

    /// <summary>
    /// With golden and frenzy both running, golden comes first and gets no sign, and frenzy gets
    /// "+".
    /// </summary>
    private void AddPart(string id, string icon, string text) =>
        lines[id] = listParent.Add(DetailLineView.Part(lines.Count == 0 ? "" : "+", icon, text));
}
