using System.Buffers;

namespace Ombrelis.Net;

// The road from a signed-out player to the menu: backend, server list, API server, content.
public sealed partial class ServerAPINetwork
{
    LoginResult? _loginResult;
    CreateParams? _createParams;
    NodeAccount? _account;
    Routine? resourceWait;

    public PlayFabConfig playFabConfig = new();
    public UserContinentCode userContinent = UserContinentCode.Asia;

    public event Action<LOGIN_STEP>? OnLoginStatus;

    public enum LOGIN_STEP
    {
        NONE,
        STARTING_LOGIN_PLAYFAB,
        LOGIN_PLAYFAB_SUCCESS,
        LOGIN_PLAYFAB_FAIL,
        FETCH_SERVER_INFO,
        CURRENT_SERVER_NOT_FOUND,
        CONNECT_TO_SERVER,
        START_GAME,
    }

    public LOGIN_STEP LoginStep { get; private set; }
    public bool LoginAPISuccess { get; set; }
    public string? PlayFabToken => _loginResult?.SessionTicket;

    /// <summary>The server list, on this object.</summary>
    public GameServerSuggestion gameServerSuggestion = null!;

    /// <summary>Makes the backend act for the account being played again, after a look into another one.</summary>
    public void RestoreBackendSignIn() => Web.Current.SessionTicket = PlayFabToken;

    public void StartService(PlayFabConfig.CustomIdType kind)
    {
        playFabConfig.customIdType = kind;
        _ = Task.Run(PrepareLoginCodecs);
        _ = Task.Run(LearnPlayerRecords);
        if (Enum.IsDefined(kind) && kind != PlayFabConfig.CustomIdType.MANUALLY_INPUT_IN_DEV_MODE)
            PlayFabAuthService.Instance.Start(playFabConfig);
    }

    /// <summary>
    /// The login's request and answer are the first records of the launch on the wire, and making their codecs (on
    /// both sides: the game's own server shares them) took the login some 50 ms: a thread of the pool makes them while
    /// the backend signs the player in.
    /// </summary>
    static void PrepareLoginCodecs()
    {
        try
        {
            LoginRequest request = new("", "");
            LoginResponse response = new(request.Header) { Receipt = new() };
            ArrayBufferWriter<byte> body = new();
            WireCodec.Encode(body, request);
            WireCodec.Decode(typeof(LoginRequest), body.WrittenMemory);
            body.Clear();
            WireCodec.Encode(body, response);
            WireCodec.Decode<LoginResponse>(body.WrittenMemory);
        }
        catch (Exception failure)
        {
            Log.Warning($"The login's codecs were not made ahead: {failure.Message}");
        }
    }

    static void LearnPlayerRecords()
    {
        try
        {
            var learning = System.Diagnostics.Stopwatch.StartNew();
            PlayerBlocksAhead.LearnRecords();
            Log.Debug($"The player's records were learnt in {learning.Elapsed.TotalMilliseconds:0.0} ms");
        }
        catch (Exception failure)
        {
            Log.Warning($"The player's records were not learnt ahead: {failure.Message}");
        }
    }

    public void UpdateLoginStatus(LOGIN_STEP step)
    {
        LoginStep = step;
        OnLoginStatus?.Invoke(step);
    }

    void ListenForLogin()
    {
        // Each one is taken off first, so that none is ever heard twice.
        APINetworkHandler.OnLoginSuccess -= OnLoginServerAPISuccess;
        APINetworkHandler.OnLoginSuccess += OnLoginServerAPISuccess;
        gameServerSuggestion.OnLoadDataCompleted -= OnLoadServerConfigsCompleted;
        gameServerSuggestion.OnLoadDataCompleted += OnLoadServerConfigsCompleted;
        PlayFabAuthService.Instance.OnLoginSuccess -= OnLoginPlayFabSuccess;
        PlayFabAuthService.Instance.OnLoginSuccess += OnLoginPlayFabSuccess;
        PlayFabAuthService.Instance.OnLoginFail -= OnLoginPlayFabFail;
        PlayFabAuthService.Instance.OnLoginFail += OnLoginPlayFabFail;
        PlayFabAuthService.Instance.OnFatalError -= OnLoginPlayFabFatal;
        PlayFabAuthService.Instance.OnFatalError += OnLoginPlayFabFatal;
    }

    void OnLoginPlayFabSuccess(LoginResult result, CreateParams? createParams, NodeAccount account)
    {
        (_loginResult, _createParams, _account) = (result, createParams, account);
        UpdateLoginStatus(LOGIN_STEP.LOGIN_PLAYFAB_SUCCESS);
        var deletedAt = PFClientHelper.FindTimeDeleteAccountFromStatistic(result.InfoResultPayload?.PlayerStatistics);
        if (deletedAt > 0 && deletedAt < UtcTime.CurrentSeconds)
        {
            UIManager.ShowMessage(Localization.Get("UI_ACCOUNT_DELETED"));
            return;
        }

        PlayerBlocksAhead.Start(result.InfoResultPayload);
        gameServerSuggestion.Import(result.InfoResultPayload?.TitleData);
        if (gameServerSuggestion.IsLoadedData())
            OnLoadServerConfigsCompleted();
        else
            gameServerSuggestion.StartLoadServerInfosFromPlayFab();
    }

    void OnLoginPlayFabFatal(LoginResult result) => PlayFabAuthService.Instance.OfferNewStart();

    void OnLoginPlayFabFail(PlayFabError error)
    {
        if (error.Error != PlayFabErrorCode.AccountBanned)
        {
            UpdateLoginStatus(LOGIN_STEP.LOGIN_PLAYFAB_FAIL);
            return;
        }
        var ban = error.ErrorDetails?.FirstOrDefault();
        UIManager.ShowDialog(
            UIDialogName.PopupUserBanned,
            new PopupUserBanned.Param(ban?.Key ?? "", ban?.Value?.FirstOrDefault() ?? "")
        );
    }

    void OnLoadServerConfigsCompleted()
    {
        UpdateLoginStatus(LOGIN_STEP.FETCH_SERVER_INFO);
        if (gameServerSuggestion.IsRequireUpdateVersion())
        {
            DemandUpdate("Force update ne");
        }
        else if (gameServerSuggestion.allServers is [] && NetApiConfig.Instance.netAddressFromTitleData)
        {
            UpdateLoginStatus(LOGIN_STEP.CURRENT_SERVER_NOT_FOUND);
            DemandUpdate("NOT CONFIG SERVER INFO OF SERVER=1");
        }
        else if (gameServerSuggestion.FindServersInfo(userContinent, out var reopensAt) is [_, ..] servers)
        {
            Connect(servers);
            FetchSettings();
        }
        else
        {
            UIManager.HideLoading();
            UIManager.ShowDialog(
                UIDialogName.PopupMaintenance,
                new PopupMaintenance.Param(gameServerSuggestion.GetGlobalMaintenanceContent(), reopensAt)
            );
        }
    }

    static void DemandUpdate(string why)
    {
        Log.Warning(why);
        UIManager.ShowDialog(UIDialogName.PopupForceUpdate);
    }

    void Connect(List<TitleDataServer> servers)
    {
        var config = NetApiConfig.Instance;
        LoginAPISuccess = false;
        UpdateLoginStatus(LOGIN_STEP.CONNECT_TO_SERVER);
        var (addresses, port) = config.netAddressFromTitleData
            ? (AddressesOf(servers), servers[0].port)
            : ([config.host], config.port);
        APINetworkHandler.StartConnect(addresses, port, config.GetSecret(), _loginResult!, _createParams, _account);
    }

    List<string> AddressesOf(List<TitleDataServer> servers)
    {
        useTCP = servers[0].tcp;
        var accelerator = useTCP
            ? gameServerSuggestion.GetGlobalAccelServer(NetApiConfig.Instance.buildVersion)?.host
            : null;
        return
        [
            .. servers
                .SelectMany(server => new[] { server.ip, server.ipv6 })
                .Prepend(accelerator)
                .OfType<string>()
                .Where(address => address != "")
                .Distinct(),
        ];
    }

    static void FetchSettings()
    {
        if (!PFCatalog.IsDownloaded())
            PFCatalog.StartDownloadCatalog();
        string[] region = PFDataManager.playerRegion == 0 ? ["REGION_CONFIG"] : [];
        PFDataManager.GetTitleData(
            ["NEWS_MAIL_COMMUNITY", "CONFIG", .. region, "SEGMENT_COMPLETED_CAMPAIGN", "KEY_CONFIG_SERVER_CUSTOM"],
            ApplySettings
        );
    }

    static void ApplySettings(Dictionary<string, string>? data)
    {
        if (data is null)
            return;
        if (data.TryGetValue("CONFIG", out var events))
            GameConfigLoader.Instance.LoadConfigsFromJson(events);
        if (data.TryGetValue("SEGMENT_COMPLETED_CAMPAIGN", out var segment))
            PFDataManager.segmentPlayersCompletedChapter = GameUtils.ParseTitleData<PFSegmentPlayerCompletedCampaign>(
                segment
            );
        if (GameUtils.ParseTitleData<List<MailTitleData>>(data.GetValueOrDefault("NEWS_MAIL_COMMUNITY")) is { } mails)
            AddCommunityMail(mails);
        if (
            GameUtils.ParseTitleData<CustomConfigFromServer>(data.GetValueOrDefault("KEY_CONFIG_SERVER_CUSTOM")) is
            { } custom
        )
            GameConfigManager.CustomConfigFromServer = custom;
    }

    static void AddCommunityMail(List<MailTitleData> mails)
    {
        GameConfigManager.ConfigEventCommunity.AddRecordFromListJson(mails);
        foreach (var banner in mails.Select(mail => mail.banner).Where(IsWebAddress))
            LoadImage(banner!);
    }

    static bool IsWebAddress(string? banner) => banner?.StartsWith("http", StringComparison.Ordinal) == true;

    static void LoadImage(string url) =>
        DynamicAssetsManager.Instance.GetSpriteFromUrl(
            url,
            picture =>
            {
                if (picture is not null)
                    SpriteResource.Instance.spriteDownloadDrive[url] = picture;
            }
        );

    void OnLoginServerAPISuccess()
    {
        UpdateLoginStatus(LOGIN_STEP.START_GAME);
        LoginAPISuccess = true;
        if (!DVSceneManager.IsCurrentScene(SceneName.Login))
            return;

        PFDataManager.GetTitleNews();
        PFDataManager.InitHallOfFame();
        PFFriendManager.PullFriendInfos(
            force: false,
            showLoading: false,
            () =>
            {
                if (PFFriendManager.HasFriends)
                    MercenaryManager.FetchShareHeroes(null, showLoading: false, showTimeOut: false);
            }
        );
        resourceWait?.Stop();
        resourceWait = LaunchGameUI.Instance.StartRoutine(OpenMenuOnceLoaded());
    }

    IEnumerable<Wait> OpenMenuOnceLoaded()
    {
        // Asked once a second, not every frame.
        while (
            !GameResourceManager.Instance.gameAssetDelivery.LoadResourceDone
            && !GameAssetBundleManager.Instance.LoadResourceDone
        )
            yield return Wait.UnscaledSeconds(1f);
        UpdateLoginStatus(LOGIN_STEP.START_GAME);
        yield return Wait.Frame;
        DVSceneManager.LoadLevel(SceneName.Main_Menu);
    }
}
