using Quenbrook.Engine.Economy;

namespace Quenbrook.Engine.Saves;

// Reading and changing the records from scenes that run no engine.
public sealed partial class TBQSaveManager
{
    /// <summary>The only city whose money can be earned and spent from outside.</summary>
    private const int HomeCity = 1;

    public static int GetPlayerLevel() => ReadGlobal()?.level ?? 1;

    /// <summary>How full the experience gauge is; 1 or more when a level-up is waiting.</summary>
    public static float GetXPRatio()
    {
        if (ReadGlobal() is not { } global)
            return 0;

        double multiplier = global.current_xp_multiplicator > 0 ? global.current_xp_multiplicator : 1;
        return (float)(global.currentExp / (Rules.RequiredExp(global.level) * multiplier));
    }

    /// <summary>A city's money, or -1 when it has no record.</summary>
    public static double GetCurrency(int cityID) => ReadCity(cityID)?.cityCurrency ?? -1;

    /// <summary>Every bonus ever saved, whether or not it still runs.</summary>
    public static List<BonusModel> GetActiveBonuses() => [.. ReadGlobal()?.bonuses ?? []];

    public static List<PoolModel>? GetZoneSave(int cityID, int zoneID) => ReadZone(cityID, zoneID)?.pools.ToList();

    public static void ExternalLevelUp(int goldMultiplier = 1)
    {
        var global = ReadGlobal() ?? new TBQSaveGlobalState();
        global.currentExp = 0;
        global.level++;
        Write(global);

        if (Rules.LevelUpGold(global.level) is var gold and > 0)
            ExternalEarnCurrency(HomeCity, gold * goldMultiplier);
        Store.MarkChanged();
    }

    public static bool CanExternalPurchase(int cityID, double amount) => cityID == HomeCity && HomeCurrency() - amount >= 0;

    public static bool ExternalPurchase(int cityID, double amount)
    {
        if (!CanExternalPurchase(cityID, amount))
            return false;

        ExternalEarnCurrency(cityID, -amount);
        return true;
    }

    public static void ExternalEarnCurrency(int cityID, double amount)
    {
        if (cityID != HomeCity)
            return;

        double total = Amounts.Add(HomeCurrency(), amount);
        Write(HomeCity, new TBQSaveCityState { cityCurrency = total });
        Store.MarkChanged();

        // A running engine would otherwise write its own, older amount over this one at the next sale.
        if (Tamberlane.Running is { saveManager.cityID: HomeCity } engine)
            engine.AdoptCurrency(total);
    }

    private static double HomeCurrency() => ReadCity(HomeCity)?.cityCurrency ?? 0;
}
