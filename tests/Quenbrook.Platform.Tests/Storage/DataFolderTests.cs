/*
 * Checks that one copy of the game at a time holds a data folder, and that the log in it stays
 * bounded. Each case has its own temporary folder, deleted at the end. The lock tests let a second
 * lock in the same process act as another copy, and Meddling supplies what happens to the folder
 * while the first still holds it.
 */
using Microsoft.Extensions.Logging;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// What is done to the folder while a copy of the game holds it, and the copy that started meanwhile, if one did and
    /// still runs. Two locks in one process shut each other out as two processes do.
    /// </summary>
    private static readonly Dictionary<string, Func<string, DataFolderLock?>> Meddling = new()
    {
        ["lock deleted"] = folder =>
        {
            // Removes the name only; the first lock object lives on and learns of it when Keep is
            // called.
            File.Delete(LockIn(folder));
            return null;
        },
        ["folder deleted"] = folder =>
        {
            Directory.Delete(folder, recursive: true);
            return null;
        },
        ["lock deleted, another copy plays"] = folder =>
        {
            File.Delete(LockIn(folder));
            return new DataFolderLock(folder);
        },
        ["lock deleted, another copy played and ended"] = folder =>
        {
            File.Delete(LockIn(folder));
            // Leaves the folder free again, yet the first copy must not return: the other may have
            // changed the save meanwhile.
            new DataFolderLock(folder).Dispose();
            return null;
        },
    };

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenbrook-");

    /// <summary>
    /// Runs after the locks of a test are disposed. It needs the folder to exist, so after "folder
    /// deleted" it relies on Keep having made it again.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstEnds()
    {
        using (new DataFolderLock(folder.FullName))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(folder.FullName)).Message);

        new DataFolderLock(folder.FullName).Dispose();
    }

    [Theory]
    [InlineData("lock deleted", true)]
    [InlineData("folder deleted", true)]
    [InlineData("lock deleted, another copy plays", false)]
    [InlineData("lock deleted, another copy played and ended", false)]
    public void ACopyTakesItsLockAgainUnlessAnotherHasHadTheFolderMeanwhile(string meddling, bool kept)
    {
        using var first = new DataFolderLock(folder.FullName);
        // The caller owns the lock that the meddling returns, if there is one.
        using var second = Meddling[meddling](folder.FullName);

        // The tuple is evaluated from left to right, so IsLost is read after Keep has looked at
        // the folder.
        Assert.Equal((kept, !kept), (first.Keep(), first.IsLost));
        // A third copy being refused proves that Keep took a real lock and did not merely answer
        // true.
        if (kept)
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(folder.FullName)).Message);
        // The first copy's failed attempt must not have cost the second its lock.
        if (second is not null)
            Assert.True(second.Keep());

        // A folder once lost stays lost, even when no copy holds it any more.
        second?.Dispose();
        Assert.Equal(kept, first.Keep());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStopsTheLaunch()
    {
        // A plain file where the folder should be fails whatever rights the user running the test
        // has.
        var file = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => new DataFolderLock(file)).Message);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        var log = new LogFile(folder.FullName, TimeProvider.System);
        // Twelve lines of one mebibyte each are twice what the folder may hold, so old lines have
        // to go.
        for (var megabytes = 0; megabytes < 12; megabytes++)
            log.LogInformation("{Filler}", new string('x', 1 << 20));
        log.LogError(new InvalidOperationException("the cause"), "the last line");

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 0, 6 << 20);
        Assert.EndsWith("the last line\nSystem.InvalidOperationException: the cause\n", File.ReadAllText(log.FilePath));
    }

    private static string LockIn(string folder) => Path.Combine(folder, DataFolderLock.FileName);
}
