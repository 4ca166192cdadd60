using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ombrelis.Engine;

/// <summary>Where the engine and the game report. The host supplies the logger.</summary>
public static class Log
{
    public static ILogger Logger { get; set; } = NullLogger.Instance;

    /// <summary>Lets tests and tools fail a run that the game itself would carry on through.</summary>
    public static event Action<string, Exception?>? ErrorLogged;

    static readonly ConcurrentDictionary<string, byte> ordinary = new(StringComparer.Ordinal);
    static readonly ConcurrentDictionary<(string Start, string End), byte> ordinaryFrames = new();

    /// <summary>
    /// Names error lines that the game writes on its ordinary paths by design: they are logged as errors all the same,
    /// and a headless run allows exactly these lines.
    /// </summary>
    public static void AllowOnOrdinaryPaths(params string[] lines)
    {
        foreach (var line in lines)
            ordinary.TryAdd(line, 0);
    }

    /// <summary>
    /// Names a family of such lines by their fixed start and end, for a line that carries a name of its own between
    /// them.
    /// </summary>
    public static void AllowOnOrdinaryPathsBetween(string start, string end) => ordinaryFrames.TryAdd((start, end), 0);

    /// <summary>Whether the line is one the game writes as an error on an ordinary path.</summary>
    public static bool IsOrdinary(string message) =>
        ordinary.ContainsKey(message) || ordinaryFrames.Keys.Any(frame => Frames(message, frame.Start, frame.End));

    static bool Frames(string message, string start, string end) =>
        message.Length >= start.Length + end.Length
        && message.StartsWith(start, StringComparison.Ordinal)
        && message.EndsWith(end, StringComparison.Ordinal);

    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null)
    {
        Write(LogLevel.Error, message, exception);
        ErrorLogged?.Invoke(message, exception);
    }

    /// <summary>Runs game code from the frame loop: an exception is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error($"{callback!.Method.DeclaringType?.Name}.{callback.Method.Name} failed", exception);
        }
    }

    static void Write(LogLevel level, string message, Exception? exception) =>
        Logger.Log(level, default, message, exception, static (text, _) => text);
}
