namespace Quenbrook.Ui.Effects;

/// <summary>One coin of an <see cref="EarnedCurrencyGroup"/>.</summary>
public sealed class EarnedCurrency : Picture
{
    private const string AnimEarnName = "CurrencyGather";
    private const float AnimDuration = 0.5f;

    public Node? target { get; set; }

    public void LaunchMove()
    {
        var end = Position + (target?.WorldBounds.Center - WorldPosition ?? Vector2.Zero);
        Animator.Play(new Clip(AnimEarnName)
            .X(this, (0, X), (AnimDuration, end.X))
            .Y(this, (0, Y), (AnimDuration, end.Y, Ease.InQuad))
            .Scale(this, (0, 1), (AnimDuration, 0.5f)));
    }
}
