namespace Quenbrook.Audio;

/// <summary>Starts the theme and the ambient loop. It outlives the scenes, so that travelling never restarts them.</summary>
public sealed class MusicManager : Node
{
    protected override void OnFirstFrame()
    {
        var audio = AudioManager.instance;
        audio.PlayMusic(audio.Library.MainTheme);
        audio.PlayAmbient(audio.Library.Ambient);
    }
}
