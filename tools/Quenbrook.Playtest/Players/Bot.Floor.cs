/*
 * Plays one turn on the production floor, when TakeTurn finds it foremost. Once the tutorial is
 * finished, a turn tries to collect a reward, leave for the map, or buy what Adviser names, and
 * the first of these to succeed ends it. Otherwise the bot does by hand the work that has no
 * manager. A popup left open here is dealt with by AnswerPopup in a later turn.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Lines;
using Quenbrook.Game;
using Quenbrook.Game.Tutorial;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards.Golden;
using Quenbrook.Ui.Upgrades;

namespace Quenbrook.Playtest.Players;

// The production floor: collecting, buying, and the work that no manager does yet.
public sealed partial class Bot
{
    /// <summary>This far above and below the middle of the screen, no bar or fixed button covers the floor.</summary>
    private const float ClearReach = 560;

    private const int MostLevelsAtOnce = 25;

    private int turns;

    private void PlayFloor(GameManager floor)
    {
        // Restarts the patience that PlayUntil measures: more than PatienceSeconds without a turn
        // on the floor counts as being stuck.
        lastOnFloor = Now;
        if (!TutorialManager.Instance.IsFinished())
        {
            if (game.ShowsHand())
                game.FollowHand();
            else if (TutorialManager.Instance.GetStep() == TutorialManager.STEP.SWIPE)
                WorkByHand(floor); // The hand shows the swipe once only, even if that one brought in too few heads.
            return;
        }

        // The map comes before buying, so that money which is enough for the next zone is not
        // spent on a level first.
        if (Collect(floor) || GoToMapIfWorthIt(floor) || Buy(floor))
            return;
        WorkByHand(floor);
        game.Wait(floor.IsFullyAutomated() ? 1 : 0);
    }

    private bool Collect(GameManager floor)
    {
        // Looking over the whole screen is the dear part of a turn, and nothing that can be collected is gone so soon.
        if (turns++ % 3 != 0)
            return false;
        // Exists stops at the first reward that can be tapped, so a turn collects one at most and
        // passes over those out of reach.
        return Screen.Shown(floor).Exists(node => IsReward(node) && Tap(node));

        static bool IsReward(Node node) =>
            node is GoldenLeaf
            || node.Name is "levelUpButton" or "mapBtnCopy" or "bonusButton"
            || node.Name is "goldenBonusButton" && node.Closest<GoldenButton>()?.State == GoldenButton.GOLDEN_BUTTON_STATE.SHOWN;
    }

    private bool Buy(GameManager floor)
    {
        var adviser = new Adviser(floor);
        if (adviser.NextPurchase() is not { } purchase || purchase.Price > floor.tamberlane.GetCurrentCurrency())
            return false;

        switch (purchase.Kind)
        {
            case PurchaseKind.Line:
                return ScrollAndTap(purchase.Site.FindByName("unlock"));
            case PurchaseKind.Manager when Open<BossPopup>(purchase.Site, node => node.Name == "hireButton") is { } offer:
                return Tap(Part<PriceButton>(offer));
            case PurchaseKind.Upgrade when Open<UpgradePopup>(purchase.Site, node => node is UpgradeButton) is { } popup:
                // The adviser is asked again before each level, so buying stops once another site
                // or a bigger step becomes the better purchase.
                Upgrade(popup, () => adviser.NextPurchase() is { Kind: PurchaseKind.Upgrade } next && next.Site == purchase.Site);
                return true;
            // A zone ends up here because it is bought on the map, and so does a manager or an
            // upgrade whose popup did not open.
            default:
                return false;
        }
    }

    private void Upgrade(UpgradePopup popup, Func<bool> isStillBest)
    {
        if (TapAny(popup, "videoButton"))
        {
            game.Wait(Popup.AnimationSeconds);
            TapAny(popup, "Watch");
            return;
        }

        TapAny(popup, "x1Text");
        int bought = 0;
        while (bought < MostLevelsAtOnce && isStillBest() && Tap(Part<PriceButton>(popup)))
            bought++;
    }

    private T? Open<T>(Node site, Predicate<Node> isOpener) where T : Popup
    {
        if (!ScrollAndTap(site.Subtree().Find(isOpener)))
            return null;
        game.Wait(Popup.AnimationSeconds);
        return PopupManager.Instance.Top as T;
    }

    private void WorkByHand(GameManager floor)
    {
        if (floor.Slots.Lines.LastOrDefault(line => !line.IsAutomated() && line.GetGrownHeads() != 0) is { } ripe)
            Swipe(ripe);

        var stock = floor.GetStockhouse();
        if (!stock.IsAutomated() && stock.Elevator.IsWaiting && !floor.AreBoxesEmpty())
            ScrollAndTap(stock.Elevator);

        // Where is lazy, so the stock is checked again for each scooter, after the tap on the one
        // before.
        foreach (var scooter in floor.GetDealHouse().Transporters.Where(scooter => scooter.IsIdle() && !stock.IsFullyReserved()))
            ScrollAndTap(scooter);
    }

    private void Swipe(CaveLine line)
    {
        ScrollTo(line);
        var middle = game.Screen.FromWorld(line.WorldPosition);
        game.Drag(middle with { X = 820 }, middle with { X = 420 }, 0.15);
    }

    private bool ScrollAndTap(Node? control)
    {
        if (control is null)
            return false;
        ScrollTo(control);
        return Tap(control);
    }

    private void ScrollTo(Node node)
    {
        float height = node.WorldPosition.Y;
        // Heights count from the middle of the screen: a node at 500 stays put, while one at 700
        // is wheeled by -700 / UnitsPerNotch to bring it to the middle.
        if (Math.Abs(height) > ClearReach)
            game.Wheel(-height / ScrollView.UnitsPerNotch);
    }
}
