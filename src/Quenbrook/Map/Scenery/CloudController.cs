namespace Quenbrook.Map.Scenery;

/// <summary>The bank of clouds over a city that cannot be entered. It wobbles when poked, but does not give way.</summary>
public sealed class CloudController : Button
{
    public CloudController()
    {
        Size = new Vector2(620, 420);
        (OnTap, Sinks) = (Pouet, false);
        Children.Add(
        [
            new Cloud(big: false, new(-210, 140)),
            new Cloud(big: true, new(265, 75)),
            new Cloud(big: true, new(-280, -25)),
            new Cloud(big: false, new(285, -95)),
        ]);
        Animator.Add(new Clip(nameof(Pouet)).Scale(this, (0, 1), (0.15f, 1.15f, Ease.OutQuad), (0.9f, 1, Ease.OutElastic)));
    }

    public void Pouet() => Animator.Play(nameof(Pouet));
}
