/*
 * Takes a finished sign-in to a logged-in player on the API server. StartConnect stores the
 * sign-in and opens the route; the connect callbacks of both transports then meet in
 * HandleOnClientConnected, which fills a new player from the stored payload before it sends the
 * login request. A good answer passes through Enter and then AnnounceLogin, a refusal through
 * OnLoginRefused. The stored fields outlive a single login, because a reconnection comes back
 * through the same callbacks and uses them again.
 */
namespace ServerAPI;

public sealed partial class APINetworkHandler
{
    const int LoginTimeOut = 15;

    /// <summary>
    /// An empty route stands here so that the field is not null before StartConnect sets the real
    /// one.
    /// </summary>
    ServerRoute route = new([], 0, "");
    LoginResult _loginResult = new();
    /// <summary>
    /// What the login must ask the server to create. A callback of the login request sets it to
    /// null, after which MakeLoginRequest leaves both create flags false.
    /// </summary>
    CreateParams? _createParams;
    NodeAccount? _account;

    /// <summary>Also after each reconnection.</summary>
    public event Action? OnLoginSuccess;

    /// <param name="addresses">In order of preference.</param>
    public void StartConnect(
        IReadOnlyList<string> addresses,
        int port,
        string key,
        LoginResult loginResult,
        CreateParams? createParams,
        NodeAccount? account
    )
    {
        // Comes first, while the route and the sign-in still belong to the earlier attempt.
        Stop();
        route = new(addresses, port, key);
        (_loginResult, _createParams, _account) = (loginResult, createParams, account);
        // Without an account this is 0, which KeepHomeServer takes as not known yet.
        HomeServer = account?.serverID ?? 0;
        // A reconnection still marked as under way was called off: the coming connection is a login of its own.
        (_needRestartGame, IsReconnecting) = (false, false);
        // Has to come last: a start that throws may call Reconnect at once, which sets
        // IsReconnecting, and a reset after it would wipe that mark.
        StartConnectServer();
    }

    public override void OnPeerConnected(INetPeer peer) => HandleOnClientConnected(new(_loginResult.PlayFabId, peer));

    public override void OnTCPConnected(INetPeer peer) =>
        HandleOnClientConnected(new(_loginResult.PlayFabId, peer, connectionId: "", token: null));

    /// <summary>
    /// Each branch stops the service, but for an account already online that waits until the player
    /// answers the box.
    /// </summary>
    static void OnLoginRefused(LoginResponse response, int error)
    {
        Debugger.WriteError($"Fail to login to ServerAPI, error = {Debugger.FindConstName<NetAPIErrorCode>(error)}");
        GameAnalytic.LoginFailed(error);
        switch (error)
        {
            case NetAPIErrorCode.CREATED_ACCOUNT:
                PlayFabAuthService.Instance.RemoveLocal();
                StartOver();
                break;
            case NetAPIErrorCode.ACCOUNT_ALREADY_ONLINE:
                SessionPrompts.Ask(
                    Localization.Get("UI_ALREADY_ONLINE"),
                    MessageBox.Buttons.OK,
                    _ => StartOver(),
                    caption: ""
                );
                break;
            case NetAPIErrorCode.ACCOUNT_BANNED:
                ServerAPINetwork.Instance.StopService();
                SessionPrompts.ShowBan();
                break;
            default:
                ServerAPINetwork.Instance.StopService();
                SessionPrompts.OfferRestart(Localization.Format("UI_LOGIN_REFUSED", error));
                break;
        }

        static void StartOver()
        {
            ServerAPINetwork.Instance.StopService();
            DVSceneManager.ReloadCurrentScene();
        }
    }

    // The time-out checker keeps quiet about a player who has no token yet.
    static void OnLoginTimeOut()
    {
        ShowTimeOut();
        Log.Warning("Login timeout ne");
    }

    void HandleOnClientConnected(ClientDataPlayer connected)
    {
        // Both are read before the lines below overwrite Player and IsReconnecting, since the
        // answer arrives later and needs the old values. A first login gives (true, false), a
        // reconnection with a player in place (false, true).
        var (isFirstLogin, isReconnection) = (Player is null, IsReconnecting);
        Player = connected;
        Player.UpdateDataFromPayload(_loginResult.InfoResultPayload ?? new());
        // Needs the payload applied first, as that may bring the statistic's server.
        KeepHomeServer(Player);
        // From here a start that throws no longer moves on to the next address. The reset below
        // fits a player just built from the sign-in's copy, and gives the next drop its automatic
        // retries back.
        route._hadSuccessfulConnection = true;
        (flagSyncData, IsReconnecting, attemptReconnect) = (false, false, 0);
        GameAnalytic.ConnectAPISuccess();
        SendRequest(
            MakeLoginRequest(),
            (response, player) =>
            {
                // The token and the receipt are in place before any listener hears of the login.
                Enter(response, player);
                AnnounceLogin(isFirstLogin, isReconnection);
            },
            OnLoginRefused,
            (_, _) => _createParams = null,
            LoginTimeOut,
            OnLoginTimeOut,
            showLoadingAfter: 0.5f,
            showLoading: true,
            showError: true
        );
    }

    LoginRequest MakeLoginRequest()
    {
        // A master account takes precedence: if both are needed, only createMaster is true and
        // masterId stays null. If only the node is needed, createNode is true and the master's id
        // goes along.
        var createsNode = _createParams is { needRegisterMasterAccount: false, needRegisterNodeAccount: true };
        return new(_loginResult.PlayFabId, _loginResult.SessionTicket)
        {
            serverId = _account?.serverID ?? 0,
            createMaster = _createParams is { needRegisterMasterAccount: true },
            createNode = createsNode,
            masterId = createsNode ? PlayFabAuthService.Instance.GetMasterId() : null,
            inviter = DVAppsFlyerAPI.Instance.OrNull()?.Inviter is { Length: > 0 } inviter ? inviter : null,
        };
    }

    void Enter(LoginResponse response, ClientDataPlayer player)
    {
        Log.Info("Logged in to the API server.");
        PFDataManager.LastSessionTicket = _loginResult.SessionTicket;
        player.Token = response.token;
        player.Sync(response.Receipt ?? new());
        // Repeated because the receipt may have changed the statistic: a known server is written
        // over it, an unknown one is learned from it.
        KeepHomeServer(player);
        player.EntityKey = _loginResult.EntityToken.Entity;
        PlayFabAuthService.Instance.SetMasterId(response.masterId);
    }

    // The player's own statistic names its ranked keys. A new account, which signed in before it was placed, learns its
    // server from the statistic the login's receipt carries; any other follows the server its sign-in named.
    void KeepHomeServer(ClientDataPlayer player)
    {
        // With an account on server 7, the statistic is set to 7 after each call. With 0, the
        // statistic's value is taken, and if that is 0 too the next call tries again.
        if (HomeServer > 0)
            player.Statistic.Server = HomeServer;
        else
            HomeServer = player.Statistic.Server;
    }

    void AnnounceLogin(bool isFirstLogin, bool isReconnection)
    {
        OnLoginSuccess?.Invoke();
        if (isReconnection)
        {
            Log.Info("APINetworkHandler SendRequestLogin SendRequest: Reconnect successful");
            MessageBus.Send(MessageType.OnReLoginSuccessful);
        }

        Log.Info("APINetworkHandler SendRequestLogin SendRequest: OnPlayerMeChanged");
        // A reconnection with a player in place sends OnPlayerMeChanged as well, after
        // OnReLoginSuccessful.
        if (isFirstLogin)
            GameAnalytic.LoginSuccess();
        else
            MessageBus.Send(MessageType.OnPlayerMeChanged);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.playfab_id, _loginResult.PlayFabId);
    }
}
