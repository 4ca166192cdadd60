/*
 * Owns the chat connection and passes its events on to the game. StartService replaces the
 * ChatNetworkHandler, subscribes to it and connects to a listed or a configured server;
 * StopService undoes the subscriptions and stops it, and OnUpdate drives it. After a login the
 * history is stored first and OnLoginServerChatSuccess follows, so its listeners can already read
 * it. Requests and messages sent before the first StartService are dropped.
 */
namespace ServerChat;

/// <summary>The chat as the game uses it: it relays messages to an open chat screen and keeps them for a closed one.</summary>
public sealed partial class ServerChatNetwork : ManualSingletonMono<ServerChatNetwork>
{
    public event Action? OnLoginServerChatSuccess;

    /// <summary>While this has a listener, messages are not kept.</summary>
    public event Action<ChatMessage>? OnReceiveBroadcastChat;

    public event Action<WhisperMessageFromServer>? OnReceivePrivateChat;

    public static NetChatConfig netChatConfig => NetChatConfig.Instance;

    /// <summary>
    /// Stays set after StopService, so PlayerMe can still answer; IsStarted tells whether the
    /// service runs.
    /// </summary>
    public ChatNetworkHandler? ChatNetworkHandler { get; private set; }

    public ClientChatPlayer? PlayerMe => ChatNetworkHandler?.Player;

    public bool IsStarted { get; private set; }

    protected override Pace Pace => Pace.Frame;

    /// <param name="token">The backend's session ticket.</param>
    public void StartService(string playerId, string token, TitleDataServers? serverInfo)
    {
        // Without this, a second start would leave the old handler connected, subscribed to the
        // focus event and still relaying.
        StopService();
        IsStarted = true;
        ChatNetworkHandler = new();
        // Subscribing comes before StartConnect so that no early event is missed.
        ChatNetworkHandler.OnLoginSuccess += OnLoggedIn;
        ChatNetworkHandler.OnReceiveBroadcastChat += RelayBroadcast;
        ChatNetworkHandler.OnReceivePrivateChat += RelayWhisper;
        netChatConfig.OnApplicationFocusOrUnPause += ChatNetworkHandler.OnApplicationFocusOrUnPause;

        var listed = ChooseListedServer(serverInfo);
        ChatNetworkHandler.StartConnect(
            listed?.ips ?? [netChatConfig.host],
            listed?.port ?? netChatConfig.port,
            netChatConfig.GetSecret(),
            playerId,
            token
        );
    }

    public void StopService()
    {
        IsStarted = false;
        if (ChatNetworkHandler is null)
            return;

        ChatNetworkHandler.OnLoginSuccess -= OnLoggedIn;
        ChatNetworkHandler.OnReceiveBroadcastChat -= RelayBroadcast;
        ChatNetworkHandler.OnReceivePrivateChat -= RelayWhisper;
        // Reading netChatConfig goes through Instance, so HasInstance is checked first for a
        // teardown in which the config is already gone.
        if (NetChatConfig.HasInstance)
            netChatConfig.OnApplicationFocusOrUnPause -= ChatNetworkHandler.OnApplicationFocusOrUnPause;
        ChatNetworkHandler.Stop();
    }

    public void SendRequest<TResponse>(
        INetRequest<TResponse> request,
        Action<TResponse, ClientChatPlayer>? onSuccess = null,
        Action<TResponse, int>? onError = null,
        Action<TResponse, ClientChatPlayer>? onFinally = null,
        int timeOut = 10,
        Action? onTimeOut = null,
        float showLoadingAfter = 0.5f
    )
        where TResponse : INetData, INetResponse
    {
        // Refused runs the common error handler before the caller's own, so an error is handled
        // there even when onError is null.
        ChatNetworkHandler?.SendRequest(request, onSuccess, Refused, onFinally, timeOut, onTimeOut, showLoadingAfter);

        void Refused(TResponse response, int error)
        {
            APINetworkErrorHandler.OnError(error);
            onError?.Invoke(response, error);
        }
    }

    public void SendMessage(INetData message) => ChatNetworkHandler?.SendMessage(message);

    /// <summary>Has the chat server look up the player's name, avatar and frame again.</summary>
    public void SendUpdateProfileMessage(float delay = 0f)
    {
        // The delayed call comes back with a delay of 0 and then sends, so the message uses the
        // connection of that moment.
        if (delay > 0f)
            AfterUnscaled(delay, () => SendUpdateProfileMessage());
        else
            SendMessage(new ChatPlayerUpdateProfileMessage());
    }

    protected override void OnUpdate() => ChatNetworkHandler?.Update();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopService();
    }

    /// <summary>
    /// Picks one listed server at random: with three, Next gives 0 to 2. Null, for LOCAL, CUSTOM or
    /// a missing or empty list, makes StartService use the configured host and port.
    /// </summary>
    static TitleDataServerChat? ChooseListedServer(TitleDataServers? serverInfo)
    {
        if (netChatConfig.serverType is NetChatConfig.ServerType.LOCAL or NetChatConfig.ServerType.CUSTOM)
            Log.Warning("You are using DEV-MODE network, server info from internal");
        else if (serverInfo?.Chat is { Count: > 0 } servers)
            return servers[Random.Shared.Next(servers.Count)];
        else
            Log.Error("server is not found, connect to embed server");
        return null;
    }

    void OnLoggedIn(ChatLoginResponse response, bool isReconnect)
    {
        KeepHistory(response);
        OnLoginServerChatSuccess?.Invoke();
        // A reconnection stops here, so the friends and the heroes they share are asked for only
        // after a first login.
        if (isReconnect)
            return;

        PFFriendManager.PullFriendInfos(
            force: false,
            showLoading: false,
            () =>
            {
                if (PFFriendManager.HasFriends)
                    MercenaryManager.FetchShareHeroes(null, showLoading: false, showTimeOut: false);
            }
        );
    }

    void RelayBroadcast(ChatMessage message) => (OnReceiveBroadcastChat ?? Keep)(message);

    void RelayWhisper(WhisperMessageFromServer whisper)
    {
        // Unlike a broadcast, a whisper without a listener is not stored here: only the bus
        // message tells of it.
        if (OnReceivePrivateChat is null)
            MessageBus.Send(MessageType.OnReceiveNewMessage, this, whisper.chatMessage);
        else
            OnReceivePrivateChat(whisper);
    }
}
