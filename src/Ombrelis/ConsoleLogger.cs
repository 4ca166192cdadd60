using Microsoft.Extensions.Logging;

namespace Ombrelis;

/// <summary>Writes the log to the standard error stream.</summary>
public sealed class ConsoleLogger(LogLevel least) : LineLogger(least)
{
    protected override void Write(LogLevel level, string message, Exception? exception) =>
        Console.Error.WriteLine($"{Label(level, message)}: {message}{(exception is null ? "" : $"\n{exception}")}");

    // A line the game writes as an error on an ordinary path by design is told apart, so that a watcher of the log can
    // tell it from a fault.
    static string Label(LogLevel level, string message) =>
        level switch
        {
            >= LogLevel.Error when Engine.Log.IsOrdinary(message) => "error (ordinary)",
            >= LogLevel.Error => "error",
            LogLevel.Warning => "warning",
            LogLevel.Information => "info",
            _ => "debug",
        };
}
