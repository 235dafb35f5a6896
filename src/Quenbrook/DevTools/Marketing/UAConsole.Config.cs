using System.Text.Json.Serialization;

namespace Quenbrook.DevTools.Marketing;

/// <summary>What the marketing console can give a colour.</summary>
public enum Colorable
{
    City = 0,
    Caves = 1,
    Interlines = 2,
    TopBar = 3,
}

public sealed partial class UAConsole
{
    /// <summary>The console's stored settings, which are loaded once in a run.</summary>
    public sealed class CONFIG
    {
        public const string SaveKey = "uauauaua";

        public bool cityDisplayed = true;
        public bool cavesBackDisplayed = true;
        public Color cityColor = Color.White;
        public Color cavesBackColor = Color.White;

        /// <summary>Stored and editable, but the floor has no gap between its lines to show it in.</summary>
        public Color cavesInterlineColor = Color.FromBytes(122, 122, 122);

        public Color topbarColor = Color.White;
        public double goldFactor = 1000;
        public int lvlFactor = 1;
        public bool loaded = true;

        public static CONFIG Current => App.Current.Shared(static () =>
            App.Current.Preferences.GetRecord(SaveKey, MarketingJson.Default.CONFIG, IsSound) ?? new CONFIG());

        public static void RestoreDefaults() => App.Current.Provide(new CONFIG());

        public ref Color ColorOf(Colorable id) =>
            ref id == Colorable.City ? ref cityColor
            : ref id == Colorable.Caves ? ref cavesBackColor
            : ref id == Colorable.Interlines ? ref cavesInterlineColor
            : ref topbarColor;

        public void Save() => App.Current.Preferences.SetRecord(SaveKey, this, MarketingJson.Default.CONFIG);

        private static bool IsSound(CONFIG config) => Enum.GetValues<Colorable>().All(id =>
            config.ColorOf(id) is { R: >= 0 and <= 1, G: >= 0 and <= 1, B: >= 0 and <= 1, A: >= 0 and <= 1 });
    }
}

/// <summary>The JSON form of the marketing console's settings. A colour's channels are "r", "g", "b" and "a".</summary>
[JsonSourceGenerationOptions(IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(UAConsole.CONFIG))]
internal sealed partial class MarketingJson : JsonSerializerContext;
