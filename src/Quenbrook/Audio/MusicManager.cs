namespace Quenbrook.Audio;

/// <summary>Starts the theme and the ambient loop. Only the first scene holds one, so they play on from scene to scene.</summary>
public sealed class MusicManager : Node
{
    protected override void OnFirstFrame()
    {
        var audio = AudioManager.instance;
        audio.PlayMusic(audio.Library.MainTheme);
        audio.PlayAmbient(audio.Library.Ambient);
    }
}
