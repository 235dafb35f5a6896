using Quenbrook.Audio;
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Floor.Lines;
using Quenbrook.Ui;

namespace Quenbrook.Game;

/// <summary>The zone's 30 line slots. Each only ever moves one way: from locked to buyable to a cave line.</summary>
public sealed class LineSlots(GameManager game, Node linesContainer)
{
    public const string FirstLineBoughtKey = "firstLineBought";

    private readonly Node?[] slots = new Node?[GameConfig.LINES_PER_ZONE];

    /// <summary>The number of cave lines. They are dug in order, so they fill the first slots.</summary>
    public int Count { get; private set; }

    public IEnumerable<CaveLine> Lines => slots.OfType<CaveLine>();

    private int PlayerLevel => game.tamberlane.GetCurrentLevel();

    /// <summary>The line that videos may unlock during the last two levels before its own, or -1.</summary>
    public static int CheckIfRewardableLine(int zone, int level)
    {
        var remote = KVQConfiguration.Instance;
        var unlockLevels = GameConfig.UNLOCKED_LINES_LEVELS;
        int levelsToGo = unlockLevels.a - level % unlockLevels.a;
        if (!remote.RewardedLineEnabled || levelsToGo > 2)
            return -1;

        int lineId = (level + levelsToGo - (zone - 1) * unlockLevels.offsetStep) / unlockLevels.a;
        return lineId >= remote.RewardedLineFirstLineID && lineId < GameConfig.LINES_PER_ZONE ? lineId : -1;
    }

    public CaveLine? GetLine(int lineId) => At(lineId) as CaveLine;

    public UnlockableLine? GetUnlockableLine(int lineId) => At(lineId) as UnlockableLine;

    public bool AreBoxesEmpty() => !Array.Exists(slots, static slot => slot is CaveLine line && line.GetBoxValue() > 0);

    public bool AnyAutomated() => Array.Exists(slots, static slot => slot is CaveLine line && line.IsAutomated());

    public void SetHalo(bool on)
    {
        foreach (var line in Lines)
            line.SetHalo(on);
    }

    public void CheckAffordable(double money)
    {
        foreach (var slot in slots)
        {
            if (slot is UnlockableLine buyable)
                buyable.SetAffordable(money >= buyable.Price());
        }
    }

    /// <summary>Builds the cave line that the engine has just added or loaded.</summary>
    public void AddUnlockedLine(int lineId, int level, int droneCount, bool[] upgradeAvailable)
    {
        if (lineId == 0)
            App.Current.Preferences.SetInt(FirstLineBoughtKey, 1);

        var line = Fill<CaveLine>(lineId, "Prefabs/CaveLine");
        game.Sites.Add(line);
        Count = Math.Max(Count, lineId + 1);
        line.Init(lineId, level, level >= GameConfig.UNLOCK_AUTOMATION, false, GameConfig.GetTreeQuantity(level));
        line.SetUpgradeAvailable(upgradeAvailable);
        line.SetBossSpeed(game.Bonuses.BossSpeed);

        // Drones come only with a manager, so they prove the hire even when the floor's own record was lost.
        for (int drone = 0; drone < droneCount; drone++)
            line.CreateDrone();
        if (droneCount > 0)
            line.ResumeAutomation();

        LookForUnlockableLines();
        GetUnlockableLine(Count)?.SetAvailable(true);
        LookForRewardableLine();
        if (game.IsFullyAutomatedAndThreeLines())
            AudioManager.instance.PlayRepeatingGroingNoise();
    }

    public void AddUnlockableLine(int lineId)
    {
        if (slots[lineId] is UnlockableLine or CaveLine)
            return;

        double price = ActiveBalancing.LinePrice(game.Zone, lineId);
        var slot = Fill<UnlockableLine>(lineId, "Prefabs/UnlockableLine");
        slot.SetInfos(lineId, price);
        slot.SetAvailable(lineId == Count);
        slot.SetAffordable(price <= game.tamberlane.GetCurrentCurrency());
    }

    /// <summary>Puts every line that the player's level has reached up for sale.</summary>
    public void LookForUnlockableLines()
    {
        for (int lineId = 0; lineId < slots.Length && UnlockLevelOf(lineId) <= PlayerLevel; lineId++)
            AddUnlockableLine(lineId);
    }

    public void MakeLineUnlockableForLevel(int reachedLevel)
    {
        foreach (int lineId in Enumerable.Range(0, slots.Length).Where(lineId => UnlockLevelOf(lineId) == reachedLevel))
        {
            if (slots[lineId] is CaveLine)
                Log.Warning($"Cant add unlockable at lvl {reachedLevel} : line {lineId} already unlocked!");
            else
                AddUnlockableLine(lineId);
        }
    }

    public void CreateLockedLines()
    {
        for (int lineId = 0; lineId < slots.Length; lineId++)
        {
            if (slots[lineId] is null)
                Fill<LockedLine>(lineId, "Prefabs/LockedLine").Init(game.City, game.Zone, lineId);
        }
    }

    /// <summary>Offers the next line for videos, when there is nothing to buy and no such offer yet.</summary>
    public void LookForRewardableLine()
    {
        if (!Array.Exists(slots, slot => slot is UnlockableLine || slot is LockedLine locked && locked.IsRewardedUnlockable()))
            (At(CheckIfRewardableLine(game.Zone, PlayerLevel)) as LockedLine)?.AllowRewardedSkip();
    }

    private Node? At(int lineId) => lineId >= 0 && lineId < slots.Length ? slots[lineId] : null;

    private int UnlockLevelOf(int lineId) => GameConfig.UNLOCKED_LINES_LEVELS.GetValue(lineId, game.Zone - 1);

    private T Fill<T>(int lineId, string template) where T : Node
    {
        var slot = AssetsHolder.Instance.Create<T>(template);
        slots[lineId]?.Destroy();
        slots[lineId] = slot;
        slot.Name = $"Line{lineId}";
        slot.Position = new Vector2(0, GameConfig.LINE_VISUAL_START - GameConfig.LINE_VISUAL_HEIGHT * lineId);
        linesContainer.Add(slot).SiblingIndex = lineId;
        return slot;
    }
}
