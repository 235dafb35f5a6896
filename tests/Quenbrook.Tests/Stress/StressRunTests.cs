/*
 * Checks that a filter matching no trial gives exit code 2 and a message that quotes the filter.
 */
using Quenbrook.Playtest.Stress;

namespace Quenbrook.Tests.Stress;

public class StressRunTests
{
    [Fact]
    public void AChoiceThatNamesNoTrialFailsAndSaysSo()
    {
        var output = new StringWriter();

        int exitCode = StressRun.Run(only: "monkey 99", jobs: 1, output);

        Assert.Equal(2, exitCode);
        Assert.Equal("No trial's name contains \"monkey 99\".", output.ToString().TrimEnd());
    }
}
