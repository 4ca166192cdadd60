using System.Globalization;
using LiteNetLib;

namespace Ombrelis.Net;

/// <summary>The addresses of one server, tried in order until one has answered. From then on that one is kept.</summary>
sealed class ServerRoute(IReadOnlyList<string> _listServerAddress, int _curServerPort, string _curServerSecretKey)
{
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

    /// <summary>False when the attempt could not even begin. Otherwise its outcome comes as an event.</summary>
    public bool Open(NetClient client, bool overTcp = false)
    {
        try
        {
            return overTcp
                ? client.StartTCP(_listServerAddress[_curServerAddressIndex], _curServerPort)
                : client.StartReliableUdp(
                    _listServerAddress[_curServerAddressIndex],
                    _curServerPort,
                    _curServerSecretKey
                );
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Connection fail, {0}", error.Message), error);
            return false;
        }
    }
}
