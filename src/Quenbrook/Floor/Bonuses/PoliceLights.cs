namespace Quenbrook.Floor.Bonuses;

/// <summary>Red and blue light that washes in from the sides of the screen in turn while the cops are about.</summary>
public sealed class PoliceLights : Node
{
    private const string CopsLights = "CopsLights";
    private const float Brightest = 0.75f;

    public PoliceLights()
    {
        (Stretch, Active) = (Stretch.Both, false);
        var red = Add(Glow("red", Anchors.Left));
        var blue = Add(Glow("blue", Anchors.Right));

        // Soft and slow on purpose: fast red flashes make some people ill.
        Animator.Add(new Clip(CopsLights)
            .Alpha(red, (0, Brightest), (0.5f, 0.1f), (1, Brightest))
            .Alpha(blue, (0, 0.1f), (0.5f, Brightest), (1, 0.1f))
            .Looping());
    }

    public void Switch(bool on)
    {
        Active = on;
        if (on)
            Animator.Play(CopsLights);
        else
            Animator.Stop();
    }

    private static Picture Glow(string colour, Vector2 side) =>
        new("Sprites/effects/police_glow_" + colour) { Anchor = side, Size = new(900, Stage.MaxHeight) };
}
