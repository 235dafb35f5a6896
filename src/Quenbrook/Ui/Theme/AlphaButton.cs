namespace Quenbrook.Ui.Theme;

/// <summary>A button in the shape of its picture: taps on the transparent parts pass through.</summary>
public class AlphaButton : Button
{
    public const float AlphaThreshold = 0.1f;

    public AlphaButton(string? path = null, Action? onTap = null) : base(path, onTap) => HitAlphaThreshold = AlphaThreshold;
}
