using System.Runtime.InteropServices;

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

    // Those standing come first, in the order in which they began; those on their way join the end, in the order in
    // which they will arrive. The worker id settles ties, so the order never flickers.
    // Sorting spans with these, rather than lists with a comparer, allocates nothing.
    private static readonly Comparison<Transporter> FirstToStand =
        (a, b) => (a.queuedSince, a.workerId).CompareTo((b.queuedSince, b.workerId));
    private static readonly Comparison<Transporter> NearestToStock = (a, b) => (a.X, a.workerId).CompareTo((b.X, b.workerId));
    private static readonly Comparison<Transporter> NearestToDealer = (a, b) => (-a.X, a.workerId).CompareTo((-b.X, b.workerId));

    /// <summary>When it began to load or unload, which orders the queue.</summary>
    private double queuedSince;

    private void JoinQueue() => queuedSince = App.Current.Clock.Time;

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

    /// <summary>The two queues of one road, rebuilt every frame in lists that are kept, so that a frame allocates nothing.</summary>
    internal sealed class Queues
    {
        private readonly List<Transporter> atStock = [];
        private readonly List<Transporter> atDealer = [];

        /// <summary>Places the pictures of the scooters that stand at one house together as a queue, the first in front.</summary>
        public void LineUp(IReadOnlyList<Transporter> scooters, float deltaTime)
        {
            Fill(atStock, scooters, Leg.Loading, Leg.ToStock, NearestToStock);
            Fill(atDealer, scooters, Leg.Unloading, Leg.ToDealer, NearestToDealer);
            var follow = 1 - MathF.Exp(-QueueCatchUp * deltaTime);
            foreach (var scooter in scooters)
            {
                var picture = scooter.visualTransporter;
                picture.X += (scooter.PlaceInQueue(atStock, atDealer) - picture.X) * follow;

                // The load and the work gauge belong to the rider, so they stand where the picture does.
                (scooter.coinGroup.X, scooter.gauge.X) = (CoinPlateX + picture.X, picture.X);
            }

            DrawFrontOnTop(atDealer);
            DrawFrontOnTop(atStock);
        }

        private static void Fill(
            List<Transporter> queue, IReadOnlyList<Transporter> scooters, Leg standing, Leg coming, Comparison<Transporter> arrival)
        {
            queue.Clear();
            foreach (var scooter in scooters)
            {
                if (scooter.leg == standing)
                    queue.Add(scooter);
            }

            int waiting = queue.Count;
            CollectionsMarshal.AsSpan(queue).Sort(FirstToStand);
            foreach (var scooter in scooters)
            {
                if (scooter.leg == coming)
                    queue.Add(scooter);
            }

            CollectionsMarshal.AsSpan(queue)[waiting..].Sort(arrival);
        }

        // Each queue is ordered among its own scooters only, so the two never undo each other's order frame after frame.
        private static void DrawFrontOnTop(List<Transporter> queue)
        {
            for (var i = 1; i < queue.Count; i++)
            {
                if (queue[i].SiblingIndex > queue[i - 1].SiblingIndex)
                {
                    for (var back = queue.Count - 1; back >= 0; back--)
                        queue[back].BringToFront();
                    return;
                }
            }
        }
    }
}
