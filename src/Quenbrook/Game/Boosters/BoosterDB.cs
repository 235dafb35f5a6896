/*
 * Keeps the fixed table of boosters, searched by id for a run's multiplier and totalled to cap
 * away earnings and bonus runs.
 */
namespace Quenbrook.Game.Boosters;

/// <summary>The boosters that a player can own. Each takes its power and duration from its id.</summary>
public sealed class BoosterDB
{
    /// <summary>
    /// Property initialisers run before this body, so boosters is already filled here.
    /// </summary>
    public BoosterDB() => ids = [.. boosters.Select(booster => booster.id)];

    public static BoosterDB Instance => App.Current.Shared<BoosterDB>();

    /// <summary>
    /// An id that Named cannot parse throws and stops construction.
    /// </summary>
    public IReadOnlyList<Booster> boosters { get; } =
    [
        Booster.Named("x2&1h", "Sprites/boosters/booster_2x"),
        Booster.Named("x2&12h", "Sprites/boosters/booster_2x_bis"),
        Booster.Named("x4&7d", "Sprites/boosters/booster_4x"),
        Booster.Named("x10&1h", "Sprites/boosters/booster_10x"),
        Booster.Named("x10&12h", "Sprites/boosters/booster_10x_bis"),
        Booster.Named("x50&1h", "Sprites/boosters/booster_50x"),
    ];

    public IReadOnlyList<string> ids { get; }

    public IReadOnlyList<string> GetIds() => ids;

    /// <summary>
    /// Null for an unknown id, which AwayFactor turns into 1, so that run pays nothing extra.
    /// </summary>
    public Booster? GetBooster(string id) => boosters.FirstOrDefault(booster => booster.id == id);
}
