/*
 * Turns structured log calls into finished text: Log formats what passes the least level and hands
 * it to Write, where a subclass decides where the line goes.
 */
using Microsoft.Extensions.Logging;

namespace Ombrelis;

/// <summary>A logger that deals in finished lines and has no scopes.</summary>
public abstract class LineLogger(LogLevel least = LogLevel.Debug) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // Asked again here because a caller may log without asking first; formatter runs only for
        // kept entries.
        if (IsEnabled(logLevel))
            Write(logLevel, formatter(state, exception), exception);
    }

    protected abstract void Write(LogLevel level, string message, Exception? exception);
}
