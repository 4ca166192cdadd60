using Microsoft.Extensions.Logging;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Ombrelis.Client.Tests;

/// <summary>A log that keeps every line written to it, from any thread, for a test to read.</summary>
sealed class WrittenLines : ILogger
{
    public List<string> Written { get; } = [];

    /// <summary>The lines at the level each was written.</summary>
    public List<(LogLevel Level, string Line)> Leveled { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        lock (Written)
        {
            Written.Add(formatter(state, exception));
            Leveled.Add((logLevel, formatter(state, exception)));
        }
    }
}
