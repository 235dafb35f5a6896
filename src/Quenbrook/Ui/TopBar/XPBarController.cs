/*
 * Shows a fill ratio and brings it to a new one at once or over half a second, eased frame by
 * frame in OnUpdate.
 */
namespace Quenbrook.Ui.TopBar;

/// <summary>The experience gauge.</summary>
public sealed class XPBarController : Node
{
    private const float AnimationSeconds = 0.5f;

    private readonly Picture xpFilling;
    private float from;
    private float target;
    /// <summary>
    /// Starts as finished, so OnUpdate idles until SetRatio resets it to 0.
    /// </summary>
    private float elapsed = AnimationSeconds;

    public XPBarController()
    {
        Stretch = Stretch.Both;
        Add(Surfaces.Well());
        xpFilling = Add(new Picture("Sprites/theme/gauge") { Stretch = Stretch.Both, Margins = new(7), Fill = 0 });
    }

    public float Ratio => xpFilling.Fill;

    /// <summary>
    /// An animation starts from the fill as drawn now, so a call during a running one goes on
    /// without a jump.
    /// </summary>
    public void SetRatio(float ratio, bool animate)
    {
        (from, target, elapsed) = (Ratio, ratio, animate ? 0 : AnimationSeconds);
        if (!animate)
            xpFilling.Fill = ratio;
    }

    // Every sale moves the gauge, which is too often to start a tween for.
    protected override void OnUpdate(float deltaTime)
    {
        if (elapsed >= AnimationSeconds)
            return;

        elapsed += deltaTime;
        xpFilling.Fill = float.Lerp(from, target, Ease.OutQuad.At(elapsed / AnimationSeconds));
    }
}
