using System.Globalization;
using MessagePack;

namespace ServerAPI;

public sealed partial class APINetworkHandler
{
    const string PullLine = "Pull newest data";
    const string NoPullLine = "Reconnect api server not pull data playfab!!!";

    // A dropped connection is won back this way in ordinary play.
    static APINetworkHandler() => Log.AllowOnOrdinaryPaths(PullLine, NoPullLine);

    const int MAX_AUTO_RETRY = 1;
    const int MaxTcpRetries = 3;
    const float RetryDelay = 1f;
    const float RecheckDelay = 3f;

    /// <summary>The player has changed since the sign-in's copy was taken, so a reconnection needs a new one.</summary>
    bool flagSyncData;

    /// <summary>The server ended the session on purpose.</summary>
    bool _needRestartGame;

    bool _isAutoReconnect;
    int attemptReconnect;
    Delay? reconnectingObserver;

    /// <summary>Tells the answer to the latest refresh from that to one that was called off.</summary>
    int refreshNumber;

    /// <summary>A TCP connection was given up.</summary>
    public event Action? OnDisconnect;

    public bool IsReconnecting { get; private set; }

    INetPeer? Connection => _netClient.UdpConnection ?? _netClient.TCPConnection;

    // Over reliable UDP a start counts once there is a peer; over TCP once the client is connected.
    bool HasStarted =>
        UsesTcp ? _netClient.TCPConnection is { IsConnected: true } : _netClient.UdpConnection is not null;

    // Even with nothing pushed the data may be old, but a battle should not wait for that.
    bool WantsFreshData => flagSyncData || GameManager.instance.OrNull() is null or { gamePhase: GamePhase.NONE };

    /// <param name="isPullPlayFabData">Fetches the player from the backend again first.</param>
    public void Reconnect(bool isPullPlayFabData)
    {
        UIManager.ShowLoading();
        IsReconnecting = true;
        Stop();
        if (isPullPlayFabData)
        {
            RefreshAndConnect();
            return;
        }

        Log.Error(NoPullLine);
        reconnectingObserver = Delay.CallUnscaled(
            RetryDelay,
            () =>
            {
                Log.Info("Start Reconnect ne");
                StartConnectServerOrRecheck();
            }
        );
    }

    public override void OnConnectFail(NetClient client, INetPeer peer, Disconnection info)
    {
        if (ServerRoute.IsUnreachable(info) && route.TryNextAddress())
        {
            Reconnect(flagSyncData);
            return;
        }
        if (ReadKick(info.Payload) is { } kick)
        {
            _needRestartGame = true;
            if (EndSession(kick.reason))
                return;
        }

        Log.Error(
            string.Format(CultureInfo.InvariantCulture, "Can not connect to {0}, {1}", client.Name, peer.Address)
        );
        RetryOrAsk();
    }

    public override void OnConnectFail(NetClient client)
    {
        Log.Error("OnConnectFail");
        if (route.TryNextAddress())
        {
            Reconnect(flagSyncData);
            return;
        }
        Log.Error("Can not connect to " + client.Name);
        RetryOrAsk();
    }

    // The first failure in a row retries by itself a second later; the next asks the player.
    void RetryOrAsk()
    {
        if (attemptReconnect++ >= MAX_AUTO_RETRY)
        {
            SessionPrompts.OfferRetry(() => Reconnect(WantsFreshData));
            return;
        }
        UIManager.ShowLoading();
        ReconnectAfter(RetryDelay);
    }

    public override void OnTCPDisconnected(NetClient client)
    {
        if (route.TryNextAddress() || (!_needRestartGame && attemptReconnect++ < MaxTcpRetries))
        {
            Reconnect(flagSyncData);
            return;
        }

        OnDisconnect?.Invoke();
        if (_needRestartGame && UIManager.IsShowingMessageBox())
            return;
        SessionPrompts.OfferRetry(() => Reconnect(isPullPlayFabData: true));
    }

    /// <summary>A connection that was already down when the player left is tried again when they come back.</summary>
    public void OnApplicationFocusOrUnPause(bool isInFront)
    {
        if (DVSceneManager.IsCurrentScene(SceneName.Login))
            return;
        if (!isInFront)
            _isAutoReconnect |= Connection is not { IsConnected: true };
        if (!isInFront || !_isAutoReconnect || _needRestartGame)
            return;

        if (IsReconnecting && Connection is { IsConnected: false })
        {
            CancelReconnection();
            IsReconnecting = false;
        }
        if (IsReconnecting || Player is not { IsValidConnection: false })
            return;

        _isAutoReconnect = false;
        SessionPrompts.CloseDialogs();
        UIManager.HideAllActiveMessageBox();
        Reconnect(WantsFreshData);
    }

    static KickReason? ReadKick(ReadOnlyMemory<byte> payload)
    {
        try
        {
            return payload.IsEmpty ? null : new FrameReader(payload).ReadBody<KickReason>();
        }
        catch (Exception error) when (error is InvalidDataException or MessagePackSerializationException)
        {
            Log.Error("The reason for the disconnection does not decode.", error);
            return null;
        }
    }

    /// <returns>The transport's answer; false also when the start threw.</returns>
    bool StartConnectServer()
    {
        try
        {
            return route.Open(_netClient, UsesTcp);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Connection fail, {0}", error));
            if (!route._hadSuccessfulConnection && route.TryNextAddress())
                Reconnect(flagSyncData);
            return false;
        }
    }

    // A start that failed is looked at again a little later: if the transport has connected by then, nothing is done.
    void StartConnectServerOrRecheck()
    {
        if (StartConnectServer())
            return;
        reconnectingObserver = Delay.CallUnscaled(
            RecheckDelay,
            () =>
            {
                if (!HasStarted)
                    Reconnect(flagSyncData);
            }
        );
    }

    void ReconnectAfter(float seconds) =>
        reconnectingObserver = Delay.CallUnscaled(seconds, () => Reconnect(flagSyncData));

    void CancelReconnection()
    {
        reconnectingObserver?.Cancel();
        refreshNumber++;
    }

    /// <returns>False for a reason that a reconnection may cure.</returns>
    bool EndSession(int reason)
    {
        switch (reason)
        {
            case KickReason.REASON_ALREADY_LOGIN:
                // Unlike the other kicks, this one leaves the loading indicator as it is.
                SignOut("UI_ALREADY_LOGGED_ON_ANOTHER_DEVICE", MessageBox.Buttons.Restart, hidesLoading: false);
                return true;
            case KickReason.REASON_ACCOUNT_DELETED:
                SignOut("UI_ACCOUNT_DELETED", MessageBox.Buttons.OK);
                return true;
            case KickReason.REASON_FORCE_UPDATE:
                Stop();
                SessionPrompts.Open(UIDialogName.PopupForceUpdate);
                return true;
            case KickReason.REASON_SERVER_MAINTENANCE:
                Stop();
                SessionPrompts.Open(UIDialogName.PopupMaintenance);
                return true;
            default:
                return false;
        }
    }

    void SignOut(string term, MessageBox.Buttons buttons, bool hidesLoading = true)
    {
        PlayFabClientAPI.ForgetAllCredentials();
        Stop();
        SessionPrompts.OfferRestart(Localization.Get(term), buttons, hidesLoading);
    }

    void RefreshAndConnect()
    {
        Log.Error(PullLine);
        if (!PlayFabClientAPI.IsClientLoggedIn())
        {
            SignOut("UI_RECONNECT", MessageBox.Buttons.Restart);
            return;
        }

        var number = refreshNumber;
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerCombinedInfo,
            new() { InfoRequestParameters = PFAuthManager.loginInfoRequestParams },
            UnlessCalledOff<GetPlayerCombinedInfoResult>(OnRefreshed),
            UnlessCalledOff<PlayFabError>(OnRefreshFailed)
        );

        Action<T> UnlessCalledOff<T>(Action<T> callback) =>
            answer =>
            {
                if (number == refreshNumber)
                    callback(answer);
            };
    }

    void OnRefreshed(GetPlayerCombinedInfoResult result)
    {
        _loginResult.InfoResultPayload = result.InfoResultPayload;
        StartConnectServer();
    }

    void OnRefreshFailed(PlayFabError error)
    {
        Log.Error(
            string.Format(
                CultureInfo.InvariantCulture,
                "[Reconnect] Login To PlayFab Fail {0}",
                error.GenerateErrorReport()
            )
        );
        if (error.Error == PlayFabErrorCode.AccountBanned)
            SessionPrompts.ShowBan();
        else
            SessionPrompts.OfferRetry(() => Reconnect(isPullPlayFabData: true));
    }
}
