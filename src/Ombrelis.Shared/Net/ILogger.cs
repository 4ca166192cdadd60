namespace Share.NetworkV2.Utils;

/// <summary>Where a host that shares the network code wants its log lines; the game installs none.</summary>
public interface ILogger
{
    void WriteNet(DebuggerLevel level, string text, object?[] args);
}
