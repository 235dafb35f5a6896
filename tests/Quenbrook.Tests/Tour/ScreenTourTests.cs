/*
 * Checks that a filter matching no leg gives exit code 2 and a message quoting it, and that the
 * output folder, which has a fresh random name, is not created.
 */
using Quenbrook.Playtest.Tour;

namespace Quenbrook.Tests.Tour;

public sealed class ScreenTourTests
{
    [Fact]
    public void AChoiceThatNamesNoLegFailsAndSaysSoWithoutWritingAFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"quenbrook-tour-{Guid.NewGuid():N}");
        var output = new StringWriter();

        int exitCode = ScreenTour.Run(folder, output, only: "NOSUCH");

        Assert.Equal(2, exitCode);
        Assert.Equal("No leg's name contains \"NOSUCH\".", output.ToString().TrimEnd());
        Assert.False(Directory.Exists(folder));
    }
}
