namespace Quenbrook.Map.Scenery;

/// <summary>A picture that goes along a route and back for ever, facing the way it goes. It is drawn facing right.</summary>
public sealed class Traveller : Node
{
    private readonly float speed;
    private readonly Vector2[] route;
    private int next = 1;
    private int direction = 1;

    /// <param name="speed">Units a second.</param>
    public Traveller(string pictureName, float speed, params Vector2[] route)
    {
        (this.speed, this.route) = (speed, route);
        Position = Vector2.Lerp(route[0], route[1], 0.5f);
        Body = Add(new Picture("Sprites/map/" + pictureName));
    }

    public Picture Body { get; }

    /// <summary>Lets it rise, sink and roll as it goes.</summary>
    public Traveller Bobbing(float height, float degrees, float seconds)
    {
        Animator.Play(new Clip("Bob")
            .Y(Body, (0, -height), (seconds / 2, height), (seconds, -height))
            .Rotation(Body, (0, degrees), (seconds / 2, -degrees), (seconds, degrees))
            .Looping());
        return this;
    }

    protected override void OnUpdate(float deltaTime)
    {
        const float TurnsPerSecond = 5;

        var way = route[next] - Position;
        float step = speed * deltaTime;
        if (way.Length() <= step)
        {
            if (next == 0 || next == route.Length - 1)
                direction = -direction;
            next += direction;
            return;
        }

        Position += Vector2.Normalize(way) * step;
        Scale = Scale with { X = Math.Clamp(Scale.X + Math.Sign(way.X) * 2 * TurnsPerSecond * deltaTime, -1, 1) };
    }
}
