using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using LiteNetLib;

namespace Share.NetworkV2;

/// <summary>
/// One TCP connection. A message is a big-endian length, then a frame padded with zeros. Its events wait in a queue of
/// its own, which the transport drains in turn with the other connections' queues, so that a peer that floods the
/// transport fills only its own queue and then waits, its socket unread, while the others are still heard.
/// </summary>
sealed class TcpPeer(Socket socket, EndPoint remote, int largestIncoming, CancellationToken transportStopping)
    : INetPeer
{
    /// <summary>
    /// The largest message a frame writer can fill: its buffer doubles from 64 bytes, and the next doubling would pass
    /// what a 32-bit length can announce.
    /// </summary>
    public const int LargestMessage = 1 << 30;

    /// <summary>A message is read into a buffer that grows as its bytes come, never on the word of its length alone.</summary>
    const int FirstReadSize = 64 << 10;

    /// <summary>How many of its events a connection may have waiting before its socket is left unread.</summary>
    const int WaitingEvents = 256;

    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(2);

    readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>();
    readonly Channel<Action<INetEvents>> events = Channel.CreateBounded<Action<INetEvents>>(
        new BoundedChannelOptions(WaitingEvents) { SingleReader = true }
    );
    readonly CancellationTokenSource closing = new();
    volatile bool open;
    volatile bool closedHere;

    public bool IsConnected => open && !closedHere && !transportStopping.IsCancellationRequested;

    public string Address => remote.ToString() ?? "";

    /// <summary>What the connection has reported and the owner has yet to hear; completed after its disconnection.</summary>
    public ChannelReader<Action<INetEvents>> Events => events.Reader;

    public void Send(ReadOnlySpan<byte> frame)
    {
        if (frame.Length > LargestMessage)
        {
            SharedLog.Error($"A TCP message of {frame.Length} bytes was not sent: the limit is {LargestMessage}.");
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
            try
            {
                await events.Writer.WriteAsync(owner => owner.OnDisconnected(this, info), transportStopping);
            }
            catch (OperationCanceledException)
            {
                // The transport has stopped: nobody is left to hear it.
            }
            events.Writer.TryComplete();
        }
    }

    async Task ExchangeAsync()
    {
        socket.NoDelay = true;
        await using var stream = new NetworkStream(socket);
        open = true;
        await events.Writer.WriteAsync(owner => owner.OnConnected(this), closing.Token);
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
            if (size <= 0 || size > largestIncoming)
            {
                SharedLog.Warning($"Dropped {Address}, which announced a TCP message of {size} bytes.");
                return;
            }
            var message = await ReadMessageAsync(stream, size);
            await events.Writer.WriteAsync(owner => owner.OnReceived(this, new FrameReader(message)), closing.Token);
        }
    }

    /// <summary>Reads a whole message, growing its buffer as the bytes come in.</summary>
    async Task<byte[]> ReadMessageAsync(NetworkStream stream, int size)
    {
        var message = new byte[Math.Min(size, FirstReadSize)];
        var read = 0;
        while (true)
        {
            await stream.ReadExactlyAsync(message.AsMemory(read), closing.Token);
            read = message.Length;
            if (read == size)
                return message;
            Array.Resize(ref message, (int)Math.Min(size, 2L * read));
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
