namespace Quenbrook.Ui.Rewards;

/// <summary>A golden sparkle that flares and fades without end.</summary>
public sealed class Twinkle : Picture
{
    private const float Period = 1.6f;

    /// <param name="phase">Where in its round it starts, from 0 to 1.</param>
    public Twinkle(float phase) : base("Sprites/effects/sparkle")
    {
        Tint = Palette.Gold;
        var flare = new Clip("Flare").Looping()
            .Scale(this, (0, 0), (0.5f, 1), (1.1f, 0), (Period, 0))
            .Rotation(this, (0, 0), (1.1f, -90));
        Animator.Play(flare, phase * Period);
    }
}
