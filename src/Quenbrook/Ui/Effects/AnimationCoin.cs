/*
 * Flies a coin from its parent's origin to a random point around it, and from there into a target
 * node. Init switches the coin on and starts Fly, which switches it off again on arrival and
 * punches the target. Active therefore also marks a coin as busy.
 */
using Quenbrook.Audio;

namespace Quenbrook.Ui.Effects;

/// <summary>One coin of a burst. It is switched off between flights.</summary>
public sealed class AnimationCoin : Node
{
    /// <summary>
    /// The longest delay plus both moves: 0.35 + 1 + 0.5 = 1.85 seconds. Whoever waits this long
    /// has given the whole burst time to land.
    /// </summary>
    public const float LongestSeconds = MaxDelay + SpraySeconds + FlightSeconds;

    private const float originalScale = 0.8f;
    private const float ArrivalScale = 0.3f;
    private const float minRadius = 100;
    private const float maxRadius = 300;
    private const int minAngle = 0;
    private const int maxAngle = 360;
    private const float MaxDelay = 0.35f;
    private const float SpraySeconds = 1;
    private const float FlightSeconds = 0.5f;

    private readonly Picture image = new() { Size = new(140), KeepsProportions = true };

    public AnimationCoin()
    {
        Active = false;
        Add(image);
        // Lasts 1.5 seconds, as long as spray and flight together. It turns and scales only the
        // inner picture, which leaves the coin's own position and zoom to Fly.
        Animator.Add(new Clip("Tumble")
            .Scale(image, (0, 0), (0.25f, 1, Ease.OutBack))
            .Rotation(image, (0, -70), (0.6f, 14, Ease.OutQuad), (1, -8), (1.5f, 40)));
    }

    /// <summary>Starts a flight. A coin that is already flying only changes its picture.</summary>
    public void Init(Node target, string texture)
    {
        image.Show(texture);
        if (Active)
            return;

        Active = true;
        AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.LITTLE_COINS);
        this.StartRoutine(Fly(target));
    }

    private IEnumerator<Wait> Fly(Node target)
    {
        (Position, Zoom, image.Zoom) = (Vector2.Zero, originalScale, 0);
        var dice = App.Current.Random;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Range(minAngle, maxAngle)));
        var sprayPoint = new Vector2(cos, sin) * dice.Range(minRadius, maxRadius);
        // Position is relative to the parent, so the target's centre is converted to the parent's
        // space. It is read once, before the wait: a target that moves later is not followed.
        var counter = Parent?.ToLocal(target.WorldBounds.Center) ?? Vector2.Zero;
        yield return Wait.Seconds(dice.Range(0, MaxDelay));

        Animator.Play("Tumble");
        yield return Wait.For(this.MoveTo(sprayPoint, SpraySeconds).Eased(Ease.OutCubic));

        // Not waited for, so the coin shrinks during the move below, which takes equally long.
        this.ScaleTo(ArrivalScale, FlightSeconds).Eased(Ease.InQuad);
        yield return Wait.For(this.MoveTo(counter, FlightSeconds).Eased(Ease.OutQuad));

        Active = false;
        target.Punch(0.3f, 0.2f, swings: 1);
    }
}
