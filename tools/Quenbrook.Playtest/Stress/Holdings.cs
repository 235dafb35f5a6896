using Quenbrook.Engine;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards.Offline;

namespace Quenbrook.Playtest.Stress;

/// <summary>What a player holds as the floor opens, and what the floor earns by itself in its first seconds.</summary>
/// <param name="Offered">What the away offer that is open would pay, once.</param>
/// <param name="AwaySeconds">How long after the save was left the floor opened: the offer grows with it.</param>
/// <param name="Earned">The gold that the floor made by itself, with nothing played.</param>
internal readonly record struct Holdings(
    double Gold, double Offered, double AwaySeconds, int Gems, int Level, double Experience, double Earned = 0)
{
    // Room for the rounding of sums: far below anything worth a sale.
    private const double Rounding = 1e-9;

    // Sales come in steps, so a floor that opens a little later may have made one more.
    private const double EarningsSpread = 0.15;

    /// <summary>Taken in the frame that opens the floor, before anything can be played.</summary>
    public static Holdings Of(Tamberlane engine, double awaySeconds)
    {
        double offered = PopupManager.Instance.Opened<OfflineEarningPopup>()?.restrictedEarnings ?? 0;
        int gems = PaidProduct.Instance.HardCurrency;
        return new(engine.GetCurrentCurrency(), offered, awaySeconds, gems, engine.GetCurrentLevel(), engine.GetCurrentExp());
    }

    /// <summary>What may be held after either of two saves, as a ceiling.</summary>
    public static Holdings Most(Holdings first, Holdings second) => new(
        Math.Max(first.Gold, second.Gold),
        Math.Max(first.Offered, second.Offered),
        Math.Min(first.AwaySeconds, second.AwaySeconds),
        Math.Max(first.Gems, second.Gems),
        Math.Max(first.Level, second.Level),
        first.Level == second.Level ? Math.Max(first.Experience, second.Experience)
        : first.Level > second.Level ? first.Experience : second.Experience,
        Math.Max(first.Earned, second.Earned));

    /// <summary>
    /// What is wrong with these holdings: what no save can hold, or, unless the damage may pass for a hand edit, more than
    /// the ceiling that the sound save and its copies give.
    /// </summary>
    public IEnumerable<string> Faults(Holdings ceiling, bool mayPassForAnEdit)
    {
        if (!double.IsFinite(Gold + Offered) || Gold < 0 || Offered < 0)
            yield return $"{Gold} gold and {Offered} on offer";
        if (Gems < 0)
            yield return $"{Gems} gems";
        if (!double.IsFinite(Experience) || Experience < 0 || Level < 1)
            yield return $"level {Level} with {Experience} experience";
        if (mayPassForAnEdit)
            yield break;

        // An offer that lies open grows with the time that the game took to open the floor.
        double mostOffered = ceiling.Offered * Math.Max(1, AwaySeconds / ceiling.AwaySeconds);
        if (Gold + Offered > (ceiling.Gold + mostOffered) * (1 + Rounding))
            yield return $"{Gold:G6} gold and {Offered:G6} on offer, where the save held {ceiling.Gold:G6} and {mostOffered:G6}";
        if (Gems > ceiling.Gems)
            yield return $"{Gems} gems, where the save held at most {ceiling.Gems}";
        if (Level > ceiling.Level || (Level == ceiling.Level && Experience > ceiling.Experience * (1 + Rounding)))
            yield return $"level {Level} with {Experience:G6} experience, where the save held {ceiling.Level} with {ceiling.Experience:G6}";
        if (Earned > ceiling.Earned * (1 + EarningsSpread))
            yield return $"{Earned:G6} gold made by the floor alone, where the save made at most {ceiling.Earned:G6}";
    }
}
