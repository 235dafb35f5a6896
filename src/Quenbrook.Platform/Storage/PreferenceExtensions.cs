using System.Globalization;

namespace Quenbrook.Platform.Storage;

/// <summary>Keeps 64-bit numbers in the store as text that reads back to the same value under any culture.</summary>
public static class PreferenceExtensions
{
    public static void SetDouble(this Preferences preferences, string key, double value) =>
        preferences.SetString(key, value.ToString("G17", CultureInfo.InvariantCulture));

    /// <summary>The stored number; 0 for an empty text, and the default for a missing key or a damaged text.</summary>
    public static double GetDouble(this Preferences preferences, string key, double defaultValue = 0)
    {
        string text = preferences.GetString(key, fallback: "absent");
        if (text == "")
            return 0;

        bool parsed = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return parsed && !double.IsNaN(value) ? value : defaultValue;
    }
}
