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
    /// <param name="reportFailure">Where a start that threw is written; the device's error log when absent.</param>
    public bool Open(NetClient client, bool overTcp = false, Action<string>? reportFailure = null)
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
            var line = string.Format(CultureInfo.InvariantCulture, "Connection fail, {0}", error.Message);
            if (reportFailure is null)
                Log.Error(line, error);
            else
                reportFailure(line);
            return false;
        }
    }
}
