using Quenbrook.Config;

namespace Quenbrook.LocalServices;

/// <summary>Everything that the command line and the settings file decide about one launch.</summary>
public sealed record LaunchSettings
{
    public GameSettings Game { get; init; } = new();

    public LocalSettings Local { get; init; } = new();

    public ServiceFaults Faults { get; init; } = new();

    public bool TestBuild { get; init; }
}
