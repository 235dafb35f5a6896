using System.Globalization;
using System.Text.RegularExpressions;

namespace Quenbrook.Game.Boosters;

/// <summary>A timed earnings multiplier: its power, how many seconds it runs, and the path of its pictures.</summary>
public sealed partial record Booster(string id, int multiplicator, int duration, string icon)
{
    /// <summary>The picture for the reveal panel.</summary>
    public string iconLarge { get; init; } = icon + "_large";

    /// <summary>The picture for the tile of an owned booster.</summary>
    public string iconPopup { get; init; } = icon + "_popup";

    /// <summary>
    /// The booster that its id describes: "x", the power, an ampersand and the duration in minutes, hours or days, so
    /// that "x4&amp;7d" multiplies by 4 for a week. The id is what the player was sold, so nothing else may disagree.
    /// </summary>
    public static Booster Named(string id, string icon)
    {
        var parts = IdForm().Match(id);
        if (!parts.Success)
            throw new ArgumentException($"A booster id reads like x2&1h, not {id}.", nameof(id));

        int Number(string group) => int.Parse(parts.Groups[group].Value, CultureInfo.InvariantCulture);
        int unit = parts.Groups["unit"].Value switch { "m" => 60, "h" => 3600, _ => 24 * 3600 };
        return new Booster(id, Number("power"), Number("length") * unit, icon);
    }

    [GeneratedRegex("^x(?<power>[0-9]+)&(?<length>[0-9]+)(?<unit>[mhd])$")]
    private static partial Regex IdForm();
}
