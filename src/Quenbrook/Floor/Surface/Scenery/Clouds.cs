using Quenbrook.Floor.Common;

namespace Quenbrook.Floor.Surface.Scenery;

/// <summary>Clouds that drift across the sky in the light of the zone's time of day.</summary>
internal sealed class Clouds : Node
{
    private const float Reach = FloorGeometry.Width / 2 + 150;

    public Clouds(int zone)
    {
        var light = zone switch
        {
            2 => Color.Hex(0xffc2b0).WithAlpha(0.85f),
            3 => Color.Hex(0x6f5cc4).WithAlpha(0.55f),
            4 => Color.Hex(0xffe6ee).WithAlpha(0.9f),
            _ => Color.White,
        };
        AddCloud("Sprites/surface/cloud_2", light, height: 770, secondsToCross: 150, head: 0.8f);
        AddCloud("Sprites/surface/cloud_3", light, height: 672, secondsToCross: 120, head: 0.02f);
        AddCloud("Sprites/surface/cloud_1", light, height: 730, secondsToCross: 90, head: 0.3f);
    }

    /// <param name="head">The share of the way that the cloud has behind it at the start.</param>
    private void AddCloud(string path, Color light, float height, float secondsToCross, float head)
    {
        var cloud = Add(new Picture(path) { Tint = light, Y = height });
        var drift = new Clip("Drift").Looping().X(cloud, (0, -Reach), (secondsToCross, Reach, Ease.Linear));
        cloud.Animator.Play(drift, startAt: head * secondsToCross);
    }
}
