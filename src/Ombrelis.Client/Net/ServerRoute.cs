using LiteNetLib;

namespace Ombrelis.Net;

/// <summary>The addresses of one server, tried in order until one has answered. From then on that one is kept.</summary>
sealed class ServerRoute(IReadOnlyList<string> _listServerAddress, int _curServerPort, string _curServerSecretKey)
{
    const int LowestLocalPort = 5000;
    const int LocalPorts = 1000;

    int _curServerAddressIndex;

    public bool _hadSuccessfulConnection;

    public static bool IsUnreachable(Disconnection info) =>
        info.Reason is DisconnectReason.ConnectionFailed or DisconnectReason.HostUnreachable;

    public bool TryNextAddress()
    {
        if (_hadSuccessfulConnection || _curServerAddressIndex + 1 >= _listServerAddress.Count)
            return false;
        _curServerAddressIndex++;
        return true;
    }

    /// <summary>Starts the transport on the current address; its outcome comes as an event. A start may throw.</summary>
    /// <returns>The transport's own answer: false when it was already started or made no connection.</returns>
    public bool Open(NetClient client, bool overTcp = false) =>
        overTcp
            ? client.StartTCP(_listServerAddress[_curServerAddressIndex], _curServerPort)
            : client.StartReliableUdp(
                _listServerAddress[_curServerAddressIndex],
                _curServerPort,
                _curServerSecretKey,
                LowestLocalPort + Random.Shared.Next(LocalPorts)
            );
}
