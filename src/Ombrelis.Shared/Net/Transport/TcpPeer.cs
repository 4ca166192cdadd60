using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using LiteNetLib;

namespace Share.NetworkV2;

/// <summary>One TCP connection. A message is a big-endian length, then a frame padded with zeros.</summary>
sealed class TcpPeer(
    Socket socket,
    EndPoint remote,
    ChannelWriter<Action<INetEvents>> events,
    CancellationToken transportStopping
) : INetPeer
{
    public const int MaxMessageSize = 32768;

    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(2);

    readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>();
    readonly CancellationTokenSource closing = new();
    volatile bool open;
    volatile bool closedHere;

    public bool IsConnected => open && !closedHere && !transportStopping.IsCancellationRequested;

    public string Address => remote.ToString() ?? "";

    public void Send(ReadOnlySpan<byte> frame)
    {
        if (frame.Length > MaxMessageSize)
        {
            SharedLog.Error($"A TCP message of {frame.Length} bytes was not sent: the limit is {MaxMessageSize}.");
            return;
        }
        var size = FrameWriter.CapacityFor(frame.Length);
        var message = new byte[sizeof(int) + size];
        BinaryPrimitives.WriteInt32BigEndian(message, size);
        frame.CopyTo(message.AsSpan(sizeof(int)));
        outbox.Writer.TryWrite(message);
    }

    public void Disconnect(ReadOnlySpan<byte> payload)
    {
        closedHere = true;
        // What was sent before still goes out, unless the other side has stopped reading.
        if (outbox.Writer.TryComplete())
            closing.CancelAfter(ClosingGrace);
    }

    public async Task RunAsync()
    {
        using var stopLink = transportStopping.Register(closing.Cancel);
        var reason = DisconnectReason.ConnectionFailed;
        try
        {
            if (!socket.Connected)
                await socket.ConnectAsync(remote, closing.Token);
            reason = DisconnectReason.RemoteConnectionClose;
            await ExchangeAsync();
        }
        catch (Exception error) when (error is SocketException or IOException or OperationCanceledException)
        {
            // However the connection ended, the owner hears of it below.
        }
        finally
        {
            Close();
            var info = new Disconnection(closedHere ? DisconnectReason.DisconnectPeerCalled : reason);
            await events.WriteAsync(owner => owner.OnDisconnected(this, info), transportStopping);
        }
    }

    async Task ExchangeAsync()
    {
        socket.NoDelay = true;
        await using var stream = new NetworkStream(socket);
        open = true;
        await events.WriteAsync(owner => owner.OnConnected(this), closing.Token);
        Task[] directions = [ReceiveAsync(stream), SendAsync(stream)];
        await Task.WhenAny(directions);
        await closing.CancelAsync();
        await Task.WhenAll(directions);
    }

    async Task ReceiveAsync(NetworkStream stream)
    {
        var prefix = new byte[sizeof(int)];
        while (true)
        {
            await stream.ReadExactlyAsync(prefix, closing.Token);
            var size = BinaryPrimitives.ReadInt32BigEndian(prefix);
            if (size is <= 0 or > MaxMessageSize)
            {
                SharedLog.Warning($"Dropped {Address}, which announced a TCP message of {size} bytes.");
                return;
            }
            var message = new byte[size];
            await stream.ReadExactlyAsync(message, closing.Token);
            await events.WriteAsync(owner => owner.OnReceived(this, new FrameReader(message)), closing.Token);
        }
    }

    async Task SendAsync(NetworkStream stream)
    {
        await foreach (var message in outbox.Reader.ReadAllAsync(closing.Token))
            await stream.WriteAsync(message, closing.Token);
    }

    void Close()
    {
        open = false;
        socket.Dispose();
        outbox.Writer.TryComplete();
    }
}
