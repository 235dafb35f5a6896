using Quenbrook.Balancing;
using Quenbrook.Engine;
using Quenbrook.Monetisation.Analytics;
using Quenbrook.Monetisation.Wallet;

namespace Quenbrook.Game.Boosters;

/// <summary>The boosters that the player owns and the ones that are running.</summary>
public sealed class BoostersInventory
{
    /// <summary>The preference key under which older versions kept the inventory.</summary>
    public const string FILE_NAME = "BoostersInventory";

    // Read from the start, so that a booster granted during the splash joins the stored ones.
    private InventoryFile file = InventoryFile.Parse(PaidProduct.Instance.BoostInventory);
    private bool checkedAgainstEngine;
    private int instancesOfSuscriberToBoosts;

    public event Action<AvailableBoosterData>? OnAvailableBoosterAdded;

    /// <summary>Raised after one booster has been used up. The entry's count is 0 when it was the last.</summary>
    public event Action<AvailableBoosterData>? OnAvailableBoosterRemoved;

    public event Action<string>? OnActiveBoosterAdded;

    /// <summary>Raised while the id is still listed in <see cref="Actives"/>.</summary>
    public event Action<string>? OnActiveBoosterRemoved;

    public event Action<bool>? OnActiveBoostersLoaded;

    public static BoostersInventory Instance => App.Current.Shared<BoostersInventory>();

    public IReadOnlyList<AvailableBoosterData> Availables => file.availables;

    public IReadOnlyList<string> Actives => file.actives;

    private static Tamberlane Engine =>
        Tamberlane.Running ?? throw new InvalidOperationException("Boosters run only in the production scene.");

    /// <summary>False for the golden boost and frenzy, which are listed as running but are never owned.</summary>
    public static bool IsBooster(string id) => id != QBKBonusConfig.GoldenBonus.ID && id != QBKBonusConfig.FrenzyBonus.ID;

    public bool HasAvailables() => Availables.Count > 0;

    public bool HasActives() => Actives.Count > 0;

    /// <summary>Reads the stored inventory and brings its running list in line with what the engine really runs.</summary>
    public void RealInit()
    {
        file = InventoryFile.Parse(PaidProduct.Instance.BoostInventory);
        file.actives.RemoveAll(id => !Engine.IsBonusActive(id) && !Engine.IsBonusStarting(id));
        var multiplying = Engine.GetActiveActiveBonuses().Except([QBKBonusConfig.CopsBonus.ID, QBKBonusConfig.UvBonus.ID]);
        file.actives = [.. file.actives.Union(multiplying)];
        checkedAgainstEngine = true;

        OnActiveBoostersLoaded?.Invoke(true);
        Save();
        if (HasActives())
            SuscribeToAllBoosts();
    }

    /// <summary>Has the engine report the remaining time of everything that runs.</summary>
    public void SuscribeToAllBoosts()
    {
        foreach (string id in Actives)
            Engine.SuscribeToBonus(id);
        instancesOfSuscriberToBoosts++;
    }

    /// <summary>Ends the reports, but only for a sole subscriber.</summary>
    public void UnsuscribeToAllBoosts()
    {
        if (instancesOfSuscriberToBoosts != 1)
            return;

        Engine.UnsuscribeToAllBonuses();
        instancesOfSuscriberToBoosts--;
    }

    public void AddAvailableBoostToInventory(string id)
    {
        var owned = file.Entry(id);
        owned.nb++;
        Save();
        OnAvailableBoosterAdded?.Invoke(owned);
    }

    public void RemoveAvailableBoostFromInventory(string id)
    {
        if (file.availables.Find(entry => entry.id == id) is not { } owned)
            return;

        if (--owned.nb == 0)
            file.availables.Remove(owned);
        Save();

        // The wallet is on disk now. The running time that the booster bought must not lag seconds behind it.
        App.Current.Preferences.WriteSoon();
        OnAvailableBoosterRemoved?.Invoke(owned);
    }

    /// <summary>Starts the booster if the player still owns one, and is not spending it in this very frame.</summary>
    public void StartOwned(Booster booster)
    {
        if (file.availables.Exists(entry => entry.id == booster.id) && !Engine.IsBonusStarting(booster.id))
            AddActiveBoostToInventory(booster.id);
    }

    /// <summary>Starts a booster or the golden boost, or adds its time to a running one of the same power.</summary>
    public void AddActiveBoostToInventory(string boostId)
    {
        var booster = BoosterObjectHelper.GetBoosterObject(boostId)
            ?? throw new ArgumentException($"There is no booster {boostId}.", nameof(boostId));

        // A first launch loads no saved bonuses, yet the wallet may remember boosters from an erased game.
        if (!checkedAgainstEngine)
            RealInit();

        if (!Engine.AddTimeToActiveBonus(boostId, booster.duration * 1000L))
            Start(boostId);
        else if (IsBooster(boostId))
            RemoveAvailableBoostFromInventory(boostId);

        if (IsBooster(boostId))
            AnalyticsHelper.LogBoosterUsed(booster);
    }

    public void RemoveActiveBoostToInventory(string boostId)
    {
        if (!file.actives.Contains(boostId))
            return;

        OnActiveBoosterRemoved?.Invoke(boostId);
        file.actives.Remove(boostId);
        Save();
    }

    // The owned booster is used up in the next frame, when the engine reports the start.
    private void Start(string boostId)
    {
        Engine.ActivateBonus(boostId);
        Engine.SuscribeToBonus(boostId);

        // It is listed already when it is started twice in one frame, or in the very frame in which it ran out.
        if (file.actives.Contains(boostId))
            return;

        file.actives.Add(boostId);
        OnActiveBoosterAdded?.Invoke(boostId);
        Save();
    }

    private void Save() => PaidProduct.Instance.SetBoostInventoryJSON(file.ToJson());
}
