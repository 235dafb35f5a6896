/*
 * Checks the prices of line upgrades, the money that pays for them and the experience earned with
 * it. Each test builds a workshop with one "mill" line, calls the engine and compares balances,
 * levels and the reports in their order. A step from level n costs 10 * n, and a line ends at
 * level 20; the expected numbers follow from these two rules.
 */
using Quenbrook.Engine.Saves;

namespace Quenbrook.Engine.Tests;

public class EconomyTests
{
    /// <summary>
    /// With 99 the line goes from 1 to 4 for 10 + 20 + 30 = 60, and the 39 left miss the next step
    /// of 40 by one. From 18, the aim of 28 is cut to 20, for 180 + 190 = 370. When no step can be
    /// bought, nothing is charged or reported.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 11, 1, 9)]
    [InlineData(1, 10, 11, 2, 0)]
    [InlineData(1, 99, 11, 4, 39)]
    [InlineData(1, 5000, 3, 3, 4970)]
    [InlineData(18, 5000, 28, 20, 4630)]
    [InlineData(20, 5000, 21, 20, 5000)]
    public void AnUpgradeBuysAsMuchOfItsAimAsTheMoneyCovers(int level, double money, int aim, int reached, double left)
    {
        using var shop = Workshop.WithLine(level, money);

        Assert.Equal(reached > level, shop.Engine.UpgradeLine("mill", 0, aim));
        Assert.Equal((reached, left), (shop.Engine.getLevelForLine("mill", 0), shop.Engine.GetCurrentCurrency()));
        Assert.Equal(
            reached > level ? ["upgraded", "money", "flags"] : [], shop.Reports.Take().Select(line => line.Split(' ')[0]));
    }

    [Theory]
    [InlineData(1, 9, "---", 1, 0)]
    [InlineData(1, 60, "++-", 4, 60)]
    [InlineData(18, 369, "+--", 19, 180)]
    [InlineData(18, 370, "+++", 20, 370)]
    [InlineData(20, 9999, "---", -1, -1)]
    public void WhatIsAffordableIsPricedUpToTheMaximum(int level, double money, string flags, int bestLevel, double bestPrice)
    {
        using var shop = Workshop.WithLine(level);
        // The money is gained after the start because a change of balance is what makes the engine
        // report the flags.
        shop.Engine.currencyGain(money, earnXP: false);

        Assert.Equal([$"flags 0 {flags}"], shop.Reports.Take("flags"));
        Assert.Equal(flags[0] == '+', shop.Engine.GetSoloUpgradeAvailable("mill", 0));
        Assert.Equal((bestLevel, bestPrice), shop.Engine.GetMaxUpgradeIndexAndPriceAtLine("mill", 0));
        // A level above the maximum costs 0, while an unknown line is answered with -1, so callers
        // can tell the two apart.
        Assert.Equal(0, shop.Engine.GetMoneyNeededForUprade("mill", 0, Workshop.MaxLevel + 1));
    }

    [Fact]
    public void AFreeUpgradeStopsOneBelowTheMaximum()
    {
        using var shop = Workshop.WithLine();
        // Paid upgrades reach 20, but this one ends at 19 and reports no change of money.
        shop.Engine.UpgradeLineLevel("mill", 0, 25);
        Assert.Equal(["upgraded 0 to 19"], shop.Reports.Take());
    }

    [Fact]
    public void ExperienceWaitsAtAFullGaugeAndItsSurplusIsDropped()
    {
        using var shop = Workshop.WithLine();
        // The gauge is still empty, so this call does nothing and leaves no report.
        shop.Engine.LevelUp();
        shop.Engine.currencyGain(100, earnXP: true);
        Assert.Equal(["exp 100/100", "level-up available", "money 100", "flags 0 ++-"], shop.Reports.Take());

        shop.Engine.currencyGain(5, earnXP: true);
        shop.Engine.LevelUp();
        Assert.Equal(["money 105", "flags 0 ++-", "exp 0/200", "player level 2"], shop.Reports.Take());
    }

    [Fact]
    public void OnlyHeldMoneyIsSpentAndTheLargestSpendIsRemembered()
    {
        using var shop = Workshop.WithLine(money: 100);
        Assert.False(shop.Engine.currencyLoss(100.5));
        Assert.Equal(["flags 0 ++-"], shop.Reports.Take());

        // The two spends empty the balance exactly. The record keeps the larger single spend, 70,
        // not the sum or the refused 100.5.
        Assert.True(shop.Engine.currencyLoss(70) && shop.Engine.currencyLoss(30));
        Assert.Equal((0, "70"), (TBQSaveManager.GetCurrency(1), shop.Store.GetString("highestSpending")));
    }

    [Fact]
    public void AmountsStayFinite()
    {
        using var shop = Workshop.WithLine(money: double.MaxValue);
        shop.Engine.currencyGain(double.NaN, earnXP: true);
        shop.Engine.currencyGain(double.PositiveInfinity, earnXP: true);
        shop.Relaunch();

        // Experience started at 0, so an endless gain is cut to the largest finite number, far
        // past the 100 this level needs. Reading after a relaunch shows that both amounts also
        // survive being saved.
        Assert.Equal((double.MaxValue, double.MaxValue), (shop.Engine.GetCurrentCurrency(), shop.Engine.GetCurrentExp()));
    }
}
