/*
 * Runs one client connection to the chat server: it opens a route, logs in, sends requests and
 * raises events for what comes in. StartConnect sets the route and the credentials, and Connect
 * tries addresses until one starts. A connection event leads to LogIn, which sets Player and sends
 * the login, and a successful answer reaches OnLoggedIn. Failures go through ConnectionFailed or
 * OnTCPDisconnected to ReconnectUpTo, and both share one counter. Update has to be called
 * regularly, since it drives both the network client and the time-outs.
 */
using LiteNetLib;

namespace Ombrelis.Net;

/// <summary>The connection to the chat server. The game does not depend on it, so its failures are only logged.</summary>
public sealed class ChatNetworkHandler : ClientReceiveNetDataHandler
{
    const int LoginTimeOut = 15;
    const int MaxReconnections = 2;
    const int ChatServerId = 1;

    readonly NetRouter<ClientChatPlayer> _router = new("Chat-Client-Router", World.Current.Clock);
    readonly NetClient _netClient;
    readonly TimeOutChecker _timeOutChecker;
    ServerRoute route = new([], 0, "");
    string _curPlayerId = "";
    string _curToken = "";
    /// <summary>
    /// Set when the app loses focus or is paused, and cleared when the return starts a
    /// reconnection.
    /// </summary>
    bool _isAutoReconnect;
    bool _isConnecting;
    /// <summary>
    /// Set by Reconnect and cleared only by StartConnect. Moving on to another address does not set
    /// it, so a first login that succeeds on the second address still counts as a first login.
    /// </summary>
    bool _isReconnect;

    /// <summary>Not reset by a success, so that a server which keeps dropping the player is left in peace.</summary>
    int _reconnectWhenFailCount;

    public ChatNetworkHandler()
    {
        _netClient = new("chat-server", this);
        _netClient.Init();
        _timeOutChecker = new(this);
        _router.RegisterHeader(() => new RequestHeader());
        _router.RegisterHeader(() => new ResponseHeader());
        _router.Subscribe<ChatServerSendBroadcastResponse>(
            NetChatCommand.CHAT_SERVER_SEND_BROADCAST,
            (broadcast, _) =>
            {
                if (broadcast.msg is { } message)
                    OnReceiveBroadcastChat?.Invoke(message);
            }
        );
        _router.Subscribe<WhisperMessageFromServer>(
            NetAPICommand.WHISPER_MESSAGE_FROM_SERVER,
            (whisper, _) => OnReceivePrivateChat?.Invoke(whisper)
        );
    }

    /// <summary>Also says whether this was a reconnection.</summary>
    public event Action<ChatLoginResponse, bool>? OnLoginSuccess;

    public event Action<ChatMessage>? OnReceiveBroadcastChat;
    public event Action<WhisperMessageFromServer>? OnReceivePrivateChat;

    public ClientChatPlayer? Player { get; private set; }

    /// <param name="token">The backend's session ticket.</param>
    public void StartConnect(IReadOnlyList<string> ips, int port, string connectionKey, string playerId, string token)
    {
        route = new(ips, port, connectionKey);
        (_curPlayerId, _curToken, _reconnectWhenFailCount, _isReconnect) = (playerId, token, 0, false);
        Connect();
    }

    public void Reconnect()
    {
        _isReconnect = true;
        Stop();
        Connect();
    }

    /// <summary>
    /// Player is left as it is, so it can be non-null while nothing is connected; look at its
    /// IsValidConnection rather than for null.
    /// </summary>
    public void Stop()
    {
        _netClient.Stop();
        _router.ReleaseCommands();
        _timeOutChecker.Clear();
    }

    public void Update()
    {
        _netClient.Update();
        _timeOutChecker.Update();
    }

    /// <summary>Before the first connection the request is dropped, and no callback runs.</summary>
    public void SendRequest<TResponse>(
        INetRequest<TResponse> request,
        Action<TResponse, ClientChatPlayer>? onSuccess,
        Action<TResponse, int>? onError,
        Action<TResponse, ClientChatPlayer>? onFinally,
        int timeOut,
        Action? onTimeOut,
        float showLoadingAfter = 0.5f
    )
        where TResponse : INetData, INetResponse
    {
        // The chat works in the background: it shows no loading indicator, however late the answer.
        _ = showLoadingAfter;
        if (Player is null)
            return;

        // The router's last callback sets isRepeat, and it has to run before SendRequest returns
        // to keep a time-out from being added for the repeat. A timeOut of 0 or less also adds
        // none.
        var isRepeat = false;
        _router.SendRequest(
            Player,
            request,
            (_, _) => _timeOutChecker.Remove((INetData)request),
            onSuccess,
            onError,
            onFinally,
            _ => isRepeat = true
        );
        if (!isRepeat && timeOut > 0)
            _timeOutChecker.Add((INetData)request, timeOut, onTimeOut, showError: false);
    }

    public void SendMessage(INetData message) => Player?.Send(message);

    /// <summary>
    /// Reconnects after an absence if no attempt is running and the player's connection is no
    /// longer valid. With no Player yet, or a connection that held, nothing happens and the flag
    /// stays set for the next return.
    /// </summary>
    public void OnApplicationFocusOrUnPause(bool hasFocusOrUnPause)
    {
        if (!hasFocusOrUnPause)
        {
            _isAutoReconnect = true;
        }
        else if (_isAutoReconnect && !_isConnecting && Player is { IsValidConnection: false })
        {
            _isAutoReconnect = false;
            Reconnect();
        }
    }

    public override void Perform(NetClient client, INetPeer peer, FrameReader reader, DeliveryMethod delivery) =>
        Perform(client, reader);

    public override void Perform(NetClient client, FrameReader reader)
    {
        // Packets that arrive before LogIn has set Player are left unread.
        if (Player is not null)
            _router.ReadAllPackets(reader, Player);
    }

    public override void OnPeerConnected(INetPeer peer) => LogIn(new(_curPlayerId, peer));

    void LogIn(ClientChatPlayer connected)
    {
        // Player has to be set before the login is sent, because SendRequest drops a request while
        // it is null.
        Player = connected;
        _isConnecting = false;
        route._hadSuccessfulConnection = true;
        ChatPlayerLoginRequest login = new(_curPlayerId, _curToken, ChatServerId)
        {
            pullHistory = true,
            language = Localization.Language,
        };
        SendRequest(login, OnLoggedIn, OnLoginRefused, null, LoginTimeOut, null, showLoadingAfter: 0.5f);
    }

    public override void OnConnectFail(NetClient client, INetPeer peer, Disconnection info) =>
        ConnectionFailed(ServerRoute.IsUnreachable(info));

    public override void OnConnectFail(NetClient client) => ConnectionFailed(unreachable: true);

    void ConnectionFailed(bool unreachable)
    {
        _isConnecting = false;
        Debugger.Write("On Chat Connection Fail");
        // An unreachable address leads to the next one without using up a reconnection; other
        // failures, and running out of addresses, count against the limit.
        if (unreachable && route.TryNextAddress())
        {
            Stop();
            Connect();
        }
        else
            ReconnectUpTo(MaxReconnections);
    }

    public override void OnTCPConnected(INetPeer peer) => LogIn(new(_curPlayerId, peer, connectionId: "", token: null));

    /// <summary>
    /// Allows one more than a failed connection does: with the shared counter at 2, a failed
    /// connection gives up, while a lost one still gets a third attempt.
    /// </summary>
    public override void OnTCPDisconnected(NetClient client) => ReconnectUpTo(MaxReconnections + 1);

    public override void OnTimeRequestTimeOut(RequestTimeOut timeOut) =>
        Debugger.Write("OnTimeRequestTimeOut Chat Server");

    static void OnLoginRefused(ChatLoginResponse response, int error) =>
        Debugger.WriteError($"Fail to login to Chat Server, error = {Debugger.FindConstName<NetChatErrorCode>(error)}");

    void OnLoggedIn(ChatLoginResponse response, ClientChatPlayer player)
    {
        // LogIn creates the player without a token; the one the server answers with is stored
        // before the listeners run.
        player.Token = response.token;
        OnLoginSuccess?.Invoke(response, _isReconnect);
    }

    void ReconnectUpTo(int limit)
    {
        // The counter goes up before the test, so a limit of 2 lets the first and second failures
        // reconnect and stops at the third.
        if (++_reconnectWhenFailCount <= limit)
            Reconnect();
    }

    // The transport's answer is not looked at: the attempt ends in a connection or a failure event. Only a start that
    // throws moves on to the next address at once; after the last one the chat stays as it is.
    void Connect()
    {
        while (true)
        {
            _isConnecting = true;
            try
            {
                route.Open(_netClient);
                return;
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                Debugger.Write("Connection fail, {0}", error);
                if (!route.TryNextAddress())
                    return;
                // Clears what the failed start left behind before the loop tries the next address.
                Stop();
            }
        }
    }
}
