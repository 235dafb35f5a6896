using Quenbrook.Audio;

namespace Quenbrook.Ui;

/// <summary>The sound that nearly every button makes.</summary>
public static class UiSound
{
    public static void Click() => AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.UICLICK);

    /// <summary>The action with a click before it, for a button.</summary>
    public static Action Clicking(Action action) => Click + action;
}
