using Quenbrook.Engine;
using Quenbrook.Game;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Playtest.Stress;

/// <summary>
/// Damages a played save in many ways. The game must start and play every time, keep what it could not read, and make no
/// gold, gems or experience of it.
/// </summary>
public static class DamagedSaves
{
    // Every damaged save is launched this long after the sound one was left, so that each is offered the same absence.
    private const double AbsenceSeconds = 600;

    // How long the floor is left to run by itself once it opens, to see what it earns.
    private const double IdleSeconds = 30;

    private static readonly string WalletFile = PaidProduct.FilePath.TrimStart('/');

    private static readonly SaveBuilder Player =
        new() { Level = 60, Money = 1e18, Gems = 300, Zone = 2, Lines = 2, LineLevel = 12, HouseLevel = 12, Automated = true };

    public static string Run(int seed, int count)
    {
        var dice = new Dice(seed);
        using var game = Player.Launch(new DriverOptions { Seed = seed });
        game.GiveBoosters("x2&1h", "x10&1h");
        new Bot(game).Play(30);
        // A second launch, once it has read every file, leaves a copy from the launch beside each, as well as the one from
        // before the last write.
        game.Relaunch();
        game.WaitForFloor();
        Dictionary<string, byte[]> sound = [];
        DateTimeOffset left = default;
        game.Relaunch(whileClosed: () => (sound, left) = (ReadFiles(game.DataDirectory), game.WallClock.GetUtcNow()));
        var ceiling = Ceiling(game, sound, left);

        int keptAside = 0;
        for (int round = 1; round <= count; round++)
        {
            string file = dice.Range(0, 4) == 0 ? WalletFile : Preferences.FileName;
            var damage = Damage.Of(file, sound, dice);
            bool hasBackups = dice.Range(0, 2) == 0;
            var files = sound.Where(entry => hasBackups || !IsBackup(entry.Key)).ToDictionary();
            foreach (var (name, bytes) in damage.Files)
            {
                if (bytes is null)
                    files.Remove(name);
                else
                    files[name] = bytes;
            }

            try
            {
                Survive(game, files, left, damage, ceiling);
            }
            catch (Exception exception)
            {
                throw new InvalidOperationException($"Save {round}, backups {hasBackups}: {damage.Description}", exception);
            }

            keptAside += damage.KeptFiles.Length + damage.KeptParts.Length > 0 ? 1 : 0;
        }

        return $"{count} saves started and played, and made nothing; all {keptAside} with plain damage were kept";
    }

    // The most that the sound save holds as it opens, or with any of its copies in a file's place, as the game may take one.
    private static Holdings Ceiling(Driver game, Dictionary<string, byte[]> sound, DateTimeOffset left)
    {
        var withCopies =
            from name in new[] { Preferences.FileName, WalletFile }
            from copy in Damage.CopyEndings.Select(ending => name + ending).Where(sound.ContainsKey)
            select new Dictionary<string, byte[]>(sound) { [name] = sound[copy] };
        return new[] { sound }.Concat(withCopies).Select(files => Open(game, files, left)).Aggregate(Holdings.Most);
    }

    private static void Survive(
        Driver game, Dictionary<string, byte[]> files, DateTimeOffset left, Damage damage, Holdings ceiling)
    {
        var faults = Open(game, files, left).Faults(ceiling, damage.MayPassForAnEdit).ToList();
        if (faults.Count > 0)
            throw new PlaytestException($"The damaged save opens with {string.Join("; ", faults)}.");

        new Bot(game).PlayOn();
        // The map reads the records of the other zones.
        game.App.Stage.Load(SceneNames.WorldMap);
        game.Wait(1.5);
        game.App.Preferences.WriteNow();

        // A record that the game has had no need of yet is still in the store itself. Backups do not count: they rotate.
        var lasting = ReadFiles(game.DataDirectory).Where(entry => !IsBackup(entry.Key)).Select(entry => entry.Value).ToArray();
        if (!damage.KeptFiles.All(kept => lasting.Any(bytes => bytes.AsSpan().SequenceEqual(kept)))
            || !damage.KeptParts.All(kept => lasting.Any(bytes => bytes.AsSpan().IndexOf(kept) >= 0)))
            throw new PlaytestException("The damaged data was not kept.");
    }

    // Launches the game on these files, the absence after the sound save was left, plays up to the floor and lets it run.
    private static Holdings Open(Driver game, Dictionary<string, byte[]> files, DateTimeOffset left)
    {
        Holdings? opening = null;
        game.Stepped += TakeHoldings;
        try
        {
            game.Kill(AbsenceSeconds, whileClosed: () =>
            {
                WriteFiles(game.DataDirectory, files);
                game.WallClock.Move((left - game.WallClock.GetUtcNow()).TotalSeconds);
            });
            new Bot(game).PlayUntil(() => opening is not null, maxSeconds: 120);
        }
        finally
        {
            game.Stepped -= TakeHoldings;
        }

        if (opening is not { } taken)
            throw game.Failure("The floor does not open.");
        game.Wait(IdleSeconds);
        return taken with { Earned = (Tamberlane.Running?.GetCurrentCurrency() ?? 0) - taken.Gold };

        void TakeHoldings()
        {
            if (opening is null && game.App.Find<GameManager>() is not null && Tamberlane.Running is { } engine)
                opening = Holdings.Of(engine, (game.WallClock.GetUtcNow() - left).TotalSeconds);
        }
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
