using System.Net;

namespace Ombrelis.Server;

/// <summary>A <see cref="ScriptedClient"/>'s connection to the API or to the chat.</summary>
public sealed class ScriptedLink : INetEvents, IDisposable
{
    readonly ScriptedClient client;
    readonly INetTransport transport;
    readonly NetPlayer sender;
    readonly Dictionary<int, (INetDataHeader Header, byte[] Body)> answers = [];
    readonly List<(INetDataHeader Header, byte[] Body)> pushes = [];
    int lastRequestId;
    bool answered;

    /// <param name="key">Null for TCP, which has none.</param>
    /// <param name="from">Where the server sees it come from: on a network in memory, or this machine's address a TCP link calls from.</param>
    internal ScriptedLink(
        ScriptedClient client,
        INetwork network,
        string address,
        int port,
        string? key,
        IPAddress? from = null
    )
    {
        this.client = client;
        transport =
            from is null ? (key is null ? network.CreateTcp(this) : network.CreateReliableUdp(this))
            : network is MemoryNetwork memory ? memory.CreateFrom(from, this)
            : network is SocketNetwork sockets && key is null ? sockets.CreateTcpFrom(from, this)
            : throw new InvalidOperationException(
                "Only a network in memory or TCP lets a client say where it calls from."
            );
        Peer = transport.Connect(address, port, key ?? "") ?? throw new IOException($"Cannot connect to {address}.");
        sender = new("", Peer, null);
    }

    public INetPeer Peer { get; }

    /// <summary>While set, the request ids of the answers in the order they came.</summary>
    public List<int>? Arrivals { get; set; }
    public bool HasOpened { get; private set; }
    public Disconnection? Closed { get; private set; }

    /// <summary>
    /// Whether the server turned the link away as one it did not know, before it answered anything on it. Reliable UDP
    /// answers a new link's handshake a moment before it takes the link in, and a server whose thread is held up in
    /// that moment hears the link's first frame as a stranger's: the link was never served.
    /// </summary>
    public bool WasTurnedAway => Closed?.Reason == LiteNetLib.DisconnectReason.PeerNotFound && !answered;

    public string? Token
    {
        get => sender.Token;
        set => sender.Token = value;
    }

    /// <summary>The <see cref="KickReason"/> that came with the disconnection, if any did.</summary>
    public int? KickedFor =>
        Closed is { Payload: { IsEmpty: false } payload }
            ? new FrameReader(payload).ReadBody<KickReason>().reason
            : null;

    /// <summary>The answer, whatever its error code. A lost connection gives INTERNAL_NETWORK_ERROR.</summary>
    public TResponse Try<TResponse>(INetRequest<TResponse> request)
        where TResponse : INetData, INetResponse
    {
        var id = request.Header.RequestId = ++lastRequestId;
        sender.Send((INetData)request);
        client.WaitUntil(() => answers.ContainsKey(id) || Closed is not null);
        return answers.Remove(id, out var answer)
            ? Decode<TResponse>(answer)
            : WireCodec.Bare<TResponse>(new ResponseHeader(request.Header, INTERNAL_NETWORK_ERROR));
    }

    public int ErrorOf<TResponse>(INetRequest<TResponse> request)
        where TResponse : INetData, INetResponse => ErrorOf(Try(request));

    public static int ErrorOf(INetData response) => ((ResponseHeader)response.Header).Error;

    /// <summary>The answer to a request that has to succeed.</summary>
    public TResponse Ask<TResponse>(INetRequest<TResponse> request)
        where TResponse : INetData, INetResponse
    {
        var response = Try(request);
        return ErrorOf(response) is not SUCCESSFUL and var error
            ? throw new InvalidOperationException($"{request.GetType().Name} was refused with error {error}.")
            : response;
    }

    /// <summary>Sends the request without waiting, and gives the id that its answer comes back with.</summary>
    public int Send(INetData request)
    {
        var id = request.Header.RequestId = ++lastRequestId;
        sender.Send(request);
        return id;
    }

    /// <summary>Whether the answer to the request sent with that id has come, which it then forgets.</summary>
    public bool TakeAnswer(int id) => answers.Remove(id);

    /// <summary>The answer to the request sent with that id, once it has come, which it then forgets; null before.</summary>
    public TResponse? TakeAnswer<TResponse>(int id)
        where TResponse : INetData, INetResponse =>
        answers.Remove(id, out var answer) ? Decode<TResponse>(answer) : null;

    /// <summary>Sends a message, or a request that the game sends without waiting and that has no answer.</summary>
    public void Tell(INetData record) => sender.Send(record);

    /// <summary>The pushes of one command that have arrived since the last call.</summary>
    public List<T> Take<T>(int command)
        where T : INetData
    {
        transport.Poll();
        var taken = pushes.FindAll(push => push.Header.NetCommand == command);
        pushes.RemoveAll(push => push.Header.NetCommand == command);
        return taken.ConvertAll(Decode<T>);
    }

    public void Poll() => transport.Poll();

    public void Dispose() => transport.Dispose();

    void INetEvents.OnConnected(INetPeer peer) => HasOpened = true;

    void INetEvents.OnDisconnected(INetPeer peer, Disconnection info) => Closed = info;

    void INetEvents.OnReceived(INetPeer peer, FrameReader message)
    {
        var frame = (Header: message.ReadHeader(), message.ReadBytesWithLength());
        if (frame.Header.NetType == ENetType.RESPONSE)
        {
            answered = true;
            answers[frame.Header.RequestId] = frame;
            Arrivals?.Add(frame.Header.RequestId);
        }
        else
            pushes.Add(frame);
    }

    static T Decode<T>((INetDataHeader Header, byte[] Body) frame)
        where T : INetData
    {
        var record = WireCodec.Decode<T>(frame.Body);
        record.Header = frame.Header;
        return record;
    }
}
