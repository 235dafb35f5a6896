using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Ui;

/// <summary>
/// What the player is told of the files in the data folder: that they cannot be written, that another copy of the game has
/// taken them, or what damage cost.
/// </summary>
public static class FileNotices
{
    public const string WriteFailed = "Your progress could not be saved. Is the disk full or read-only?";

    public const string FolderTaken =
        "Another copy of the game has taken over your saved game, so this one no longer saves. Please close it.";

    /// <summary>Gives what a file holds, as the player would call it, for the notices of damage to it.</summary>
    public static void Name(string file, string whatItHolds) => Names[file] = whatItHolds;

    public static string Of(FileDamage damage)
    {
        var holds = Names.GetValueOrDefault(damage.Name, $"the file {damage.Name.TrimStart('/')}");
        var setAside = damage.Versions == 1 ? "the damaged file was" : $"its {damage.Versions} damaged versions were";
        return damage.Cost switch
        {
            DamageCost.Salvaged =>
                $"{Capitalised(holds)} was damaged. Whatever could still be read was kept, and {setAside} set aside.",
            DamageCost.SetAside => $"{Capitalised(holds)} was damaged and could not be read: {setAside} set aside.",
            _ => $"A part of {holds} was damaged and could not be read. That part starts afresh; the rest was kept.",
        };
    }

    private static Dictionary<string, string> Names => App.Current.Shared<State>().Names;

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    private sealed class State
    {
        public Dictionary<string, string> Names { get; } = new()
        {
            [Preferences.FileName] = "your saved game",
            [PaidProduct.FilePath] = "the file of your gems, manager and boosters",
        };
    }
}
