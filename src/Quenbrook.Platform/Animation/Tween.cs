namespace Quenbrook.Platform.Animation;

/// <summary>A gradual change of one value, from whatever it is when the change begins. It eases out unless told otherwise.</summary>
public sealed class Tween : Activity
{
    public const int Forever = int.MaxValue;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? done;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int rounds = 1;
    private bool swings;
    private double time;

    /// <param name="begin">Reads the starting value, and answers what shows a given eased progress.</param>
    internal Tween(Node owner, float duration, Func<Action<float>> begin) : base(owner)
    {
        this.duration = Math.Max(duration, 0);
        this.begin = begin;
        Start();
    }

    internal double Length => delay + (double)duration * rounds;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs that many times; when it <paramref name="swings"/>, every second run goes backwards.</summary>
    public Tween Repeated(int times = Forever, bool swings = false)
    {
        (rounds, this.swings) = (times, swings);
        return this;
    }

    /// <summary>Calls the action at the end, unless the tween is stopped before.</summary>
    public Tween OnDone(Action action)
    {
        done += action;
        return this;
    }

    /// <summary>Shows the moment that many seconds after the start. Answers whether that is the end.</summary>
    internal bool Seek(double seconds)
    {
        if (seconds < delay)
            return false;

        var isOver = seconds >= Length - 1e-4;
        var progress = isOver ? rounds : (seconds - delay) / duration;
        var round = isOver ? rounds - 1 : (int)progress;
        var t = (float)(progress - round);
        (apply ??= begin())(ease.At(swings && round % 2 == 1 ? 1 - t : t));
        if (isOver)
        {
            Stop();
            done?.Invoke();
        }

        return isOver;
    }

    private protected override void Advance(float deltaTime) => Seek(time += deltaTime);
}
