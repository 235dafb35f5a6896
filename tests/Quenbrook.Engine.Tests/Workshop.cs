/*
 * Builds an engine around a small game whose prices, yields and times can be worked out by hand.
 * The workshop is both the rules object that the engine is given and the owner of the driver, the
 * reports and the current engine. Construction, Relaunch and OpenAnotherScene each end in Open,
 * which provides the rules, connects the reports, loads the tables and only then the saved data.
 * The reports object lives as long as the workshop, so engines opened one after another report
 * into the same place.
 */
using Quenbrook.Engine.Production;
using Quenbrook.Platform.Storage;
using Row = System.Collections.Generic.Dictionary<string, object>;

namespace Quenbrook.Engine.Tests;

/// <summary>
/// A tiny game on the engine: a pool "mill" of up to 3 lines and 20 levels whose "hand" workers have a timed "Work" and a
/// "Yield" of 100 x line + level. Going up from level L costs 10 x L, and leaving player level L takes 100 x L experience.
/// </summary>
internal sealed class Workshop : IEngineRules, IDisposable
{
    public const int MaxLines = 3;
    public const int MaxLevel = 20;
    public const int Week = 7 * 24 * 3600;

    /// <summary>The timed bonuses and their durations in seconds.</summary>
    public static readonly Dictionary<string, int> TimedBonuses = new()
    {
        ["rush"] = 1,
        ["long"] = 100,
        ["doubleValue"] = 300,
        ["x4&1h"] = 3600,
        ["x4&7d"] = Week,
    };

    /// <summary>
    /// Factories, not instances: each call makes a fresh attribute, so two workers never share the
    /// time left in a Work.
    /// </summary>
    private static readonly Dictionary<string, Func<TBQConcreteAttribute>> Classes =
        new() { ["Work"] = () => new Work(), ["Yield"] = () => new Yield() };

    public Workshop(params (string Key, string Text)[] stored)
        : this(null, stored)
    {
    }

    /// <summary>A workshop whose store holds these texts, and whose game was last left at that second.</summary>
    public Workshop(long? latestLeaveSecond, params (string Key, string Text)[] stored)
    {
        LatestLeaveSecond = latestLeaveSecond;
        // The texts must be in the store before Open runs, because Open loads the saved data from
        // what is there.
        foreach (var (key, text) in stored)
            Store.SetString(key, text);
        Engine = Open();
    }

    public Driver Game { get; } = Driver.WithoutScene();

    public Reports Reports { get; } = new();

    public Tamberlane Engine { get; private set; }

    /// <summary>
    /// Looked up through the driver on each use, so after a relaunch it is the store of the app
    /// then running.
    /// </summary>
    public Preferences Store => Game.App.Preferences;

    public int SelectedCity => 1;

    public int SelectedZone { get; set; } = 1;

    public double RequiredExp(int level) => 100.0 * level;

    public double LevelUpGold(int reachedLevel) => 7 * reachedLevel;

    /// <summary>
    /// Lines count from 0, so the mill takes ids 0 to 2, at levels up to and including 20. Any
    /// other pool is unrestricted, and the workers play no part.
    /// </summary>
    public bool AllowsLine(string poolId, int lineId, int level, IReadOnlyList<WorkersNumber> workers) =>
        poolId != "mill" || (lineId < MaxLines && level <= MaxLevel);

    public int MostBonusRuns { get; set; } = 100;

    public long? LatestLeaveSecond { get; }

    /// <summary>
    /// Null for an id outside the table, such as "skill", which has prices instead of a duration.
    /// </summary>
    public long? TimedBonusSeconds(string bonusId) => TimedBonuses.TryGetValue(bonusId, out int seconds) ? seconds : null;

    /// <summary>A workshop with one line, one worker and some money, and no reports so far.</summary>
    public static Workshop WithLine(int level = 1, double money = 0)
    {
        var workshop = new Workshop();
        workshop.Engine.AddLine("mill", level, [new("hand", 1)]);
        // Without experience, so that the starting money cannot move the player's level.
        workshop.Engine.currencyGain(money, earnXP: false);
        workshop.Reports.Take();
        return workshop;
    }

    public double YieldOfFirstLine() => Engine.GetAttributeValue("mill", 0, "Yield");

    /// <summary>
    /// Updates the engine alone, in steps of a sixtieth of a second; the driver is not stepped.
    /// </summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.Update(1f / 60);
    }

    public void Relaunch(double secondsLater = 0, Action? whileClosed = null)
    {
        Game.Relaunch(secondsLater, whileClosed);
        Reports.Take();
        Engine = Open();
    }

    /// <summary>A new engine in the same launch, as a new production scene makes.</summary>
    public void OpenAnotherScene() => Engine = Open();

    public void Dispose() => Game.Dispose();

    private Tamberlane Open()
    {
        Game.App.Provide<IEngineRules>(this);
        var engine = new Tamberlane(Classes);
        engine.callbackHandler.GlobalDataCallbacks = Reports;
        engine.callbackHandler.ProductionCallbacks = Reports;
        engine.callbackHandler.BonusCallbacks = Reports;

        // "Yield" comes twice, first as a single zero cell and then as the real table. That table
        // has columns 0 to 10 only, while "Work" reaches level 20.
        engine.LoadAttributes([
            new Row { ["attrId"] = "Yield", ["attrValues"] = new float[1, 1] },
            new Row { ["attrId"] = "Work", ["attrValues"] = Grid(MaxLevel + 1, (_, level) => level) },
            new Row { ["attrId"] = "Yield", ["attrValues"] = Grid(11, (line, level) => 100 * line + level) }]);
        // Edge cases on purpose or not, these rows differ in shape: "Classless" has neither a
        // factory nor a table, "cart" has no attributes, and "ghost" also lacks a maximum per
        // line.
        engine.LoadWorkers([
            new Row { ["type"] = "hand", ["attributes"] = new[] { "Work", "Classless", "Yield" }, ["maximumPerLine"] = 2 },
            new Row { ["type"] = "cart", ["attributes"] = new List<string>(), ["maximumPerLine"] = 1 },
            new Row { ["type"] = "ghost", ["attributes"] = new List<string>() }]);
        // The additive prices are running sums of the single ones: at step 3, 5 x 3 x 4 = 60,
        // which is 10 + 20 + 30.
        engine.LoadPools([new Row
        {
            ["identifier"] = "mill",
            ["maximumLines"] = MaxLines,
            ["maximumLevel"] = MaxLevel,
            ["lineUpgradePrices"] = Grid(MaxLevel, (_, step) => 10 * step),
            ["lineAdditiveUpgradePrices"] = Grid(MaxLevel, (_, step) => 5 * step * (step + 1)),
            ["lineUpgradeThreshold"] = new[] { 1, 3, 10 },
            ["workers"] = new[] { "hand", "ghost", "cart" },
        }]);
        // The ids do not tell the effect: "x4&1h" divides by 4 and "doubleValue" multiplies by 1.
        // "skill" has four values and three prices, one for each step between neighbours.
        engine.Loadbonus([
            Timed("rush", "*2", 2), Timed("long", "+10%", 60), Timed("doubleValue", "*1", 60),
            Timed("x4&1h", "/4", 60), Timed("x4&7d", "-1", 60),
            new Row
            {
                ["bonusId"] = "skill",
                ["bonusValue"] = OnYield("*1", "*2", "*4", "*8"),
                ["bonusPrices"] = new[] { 5.0, 6, 7 },
            }]);

        engine.LoadSavedData();
        engine.AddPool("mill");
        return engine;
    }

    /// <summary>
    /// The duration comes from TimedBonuses, so the row and TimedBonusSeconds cannot disagree; an
    /// id missing there throws.
    /// </summary>
    private static Row Timed(string id, string value, int cooldown) => new()
    {
        ["bonusId"] = id,
        ["bonusValue"] = OnYield(value),
        ["bonusDurations"] = new[] { TimedBonuses[id] },
        ["bonusCooldowns"] = new[] { cooldown },
    };

    private static Dictionary<string, string[]> OnYield(params string[] texts) => new() { ["Yield"] = texts };

    private static double[,] Grid(int columns, Func<int, int, double> cell)
    {
        var grid = new double[MaxLines, columns];
        for (int i = 0; i < grid.Length; i++)
            grid[i / columns, i % columns] = cell(i / columns, i % columns);
        return grid;
    }

    private sealed class Yield : TBQConcreteAttribute
    {
        public Yield() => AttrId = nameof(Yield);
    }

    private sealed class Work : TBQConcreteAttribute
    {
        /// <summary>
        /// Work still to be done, not seconds: Value units go per unit of FrameTime, so 3 at a
        /// Value of 2 lasts 1.5.
        /// </summary>
        private double remaining;

        public Work() => (AttrId, updatable) = (nameof(Work), true);

        public override void TriggerOperation(double? additionnalInfos)
        {
            // No amount counts as 0, which makes the next check complete the operation.
            remaining = additionnalInfos ?? 0;
            base.TriggerOperation(additionnalInfos);
        }

        public override void CheckAttribute()
        {
            remaining -= Value * FrameTime;
            if (remaining > 0)
                return;

            CompleteOperation();
            ReportCompletion();
        }
    }
}
