namespace Share.PlayFabShare.Models;

/// <summary>The published list of servers, read before connecting.</summary>
public sealed class TitleDataServers
{
    /// <summary>How many logical servers are offered.</summary>
    public int suggest;
    public string? globalMaintenanceContent;

    public List<TitleDataGlobalAccelServer>? entryAccelerator;

    public List<TitleDataServer>? Servers;

    public List<TitleDataServerChat>? Chat;

    public bool requireUpdateVersion;

    public bool lockAds;
}

/// <summary>An accelerated entry point for one build.</summary>
public sealed class TitleDataGlobalAccelServer
{
    public string? version;

    public string? host;
}

/// <summary>Where one game server listens.</summary>
public sealed class TitleDataServer
{
    public string? version;

    public string? name;

    public bool isMaintenance;
    public DateTime finishedMaintenanceAt;

    public string? ip;

    public string? ipv6;

    public int port;

    public string? continentCode;

    public bool tcp;

    /// <summary>Players online.</summary>
    public int ccu;

    public int id;
}

/// <summary>Where the chat server listens.</summary>
public sealed class TitleDataServerChat
{
    public string[]? ips;

    public int port;
}

/// <summary>A logical server as the server choice lists it.</summary>
public sealed class TitleServerInfo
{
    public int server;
    public string? name;
    public bool isMaintenance;
}
