using Quenbrook.Balancing;

namespace Quenbrook.Game.Saving;

/// <summary>Pays or offers what a fully automated zone earned while the player was away.</summary>
public sealed class OfflineEarnings(GameManager game)
{
    /// <summary>The time away whose earnings are on offer. It stays in the leave time until they have been collected.</summary>
    public double OfferedSeconds { get; private set; }

    public void NoteLeaveTime() => LeaveTime.Store(game.City, game.Zone, OfferedSeconds);

    public void CheckForOfflineEarning()
    {
        if (!game.IsFullyAutomated() || LeaveTime.SecondsSince(game.City, game.Zone) is not { } span)
            return;

        double amount = game.CalculatePotentialOfflineEarning(span);
        if (span < GameConfig.OOW_EARNINGS_MIN_DELAY)
        {
            game.tamberlane.currencyGain(amount, earnXP: true);
            Settle();
            return;
        }

        OfferedSeconds = span;
        // PENDING(OfflineEarningPopup): ShowOfflineEarningPopup(span, amount, game.CalculatePotentialOfflineEarning of 2 h, 8 h, 10 h); it calls game.Offline.Settle() as it pays.
    }

    /// <summary>The earnings have been paid.</summary>
    public void Settle()
    {
        OfferedSeconds = 0;
        LeaveTime.Clear(game.City, game.Zone);
    }
}
