using System.Globalization;

namespace Quenbrook.Platform.Storage;

/// <summary>The key-value store that holds the game's progress. A value of the wrong kind reads as absent.</summary>
public sealed partial class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly DurableFile file;

    // The whole copies that lay beside the file at launch, where a damaged record may still be whole.
    private readonly IReadOnlyList<Dictionary<string, PreferenceValue>> copies;
    private Dictionary<string, PreferenceValue> values;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        file = folder.Open(FileName);
        var loaded = file.Load(PreferenceFormat.Parse, PreferenceFormat.Salvage);
        (values, copies) = (loaded.Value ?? [], loaded.Copies);

        // The damaged versions are set aside, so what was kept of them is written at once, lest a kill before the next
        // snapshot lose it.
        if (loaded.IsSalvaged)
            file.Write(PreferenceFormat.Write(values));
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => GetNumber(key) is { } number ? (int)number : fallback;

    public long GetLong(string key) => (long)(GetNumber(key) ?? 0);

    public float GetFloat(string key, float fallback = 0) => GetNumber(key) is { } number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(null, value));

    public void SetLong(string key, long value) => Set(key, new PreferenceValue(null, value));

    public void SetFloat(string key, float value)
    {
        // Going by way of text stores 0.2f as 0.2 and not as 0.20000000298.
        var shortest = double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        Set(key, new PreferenceValue(null, double.IsFinite(shortest) ? shortest : 0));
    }

    public void SetString(string key, string value) => Set(key, new PreferenceValue(value, 0));

    public void DeleteKey(string key) => isMarked |= values.Remove(key);

    private double? GetNumber(string key) => values.TryGetValue(key, out var value) && value.Text is null ? value.Number : null;

    private void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;

        values[key] = value;
        isMarked = true;
    }
}
