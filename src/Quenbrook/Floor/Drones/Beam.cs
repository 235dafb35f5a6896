namespace Quenbrook.Floor.Drones;

/// <summary>The cone of light that a drone lowers onto its tree and draws back in.</summary>
internal sealed class Beam : Picture
{
    private const float ShortestSeconds = 0.01f;
    private const string OnClipName = "LightOn";
    private const string OffClipName = "LightOff";

    public Beam() : base("Sprites/drones/beam")
    {
        (Pivot, FillOrigin, Fill) = (Anchors.Top, FillOrigin.Top, 0);
        Animator.Add(Filling(OnClipName, from: 0, to: 1)).Add(Filling(OffClipName, from: 1, to: 0));
    }

    /// <summary>Answers the wait until the light is fully on or off.</summary>
    public Wait Switch(bool on, float seconds)
    {
        Animator.Speed = 1 / Math.Max(seconds, ShortestSeconds);
        Animator.Play(on ? OnClipName : OffClipName);
        return Wait.Seconds(seconds);
    }

    private Clip Filling(string name, float from, float to) =>
        new Clip(name).Track(this, (_, fill) => Fill = fill, (0, from), (1, to, Ease.OutQuad));
}
