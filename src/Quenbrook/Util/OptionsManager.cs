using Quenbrook.Audio;

namespace Quenbrook.Util;

/// <summary>The player's switches for vibration, sounds and music. They live in the preference store alone.</summary>
public static class OptionsManager
{
    public const string HAPTICS_KEY = "haptics";
    public const string SOUNDS_KEY = "soundsOn";
    public const string MUSIC_KEY = "musicOn";

    public static bool Haptics => App.Current.Preferences.GetInt(HAPTICS_KEY, 0) == 1;

    public static bool Sounds => App.Current.Preferences.GetInt(SOUNDS_KEY, 1) == 1;

    public static bool Music => App.Current.Preferences.GetInt(MUSIC_KEY, 1) == 1;

    public static void SetHaptics(bool on) => Store(HAPTICS_KEY, on);

    public static void SetSounds(bool on)
    {
        AudioManager.instance.Switch(SoundLibrary.SOUND_TITLE.GLOBAL_SOUND, on);
        Store(SOUNDS_KEY, on);
    }

    public static void SetMusic(bool on)
    {
        AudioManager.instance.Switch(SoundLibrary.SOUND_TITLE.GLOBAL_MUSIC, on);
        Store(MUSIC_KEY, on);
    }

    private static void Store(string key, bool on)
    {
        App.Current.Preferences.SetInt(key, on ? 1 : 0);
        App.Current.Preferences.Flush();
    }
}
