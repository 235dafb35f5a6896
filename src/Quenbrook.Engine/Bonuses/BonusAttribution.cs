namespace Quenbrook.Engine.Bonuses;

/// <summary>Learns that the modifier of an attribute changed.</summary>
public interface IBonusAttribution
{
    void AttributeBonusChanged(string attrId, BonusModifier modifier);
}

/// <summary>The modifier of every attribute that a bonus has touched.</summary>
public sealed class BonusAttribution(IBonusAttribution listener)
{
    private readonly Dictionary<string, BonusModifier> dictionary = [];

    // A resume or a restart activates a running bonus again, and it must still count once.
    private readonly HashSet<TBQBonus> applied = [];

    public void AddBonus(TBQBonus bonus, bool notify)
    {
        if (applied.Add(bonus))
            Change(bonus, undo: false, notify);
    }

    public void RemoveBonus(TBQBonus bonus, bool notify)
    {
        if (applied.Remove(bonus))
            Change(bonus, undo: true, notify);
    }

    public double CalculateValue(string attrId, double value) =>
        dictionary.TryGetValue(attrId, out var modifier) ? modifier.multiplyBonus * value + modifier.addBonus : value;

    private void Change(TBQBonus bonus, bool undo, bool notify)
    {
        for (int i = 0; i < bonus.BonusSize; i++)
        {
            string attrId = bonus.GetAttrId(i);
            if (!dictionary.TryGetValue(attrId, out var modifier))
                dictionary[attrId] = modifier = new BonusModifier();

            if (bonus.GetOperator(i) is { } change)
                modifier.Apply(undo ? change.Inverse : change, bonus.GetValue(i));
            if (notify)
                listener.AttributeBonusChanged(attrId, modifier);
        }
    }
}
