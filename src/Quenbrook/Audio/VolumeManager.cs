/*
 * Keeps each title's volume in memory, so that reading one does not go to the preference store.
 * Init has to run first: it fills the dictionary from the store, and until then a title that has
 * not been set reads as 0, which is silence. SetVolumeFor writes to both the dictionary and the
 * store, while GetFinalVolume works out the playing volume from the dictionary alone.
 */
using Quenbrook.Platform.Storage;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Audio;

/// <summary>The volume of every sound title, kept in the preference store.</summary>
public sealed class VolumeManager(Preferences preferences)
{
    /// <summary>
    /// The title's enum name follows, as in QBK_VOLUME_UICLICK, so renaming a member cuts it off
    /// from the volume stored under its old name.
    /// </summary>
    private const string ADRR_BASE = "QBK_VOLUME_";

    private const float DEFAULT_OCCASIONAL_CHAT = 0.08f;
    private const float DEFAULT_CLICK_ON_GOLDEN_LEAF = 0.49f;
    private const float DEFAULT_ELEVATOR_MOTOR = 0.12f;
    private const float DEFAULT_ELEVATOR = 0.39f;
    private const float DEFAULT_ELEVATOR_HIGHLIGHT = 0.35f;
    private const float DEFAULT_GOLDEN_LEAF = 0.5f;
    private const float DEFAULT_GROING_NOISE = 0.57f;
    private const float DEFAULT_LEAVES_IN_MACHINE = 0.09f;
    private const float DEFAULT_LITTLE_COINS = 1f;
    private const float DEFAULT_MOTORCYCLE_FIRST = 0.1f;
    private const float DEFAULT_MOTORCYCLE = 0.09f;
    private const float DEFAULT_POINT_MOTORCYCLE = 1f;
    private const float DEFAULT_TAP_LEAVES_TO_BASKET = 0.21f;
    private const float DEFAULT_UI_CLICK = 0.5f;
    private const float DEFAULT_UI_CLOSE = 0.51f;

    private readonly Dictionary<SOUND_TITLE, float> liveDictionnary = [];

    /// <summary>
    /// Titles without a case of their own, GLOBAL_SOUND among them, get 1, so by default the
    /// effects are not scaled down.
    /// </summary>
    public static float GetDefault(SOUND_TITLE title) => title switch
    {
        SOUND_TITLE.OCCASIONAL_CHAT => DEFAULT_OCCASIONAL_CHAT,
        SOUND_TITLE.CLICK_ON_GOLDEN_LEAF => DEFAULT_CLICK_ON_GOLDEN_LEAF,
        SOUND_TITLE.ELEVATOR_MOTOR => DEFAULT_ELEVATOR_MOTOR,
        SOUND_TITLE.ELEVATOR => DEFAULT_ELEVATOR,
        SOUND_TITLE.ELEVATOR_HIGHLIGHT => DEFAULT_ELEVATOR_HIGHLIGHT,
        SOUND_TITLE.GOLDEN_LEAF => DEFAULT_GOLDEN_LEAF,
        SOUND_TITLE.GROING_NOISE => DEFAULT_GROING_NOISE,
        SOUND_TITLE.LEAVES_IN_MACHINE => DEFAULT_LEAVES_IN_MACHINE,
        SOUND_TITLE.LITTLE_COINS => DEFAULT_LITTLE_COINS,
        SOUND_TITLE.MOTORCYCLE_FIRST => DEFAULT_MOTORCYCLE_FIRST,
        SOUND_TITLE.MOTORCYCLE => DEFAULT_MOTORCYCLE,
        SOUND_TITLE.POINT_MOTORCYCLE => DEFAULT_POINT_MOTORCYCLE,
        SOUND_TITLE.TAP_LEAVES_TO_BASKET => DEFAULT_TAP_LEAVES_TO_BASKET,
        SOUND_TITLE.UICLICK => DEFAULT_UI_CLICK,
        SOUND_TITLE.UICLOSE => DEFAULT_UI_CLOSE,
        _ => 1,
    };

    public void Init()
    {
        foreach (var title in Enum.GetValues<SOUND_TITLE>())
            liveDictionnary[title] = preferences.GetFloat(ADRR_BASE + title, GetDefault(title));
    }

    /// <summary>The title's own volume.</summary>
    public float GetVolumeFor(SOUND_TITLE title) => liveDictionnary.GetValueOrDefault(title);

    /// <summary>The volume to play at: an effect's own volume is scaled by that of all effects.</summary>
    public float GetFinalVolume(SOUND_TITLE title) =>
        GetVolumeFor(title) * (title > SOUND_TITLE.GLOBAL_SOUND ? GetVolumeFor(SOUND_TITLE.GLOBAL_SOUND) : 1);

    /// <summary>
    /// The volume is kept as given, so its range is up to the caller. Setting GLOBAL_SOUND changes
    /// no other entry, as GetFinalVolume multiplies on each call: at 0.4, a title of 0.5 that comes
    /// after it in the enum's order plays at 0.2.
    /// </summary>
    public void SetVolumeFor(SOUND_TITLE title, float volume)
    {
        liveDictionnary[title] = volume;
        preferences.SetFloat(ADRR_BASE + title, volume);
        preferences.MarkChanged();
    }
}
