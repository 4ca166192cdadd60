using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The published list of servers, read before connecting.</summary>
public sealed class TitleDataServers
{
    /// <summary>How many logical servers are offered.</summary>
    public int suggest;
    public string? globalMaintenanceContent;

    [JsonProperty("accelGlobal")]
    public List<TitleDataGlobalAccelServer>? entryAccelerator;

    [JsonProperty("servers")]
    public List<TitleDataServer>? Servers;

    [JsonProperty("chat")]
    public List<TitleDataServerChat>? Chat;

    [JsonProperty("requireUpdate")]
    public bool requireUpdateVersion;

    [JsonProperty("lockads")]
    public bool lockAds;
}

/// <summary>An accelerated entry point for one build.</summary>
public sealed class TitleDataGlobalAccelServer
{
    [JsonProperty("v")]
    public string? version;

    [JsonProperty("h")]
    public string? host;
}

/// <summary>Where one game server listens.</summary>
[Serializable]
public sealed class TitleDataServer
{
    [JsonProperty("v")]
    public string? version;

    [JsonProperty("n")]
    public string? name;

    public bool isMaintenance;
    public DateTime finishedMaintenanceAt;

    [JsonProperty("i")]
    public string? ip;

    [JsonProperty("i6")]
    public string? ipv6;

    [JsonProperty("p")]
    public int port;

    [JsonProperty("c")]
    public string? continentCode;

    public bool tcp;

    /// <summary>Players online.</summary>
    [JsonProperty("o")]
    public int ccu;

    /// <summary>Assigned by the client.</summary>
    [JsonIgnore]
    public int id;
}

/// <summary>Where the chat server listens.</summary>
public sealed class TitleDataServerChat
{
    public string[]? ips;

    [JsonProperty("p")]
    public int port;
}

/// <summary>A logical server as the server choice lists it.</summary>
public sealed class TitleServerInfo
{
    public int server;
    public string? name;
    public bool isMaintenance;
}
