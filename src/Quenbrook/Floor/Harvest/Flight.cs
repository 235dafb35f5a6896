using Quenbrook.Floor.Lines;

namespace Quenbrook.Floor.Harvest;

/// <summary>A loose head's way from where it is to a point of its line, and how it looks on arrival.</summary>
/// <param name="Path">The point reached at a progress from 0 to 1.</param>
public readonly record struct Flight(Vector2 To, float Seconds, Flight.Curve Path)
{
    public delegate Vector2 Curve(Vector2 from, in Flight flight, float progress);

    public static Curve Straight { get; } =
        (Vector2 from, in Flight flight, float t) => Vector2.Lerp(from, flight.To, Ease.OutQuad.At(t));

    public float EndScale { get; init; } = 0.5f;

    /// <summary>The degrees it turns on the way.</summary>
    public float Spin { get; init; }

    /// <summary>How high a curved path rises.</summary>
    public float Lift { get; init; }

    /// <summary>The box that receives the head. Without one the head waits, unseen, for its next flight.</summary>
    public Box? Into { get; init; }
}
