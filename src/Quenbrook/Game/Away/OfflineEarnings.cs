using Quenbrook.Balancing;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards.Offline;

namespace Quenbrook.Game.Away;

/// <summary>
/// Pays or offers what a fully automated zone earned while the player was away. An amount on offer is stored as owed, so
/// that it outlives a quit or a kill.
/// </summary>
public sealed class OfflineEarnings(GameManager game)
{
    private static Preferences Store => App.Current.Preferences;

    private string OwedKey => $"offline_earnings_owed_{game.City}";

    public void NoteLeaveTime() => LeaveTime.Store(game.City, game.Zone);

    public void CheckForOfflineEarning()
    {
        var openOffer = PopupManager.Instance.Opened<OfflineEarningPopup>();
        if (openOffer is null)
            PayOwed(multiplier: 1);
        if (!game.IsFullyAutomated() || LeaveTime.SecondsSince(game.City, game.Zone) is not { } span)
            return;

        // An offer whose video is playing must stay, or the video would be watched for the wrong amount.
        double amount = calculateOfflineEarnings();
        if (span < GameConfig.OOW_EARNINGS_MIN_DELAY || openOffer is { IsWaitingForVideo: true })
            game.tamberlane.currencyGain(Math.Min(amount, OOWEarningsHelper.FindMaxStock(game.City, game.Zone)), earnXP: true);
        else
            Offer(span, amount);

        LeaveTime.Clear(game.City, game.Zone);
        UnpaidAbsences.ForgetUnneededRuns();
        Store.WriteSoon();
    }

    public void PayOwed(int multiplier)
    {
        if (!Store.HasKey(OwedKey))
            return;

        double owed = Store.GetDouble(OwedKey, 0);
        Store.DeleteKey(OwedKey);

        // No offer is negative, nor more than the city's zones can earn in the longest absence that is paid: such an
        // amount is damage, and pays nothing.
        if (owed is not >= 0 || owed > OOWEarningsHelper.MostOffered(game.City, game.Zone))
        {
            Log.Warning($"The amount owed for an absence, {owed}, cannot have been offered, and is not paid.");
            return;
        }
        game.GetGoldOutsideLevelUp(owed, multiplier);
    }

    private double calculateOfflineEarnings() => OOWEarningsHelper.FindCurrentStock(game.City, game.Zone);

    // An earlier offer that is still open pays plainly as the new one takes its place.
    private void Offer(double span, double amount)
    {
        var popup = PopupManager.Instance.ShowOfflineEarningPopup(
            span,
            amount,
            game.CalculatePotentialOfflineEarning(GameConfig.OFFLINE_EARNINGS_MAX_WITHOUT_MANAGER),
            game.CalculatePotentialOfflineEarning(GameConfig.OFFLINE_EARNINGS_MAX_STOCK),
            game.CalculatePotentialOfflineEarning(GameConfig.OFFLINE_EARNINGS_MAX_WITH_MANAGER));
        Store.SetDouble(OwedKey, popup.restrictedEarnings);
    }
}
