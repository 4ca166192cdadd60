using LiteNetLib;

namespace Ombrelis.Net;

/// <summary>The addresses of one server, tried in order until one has answered. From then on that one is kept.</summary>
sealed class ServerRoute(IReadOnlyList<string> addresses, int port, string key)
{
    int index;

    public bool HasConnected { get; set; }

    public static bool IsUnreachable(Disconnection info) =>
        info.Reason is DisconnectReason.ConnectionFailed or DisconnectReason.HostUnreachable;

    public bool TryNextAddress()
    {
        if (HasConnected || index + 1 >= addresses.Count)
            return false;
        index++;
        return true;
    }

    /// <summary>False when the attempt could not even begin. Otherwise its outcome comes as an event.</summary>
    public bool Open(NetClient client, bool overTcp = false)
    {
        try
        {
            return overTcp
                ? client.StartTCP(addresses[index], port)
                : client.StartReliableUdp(addresses[index], port, key);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Error($"Connection fail, {error.Message}", error);
            return false;
        }
    }
}
