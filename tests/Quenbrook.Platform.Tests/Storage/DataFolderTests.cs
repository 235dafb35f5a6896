using Microsoft.Extensions.Logging;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenbrook-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstEnds()
    {
        using (new DataFolderLock(folder.FullName))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(folder.FullName)).Message);

        new DataFolderLock(folder.FullName).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStopsTheLaunch()
    {
        var file = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => new DataFolderLock(file)).Message);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        var log = new LogFile(folder.FullName, TimeProvider.System);
        for (var megabytes = 0; megabytes < 12; megabytes++)
            log.LogInformation("{Filler}", new string('x', 1 << 20));
        log.LogError(new InvalidOperationException("the cause"), "the last line");

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 0, 6 << 20);
        Assert.EndsWith("the last line\nSystem.InvalidOperationException: the cause\n", File.ReadAllText(log.FilePath));
    }
}
