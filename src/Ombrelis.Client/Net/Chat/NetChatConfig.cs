namespace Ombrelis.Net;

/// <summary>Which chat server this build talks to.</summary>
public sealed class NetChatConfig : ConnectionConfig<NetChatConfig>
{
    /// <summary>The server list is used for <see cref="ServerType.DEV"/> and <see cref="ServerType.LIVE"/>.</summary>
    public ServerType serverType = ServerType.LIVE;

    public ServerEnvironment serverEnv = ServerEnvironment.REAL;

    public enum ServerType
    {
        LOCAL,
        DEV,
        LIVE,
        CUSTOM,
    }

    public enum ServerEnvironment
    {
        DEV,
        REAL,
    }

    public bool IsDevMode => serverEnv == ServerEnvironment.DEV;
}
