using System.Net;
using System.Net.Sockets;

namespace Share.NetworkV2;

/// <summary>
/// Length-prefixed messages over TCP. Sockets are served in the background; each connection's events wait in its own
/// queue, and a poll hears the connections in turn, a few events of each a round, so that one that floods the server
/// delays only itself.
/// </summary>
/// <param name="largestIncoming">A peer that announces a longer message is dropped.</param>
sealed class TcpTransport(INetEvents events, int largestIncoming = TcpPeer.LargestMessage) : INetTransport
{
    const int MaxEventsPerPoll = 100;

    // What one connection is heard of in a round of a poll, before the next connection's turn.
    const int EventsPerTurn = 4;

    readonly CancellationTokenSource stopping = new();

    // Connections in the order they are heard; the first is heard first at the next poll.
    readonly LinkedList<TcpPeer> peers = new();
    readonly Lock joining = new();
    readonly List<TcpPeer> joined = [];
    TcpListener? listener;

    /// <summary>The local address a client's connections call from; none lets the system choose.</summary>
    public IPAddress? From { get; init; }

    public INetPeer Connect(string address, int port, string key, int localPort)
    {
        if (From is not { } from)
            return Serve(new Socket(SocketType.Stream, ProtocolType.Tcp), new DnsEndPoint(address, port));
        Socket socket = new(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        return Serve(socket, new DnsEndPoint(address, port, from.AddressFamily));
    }

    public int Listen(IPAddress address, int port, string key)
    {
        listener = new TcpListener(address, port);
        listener.Start();
        _ = AcceptAsync(listener);
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public void Poll()
    {
        lock (joining)
        {
            foreach (var peer in joined)
                peers.AddLast(peer);
            joined.Clear();
        }
        var handled = 0;
        var heardAny = true;
        while (heardAny && handled < MaxEventsPerPoll && !stopping.IsCancellationRequested)
        {
            heardAny = false;
            for (var node = peers.First; node is not null && handled < MaxEventsPerPoll; )
            {
                var next = node.Next;
                var queue = node.Value.Events;
                for (var turn = 0; turn < EventsPerTurn && handled < MaxEventsPerPoll; turn++)
                {
                    if (stopping.IsCancellationRequested || !queue.TryRead(out var deliver))
                        break;
                    deliver(events);
                    (handled, heardAny) = (handled + 1, true);
                }
                if (queue.Completion.IsCompleted)
                    peers.Remove(node);
                node = next;
            }
        }
        // The one heard first this time goes last next time.
        if (peers.First is { } first && peers.Count > 1)
        {
            peers.RemoveFirst();
            peers.AddLast(first);
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener?.Dispose();
    }

    async Task AcceptAsync(TcpListener source)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var socket = await source.AcceptSocketAsync(stopping.Token).ConfigureAwait(false);
                Serve(socket, socket.RemoteEndPoint!);
            }
            catch (SocketException error) when (!stopping.IsCancellationRequested)
            {
                SharedLog.Warning($"Could not accept a TCP client: {error.SocketErrorCode}");
            }
        }
    }

    TcpPeer Serve(Socket socket, EndPoint remote)
    {
        var peer = new TcpPeer(socket, remote, largestIncoming, stopping.Token);
        lock (joining)
            joined.Add(peer);
        Task.Run(peer.RunAsync);
        return peer;
    }
}
