/*
 * Fills an experience gauge and, once it is full, reports that a level-up is available. gainExp
 * then ignores further gains until LevelUp empties the gauge, raises the level and fetches the
 * next requirement from the game. Both report to the game and ask for a save of what they changed.
 */
namespace Quenbrook.Engine.Economy;

/// <summary>Gains experience and raises the player's level. A full gauge waits for the game to ask for the level-up.</summary>
public sealed class ExperienceSystem(Tamberlane tamberlane)
{
    public interface IExperience
    {
        int CurrentLevel { get; set; }

        double RequiredExp { get; set; }

        double CurrentExp { get; set; }
    }

    public sealed class Experience : IExperience
    {
        public int CurrentLevel { get; set; } = 1;

        public double RequiredExp { get; set; } = 100;

        public double CurrentExp { get; set; }
    }

    private TBQGlobalDataCallback? Game => tamberlane.callbackHandler.GlobalDataCallbacks;

    public void gainExp(double amount, IExperience exp)
    {
        // At 100 of 100 a gain of 20 is lost, not kept for the next level.
        if (IsLevelUpPending(exp))
            return;

        exp.CurrentExp = Amounts.Add(exp.CurrentExp, amount);
        Game?.gainedExp(exp.CurrentExp, exp.RequiredExp);
        tamberlane.saveManager.updateSaveStateCurrentExp();
        if (IsLevelUpPending(exp))
            Game?.levelUpAvailable();
    }

    /// <summary>Performs a pending level-up. Experience above the requirement is dropped.</summary>
    public void LevelUp(IExperience exp)
    {
        if (!IsLevelUpPending(exp))
            return;

        exp.CurrentExp = 0;
        // The level must rise before updateRequiredExp, which asks for the requirement of the
        // current level.
        exp.CurrentLevel++;
        updateRequiredExp(exp);
        Game?.LevelUp(exp.CurrentLevel, exp.RequiredExp);
        tamberlane.saveManager.updateSaveStateCurrentExp();
        tamberlane.saveManager.updateSaveStateLevel();
    }

    public void updateRequiredExp(IExperience exp)
    {
        // With no game listening there is nobody to ask, so the old requirement stays.
        if (Game is not { } game)
            return;

        // A requirement of 200 with a multiplier of 1.5 becomes 300.
        exp.RequiredExp = game.GetRequiredExp(exp.CurrentLevel) * tamberlane.xp_level_multiplicator;
        game.gainedExp(exp.CurrentExp, exp.RequiredExp);
    }

    private static bool IsLevelUpPending(IExperience exp) => exp.CurrentExp >= exp.RequiredExp;
}
