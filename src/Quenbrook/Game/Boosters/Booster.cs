namespace Quenbrook.Game.Boosters;

/// <summary>A timed earnings multiplier: its power, how many seconds it runs, and the path of its pictures.</summary>
public sealed record Booster(string id, int multiplicator, int duration, string icon)
{
    /// <summary>The picture for the reveal panel.</summary>
    public string iconLarge { get; init; } = icon + "_large";

    /// <summary>The picture for the tile of an owned booster.</summary>
    public string iconPopup { get; init; } = icon + "_popup";
}
