using Microsoft.Extensions.Logging;

namespace Ombrelis;

/// <summary>Writes the log to the standard error stream.</summary>
public sealed class ConsoleLogger(LogLevel least) : LineLogger(least)
{
    protected override void Write(LogLevel level, string message, Exception? exception) =>
        Console.Error.WriteLine($"{Label(level)}: {message}{(exception is null ? "" : $"\n{exception}")}");

    static string Label(LogLevel level) =>
        level switch
        {
            >= LogLevel.Error => "error",
            LogLevel.Warning => "warning",
            LogLevel.Information => "info",
            _ => "debug",
        };
}
