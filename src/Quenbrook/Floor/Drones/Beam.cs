namespace Quenbrook.Floor.Drones;

/// <summary>The cone of light that a drone lowers onto its tree and draws back in.</summary>
internal sealed class Beam : Picture
{
    private const float ShortestSeconds = 0.01f;

    private readonly Clip lightOn;
    private readonly Clip lightOff;

    public Beam() : base("Sprites/drones/beam")
    {
        (Pivot, FillOrigin, Fill) = (Anchors.Top, FillOrigin.Top, 0);
        lightOn = new Clip("LightOn").Track(this, (_, fill) => Fill = fill, (0, 0), (1, 1, Ease.OutQuad));
        lightOff = new Clip("LightOff").Track(this, (_, fill) => Fill = fill, (0, 1), (1, 0, Ease.OutQuad));
        Animator.Add(lightOn).Add(lightOff);
    }

    /// <summary>Answers the wait until the light is fully on or off.</summary>
    public Wait Switch(bool on, float seconds)
    {
        Animator.Speed = 1 / Math.Max(seconds, ShortestSeconds);
        Animator.Play((on ? lightOn : lightOff).Name);
        return Wait.Seconds(seconds);
    }
}
