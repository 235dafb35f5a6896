using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quenbrook.Platform.Storage;

/// <summary>The game's log in the data folder. Each line is written at once, so a crash loses none.</summary>
public sealed class LogFile(string folder, TimeProvider clock) : ILogger
{
    private readonly Lock gate = new();

    public string FilePath { get; } = Path.Combine(folder, "game.log");

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var time = clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture);
        var line = $"{time} {logLevel}: {formatter(state, exception)}\n{exception}".TrimEnd();
        lock (gate)
            BoundedLog.Append(FilePath, line);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
