namespace Quenbrook.Platform.Animation;

/// <summary>An iterator that runs at once up to its first wait, and from each wait to the next as time passes.</summary>
public sealed class Routine : Activity
{
    // A second is sixty steps, although sixty single-precision steps do not add up to exactly one.
    private const double Tolerance = 1e-4;

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double secondsLeft;

    internal Routine(Node owner, IEnumerator<Wait> steps) : base(owner)
    {
        this.steps = steps;
        Start();
        if (IsRunning)
            Resume();
    }

    private protected override void Advance(float deltaTime)
    {
        secondsLeft -= deltaTime;
        if (secondsLeft < Tolerance && wait.Activity?.IsRunning != true && wait.Condition?.Invoke() != false)
            Resume();
    }

    private void Resume()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        secondsLeft = wait.Duration;
    }
}
