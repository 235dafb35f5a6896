namespace Quenbrook.Floor.Surface.Scooters;

// Scooters that load or unload at the same time all stand at one spot. They are drawn as a queue instead: the first
// to arrive at the house, each later one a little further back along the road, and each moves up when the one ahead
// leaves. Only the picture moves; the scooter itself, its trips and their timing stay where the engine has them.
public sealed partial class Transporter
{
    /// <summary>How far behind the one ahead each waiting scooter is drawn: a little less than a scooter's length.</summary>
    private const float QueueGap = 150;

    /// <summary>How quickly a picture slides to its place, per second.</summary>
    private const float QueueCatchUp = 10;

    /// <summary>When it began to load or unload, which orders the queue.</summary>
    private double queuedSince;

    /// <summary>Places the pictures of the scooters that stand at one house together as a queue, the first in front.</summary>
    internal static void LineUp(IReadOnlyList<Transporter> scooters, float deltaTime)
    {
        // Those on their way join the end, in the order in which they will arrive.
        var atStock = QueueOf(scooters, Leg.Loading, Leg.ToStock, scooter => scooter.X);
        var atDealer = QueueOf(scooters, Leg.Unloading, Leg.ToDealer, scooter => -scooter.X);
        var follow = 1 - MathF.Exp(-QueueCatchUp * deltaTime);
        foreach (var scooter in scooters)
        {
            var picture = scooter.visualTransporter;
            picture.X += (scooter.PlaceInQueue(atStock, atDealer) - picture.X) * follow;
        }

        DrawFrontOnTop(atDealer);
        DrawFrontOnTop(atStock);
    }

    private static List<Transporter> QueueOf(
        IReadOnlyList<Transporter> scooters, Leg standing, Leg coming, Func<Transporter, float> distanceLeft) =>
    [
        .. scooters.Where(scooter => scooter.leg == standing).OrderBy(scooter => scooter.queuedSince).ThenBy(scooter => scooter.workerId),
        .. scooters.Where(scooter => scooter.leg == coming).OrderBy(distanceLeft).ThenBy(scooter => scooter.workerId),
    ];

    private static void DrawFrontOnTop(List<Transporter> queue)
    {
        if (queue.Select((scooter, i) => scooter.IsNthFromTop(i)).All(inPlace => inPlace))
            return;

        for (var i = queue.Count - 1; i >= 0; i--)
            queue[i].BringToFront();
    }

    private void JoinQueue() => queuedSince = App.Current.Clock.Time;

    private bool IsNthFromTop(int n) => Parent is { } road && road.Children[road.Children.Count - 1 - n] == this;

    /// <summary>The stock house's queue runs back up the road to the right, the deal house's to the left.</summary>
    private float PlaceInQueue(List<Transporter> atStock, List<Transporter> atDealer)
    {
        var stagger = Stagger[workerId % Stagger.Length];
        var share = Math.Clamp((originX - X) / (originX - destinationX), 0, 1);
        return leg switch
        {
            Leg.Loading => atStock.IndexOf(this) * QueueGap,
            Leg.Unloading => -atDealer.IndexOf(this) * QueueGap,

            // On the way it drifts towards its place in the queue that it will join.
            Leg.ToStock => stagger + (atStock.IndexOf(this) * QueueGap - stagger) * share,
            Leg.ToDealer => stagger + (-atDealer.IndexOf(this) * QueueGap - stagger) * (1 - share),
            _ => stagger,
        };
    }
}
