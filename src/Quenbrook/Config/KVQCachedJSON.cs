namespace Quenbrook.Config;

/// <summary>The last good configuration document and this device's test category, as kept in the preferences.</summary>
public static class KVQCachedJSON
{
    public const string ConfigSaveKey = "config";
    public const string ABCaseSaveKey = "configABCase";

    /// <summary>The text under either key while there is nothing to keep yet.</summary>
    public const string Nothing = "null";

    /// <summary>A category's name, "NOT" for a device outside every test, or <see cref="Nothing"/> before the draw.</summary>
    public static string ABCase => Current.abCase ?? LoadABCase();

    private static State Current => App.Current.Shared<State>();

    /// <summary>The document that this run started with. A first launch stores and uses the default text.</summary>
    public static string GetJson(string defaultText) => Current.json ??= LoadJson(defaultText);

    public static void SaveJsonToCache(string text) => Store(ConfigSaveKey, text);

    public static void SaveABCaseToCache(string category)
    {
        Current.abCase = category;
        Store(ABCaseSaveKey, category);
    }

    private static string LoadJson(string defaultText)
    {
        string text = App.Current.Preferences.GetString(ConfigSaveKey, Nothing);
        if (text != Nothing)
            return text;

        SaveJsonToCache(defaultText);
        return defaultText;
    }

    private static string LoadABCase()
    {
        string category = App.Current.Preferences.GetString(ABCaseSaveKey, Nothing);
        Log.Info($"Loading abCase :{category}");
        SaveABCaseToCache(category);
        return category;
    }

    private static void Store(string key, string text)
    {
        App.Current.Preferences.SetString(key, text);
        App.Current.Preferences.MarkChanged();
    }

    private sealed class State
    {
        public string? json;
        public string? abCase;
    }
}
