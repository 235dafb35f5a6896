using Quenbrook.Balancing;
using Quenbrook.Game;
using Quenbrook.Map;
using static Quenbrook.Map.Places.DealZone;

namespace Quenbrook.Playtest.Players;

internal enum PurchaseKind
{
    Upgrade,
    Manager,
    Line,
    Zone,
}

/// <summary>Something to spend money on, and the part of the floor that sells it.</summary>
internal sealed record Purchase(PurchaseKind Kind, Node Site, double Price);

/// <summary>Tells the bot what to save for: a level for the slowest stage, unless a big step is nearly as cheap.</summary>
internal sealed class Adviser(GameManager floor)
{
    /// <summary>A manager, a line or a zone is worth waiting for when it costs no more than this many levels.</summary>
    private const double WorthInLevels = 12;

    private int Zone => floor.Zone;

    public Purchase? NextPurchase()
    {
        var (bigStep, upgrade) = (BigSteps().MinBy(step => step.Price), Bottleneck());
        double withinReach = Math.Max(floor.tamberlane.GetCurrentCurrency(), (upgrade?.Price ?? double.MaxValue) * WorthInLevels);
        return bigStep?.Price <= withinReach ? bigStep : upgrade;
    }

    private IEnumerable<Purchase> BigSteps()
    {
        foreach (var site in Sites().Where(site => !((IProductionSite)site.Node).IsAutomated()))
        {
            // The manager is offered from a level on, so the levels up to it come first.
            yield return site.Level < GameConfig.UNLOCK_AUTOMATION
                ? UpgradeOf(site)
                : new(PurchaseKind.Manager, site.Node, ManagerPrice(site));
        }

        if (floor.GetUnlockableLine(floor.Slots.Count) is { } slot)
            yield return new(PurchaseKind.Line, slot, slot.Price());
        if (Zone < MapConfig.DEALZONE_PER_CITY && new ZoneRules(floor.City, Zone + 1) is { State: DEAL_ZONE_STATE.AVAILABLE } zone)
            yield return new(PurchaseKind.Zone, floor, zone.Price);
    }

    private Purchase? Bottleneck() =>
        (from site in Sites()
         group site by site.Pool into stage
         orderby stage.Sum(site => Output(site, site.Level))
         from site in stage.Where(site => site.Level < site.Pool.MaximumLevel).OrderByDescending(GainForTheMoney).Take(1)
         select UpgradeOf(site)).FirstOrDefault();

    private double GainForTheMoney(Site site) => (Output(site, site.Level + 1) - Output(site, site.Level)) / UpgradeOf(site).Price;

    private double Output(Site site, int level) =>
        site.Pool == LineConfig.Cave ? AttributeConfig.GetLineProductivity(Zone, site.LineId, level)
        : site.Pool == LineConfig.Stockhouse ? AttributeConfig.GetElevatorProductivity(Zone, level, floor.Slots.Count)
        : AttributeConfig.GetTransportProductivity(Zone, level);

    private static double ManagerPrice(Site site) =>
        site.Pool == LineConfig.Cave ? ActiveBalancing.LineBossCost(site.LineId)
        : site.Pool == LineConfig.Stockhouse ? ActiveBalancing.StockBossCost()
        : ActiveBalancing.DealBossCost();

    private Purchase UpgradeOf(Site site) =>
        new(PurchaseKind.Upgrade, site.Node, floor.tamberlane.GetMoneyNeededForUprade(site.Pool.ID, site.LineId, site.Level + 1));

    private IEnumerable<Site> Sites() =>
    [
        .. floor.Slots.Lines.Select(line => SiteOf(line, LineConfig.Cave, line.GetLineID())),
        SiteOf(floor.GetStockhouse(), LineConfig.Stockhouse, 0),
        SiteOf(floor.GetDealHouse(), LineConfig.Dealhouse, 0),
    ];

    private Site SiteOf(Node node, LineConfig pool, int lineId) =>
        new(node, pool, lineId, floor.tamberlane.getLevelForLine(pool.ID, lineId));

    private sealed record Site(Node Node, LineConfig Pool, int LineId, int Level);
}
