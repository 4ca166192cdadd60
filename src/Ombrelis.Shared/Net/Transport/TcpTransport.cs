using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Share.NetworkV2;

/// <summary>Length-prefixed messages over TCP. Sockets are served in the background and their events queued.</summary>
sealed class TcpTransport(INetEvents events) : INetTransport
{
    const int MaxEventsPerPoll = 100;

    // Bounded, so that a peer that sends faster than we poll is slowed down instead of filling memory.
    readonly Channel<Action<INetEvents>> queue = Channel.CreateBounded<Action<INetEvents>>(10 * MaxEventsPerPoll);
    readonly CancellationTokenSource stopping = new();
    TcpListener? listener;

    public INetPeer Connect(string address, int port, string key, int localPort) =>
        Serve(new Socket(SocketType.Stream, ProtocolType.Tcp), new DnsEndPoint(address, port));

    public int Listen(IPAddress address, int port, string key)
    {
        listener = new TcpListener(address, port);
        listener.Start();
        _ = AcceptAsync(listener);
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public void Poll()
    {
        for (var handled = 0; handled < MaxEventsPerPoll; handled++)
        {
            if (stopping.IsCancellationRequested || !queue.Reader.TryRead(out var deliver))
                return;
            deliver(events);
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
        var peer = new TcpPeer(socket, remote, queue.Writer, stopping.Token);
        Task.Run(peer.RunAsync);
        return peer;
    }
}
