namespace Ombrelis.Backend;

/// <summary>
/// All that a client needs to reach its servers. The addresses of the API and the chat come from the server list in
/// the backend's title data.
/// </summary>
/// <param name="ConnectionKey">What reliable UDP presents when it connects.</param>
public sealed record ServerAccess(IHttpTransport Http, INetwork Network, string ConnectionKey)
{
    /// <summary>The title data key under which the local server lists itself.</summary>
    public const string ServerListKey = "RELEASE_SERVERS_LOCAL";

    /// <summary>The build that the server list's entries serve. Raise it when old clients can no longer play.</summary>
    public const string BuildVersion = "1";

    /// <summary>Set by the host before the game starts.</summary>
    public static ServerAccess? Current { get; set; }

    public override string ToString() => nameof(ServerAccess);
}
