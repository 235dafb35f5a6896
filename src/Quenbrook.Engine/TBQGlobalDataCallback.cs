namespace Quenbrook.Engine;

/// <summary>Receives changes of money, experience and player level, and supplies the experience curve.</summary>
public interface TBQGlobalDataCallback
{
    void currencyChanged(double amount);

    void gainedExp(double currentExp, double requiredExp);

    void LevelUp(int level, double requiredExp);

    void levelUpAvailable();

    /// <summary>The experience needed to leave a level, before the engine's multiplier.</summary>
    double GetRequiredExp(int level);
}
