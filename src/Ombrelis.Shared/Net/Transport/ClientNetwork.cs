namespace Share.NetworkV2;

/// <summary>
/// Where the game's own connections are made: on the network its host names, so that a run in memory meets its server
/// there, or else on real sockets.
/// </summary>
static class ClientNetwork
{
    public static INetwork Current => ServerAccess.Current?.Network ?? SocketNetwork.Instance;
}
