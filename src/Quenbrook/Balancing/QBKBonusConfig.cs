using Quenbrook.Balancing.Attributes;
using Quenbrook.Config;
using Quenbrook.Game.Boosters;

namespace Quenbrook.Balancing;

/// <summary>A timed bonus. The engine only runs its clock: what the player sees of it is done by the game.</summary>
public sealed class QBKBonusConfig
{
    /// <summary>In minutes.</summary>
    public const int GoldenDuration = 5;
    public const int GoldenMultiplier = 2;
    public const int FrenzyMultiplier = 3;

    private const int OfferCooldown = 60;
    private const int BoostCooldown = 6000;

    private static readonly string[] Speeds =
    [
        nameof(DroneWorkSpeed), nameof(ElevatorMoveSpeed), nameof(ElevatorWorkSpeed),
        nameof(TransportMoveSpeed), nameof(TransportWorkSpeed),
    ];

    public static readonly QBKBonusConfig GoldenBonus = Boost("doubleValue", GoldenDuration * 60);
    public static readonly QBKBonusConfig CopsBonus = Offer("cops", BONUS_TYPE.COPS, "*2", Speeds);
    public static readonly QBKBonusConfig UvBonus = Offer("uvlight", BONUS_TYPE.UV, "*1", nameof(HeadGrowth));
    public static readonly QBKBonusConfig FrenzyBonus = Offer("frenzy", BONUS_TYPE.FRENZY, "*3", Speeds);

    public static readonly IReadOnlyList<QBKBonusConfig> All = [GoldenBonus, CopsBonus, UvBonus, FrenzyBonus];

    private readonly Func<int> duration;
    private readonly int cooldown;
    private readonly string operation;
    private readonly string[] attributes;

    private QBKBonusConfig(string id, Func<int> duration, int cooldown, string operation, string[] attributes) =>
        (ID, this.duration, this.cooldown, this.operation, this.attributes) = (id, duration, cooldown, operation, attributes);

    public string ID { get; }

    /// <summary>How long a run lasts unless it is extended, with the duration that the remote configuration gives now.</summary>
    public int Seconds => duration();

    /// <summary>The engine's record of every booster.</summary>
    public static List<Dictionary<string, object>> BoosterBonuses() =>
        [.. BoosterDB.Instance.boosters.Select(booster => Boost(booster.id, booster.duration).GetConfig())];

    /// <summary>The engine's record, with the duration that the remote configuration gives at this moment.</summary>
    public Dictionary<string, object> GetConfig() => new()
    {
        ["bonusId"] = ID,
        ["bonusValue"] = attributes.ToDictionary(attribute => attribute, _ => new[] { operation }),
        ["bonusDurations"] = new List<int> { Seconds },
        ["bonusCooldowns"] = new List<int> { cooldown },
    };

    private static QBKBonusConfig Boost(string id, int seconds) =>
        new(id, () => seconds, BoostCooldown, "*1", [nameof(HeadValue)]);

    private static QBKBonusConfig Offer(string id, BONUS_TYPE type, string operation, params string[] attributes) =>
        new(id, () => KVQConfiguration.Instance.GetBonusDuration(type), OfferCooldown, operation, attributes);
}
