using Quenbrook.Engine.Bonuses;
using Quenbrook.Engine.Economy;
using Quenbrook.Engine.Production;
using Quenbrook.Engine.Saves;
using Quenbrook.Engine.Tables;

namespace Quenbrook.Engine;

/// <summary>
/// The idle engine of one zone: pools of lines staffed by workers, their timed operations, money, experience and bonuses.
/// The game sets the callbacks, hands over its tables, calls <see cref="LoadSavedData"/>, then <see cref="Update"/> every frame.
/// </summary>
public sealed partial class Tamberlane : IDisposable
{
    private const string XpMultiplicatorKey = "level_xp_multiplicator";

    internal readonly List<TBQConcreteAttribute> updatableAttributes = [];

    private readonly List<TBQPool> pools = [];
    private readonly GlobalData data = App.Current.Shared<GlobalData>();
    private readonly Registration registration = App.Current.Shared<Registration>();
    private readonly ProductionUnitFactory factory;
    private readonly CurrencySystem currencySystem;
    private readonly ExperienceSystem experienceSystem;
    private List<TBQBonus> bonuses = [];

    /// <summary>Opens the records of the selected zone.</summary>
    /// <param name="attributeClasses">How to make the live attribute of each attribute id.</param>
    public Tamberlane(IReadOnlyDictionary<string, Func<TBQConcreteAttribute>> attributeClasses)
    {
        Config = new TBQConfig(this);
        factory = new ProductionUnitFactory(this, new AttributeFactory(this, attributeClasses));
        currencySystem = new CurrencySystem(this);
        experienceSystem = new ExperienceSystem(this);

        var rules = App.Current.Get<IEngineRules>();
        saveManager = new TBQSaveManager(this);
        saveManager.loadState(rules.SelectedCity, rules.SelectedZone);
        // The runs are checked against the global record before loading the bonuses clears any that has ended.
        _ = BonusRuns.Current;
        registration.Engine = this;
    }

    /// <summary>The engine of the production scene; null in every other scene.</summary>
    public static Tamberlane? Running => App.Current.Shared<Registration>().Engine;

    public TBQConfig Config { get; }

    public TBQCallbackHandler callbackHandler { get; } = new();

    public TBQSaveManager saveManager { get; }

    /// <summary>The length of the frame being advanced, in seconds.</summary>
    internal double FrameTime { get; private set; }

    private TBQProductionCallback? ProductionCallbacks => callbackHandler.ProductionCallbacks;

    public void LoadAttributes(IEnumerable<IReadOnlyDictionary<string, object>> records) =>
        Config.Attributes.ConfigureAttributes(records);

    public void LoadWorkers(IEnumerable<IReadOnlyDictionary<string, object>> records) => Config.Workers.ConfigureWorkers(records);

    public void LoadPools(IEnumerable<IReadOnlyDictionary<string, object>> records) => Config.Pools.ConfigurePools(records);

    public void Loadbonus(IEnumerable<IReadOnlyDictionary<string, object>> records) =>
        bonuses = Config.Bonuses.configureBonuses(records);

    /// <summary>Applies the records: money and experience, then one <c>LineAdded</c> per saved line, then the bonuses.</summary>
    public void LoadSavedData()
    {
        data.Currency.CurrentAmount = saveManager.SavedCurrency();
        data.Exp.CurrentExp = saveManager.SavedExp();
        data.Exp.CurrentLevel = saveManager.SavedLevel();
        // Nothing in this game writes the factor. One that is no use would stall the player or break every later save.
        float factor = App.Current.Preferences.GetFloat(XpMultiplicatorKey, 1);
        xp_level_multiplicator = float.IsFinite(factor) && factor > 0 ? factor : 1;
        saveManager.updateSaveCurrentXPMultiplicator();
        ForceUpdateRequiredExp();

        foreach (var savedPool in saveManager.SavedPools)
        {
            if (factory.GeneratePool(savedPool.identifier) is not { } pool)
                continue;

            foreach (var line in savedPool.lines)
                BuildLine(pool, line.level, TBQSaveManager.FromStringToWorkers(line.workers), line.lineId);
            pools.Add(pool);
        }

        UpdateBonuses();
    }

    /// <summary>Advances the running operations, then the bonus timers, by one frame.</summary>
    public void Update(double deltaTime)
    {
        FrameTime = deltaTime;

        // A completed operation may add workers; their attributes are visited in the same pass.
        for (int i = 0; i < updatableAttributes.Count; i++)
        {
            var attribute = updatableAttributes[i];
            if (attribute.Triggered || attribute.Repeatable)
                attribute.CheckAttribute();
        }

        foreach (var bonus in bonuses)
            bonus.CheckBonus();
    }

    /// <summary>Frames do not count a pause, so on resuming the bonus timers catch up with the game's clock.</summary>
    public void SetPaused(bool paused)
    {
        if (!paused)
            UpdateBonuses();
    }

    public void Dispose()
    {
        if (registration.Engine == this)
            registration.Engine = null;
    }

    private sealed class Registration
    {
        public Tamberlane? Engine;
    }
}
