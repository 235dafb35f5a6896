using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quenbrook.Config;
using Quenbrook.Platform.Storage;
using SDKBundle;

namespace Quenbrook.LocalServices;

/// <summary>
/// Reads the settings file, whose keys are the properties of <see cref="GameSettings"/> and <see cref="LocalSettings"/>.
/// </summary>
public static class SettingsFile
{
    private const string DefaultName = "settings.json";
    private const string LocalSection = "local";

    /// <summary>The settings at <paramref name="path"/>, or else those in the data folder, which need not exist.</summary>
    /// <exception cref="LaunchException">The file cannot be read or holds a mistake.</exception>
    public static LaunchSettings Load(string? path, string dataDirectory)
    {
        var file = path ?? Path.Combine(dataDirectory, DefaultName);
        try
        {
#pragma warning disable RS0030 // There is no app yet, and the file may lie outside the data folder.
            if (Directory.Exists(file))
                throw new IOException("it is a folder, not a file.");
            return path is null && !File.Exists(file) ? new LaunchSettings() : Parse(File.ReadAllText(file));
#pragma warning restore RS0030
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException || FileErrors.Include(exception))
        {
            throw new LaunchException($"The settings file {file} cannot be used: {exception.Message}");
        }
    }

    private static LaunchSettings Parse(string text)
    {
        var given = ParseObject(text);
        var local = given.Remove(LocalSection, out var section)
            ? section as JsonObject ?? throw Mistake(LocalSection, "must be an object")
            : [];

        return new LaunchSettings
        {
            Game = Overlay(new GameSettings(), SettingsJson.Default.GameSettings, given, keyPrefix: ""),
            Local = Usable(Overlay(new LocalSettings(), SettingsJson.Default.LocalSettings, local, keyPrefix: LocalSection + ".")),
        };
    }

    // The game ignores a law, a switch or a remote value that it does not know, and a switch or a number of another kind: a
    // slip would change nothing, and say nothing.
    private static LocalSettings Usable(LocalSettings local)
    {
        if (!PrivacyLaw.Answers.Contains(local.Law))
            throw Mistake(LocalSection + ".law", $"must be {PrivacyLaw.Gdpr}, {PrivacyLaw.Ccpa} or {PrivacyLaw.None}");
        RefuseUnknownKeys(local.Config, KVQConfiguration.Keys, LocalSection + ".config.");
        foreach (var (name, value) in local.Config)
        {
            using var element = JsonDocument.Parse(value?.ToJsonString() ?? "null");
            if (KVQConfiguration.Unreadable(name, KVQJSONHelper.GetValueForJSONObject(element.RootElement)) is { } mistake)
                throw Mistake(LocalSection + ".config." + name, mistake);
        }

        RefuseUnknownKeys(local.RemoteValues, RemoteConfigManager.Keys, LocalSection + ".remoteValues.");
        return local;
    }

    private static void RefuseUnknownKeys(JsonObject given, IReadOnlyCollection<string> known, string keyPrefix)
    {
        foreach (var (name, _) in given)
        {
            if (!known.Contains(name))
                throw Mistake(keyPrefix + name, "is not a known key");
        }
    }

    private static JsonObject ParseObject(string text)
    {
        try
        {
            var given = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new FormatException("it must hold one JSON object.");

            // A value holding half a surrogate pair parses, and would throw only once it is read.
            using var decoded = RecordJson.Parse(text) ?? throw HalfAPair();
            return given;
        }
        catch (JsonException exception)
        {
            throw new FormatException(
                exception.LineNumber is { } line ? $"line {line + 1} is not valid JSON." : exception.Message);
        }
        catch (InvalidOperationException) // a name, which is read to look for a second one like it
        {
            throw HalfAPair();
        }

        static FormatException HalfAPair() => new("a text in it holds half a surrogate pair.");
    }

    private static T Overlay<T>(T defaults, JsonTypeInfo<T> format, JsonObject given, string keyPrefix)
    {
        var merged = JsonSerializer.SerializeToNode(defaults, format) as JsonObject ?? [];
        Merge(given, merged, keyPrefix);
        try
        {
            return merged.Deserialize(format) ?? defaults;
        }
        catch (JsonException exception)
        {
            throw Mistake(keyPrefix + exception.Path?.TrimStart('$', '.'), "cannot have that value");
        }
    }

    private static void Merge(JsonObject given, JsonObject known, string keyPrefix)
    {
        foreach (var (name, value) in given)
        {
            var key = keyPrefix + name;
            if (!known.TryGetPropertyValue(name, out var standard))
                throw Mistake(key, "is not a known key");
            if (value is null || KindOf(value) != KindOf(standard))
                throw Mistake(key, $"must be {KindOf(standard)}");

            // An object that is empty by default, such as "local.config", takes any keys.
            if (standard is JsonObject { Count: > 0 } section)
                Merge(value.AsObject(), section, key + ".");
            else if (name.EndsWith("Server", StringComparison.Ordinal))
                known[name] = ServerAddress(key, value.GetValue<string>());
            else
                known[name] = value.DeepClone();
        }
    }

    // The settings that have no default are all texts.
    private static string KindOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Number => "a number",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => "a text",
    };

    // Keys and receipts travel to these servers, so they may go unencrypted only within this machine.
    private static string ServerAddress(string key, string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? text.Trim().TrimEnd('/')
            : throw Mistake(key, "must be an https address (http is accepted for loopback only)");

    private static FormatException Mistake(string key, string complaint) => new($"\"{key}\" {complaint}.");
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(LocalSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
