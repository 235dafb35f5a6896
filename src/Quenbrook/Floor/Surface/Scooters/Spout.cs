namespace Quenbrook.Floor.Surface.Scooters;

/// <summary>The end of the stock house's pipe, which gulps for every head it lets fall.</summary>
internal sealed class Spout : Node
{
    private const string GulpClip = "scale_pipe_end";

    public Spout()
    {
        var pipeEnd = Add(new Picture("Sprites/surface/pipe_end"));
        Animator.Add(new Clip(GulpClip).ScaleX(pipeEnd, (0, 1), (0.1f, 1.1f), (0.2f, 0.9f), (0.3f, 1)));
    }

    /// <summary>Adds a picture behind the pipe's end, for one scooter to show its falling heads with.</summary>
    public Picture AddFallingHead()
    {
        var head = Add(new Picture { Name = "HeadAnimation", Zoom = 0.5f, Alpha = 0 });
        head.SiblingIndex = 0;
        return head;
    }

    public void Gulp() => Animator.Play(GulpClip);
}
