using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Playtest.Stress;

/// <summary>Damages a played save in many ways. The game must start and play every time, and keep what it could not read.</summary>
public static class DamagedSaves
{
    private static readonly string WalletFile = PaidProduct.FilePath.TrimStart('/');

    private static readonly SaveBuilder Player =
        new() { Level = 60, Money = 1e18, Gems = 300, Zone = 2, Lines = 2, LineLevel = 12, HouseLevel = 12, Automated = true };

    public static string Run(int seed, int count)
    {
        var dice = new Dice(seed);
        using var game = Player.Launch(new DriverOptions { Seed = seed });
        game.GiveBoosters("x2&1h", "x10&1h");
        new Bot(game).Play(30);
        Dictionary<string, byte[]> sound = [];
        game.Relaunch(whileClosed: () => sound = ReadFiles(game.DataDirectory));

        int keptAside = 0;
        for (int round = 1; round <= count; round++)
        {
            string file = dice.Range(0, 4) == 0 ? WalletFile : Preferences.FileName;
            var damage = Damage.Of(sound[file], dice);
            bool hasBackups = dice.Range(0, 2) == 0;
            var files = sound.Where(entry => hasBackups || !IsBackup(entry.Key)).ToDictionary();
            files[file] = damage.Bytes;
            try
            {
                Survive(game, files, damage.Evidence);
            }
            catch (Exception exception)
            {
                throw new InvalidOperationException($"Save {round}, {file}, backups {hasBackups}: {damage.Description}", exception);
            }

            keptAside += damage.Evidence is null ? 0 : 1;
        }

        return $"{count} saves started and played; all {keptAside} with plain damage were kept";
    }

    private static void Survive(Driver game, Dictionary<string, byte[]> files, byte[]? evidence)
    {
        game.Kill(whileClosed: () => WriteFiles(game.DataDirectory, files));
        new Bot(game).PlayOn();
        // The map reads the records of the other zones.
        game.App.Stage.Load(SceneNames.WorldMap);
        game.Wait(1.5);
        game.App.Preferences.WriteNow();

        // A record that the game has had no need of yet is still in the store itself. Backups do not count: they rotate.
        var lasting = ReadFiles(game.DataDirectory).Where(entry => !IsBackup(entry.Key));
        if (evidence is not null && !lasting.Any(entry => entry.Value.AsSpan().IndexOf(evidence) >= 0))
            throw new PlaytestException("The damaged data was not kept.");
    }

    private static bool IsBackup(string name) => Path.GetExtension(name) is ".previous" or ".launch";

    // The lock is no part of the save, and the game holds it while it runs.
    private static Dictionary<string, byte[]> ReadFiles(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != DataFolderLock.FileName)
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes);

    private static void WriteFiles(string folder, Dictionary<string, byte[]> files)
    {
        Array.ForEach(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), File.Delete);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
