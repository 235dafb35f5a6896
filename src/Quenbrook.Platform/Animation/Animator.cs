namespace Quenbrook.Platform.Animation;

/// <summary>Plays a node's clips, one at a time. While the node is not shown, only a clip's first and last pose are applied.</summary>
public sealed class Animator(Node owner) : Activity(owner)
{
    private readonly List<Clip> clips = [];
    private Queue<Clip>? queued;
    private Clip? current;
    private float time;

    /// <summary>Raised with a clip's name when it has played to its end.</summary>
    public event Action<string>? Ended;

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    public Clip this[string name] => Find(name) ?? throw new KeyNotFoundException($"{Owner.Name} has no clip \"{name}\".");

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => IsRunning && current?.Name == name;

    /// <summary>Adds the clip, in place of any with the same name.</summary>
    public Animator Add(Clip clip)
    {
        if (Find(clip.Name) is { } old)
            clips.Remove(old);
        clips.Add(clip);
        return this;
    }

    /// <summary>Plays the clip from that many seconds in, and forgets what was queued.</summary>
    public Animator Play(string name, float startAt = 0)
    {
        queued?.Clear();
        Begin(this[name], startAt);
        return this;
    }

    public Animator Play(Clip clip, float startAt = 0) => Add(clip).Play(clip.Name, startAt);

    /// <summary>Plays the clip after those that are playing or waiting.</summary>
    public void Queue(string name)
    {
        if (IsRunning)
            (queued ??= new Queue<Clip>()).Enqueue(this[name]);
        else
            Play(name);
    }

    public override void Stop()
    {
        queued?.Clear();
        base.Stop();
    }

    /// <summary>Stops on the last pose of the clip that is playing.</summary>
    public void Finish()
    {
        if (IsRunning)
            current?.Pose(current.Length);
        Stop();
    }

    private protected override void Advance(float deltaTime)
    {
        if (current is not { } clip)
            return;

        time += deltaTime * Speed * clip.Speed;
        if (clip.Loops && time >= clip.Length)
            time = clip.Length > 0 ? time % clip.Length : 0;

        if (clip.Loops || time < clip.Length - 1e-5f)
        {
            if (Owner.IsShown)
                clip.Pose(time);
            return;
        }

        clip.Pose(clip.Length);
        if (queued is { Count: > 0 })
            Begin(queued.Dequeue(), 0);
        else
            Stop();
        Ended?.Invoke(clip.Name);
    }

    private void Begin(Clip clip, float startAt)
    {
        current = clip;
        time = startAt;
        clip.Pose(time);
        Start();
    }

    private Clip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }
}
