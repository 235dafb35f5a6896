/*
 * Pins the numbers of the game's economy: attributes, prices, experience, gold and unlocks.
 * Expected values are either written out or derived from another formula, so that a second zone
 * can be compared with the first one further along its curves. The formulas read shared
 * configuration and the selected zone, so tests that need the legacy set, the downloaded values or
 * another zone set these up before asking for a number. The last test sweeps whole tables for
 * values that would break play.
 */
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Map;

namespace Quenbrook.Tests.Balancing;

public sealed class FormulaTests : IDisposable
{
    private readonly Driver game = Driver.WithoutScene();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("HeadValue", 0, 1, 1.8117)]
    [InlineData("HeadValue", 0, 100, 15497)]
    [InlineData("HeadValue", 1, 1, 18.117)]
    [InlineData("HeadValue", 2, 1, 362.34)]
    [InlineData("DroneWorkSpeed", 0, 1, 65)]
    [InlineData("HeadGrowth", 0, 1, 3)]
    [InlineData("HeadGrowth", 0, 800, 0.4)]
    [InlineData("ElevatorMoveSpeed", 0, 1, 215.01)]
    [InlineData("ElevatorWorkSpeed", 0, 1, 3.99)]
    [InlineData("ElevatorCapacity", 0, 1, 13.3)]
    [InlineData("TransportMoveSpeed", 0, 1, 0.28795)]
    [InlineData("TransportWorkSpeed", 0, 1, 3.9)]
    [InlineData("TransportCapacity", 0, 1, 13)]
    public void AttributesOfTheFirstZone(string id, int line, int level, double value) =>
        Roughly.Equal(value, AttributeConfig.All.Single(attribute => attribute.ID == id).GetValue(1, line, level));

    /// <summary>
    /// The last number is the product of the bumps reached so far, on top of smooth growth by
    /// level. At level 100 that is 1.665 × 1.09^98 × 2, about 15497, the same value as in the
    /// attribute table above.
    /// </summary>
    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(300, 6)]
    [InlineData(800, 14)]
    public void BumpsAddUp(int level, double bump) =>
        Roughly.Equal(1.665 * Math.Pow(1.09, 0.98 * level) * bump, AttributeConfig.GetHeadValue(1, 0, level));

    [Fact]
    public void PricesExperienceAndGold()
    {
        // Each line costs 20 times the one before it.
        Assert.Equal([10, 200, 4000, 80000], Enumerable.Range(0, 4).Select(line => ActiveBalancing.LinePrice(1, line)));
        // Experience grows by half per level from 180, with jumps on top: level 4 needs 180 × 1.5³
        // = 607.5, level 5 ten times its smooth value of 911.25, and level 10 twenty times its
        // own.
        Assert.Equal(
            [180, 270, 607.5, 9112.5, 13668.75, 138396.09375],
            new[] { 1, 2, 4, 5, 6, 10 }.Select(ActiveBalancing.RequiredExp));
        // Gold for reaching level 2 is a share of the experience needed to leave level 1. The
        // float literal matters: 0.15f widened to double is not 0.15, and the comparison is exact.
        Assert.Equal(180d * 0.15f, ActiveBalancing.LevelUpGold(2));
        Assert.Equal((0, 0), (PricesConfig.GOLD_PER_LVLUP(1, 0), PricesConfig.GOLD_PER_LVLUP(2, 400)));
        // The second series starts 400 levels later, so 401 there pays what 1 pays in the first,
        // and 400 still pays nothing.
        Assert.Equal(PricesConfig.GOLD_PER_LVLUP(1, 1), PricesConfig.GOLD_PER_LVLUP(2, 401));
        Assert.Equal(200, MapConfig.GetZonePrice(1, 1));
    }

    /// <summary>
    /// The last three numbers are offsets into the first zone: the player level that opens zone 2,
    /// the lines it is moved by, and the levels by which stock, deal, elevator and transport are
    /// moved. Without the download they are twice as large.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 10, 100)]
    [InlineData(false, 100, 20, 200)]
    public void TheSecondZoneIsTheFirstMovedAlongItsCurves(bool downloaded, int playerLevels, int lines, int houseLevels)
    {
        if (downloaded)
            GameConfig.SetGlobalVariablesFromJson();
        // StockBossCost takes no zone, so the selection decides which one it prices: twice the
        // first line of zone 2, which equals line number `lines` of zone 1.
        MapSaveManager.SaveSelectionOfZone(1, 2);

        Assert.Equal(playerLevels, MapConfig.LevelNeededToUnlockZone(1, 2));
        Assert.Equal(playerLevels + 15, GameConfig.UNLOCKED_LINES_LEVELS.GetValue(3, 1));
        Assert.Equal(ActiveBalancing.LinePrice(1, lines + 1), MapConfig.GetZonePrice(1, 2));
        Assert.Equal(2 * ActiveBalancing.LinePrice(1, lines), ActiveBalancing.StockBossCost());
        // Lines are moved by line number while their level stays at 7; the house stages below are
        // moved by level instead.
        Assert.Equal(ActiveBalancing.LineUpgradePrice(1, lines + 2, 7), ActiveBalancing.LineUpgradePrice(2, 2, 7));
        Assert.Equal(ActiveBalancing.StockUpgradePrice(1, houseLevels + 7), ActiveBalancing.StockUpgradePrice(2, 7));
        Assert.Equal(ActiveBalancing.DealUpgradePrice(1, houseLevels + 7), ActiveBalancing.DealUpgradePrice(2, 7));
        Assert.Equal(AttributeConfig.GetHeadValue(1, lines, 7), AttributeConfig.GetHeadValue(2, 0, 7));
        Assert.Equal(AttributeConfig.GetElevatorCapacity(1, 0, houseLevels + 7), AttributeConfig.GetElevatorCapacity(2, 0, 7));
        Assert.Equal(AttributeConfig.GetTransportCapacity(1, 0, houseLevels + 7), AttributeConfig.GetTransportCapacity(2, 0, 7));
    }

    [Fact]
    public void LevelsBringTreesScootersAndStrains()
    {
        Assert.Equal([1, 2, 4], new[] { 4, 5, 800 }.Select(GameConfig.GetTreeQuantity));
        Assert.Equal((3, 1), (GameConfig.HowManyTreesUnlocked(4, 15), GameConfig.HowManyTransportersUnlocked(0, 10)));
        Assert.Equal(
            [HEAD_TYPE.CLASSIC, HEAD_TYPE.GORILLA, HEAD_TYPE.GOLD],
            new[] { 99, 100, 800 }.Select(level => GameConfig.HeadForLevel(7, level)));
        Assert.Equal((0.5f, 1f), (GameConfig.HeadProgress(1, 150), GameConfig.HeadProgress(1, 800)));
        // Sorting the heads of four zones and comparing them with the enum's values proves that
        // each head is chosen exactly once, with none missing or repeated.
        Assert.Equal(
            Enum.GetValues<HEAD_TYPE>(),
            Enumerable.Range(1, 4).SelectMany(zone => GameConfig.ChooseZoneHeads(zone)).Order());
    }

    [Fact]
    public void LegacyLinesAndManagersCostTheSameInEveryZone()
    {
        UseLegacySet();
        MapSaveManager.SaveSelectionOfZone(1, 3);

        // Rounded, because the legacy factor between lines is about 58.8 and leaves fractions: 588
        // × 58.8 = 34574.4.
        Assert.Equal([10, 588, 34574], Enumerable.Range(0, 3).Select(line => Math.Round(ActiveBalancing.LinePrice(3, line))));
        Assert.Equal(840, ActiveBalancing.LineBossCost(1));
        Assert.Equal((200, 150), (ActiveBalancing.StockBossCost(), ActiveBalancing.DealBossCost()));
        // The cast makes the product a double; multiplying the two floats first would round it and
        // spoil the exact comparison.
        Assert.Equal((double)1.8f * 1.44f, AttributeConfig.GetHeadValue(3, 0, 1));
    }

    [Theory]
    [InlineData(1, 2.810845e+01, 2.358258e+01, 8.617518e+00)]
    [InlineData(20, 1.081563e+04, 3.591706e+04, 3.680905e+04)]
    [InlineData(40, 1.932934e+06, 4.024146e+07, 5.787588e+07)]
    [InlineData(200, 6.160195e+27, 2.049476e+31, 3.525315e+31)]
    [InlineData(400, 3.184941e+52, 3.356117e+51, 1.454783e+52)]
    public void LegacyUpgradePrices(int level, double line, double stock, double deal)
    {
        UseLegacySet();
        Roughly.Equal(line, ActiveBalancing.LineUpgradePrice(1, level / 15, level));
        Roughly.Equal(stock, ActiveBalancing.StockUpgradePrice(1, level));
        Roughly.Equal(deal, ActiveBalancing.DealUpgradePrice(1, level));
    }

    [Theory]
    [InlineData(1, 2.530365e+02, 5.422211e+01)]
    [InlineData(5, 2.902777e+03, 6.821009e+02)]
    [InlineData(6, 2.283083e+04, 2.519242e+03)]
    [InlineData(20, 5.812113e+08, 3.549557e+07)]
    [InlineData(56, 5.198283e+20, 5.717972e+19)]
    [InlineData(150, 1.781807e+49, 7.578164e+48)]
    public void LegacyExperienceAndGoldForLeavingALevel(int level, double experience, double gold)
    {
        UseLegacySet();
        Roughly.Equal(experience, ActiveBalancing.RequiredExp(level));
        // Experience is asked for the level being left and gold for the level reached, hence the +
        // 1.
        Roughly.Equal(gold, ActiveBalancing.LevelUpGold(level + 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryNumberThatPlayCanReachIsFiniteAndPositive(bool legacy)
    {
        if (legacy)
            UseLegacySet();

        // Flattens a grid row by row and skips the first column, which holds level 0 and need not
        // be positive. With 5 columns, cells 0, 5 and 10 are left out.
        static IEnumerable<double> FromLevelOne(object grid) =>
            ((double[,])grid).Cast<double>().Where((_, cell) => cell % ((double[,])grid).GetLength(1) > 0);

        var numbers = new List<double>();
        for (int zone = 1; zone <= MapConfig.DEALZONE_PER_CITY; zone++)
        {
            numbers.AddRange(AttributeConfig.All.SelectMany(attribute => FromLevelOne(attribute.GetConfig(zone)["attrValues"])));
            numbers.AddRange(LineConfig.All.SelectMany(pool => FromLevelOne(pool.GetConfig(zone)["lineAdditiveUpgradePrices"])));
            numbers.Add(ActiveBalancing.LinePrice(zone, GameConfig.MAX_LINE_COUNT - 1));
        }
        for (int level = 1; level <= GameConfig.MAX_PLAYER_LEVEL; level++)
            numbers.AddRange([ActiveBalancing.RequiredExp(level), ActiveBalancing.LevelUpGold(level + 1)]);

        // Written as a negated condition so that NaN is caught too: it fails every comparison, and
        // a test for number <= 0 would let it through.
        Assert.DoesNotContain(numbers, number => !(number > 0 && double.IsFinite(number)));
    }

    /// <summary>
    /// One configuration flag turns the formulas to the legacy set. The tests call this before they
    /// read any price.
    /// </summary>
    private static void UseLegacySet() => KVQConfiguration.Instance.configObject.Add("NewDroneEnabled", false);
}
