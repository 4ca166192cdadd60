using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Ombrelis.Core;

/// <summary>Where the code that client and server share reports. The host supplies the logger.</summary>
public static class SharedLog
{
    public static ILogger Logger { get; set; } = NullLogger.Instance;

    public static void Trace(string message) => Write(LogLevel.Trace, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>
    /// Logs, as a warning, that what a client reported of a fight differs from the server's own fight of the same
    /// begin, and tells <see cref="Differed"/>.
    /// </summary>
    public static void Difference(string message)
    {
        Write(LogLevel.Warning, message, null);
        Differed?.Invoke(message);
    }

    /// <summary>Hears every difference logged between a client's fight and the server's: a tool fails its run on one.</summary>
    public static event Action<string>? Differed;

    static void Write(LogLevel level, string message, Exception? exception) =>
        Logger.Log(level, default, message, exception, static (text, _) => text);
}
