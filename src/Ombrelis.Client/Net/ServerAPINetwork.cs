namespace Ombrelis.Net;

/// <summary>Logs the player in, and is the game's gateway to its server.</summary>
[Unbuilt]
public sealed class ServerAPINetwork : MonoSingleton<ServerAPINetwork>
{
    public bool LoginAPISuccess { get; set; }
}
