using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;
using Quenbrook.Playtest.Players;
using Quenbrook.Ui;

namespace Quenbrook.Tests.WholeGame;

/// <summary>
/// The data folder's lock deleted while the game runs, by hand or by a clean-up tool, and maybe a second copy started on
/// the folder then. Before each write the running copy makes sure that the folder is still its own.
/// </summary>
public sealed class SecondCopyTests
{
    // Its managers change the store all the time, so that a snapshot is written every five seconds, and it gains levels.
    private static readonly SaveBuilder Player = new() { Level = 3, Lines = 2, Automated = true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyWhoseLockWasDeletedStopsSavingOnceASecondCopyHasTakenTheFolder(bool secondStillRuns)
    {
        using var first = Player.Launch();
        first.Wait(6);
        first.Run(() => first.App.Preferences.WriteNow());
        File.Delete(LockOf(first));

        using var second = new Driver(new DriverOptions { DataDirectory = first.DataDirectory });
        second.WaitForFloor();
        new Bot(second).Play(120);
        int reached = second.Level();
        if (secondStillRuns)
            second.Run(() => second.App.Preferences.WriteNow());
        else
            second.App.Shutdown();

        var saved = Files(first);
        first.Wait(12);
        first.Expect(FileNotices.FolderTaken);
        first.App.Shutdown();
        Assert.Equal(saved, Files(first));

        if (secondStillRuns)
            second.App.Shutdown();
        using var later = new Driver(new DriverOptions { DataDirectory = first.DataDirectory });
        later.WaitForFloor();
        Assert.Equal(reached, later.Level());
        Assert.True(reached > Player.Level, $"The second copy reached only level {reached}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyWhoseLockOrWholeFolderWasDeletedTakesTheFolderAgainAndPlaysOn(bool wholeFolder)
    {
        using var game = (Player with { Gems = 35 }).Launch();
        game.Run(() => game.App.Preferences.WriteNow());
        if (wholeFolder)
            Directory.Delete(game.DataDirectory, recursive: true);
        else
            File.Delete(LockOf(game));
        game.Wait(6);

        // Waiting for the disk leaves no write under way, which lets go of the lock for an instant.
        bool written = false;
        game.Run(() => written = game.App.Preferences.WriteNow());
        Assert.True(written && File.Exists(Path.Combine(game.DataDirectory, Preferences.FileName)));
        Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(game.DataDirectory)).Message);
        Assert.False(game.App.Files.IsBehind);
        int level = game.Level();

        // Every file comes back, not only those that change on their own: a wallet that did not would cost the gems.
        game.Kill();
        game.WaitForFloor();
        Assert.Equal((level, 35), (game.Level(), PaidProduct.Instance.HardCurrency));
    }

    [Fact]
    public void ALockDeletedWhileTheGameWritesNothingIsTakenAgainWithinSeconds()
    {
        using var game = Driver.WithoutScene();
        game.Run(() => game.App.Preferences.WriteNow());
        File.Delete(LockOf(game));
        game.Wait(6);

        Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(game.DataDirectory)).Message);
    }

    private static string LockOf(Driver game) => Path.Combine(game.DataDirectory, DataFolderLock.FileName);

    // Every file but the lock, which the copy that holds it keeps others from reading.
    private static Dictionary<string, string> Files(Driver game) =>
        Directory.GetFiles(game.DataDirectory, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != DataFolderLock.FileName)
            .ToDictionary(path => path, File.ReadAllText);
}
