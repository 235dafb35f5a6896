using Quenbrook.Engine.Economy;

namespace Quenbrook.Engine;

// The selected city's money, and the player's experience and level.
public sealed partial class Tamberlane
{
    /// <summary>The factor applied to every experience requirement.</summary>
    public double xp_level_multiplicator { get; private set; } = 1;

    public double GetCurrentCurrency() => CurrencySystem.currentCurrency(data.Currency);

    public int GetCurrentLevel() => data.Exp.CurrentLevel;

    public double GetCurrentExp() => data.Exp.CurrentExp;

    public double GetRequiredExp() => data.Exp.RequiredExp;

    public void currencyGain(double amount, bool earnXP)
    {
        if (earnXP)
            gainExp(amount);
        currencySystem.gainCurrency(amount, data.Currency);
        CheckAvailableUpgrades(GetCurrentCurrency());
    }

    /// <summary>Spends an amount if the player holds it.</summary>
    public bool currencyLoss(double amount)
    {
        bool spent = currencySystem.spendAmount(amount, data.Currency);
        CheckAvailableUpgrades(GetCurrentCurrency());
        return spent;
    }

    public void gainExp(double amount) => experienceSystem.gainExp(amount, data.Exp);

    /// <summary>Performs the pending level-up, if there is one.</summary>
    public void LevelUp() => experienceSystem.LevelUp(data.Exp);

    public void ForceUpdateRequiredExp() => experienceSystem.updateRequiredExp(data.Exp);

    /// <summary>Takes over an amount that was written to the city's record from outside.</summary>
    internal void AdoptCurrency(double amount)
    {
        data.Currency.CurrentAmount = amount;
        currencyGain(0, earnXP: false);
    }
}
