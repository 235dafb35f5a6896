using Quenbrook.Audio.Sources;
using static Quenbrook.Audio.SoundLibrary;

namespace Quenbrook.Audio;

// The sounds that belong to a place on the floor, and are heard while it is in view.
public sealed partial class AudioManager
{
    /// <summary>Plays nothing while the line is out of view.</summary>
    public void PlaySound(SOUND_TITLE title, int whichLine) => PlayOneShot(lines.SourceOf(whichLine), title);

    public void PlayLineSound(SOUND_TITLE title, int whichLine) => PlaySound(title, whichLine);

    public void PlaySoundAtElevator(SOUND_TITLE title) => PlayOneShot(elevator.GetSource(), title);

    public void PlaySoundOutside(SOUND_TITLE title) => PlayOneShot(surface.GetSource(), title);

    public void PlayRepeatingSoundOutside(SOUND_TITLE title)
    {
        surface.SwitchOn();
        PlayLoop(surface, title);
    }

    public void PlayRepeatingGroingNoise()
    {
        PlayLoop(growingNoise, SOUND_TITLE.GROING_NOISE);
        growingNoise.FadeIn();
    }

    public void HandleLineVisibility(int lineId, bool disabled, bool isCaveLine)
    {
        if (disabled)
            lines.Hide(lineId, isCaveLine);
        else
            lines.Show(lineId, isCaveLine);
    }

    public void HandleElevatorDisabling(bool disabled) => elevator.SetHidden(disabled);

    public void HandleOutsideDisabling(bool disabled) => surface.SetHidden(disabled);

    /// <summary>The whole floor has gone: its loops must not follow the player to the map, the shop or another zone.</summary>
    public void HandleFloorClosed()
    {
        lines.HideAll();
        elevator.Close();
        surface.Close();
        growingNoise.Close();
    }

    private void PlayLoop(SingleVfxSourceManager place, SOUND_TITLE title)
    {
        if (ClipOf(title) is { } clip)
            place.Loop(title, clip);
    }

    private void AdvanceFades(float seconds)
    {
        lines.Advance(seconds);
        elevator.Advance(seconds);
        surface.Advance(seconds);
        growingNoise.Advance(seconds);
    }
}
