/*
 * Describes the three kinds of timed bonus as fixed records, which Of looks up by type.
 * BonusFrequency steps through the types by number, wrapping at the size of All, and skips kinds
 * whose IsEnabled is false.
 */
using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Game;
using static Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Floor.Bonuses;

/// <summary>One kind of offered bonus: its engine id, its video placement, its picture and its report.</summary>
public sealed record TimedBonus(BONUS_TYPE Type, string Id, RV_ID Placement, string Icon, Action ReportShown)
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the kinds must stay above All, which
    /// would otherwise hold nulls.
    /// </summary>
    public static readonly TimedBonus Uv = new(
        BONUS_TYPE.UV, QBKBonusConfig.UvBonus.ID, RV_ID.BONUS_UV, "Sprites/bonus/icn_uv_lights",
        GameManager.TrackUvBonusShown);

    public static readonly TimedBonus Cops = new(
        BONUS_TYPE.COPS, QBKBonusConfig.CopsBonus.ID, RV_ID.BONUS_COPS, "Sprites/bonus/icn_cops",
        GameManager.TrackCopsBonusShown);

    public static readonly TimedBonus Frenzy = new(
        BONUS_TYPE.FRENZY, QBKBonusConfig.FrenzyBonus.ID, RV_ID.BONUS_FRENZY, "Sprites/bonus/icn_frenzy",
        GameManager.TrackFrenzyBonusShown);

    /// <summary>In the order in which they are offered.</summary>
    public static readonly IReadOnlyList<TimedBonus> All = [Uv, Cops, Frenzy];

    public string SmallIcon => Icon + "_small";

    public bool IsEnabled
    {
        get
        {
            var enabled = KVQConfiguration.Instance.GetEnabledBonuses();
            // The last arm takes whatever type is left, so a new kind needs its own arm or it
            // follows the Frenzy flag.
            return Type switch { BONUS_TYPE.UV => enabled.UVs, BONUS_TYPE.COPS => enabled.Cops, _ => enabled.Frenzy };
        }
    }

    public static TimedBonus Of(BONUS_TYPE type) =>
        All.FirstOrDefault(bonus => bonus.Type == type) ?? throw new ArgumentException("Unknown bonus : " + type, nameof(type));
}
