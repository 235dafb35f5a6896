/*
 * Pulses a blur over the whole area together with the glow of two edge pictures. The node starts
 * inactive; while it is updated, OnUpdate steps the counter f, turns it into a size and derives
 * the blur's radius and the edges' alpha from that.
 */
using Quenbrook.Util;

namespace Quenbrook.Ui.Effects;

/// <summary>The frenzy's pulsing haze, between two glowing edges.</summary>
public sealed class BlurEffect : Node
{
    private const float minSize = 0.7f;
    private const float maxSize = 2;
    private const int framesDuration = 90;
    private const float RadiusPerSize = 3.5f;

    // Most of the sharp picture shows through, so that the floor's numbers and buttons stay readable.
    private readonly Blur blur = new() { Stretch = Stretch.Both, Alpha = 0.35f };
    private readonly Node edges = new() { Stretch = Stretch.Both };
    private int f;
    private bool skipFrame;

    public BlurEffect()
    {
        (Stretch, Active) = (Stretch.Both, false);
        Children.Add([blur, edges]);
        edges.Add(Edge(Anchors.Left, 1));
        edges.Add(Edge(Anchors.Right, -1));
    }

    public float BlurSize { get; private set; } = minSize;

    protected override void OnUpdate(float deltaTime)
    {
        // Only every second update does the work, which is why f advances by 2.
        skipFrame = !skipFrame;
        if (!skipFrame)
            return;

        // One pulse takes 90 updates. Up to f = 44 the phase is below 1 and the size grows; from f
        // = 46, about 1.02, it shrinks again.
        float phase = 2f * f / framesDuration;
        BlurSize = phase <= 1 ? Easing.EaseInCubic(minSize, maxSize, phase) : Easing.EaseOutCubic(maxSize, minSize, phase - 1);
        blur.Radius = BlurSize * RadiusPerSize;
        // Gives 0.61 at the smallest size and 1 at the largest.
        edges.Alpha = 0.4f + 0.3f * BlurSize;
        f = (f + 2) % framesDuration;
    }

    private static Picture Edge(Vector2 side, float mirror) => new("Sprites/effects/frenzy_edge")
    {
        Anchor = side,
        Pivot = Anchors.Left,
        Stretch = Stretch.Vertical,
        Scale = new(mirror, 1),
    };
}
