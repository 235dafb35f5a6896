namespace Quenbrook.Game.Boosters;

/// <summary>The boosters that a player can own. An id reads "x", the power, an ampersand and the duration.</summary>
public sealed class BoosterDB
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    public BoosterDB() => ids = [.. boosters.Select(booster => booster.id)];

    public static BoosterDB Instance => App.Current.Shared<BoosterDB>();

    public IReadOnlyList<Booster> boosters { get; } =
    [
        new("x2&1h", 2, Hour, "Sprites/boosters/booster_2x"),
        new("x2&12h", 2, 12 * Hour, "Sprites/boosters/booster_2x_bis"),
        new("x4&7d", 4, 7 * Day, "Sprites/boosters/booster_4x"),
        new("x10&1h", 10, Hour, "Sprites/boosters/booster_10x"),
        new("x10&12h", 10, 12 * Hour, "Sprites/boosters/booster_10x_bis"),
        new("x50&1h", 50, Hour, "Sprites/boosters/booster_50x"),
    ];

    public IReadOnlyList<string> ids { get; }

    public IReadOnlyList<string> GetIds() => ids;

    public Booster? GetBooster(string id) => boosters.FirstOrDefault(booster => booster.id == id);
}
