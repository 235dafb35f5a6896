/*
 * Moves a coin picture from where it stands to the centre of its target, halving its size on the
 * way.
 */
namespace Quenbrook.Ui.Effects;

/// <summary>One coin of an <see cref="EarnedCurrencyGroup"/>.</summary>
public sealed class EarnedCurrency : Picture
{
    private const string AnimEarnName = "CurrencyGather";
    private const float animDuration = 0.5f;

    public Node? target { get; set; }

    public void LaunchMove()
    {
        // Without a target the offset is zero, and the coin shrinks in place.
        var end = Position + (target?.WorldBounds.Center - WorldPosition ?? Vector2.Zero);
        Animator.Play(new Clip(AnimEarnName)
            .X(this, (0, X), (animDuration, end.X))
            .Y(this, (0, Y), (animDuration, end.Y, Ease.InQuad))
            .Scale(this, (0, 1), (animDuration, 0.5f)));
    }
}
