using System.Text.Json;
using Quenbrook.DevTools;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Config;

/// <summary>Turns the text of a configuration document into the values that hold for this device.</summary>
public static class KVQJSONHelper
{
    private static readonly JsonDocumentOptions Tolerant =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The document's values with this device's test overrides, or null when the text is not a JSON object.</summary>
    public static KVQConfigObject? CreateConfigObjectFromJSON(string text)
    {
        using var document = RecordJson.Parse(text, Tolerant);
        if (document?.RootElement is not { ValueKind: JsonValueKind.Object } root)
            return null;

        var config = new KVQConfigObject();
        AddSection(config, root, "DefaultValue");
        if (IDManager.Instance.Test)
            AddSection(config, root, "custom_ad_units");

        HandleABTests(config, root);
        return config;
    }

    public static object? GetValueForJSONObject(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetSingle(out float number) && float.IsFinite(number) => WholeIfPossible(number),
        _ => null,
    };

    /// <summary>Whether the text is a JSON object, without touching the device's test category.</summary>
    internal static bool IsDocument(string text)
    {
        using var document = RecordJson.Parse(text, Tolerant);
        return document?.RootElement.ValueKind == JsonValueKind.Object;
    }

    /// <summary>The values of the built-in document alone, without touching the device's test category.</summary>
    internal static KVQConfigObject ReadBuiltIn()
    {
        using var document = JsonDocument.Parse(BuiltInConfig.Json);
        var config = new KVQConfigObject();
        AddSection(config, document.RootElement, "DefaultValue");
        return config;
    }

    /// <summary>An object's members in document order; anything else has none.</summary>
    internal static JsonProperty[] Members(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object ? [.. element.EnumerateObject()] : [];

    private static object WholeIfPossible(float number) => (int)number == number ? (int)number : (object)number;

    private static IEnumerable<JsonElement> Sections(JsonElement root, string name) =>
        Members(root).Where(member => member.NameEquals(name)).Select(member => member.Value);

    private static void AddSection(KVQConfigObject config, JsonElement root, string name)
    {
        foreach (var member in Sections(root, name).SelectMany(Members))
            config.Add(member.Name, GetValueForJSONObject(member.Value));
    }

    private static void HandleABTests(KVQConfigObject config, JsonElement root)
    {
        int percentage = config.GetABTestPercentage();
        string previous = KVQCachedJSON.ABCase;
        JsonProperty[] overrides = [];
        foreach (var tests in Sections(root, "ABTests"))
        {
            overrides = previous == KVQCachedJSON.Nothing
                ? KVQABTestsManager.GetAttributesFromABTest(percentage, tests)
                : KVQABTestsManager.GetAttributesFromABTest(previous, tests);
        }
        foreach (var member in overrides)
            config.Replace(member.Name, GetValueForJSONObject(member.Value));
    }
}
