/*
 * Holds a bonus that starts in ACTIVATING, so that its first CheckBonus switches it on with no end
 * time. LevelUp swaps the old level's values for the next level's in the shared modifiers, and
 * Load repeats it until the saved level or the end of the table is reached.
 */
using Quenbrook.Engine.Saves;
using Quenbrook.Engine.Tables;

namespace Quenbrook.Engine.Bonuses;

/// <summary>A levelled bonus: always on, and made stronger level by level.</summary>
public sealed class PassiveBonus : TBQBonus
{
    private const int NeverEnds = -1;

    internal PassiveBonus(Tamberlane tamberlane, BonusConfig row) : base(tamberlane, row) => state = STATE.ACTIVATING;

    public int level { get; private set; }

    public double price => row.prices[level];

    /// <summary>
    /// The price list and each attribute need an entry for the next level: with 5 prices but 4
    /// texts, level 3 is the last.
    /// </summary>
    private bool HasNextLevel => level + 1 < row.prices.Length && row.values.Values.All(texts => level + 1 < texts.Length);

    public override BonusModel GetInfos() => new() { level = level, bonusId = BonusID };

    public override void LevelUp()
    {
        if (!HasNextLevel)
            return;

        // Does nothing if the bonus was not applied yet, as when Load runs before Activate.
        // Silent, so that listeners hear only the new values.
        Modifiers.RemoveBonus(this, notify: false);
        ReadValues(++level);
        Game?.bonusLeveledUp(BonusID, level, ValueText(level), ValueText(level + 1), price);
        Modifiers.AddBonus(this, notify: true);
        updateSaveManager();
    }

    internal void Announce() => Game?.passiveBonusAdded(BonusID, level, ValueText(level), ValueText(level + 1), price);

    internal override void Load(BonusModel saved)
    {
        // Every level-up rewrites the saved entry, so its level is read first.
        int savedLevel = saved.level;
        while (level < savedLevel && HasNextLevel)
            LevelUp();
    }

    protected override void Activate() => Begin(NeverEnds, loaded: false);

    private string ValueText(int atLevel) => row.values.Values.FirstOrDefault()?.ElementAtOrDefault(atLevel) ?? "";
}
