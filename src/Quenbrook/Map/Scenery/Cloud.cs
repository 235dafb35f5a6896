/*
 * Moves a cloud sideways in endless rounds, starting on its first frame. Each round picks a
 * distance and a duration at random and ends by calling Drift again.
 */
namespace Quenbrook.Map.Scenery;

/// <summary>A cloud that drifts to and fro around its place.</summary>
public sealed class Cloud : Picture
{
    private static readonly (float Distance, float Seconds)[] Drifts = [(12, 3), (40, 5), (22, 8), (30, 4)];

    private readonly float originalX;

    public Cloud(bool big, Vector2 position) : base(big ? "Sprites/map/cloud_big" : "Sprites/map/cloud_small") =>
        (Position, originalX) = (position, position.X);

    protected override void OnFirstFrame() => Drift();

    private void Drift()
    {
        var (distance, seconds) = App.Current.Random.Pick(Drifts);
        this.Sequence()
            .Then(Glide(distance, seconds))
            .Then(Glide(-2 * distance, 2 * seconds))
            .Then(Glide(distance, seconds))
            .Call(Drift);
    }

    /// <summary>
    /// Measures from originalX and not from the current place, so repeated rounds cannot carry the
    /// cloud away.
    /// </summary>
    private Tween Glide(float offset, float seconds) =>
        this.MoveTo(new Vector2(originalX + offset, Y), seconds).Eased(Ease.InOutSine);
}
