using Quenbrook.Floor.Plants;

namespace Quenbrook.Floor.Harvest;

/// <summary>The pooled picture of a head that has left its tree.</summary>
public sealed class SimpleHead : Picture
{
    private Flight flight;
    private Vector2 start;
    private float startScale;
    private float startRotation;
    private float progress;

    public SimpleHead() => Size = new Vector2(Head.FullSize);

    /// <summary>Whether it stands for a head that is gone from its tree and not yet in the box.</summary>
    public bool IsPicked { get; set; }

    public void Fly(in Flight newFlight)
    {
        flight = newFlight;
        (start, startScale, startRotation) = (Position, Zoom, Rotation);
        progress = 0;
        Active = true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        progress += deltaTime;
        if (progress > flight.Seconds)
        {
            Arrive();
        }
        else if (IsShown && progress > 0)
        {
            var t = progress / flight.Seconds;
            Position = flight.Path(start, flight, t);
            Zoom = float.Lerp(startScale, flight.EndScale, t);
            Rotation = startRotation + flight.Spin * t;
        }
    }

    private void Arrive()
    {
        Active = false;
        if (flight.Into is not { } box)
            return;

        IsPicked = false;
        Closest<SimpleHeadPool>()?.ReturnToPool(this);
        box.ReceiveHead();
    }
}
