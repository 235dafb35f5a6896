using Quenbrook.LocalServices;

namespace Quenbrook.Playtest;

/// <summary>How a <see cref="Driver"/> launches the game.</summary>
public sealed record DriverOptions
{
    /// <summary>The data folder; when none is given, a temporary one that ends with the driver.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Whether the log also goes to the data folder, as it does in the real window.</summary>
    public bool WritesLogFile { get; init; }

    public LaunchSettings Settings { get; init; } = new();

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The player's time zone, which decides the local time; UTC unless another is given.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public float CanvasHeight { get; init; } = 1920;

    /// <summary>Runs in place of the game's first scene, for trying one piece on its own.</summary>
    public Action<App> Start { get; init; } = QuenbrookGame.Start;

    public DriverOptions AsTestBuild() => this with { Settings = Settings with { TestBuild = true } };

    /// <summary>These options for a player under that privacy law, whose consent popup opens at that page.</summary>
    public DriverOptions WithConsent(string law, int consentVersion)
    {
        var local = Settings.Local with { Law = law, RemoteValues = new() { ["ConsentVersion"] = consentVersion } };
        return this with { Settings = Settings with { Local = local } };
    }

    /// <summary>These options with one value of the remote configuration changed.</summary>
    public DriverOptions WithConfig(string key, System.Text.Json.Nodes.JsonNode value)
    {
        var config = Settings.Local.Config.DeepClone().AsObject();
        config[key] = value.DeepClone();
        return this with { Settings = Settings with { Local = Settings.Local with { Config = config } } };
    }
}
