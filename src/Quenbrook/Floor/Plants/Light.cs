/*
 * Draws a lamp whose light sits under one glow node, so that switching and flickering act on halo
 * and light together. SwitchOn activates the glow and plays the flicker once, while SetHalo only
 * swaps pictures and leaves a dark lamp dark.
 */
namespace Quenbrook.Floor.Plants;

/// <summary>The lamp above a pot, hanging from its origin. It is dark until a tree grows under it.</summary>
public sealed class Light : Node
{
    private const string FlickerClipName = "RandomLightFlickle";

    private readonly Node glow;
    private readonly Picture halo;
    private readonly Picture true_light;
    private readonly Picture lightBulb;

    public Light()
    {
        Children.Add([
            glow = new Node
            {
                Active = false,
                Children = { (halo = new Picture { Pivot = Anchors.Top, Y = -43 }), (true_light = new Picture { Y = -50 }) },
            },
            lightBulb = new Picture("Sprites/lines/lamp") { Pivot = Anchors.Top, Tint = Color.Hex(0x8f76ab) },
        ]);
        // Both pictures are created without a sprite, so this gives them the classic one before
        // the lamp is first lit.
        SetHalo(false);
        // The last key is 1, which leaves the glow at full strength after a flicker.
        Animator.Add(new Clip(FlickerClipName).Alpha(
            glow, (0, 1), (0.04f, 0.15f), (0.1f, 0.9f), (0.16f, 0.3f), (0.3f, 0.2f), (0.34f, 1), (0.46f, 0.55f), (0.54f, 1)));
    }

    public void SwitchOn()
    {
        glow.Active = true;
        lightBulb.Tint = Color.White;
        Flickle();
    }

    public void Flickle() => Animator.Play(FlickerClipName);

    public void SetHalo(bool on)
    {
        true_light.Show(on ? "Sprites/lines/light_on_uv" : "Sprites/lines/light_on_classic");
        halo.Show(on ? "Sprites/lines/light_uv" : "Sprites/lines/light_classic");
    }
}
