namespace Quenbrook.Platform.Sound;

/// <summary>A request to play a clip, with the scale that multiplies its source's volume.</summary>
public readonly record struct PlayedSound(SoundSource Source, SoundClip Clip, float Scale);
