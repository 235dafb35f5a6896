using System.Globalization;
using Quenbrook.Balancing;
using Quenbrook.Engine;

namespace Quenbrook.Game.Boosters;

/// <summary>What every sale is multiplied by. Boosters, the golden boost and frenzy add up rather than multiply.</summary>
public sealed class Multiplier
{
    private int number;
    private bool goldenBoostRunning;
    private bool frenzyBonusRunning;
    private bool suscribed;

    /// <summary>Raised with the new <see cref="Number"/>.</summary>
    public event Action<int>? OnMultiplierNumberChanged;

    public static Multiplier Instance => App.Current.Shared<Multiplier>();

    public int Number => Math.Max(number, 1);

    /// <summary>The multiplier without frenzy.</summary>
    public int BoostNumber => Math.Max(number - FrenzyPower, 1);

    public bool GoldenBoostRunning
    {
        get => goldenBoostRunning;
        set => Switch(ref goldenBoostRunning, value, QBKBonusConfig.GoldenMultiplier);
    }

    public bool FrenzyBonusRunning
    {
        get => frenzyBonusRunning;
        set => Switch(ref frenzyBonusRunning, value, QBKBonusConfig.FrenzyMultiplier);
    }

    private int GoldenPower => goldenBoostRunning ? QBKBonusConfig.GoldenMultiplier : 0;

    private int FrenzyPower => frenzyBonusRunning ? QBKBonusConfig.FrenzyMultiplier : 0;

    /// <summary>The number between the "x" and the ampersand of a booster's id, or 0.</summary>
    public int GetPowerFromId(string? id)
    {
        if (id == QBKBonusConfig.GoldenBonus.ID)
            return QBKBonusConfig.GoldenMultiplier;

        return id?.Split('x', '&') is [_, var digits, _, ..] && int.TryParse(digits, CultureInfo.InvariantCulture, out int power)
            ? power
            : 0;
    }

    /// <summary>Counts afresh from what the engine runs. Call it after the inventory's own <c>RealInit</c>.</summary>
    public void RealInit()
    {
        SuscribeToInventoryEvents();
        goldenBoostRunning = Tamberlane.Running?.IsBonusActive(QBKBonusConfig.GoldenBonus.ID) == true;
        frenzyBonusRunning = Tamberlane.Running?.IsBonusActive(QBKBonusConfig.FrenzyBonus.ID) == true;
        Recount();
    }

    public void Refresh() => SuscribeToInventoryEvents();

    public void SuscribeToInventoryEvents()
    {
        if (suscribed)
            return;

        suscribed = true;
        var inventory = BoostersInventory.Instance;
        inventory.OnActiveBoosterAdded += BoosterStarted;
        inventory.OnActiveBoosterRemoved += BoosterEnded;
        inventory.OnActiveBoostersLoaded += BoostersLoaded;
    }

    public void UnsuscribeToInventoryEvents()
    {
        suscribed = false;
        var inventory = BoostersInventory.Instance;
        inventory.OnActiveBoosterAdded -= BoosterStarted;
        inventory.OnActiveBoosterRemoved -= BoosterEnded;
        inventory.OnActiveBoostersLoaded -= BoostersLoaded;
    }

    private void BoosterStarted(string id) => SetSum(number + BoosterPower(id));

    private void BoosterEnded(string id) => SetSum(number - BoosterPower(id));

    private void BoostersLoaded(bool loaded) => Recount();

    // The golden boost and frenzy count through their flags, even while the inventory lists them.
    private int BoosterPower(string id) => BoostersInventory.IsBooster(id) ? GetPowerFromId(id) : 0;

    private void Recount() => SetSum(BoostersInventory.Instance.Actives.Sum(BoosterPower) + GoldenPower + FrenzyPower);

    private void Switch(ref bool flag, bool running, int power)
    {
        if (flag == running)
            return;

        flag = running;
        SetSum(number + (running ? power : -power));
    }

    private void SetSum(int sum)
    {
        if (sum == number)
            return;

        number = sum;
        OnMultiplierNumberChanged?.Invoke(Number);
    }
}
