using Microsoft.Extensions.Logging;

namespace Ombrelis;

/// <summary>Passes the reports of code that knows no engine to the engine's log, so that its errors fail a run too.</summary>
sealed class SharedLogBridge : LineLogger
{
    protected override void Write(LogLevel level, string message, Exception? exception)
    {
        if (level >= LogLevel.Error)
            Engine.Log.Error(message, exception);
        else
            Engine.Log.Logger.Log(level, default, message, exception, static (text, _) => text);
    }
}
