using System.Globalization;
using MessagePack;

namespace NetworkV2;

/// <summary>Dispatches one connection's frames: answers by request id, messages by command.</summary>
public sealed class NetRouter<TPlayer>(string name, TimeProvider? clock = null)
    where TPlayer : NetPlayer
{
    static readonly TimeSpan RepeatGuard = TimeSpan.FromSeconds(1);
    static int IDMaker;

    readonly TimeProvider clock = clock ?? TimeProvider.System;
    readonly Dictionary<ulong, Func<INetDataHeader>> _headerConstructors = [];
    readonly Dictionary<int, SubscribeIncomeDelegate> _incomeRequestCallbacks = [];
    readonly Dictionary<int, SubscribeWaitingResponseDelegate> _waitingForResponseCallbacks = [];
    readonly Dictionary<int, DateTimeOffset> requestHandling = [];

    public delegate void SubscribeIncomeDelegate(INetDataHeader header, FrameReader reader, TPlayer player);
    public delegate void SubscribeWaitingResponseDelegate(ResponseHeader header, FrameReader reader, TPlayer player);

    /// <summary>The next request id. It is never 0, which means that no answer is awaited.</summary>
    public static int GenID()
    {
        var id = Interlocked.Increment(ref IDMaker);
        if (id == int.MaxValue)
            Interlocked.Exchange(ref IDMaker, 0);
        return id;
    }

    /// <summary>Handles a command's messages, in place of any earlier subscriber.</summary>
    /// <summary>Frames of a registered header class are read with it; a later registration of the class replaces it.</summary>
    public void RegisterHeader<THeader>(Func<THeader> make)
        where THeader : INetDataHeader => _headerConstructors[HashName.GetHash(typeof(THeader))] = () => make();

    /// <summary>The frame's header; an unregistered class reads as an empty request header, and nothing more is read.</summary>
    public INetDataHeader ReadHeader(FrameReader reader)
    {
        if (_headerConstructors.GetValueOrDefault(reader.ReadUInt64()) is not { } make)
            return new RequestHeader();
        var header = make();
        header.Deserialize(reader);
        return header;
    }

    public void Subscribe<TMessage>(int command, Action<TMessage, TPlayer> onMessage)
        where TMessage : INetData =>
        _incomeRequestCallbacks[command] = (header, reader, player) =>
            onMessage(reader.ReadRecord<TMessage>(header), player);

    /// <summary>Sends a request. It awaits an answer only if given a success, error or final callback.</summary>
    /// <param name="onResponse">Runs first on any answer; with null if it does not decode or a callback throws.</param>
    /// <param name="err">Runs instead of all the others when the same command is still under way.</param>
    public void SendRequest<TResponse>(
        TPlayer player,
        INetRequest<TResponse> request,
        Action<TResponse?, TPlayer>? onResponse = null,
        Action<TResponse, TPlayer>? onSuccess = null,
        Action<TResponse, int>? onError = null,
        Action<TResponse, TPlayer>? onFinally = null,
        Action<int>? err = null
    )
        where TResponse : INetData, INetResponse
    {
        var command = request.Header.NetCommand;
        if (!TryBegin(command))
        {
            err?.Invoke(NetAPIErrorCode.REQUEST_PROCESSING);
            return;
        }
        if (onSuccess is not null || onError is not null || onFinally is not null)
        {
            var callbacks = new Callbacks<TResponse>(onResponse, onSuccess, onError, onFinally);
            request.Header.RequestId = GenID();
            _waitingForResponseCallbacks[request.Header.RequestId] = (header, reader, receiver) =>
            {
                requestHandling.Remove(command);
                callbacks.Answer(header, reader, receiver);
            };
        }
        player.Send((INetData)request, flush: true);
    }

    /// <summary>
    /// For a closed connection: any command may be sent again at once, so that a reconnection's login is never refused.
    /// The handlers still waiting stay, though the answers of requests lost with the connection never come.
    /// </summary>
    public void ReleaseCommands() => requestHandling.Clear();

    public SubscribeIncomeDelegate? GetIncomeRequestCallback(int command) =>
        _incomeRequestCallbacks.GetValueOrDefault(command);

    /// <summary>The handler waiting for the answer with this id, which it no longer waits for once taken.</summary>
    public SubscribeWaitingResponseDelegate? GetWaitingCallback(int requestId) =>
        _waitingForResponseCallbacks.Remove(requestId, out var waiter) ? waiter : null;

    /// <summary>Dispatches the frame of one received message; a frame that fails is logged and dropped.</summary>
    public void ReadAllPackets(FrameReader reader, TPlayer player)
    {
        try
        {
            ReadPacket(reader, player);
        }
        catch (Exception error)
        {
            Debugger.WriteError(error.ToString());
        }
    }

    /// <returns>Whether anything was waiting for the frame.</returns>
    public bool ReadPacket(FrameReader reader, TPlayer player)
    {
        var header = ReadHeader(reader);
        return header is { NetType: ENetType.REQUEST or ENetType.MESSAGE } or { RequestId: 0 }
            ? DeliverMessage(header, reader, player)
            : DeliverAnswer(header, reader, player);
    }

    bool TryBegin(int command)
    {
        var now = clock.GetUtcNow();
        if (requestHandling.TryGetValue(command, out var sentAt) && now - sentAt < RepeatGuard)
            return false;
        requestHandling[command] = now;
        return true;
    }

    bool DeliverMessage(INetDataHeader header, FrameReader reader, TPlayer player)
    {
        if (!_incomeRequestCallbacks.TryGetValue(header.NetCommand, out var subscriber))
        {
            Debugger.WriteError(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Not implement handler of request-message: router={0} NetType={1}, command={2}",
                    name,
                    header.NetType,
                    header.NetCommand
                )
            );
            return false;
        }
        subscriber(header, reader, player);
        return true;
    }

    bool DeliverAnswer(INetDataHeader header, FrameReader reader, TPlayer player)
    {
        if (!_waitingForResponseCallbacks.Remove(header.RequestId, out var waiter))
        {
            Debugger.WriteWarning(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Not implement handler of response: router={0} NetType={1}, command={2}",
                    name,
                    header.NetType,
                    header.NetCommand
                )
            );
            return false;
        }
        waiter(
            header as ResponseHeader ?? throw new InvalidDataException("An answer has a request's header."),
            reader,
            player
        );
        return true;
    }

    sealed record Callbacks<TResponse>(
        Action<TResponse?, TPlayer>? OnResponse,
        Action<TResponse, TPlayer>? OnSuccess,
        Action<TResponse, int>? OnError,
        Action<TResponse, TPlayer>? OnFinally
    )
        where TResponse : INetData
    {
        public void Answer(ResponseHeader header, FrameReader reader, TPlayer player)
        {
            try
            {
                var decoded = TryDecode(header, reader);
                OnResponse?.Invoke(decoded, player);
                Conclude(decoded ?? Failure(header), header.Error, player);
            }
            catch (Exception error)
            {
                SharedLog.Error($"A callback of command {header.NetCommand} failed.", error);
                OnResponse?.Invoke(null, player);
            }
        }

        void Conclude(TResponse response, int error, TPlayer player)
        {
            if (error != NetAPIErrorCode.SUCCESSFUL)
                OnError?.Invoke(response, error);
            else
                OnSuccess?.Invoke(response, player);
            OnFinally?.Invoke(response, player);
        }

        static TResponse? TryDecode(ResponseHeader header, FrameReader reader)
        {
            try
            {
                return reader.ReadRecord<TResponse>(header);
            }
            catch (Exception error) when (error is InvalidDataException or MessagePackSerializationException)
            {
                SharedLog.Error($"The answer to command {header.NetCommand} does not decode.", error);
                return null;
            }
        }

        // An unreadable answer ends like a refusal, so that the screen waiting for it can let go.
        static TResponse Failure(ResponseHeader header)
        {
            if (header.Error == NetAPIErrorCode.SUCCESSFUL)
                header.Error = NetAPIErrorCode.INTERNAL_NETWORK_ERROR;
            return WireCodec.Bare<TResponse>(header);
        }
    }
}
