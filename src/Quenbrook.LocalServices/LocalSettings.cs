using System.Text.Json.Nodes;

namespace Quenbrook.LocalServices;

/// <summary>What the embedded services answer: the "local" section of the settings file.</summary>
public sealed record LocalSettings
{
    public string Law { get; init; } = "NONE";

    public bool Online { get; init; } = true;

    /// <summary>Merged over the built-in values in the configuration document.</summary>
    public JsonObject Config { get; init; } = [];

    public JsonObject RemoteValues { get; init; } = [];

    /// <summary>The e-mail address on the contact sheet.</summary>
    public string? SupportAddress { get; init; }
}
