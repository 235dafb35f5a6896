/*
 * Plays a one-off burst over a reward's picture and surrounds it with six twinkling sparkles. It
 * ignores the pointer, so taps pass through it.
 */
namespace Quenbrook.Ui.Rewards;

/// <summary>A reward's picture, which springs up in a burst of confetti and keeps twinkling.</summary>
public sealed class Celebration : Node
{
    private const float PictureHeight = 400;

    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(-310, 110, 70), (290, -70, 56), (-260, -110, 44), (320, 130, 64), (-350, -10, 36), (240, 170, 40)];

    public Celebration(string path)
    {
        Size = new Vector2(PopupCard.InnerWidth, PictureHeight);
        IgnoresPointer = true;
        var confetti = Add(new Picture("Sprites/effects/confetti") { Width = 860 });
        var illustration = Add(new Illustration(path, PictureHeight));
        // Keys are a time and a value. The picture reaches full size at 0.45, while the confetti
        // spreads, drifts and has faded out by 2.2.
        Animator.Play(new Clip("Burst")
            .Scale(illustration, (0.05f, 0.4f), (0.45f, 1, Ease.OutBack))
            .Scale(confetti, (0.1f, 0.2f), (0.8f, 1, Ease.OutCubic))
            .Y(confetti, (0.1f, 0), (0.5f, -10, Ease.OutQuad), (2.2f, -130, Ease.InQuad))
            .Alpha(confetti, (0.1f, 0), (0.2f, 1), (1.4f, 1), (2.2f, 0)));

        // Phases are spread evenly, 0, 1/6, 2/6 up to 5/6, so the sparkles do not pulse together.
        // Without the cast, integer division would make them all 0.
        foreach (var (index, (x, y, size)) in Sparkles.Index())
            Add(new Twinkle(phase: (float)index / Sparkles.Length, size) { Position = new(x, y), Tint = Palette.Gold });
    }
}
