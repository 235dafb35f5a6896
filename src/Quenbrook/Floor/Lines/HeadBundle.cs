/*
 * Sends four pictures along one arc, from the point (140, 20) to the origin, for about as long as
 * the caller asks. Launch ends an earlier run before it starts the Pour routine, so two runs never
 * share the one clip and the Active flag.
 */
namespace Quenbrook.Floor.Lines;

/// <summary>The stream of heads that pours from the box into the elevator, which waits at its origin.</summary>
internal sealed class HeadBundle : Node
{
    private const string ClipName = "BoxToElevator";
    private const float ClipSeconds = 0.28f;
    private const float DelaySeconds = 0.33f;
    private const int HeadCount = 4;

    private readonly Picture[] heads = new Picture[HeadCount];
    private Routine? pouring;

    public HeadBundle()
    {
        Active = false;
        var clip = new Clip(ClipName).Looping();
        for (var i = 0; i < HeadCount; i++)
        {
            // Each head ends where the next began, so the clip repeats without a seam.
            heads[i] = Add(new Picture { Size = new Vector2(44) });
            // Each head covers a quarter of the arc per repeat: head 1 goes from 0.25 to 0.5.
            clip.Track(heads[i], PlaceOnArc, (0, i / (float)HeadCount), (ClipSeconds, (i + 1f) / HeadCount, Ease.Linear));
        }

        Animator.Add(clip);
    }

    public void Launch(Sprite? strain, float duration)
    {
        foreach (var head in heads)
            head.Sprite = strain;
        Stop();
        // The cast drops the fraction: 1 second gives 3 repeats, or 0.84 seconds of heads after
        // the delay, and less than 0.28 gives none.
        pouring = this.StartRoutine(Pour((int)(duration / ClipSeconds)));
    }

    public void Stop()
    {
        pouring?.Stop();
        Hide();
    }

    private static void PlaceOnArc(Node head, float along)
    {
        head.Position = new Vector2(140 * (1 - along), 20 * (1 - along) + 62 * MathF.Sin(along * MathF.PI));
        head.Rotation = 200 * along;
        // Heads grow over the first sixth of the path and shrink over the last, so none pops in or
        // out.
        head.Zoom = Math.Min(1, 6 * Math.Min(along, 1 - along));
    }

    private IEnumerator<Wait> Pour(int repeats)
    {
        yield return Wait.Seconds(DelaySeconds);
        Active = repeats > 0;
        Animator.Play(ClipName);
        yield return Wait.Seconds(repeats * ClipSeconds);
        Hide();
    }

    private void Hide()
    {
        Animator.Stop();
        Active = false;
    }
}
