namespace Quenbrook.Platform.Animation;

/// <summary>A value at a moment of a clip, and the curve by which it is reached. Written as a tuple: <c>(0.5f, 12)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
