namespace Quenbrook.Ui.Effects;

/// <summary>A star that flashes over and over. Give neighbours different starts.</summary>
public sealed class Twinkle : Picture
{
    public Twinkle(float startAt, float size = 110) : base("Sprites/effects/sparkle")
    {
        Size = new Vector2(size);
        Animator.Play(
            new Clip("Twinkle").Scale(this, (0, 0), (0.3f, 1), (0.7f, 0), (1.2f, 0)).Rotation(this, (0, -30), (0.7f, 30)).Looping(),
            startAt);
    }
}
