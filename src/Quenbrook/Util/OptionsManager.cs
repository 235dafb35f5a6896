/*
 * Keeps the three switches in one state object shared through the app, which reads the preferences
 * when it is created. Each setter changes that state first, then tells the audio manager if sound
 * is concerned, and stores the choice last. Init reads the preferences into the same object again.
 */
using Quenbrook.Audio;

namespace Quenbrook.Util;

/// <summary>The player's switches for vibration, sounds and music.</summary>
public static class OptionsManager
{
    /// <summary>
    /// The keys tie the switches to stored choices: under a changed key, Read would find nothing
    /// and use the default.
    /// </summary>
    public const string HAPTICS_KEY = "haptics";
    public const string SOUNDS_KEY = "soundsOn";
    public const string MUSIC_KEY = "musicOn";

    public static bool Haptics => Current._haptics;

    public static bool Sounds => Current._soundsOn;

    public static bool Music => Current._musicOn;

    private static State Current => App.Current.Shared<State>();

    /// <summary>Reads the switches from the preferences.</summary>
    public static void Init() => Current.Read();

    public static void SetHaptics(bool on)
    {
        Current._haptics = on;
        Store(HAPTICS_KEY, on);
    }

    public static void SetSounds(bool on)
    {
        Current._soundsOn = on;
        AudioManager.instance.Switch(SoundLibrary.SOUND_TITLE.GLOBAL_SOUND, on);
        Store(SOUNDS_KEY, on);
    }

    public static void SetMusic(bool on)
    {
        Current._musicOn = on;
        AudioManager.instance.Switch(SoundLibrary.SOUND_TITLE.GLOBAL_MUSIC, on);
        Store(MUSIC_KEY, on);
    }

    /// <summary>
    /// Writes 1 or 0, the form that Read compares with.
    /// </summary>
    private static void Store(string key, bool on)
    {
        App.Current.Preferences.SetInt(key, on ? 1 : 0);
        App.Current.Preferences.MarkChanged();
    }

    private sealed class State
    {
        public bool _haptics;
        public bool _soundsOn;
        public bool _musicOn;

        // A screen that is shown before the floor must not see every switch off.
        public State() => Read();

        public void Read()
        {
            var preferences = App.Current.Preferences;
            // With nothing stored, vibration is off but sounds and music are on. A stored number
            // other than 1 counts as off.
            _haptics = preferences.GetInt(HAPTICS_KEY, 0) == 1;
            _soundsOn = preferences.GetInt(SOUNDS_KEY, 1) == 1;
            _musicOn = preferences.GetInt(MUSIC_KEY, 1) == 1;
        }
    }
}
