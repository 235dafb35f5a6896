using Quenbrook.Balancing;

namespace Quenbrook.Game.Boosters;

/// <summary>Finds the definition of anything that runs through the inventory: a booster, or the golden boost.</summary>
public static class BoosterObjectHelper
{
    private const string GoldenIcon = "Sprites/boosters/booster_golden";

    private static readonly Booster Golden =
        new(QBKBonusConfig.GoldenBonus.ID, QBKBonusConfig.GoldenMultiplier, QBKBonusConfig.GoldenDuration * 60, GoldenIcon)
        {
            iconLarge = GoldenIcon,
            iconPopup = GoldenIcon,
        };

    public static Booster? GetBoosterObject(string id) => id == Golden.id ? Golden : BoosterDB.Instance.GetBooster(id);
}
