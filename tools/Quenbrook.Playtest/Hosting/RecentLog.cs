using Microsoft.Extensions.Logging;

namespace Quenbrook.Playtest;

/// <summary>Keeps the latest lines of the game's log for a test to read, and passes each on to <paramref name="next"/>.</summary>
public sealed class RecentLog(ILogger? next) : ILogger
{
    private const int Capacity = 1000;

    private readonly Queue<string> lines = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        next?.Log(logLevel, eventId, state, exception, formatter);
        lock (lines)
        {
            if (lines.Count == Capacity)
                lines.Dequeue();
            lines.Enqueue($"{formatter(state, exception)} {exception}".TrimEnd());
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
