using Quenbrook.Balancing;
using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Game.Away;
using Quenbrook.Game.Saving;
using Quenbrook.Game.Tutorial;
using Quenbrook.Map;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;
using SDKBundle;

namespace Quenbrook.Playtest;

/// <summary>
/// A player some way into the game, with consent given and the tutorial behind them:
/// <c>new SaveBuilder { Level = 12, Money = 1e6, Lines = 3, Automated = true }.Launch()</c>.
/// </summary>
public sealed record SaveBuilder
{
    private const int City = 1;

    /// <summary>All 30 lines and both houses at their highest level, with every manager hired.</summary>
    public static SaveBuilder FullFloor => new()
    {
        Level = 400,
        Lines = GameConfig.LINES_PER_ZONE,
        LineLevel = GameConfig.MAX_LINE_LEVEL,
        HouseLevel = GameConfig.MAX_STOCK_LEVEL,
        Automated = true,
    };

    /// <summary>Stores no progress at all, only the consent: the tutorial is next.</summary>
    public bool IsNewPlayer { get; init; }

    public int Level { get; init; } = 1;

    public double Experience { get; init; }

    public double Money { get; init; }

    public int Gems { get; init; }

    /// <summary>
    /// The last zone unlocked, and the one the player is on unless <see cref="SelectedZone"/> says otherwise. The zones
    /// before it are unlocked too and have the same floor.
    /// </summary>
    public int Zone { get; init; } = 1;

    /// <summary>The zone the player is on, when it is not <see cref="Zone"/>.</summary>
    public int? SelectedZone { get; init; }

    public int Lines { get; init; } = 1;

    public int LineLevel { get; init; } = 1;

    /// <summary>How many levels each line lags behind the one above it.</summary>
    public int LevelsLostPerLine { get; init; }

    public int HouseLevel { get; init; } = 1;

    /// <summary>Every manager is hired. Lines and houses are raised to the level that allows it.</summary>
    public bool Automated { get; init; }

    public double Stock { get; init; }

    /// <summary>How long ago the player left, if they are to have offline earnings.</summary>
    public double? SecondsAway { get; init; }

    /// <summary>Anything else to store before the launch.</summary>
    public Action<Preferences>? Also { get; init; }

    private int LowestLevel => Automated ? GameConfig.UNLOCK_AUTOMATION : 1;

    /// <summary>Starts the game on this save and waits until the floor can be played.</summary>
    public Driver Launch(DriverOptions? options = null)
    {
        var game = new Driver(Into(options ?? new DriverOptions()));
        game.WaitForFloor();
        return game;
    }

    /// <summary>Options that write this save before the first launch, and leave a relaunch alone.</summary>
    public DriverOptions Into(DriverOptions options)
    {
        int launches = 0;
        return options with
        {
            Start = app =>
            {
                if (launches++ == 0)
                    Write(app.Preferences);
                options.Start(app);
            },
        };
    }

    private static void GiveConsent(Preferences store)
    {
        ConsentStore.StoreAgreement();
        ConsentStore.Law = "GDPR";
        ConsentStore.Analytics = ConsentStore.Ads = true;
        store.SetInt("consent_version", 1);
        store.SetString("local_consent_granted", "");
    }

    private void Write(Preferences store)
    {
        GiveConsent(store);
        if (!IsNewPlayer)
            WriteProgress(store);
        Also?.Invoke(store);
        store.WriteNow();
    }

    private void WriteProgress(Preferences store)
    {
        store.SetString(TutorialManager.GetSaveKey(), nameof(TutorialManager.STEP.FINISHED));
        store.SetInt(LineSlots.FirstLineBoughtKey, 1);
        store.SetRecord(
            TBQSaveManager.GlobalSaveKey, new() { level = Level, currentExp = Experience }, EngineJson.Default.TBQSaveGlobalState);
        TBQSaveManager.ExternalEarnCurrency(City, Money);
        if (Gems > 0)
            PaidProduct.Instance.HardCurrency = Gems;

        for (int zone = 1; zone <= Zone; zone++)
        {
            store.SetRecord(TBQSaveManager.GetZoneSaveKey(City, zone), new() { pools = Pools() }, EngineJson.Default.TBQSaveState);
            store.SetRecord(SaveManager.Instance.GetSaveKey(City, zone), Floor(), SavingJson.Default.GameState);
            if (SecondsAway is { } seconds)
                LeaveTime.Store(City, zone, seconds);
        }

        store.SetString(MapSaveManager.SAVE_FILE_NAME, $$"""
            {"unlockedCities":[1],"cities":[{"unlockedZones":[{{string.Join(',', Enumerable.Range(1, Zone))}}]}],
            "cityOfZoneSelected":1,"zoneSelected":{{SelectedZone ?? Zone}}}
            """);
    }

    private PoolModel[] Pools()
    {
        int houseLevel = Math.Max(HouseLevel, LowestLevel);
        return
        [
            new() { identifier = LineConfig.Cave.ID, lines = [.. Enumerable.Range(0, Lines).Select(CaveLine)] },
            House(LineConfig.Stockhouse, "elevator:1;"),
            House(LineConfig.Dealhouse, $"transporter:{GameConfig.GetTransporterQuantity(houseLevel)};"),
        ];

        PoolModel House(LineConfig house, string workers) =>
            new() { identifier = house.ID, lines = [new() { level = houseLevel, workers = workers }] };
    }

    private LineModel CaveLine(int lineId)
    {
        int level = Math.Max(LineLevel - lineId * LevelsLostPerLine, LowestLevel);
        int trees = GameConfig.GetTreeQuantity(level);
        string workers = $"head:{trees * GameConfig.MAX_HEADS_PER_TREE};drone:{(Automated ? trees : 0)};";
        return new LineModel { level = level, workers = workers, lineId = lineId };
    }

    private SaveManager.GameState Floor() => new()
    {
        cavesAutomated = [.. Enumerable.Range(0, GameConfig.LINES_PER_ZONE).Select(lineId => Automated && lineId < Lines)],
        elevatorAutomated = Automated,
        transportAutomated = Automated,
        boxesFilling = new double[Lines],
        stockFilling = Stock,
        grownHeads = new int[Lines],
    };
}
