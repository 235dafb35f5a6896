namespace Quenbrook.Ui.Theme;

/// <summary>A star that flashes over and over.</summary>
public sealed class Twinkle : Picture
{
    private const float Period = 1.4f;

    /// <param name="phase">Where in its round it starts, from 0 to 1. Give neighbours different ones.</param>
    public Twinkle(float phase, float size = 110) : base("Sprites/effects/sparkle")
    {
        Size = new Vector2(size);
        var flash = new Clip("Twinkle").Looping()
            .Scale(this, (0, 0), (0.4f, 1), (0.9f, 0), (Period, 0))
            .Rotation(this, (0, -30), (0.9f, 30));
        Animator.Play(flash, phase * Period);
    }
}
