/*
 * Carries a login from the chosen kind of sign-in to the main menu. StartService begins the
 * backend sign-in; its success event stores the result and gets the server list; the list's
 * arrival picks open servers, connects to the API server and fetches settings; the API server's
 * success then opens the menu once the resources are loaded. ListenForLogin ties these handlers
 * together and has to run before a sign-in. The stages are announced through UpdateLoginStatus,
 * while LoginAPISuccess holds back a scene loaded by LoadSceneAsync.
 */
using System.Buffers;

namespace Ombrelis.Net;

// The road from a signed-out player to the menu: backend, server list, API server, content.
public sealed partial class ServerAPINetwork
{
    const string ForcedUpdateLine = "Force update ne";
    const string NoServerLine = "NOT CONFIG SERVER INFO OF SERVER=1";

    /// <summary>
    /// This and the next two fields are the parts of the last successful sign-in, set together and
    /// later handed to StartConnect.
    /// </summary>
    LoginResult? _loginResult;
    CreateParams? _createParams;
    NodeAccount? _account;
    List<TitleDataServer> _foundServerInfo = [];
    Routine? resourceWait;

    /// <summary>The background load held until the login is done; null when none is pending.</summary>
    SceneLoad? asyncLoad;

    // An old build and a build the server list does not name are turned away on purpose.
    static ServerAPINetwork() => Log.AllowOnOrdinaryPaths(ForcedUpdateLine, NoServerLine);

    public PlayFabConfig playFabConfig = null!;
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

    public LOGIN_STEP LoginStep { get; set; }
    /// <summary>
    /// Lowered when a connection starts and raised when the API server accepts the login;
    /// LoadHeldScene waits for it.
    /// </summary>
    public bool LoginAPISuccess { get; set; }
    public string? PlayFabToken => _loginResult?.SessionTicket;

    /// <summary>Whether every server chosen for this connection is closed, or, with none chosen, the list says why.</summary>
    public bool IsMaintenance =>
        _foundServerInfo is []
            ? gameServerSuggestion.GetGlobalMaintenanceContent() != ""
            : _foundServerInfo.TrueForAll(server => server.isMaintenance);

    /// <summary>When the first closed server of this connection opens again; the minimum date when none is closed.</summary>
    public DateTime FinishedMaintenanceAt =>
        _foundServerInfo.Find(server => server.isMaintenance)?.finishedMaintenanceAt ?? DateTime.MinValue;

    /// <summary>The server list, on this object.</summary>
    public GameServerSuggestion gameServerSuggestion = null!;

    /// <summary>Makes the backend act for the account being played again, after a look into another one.</summary>
    public void RestoreBackendSignIn() => Web.Current.SessionTicket = PlayFabToken;

    public void StartService(PlayFabConfig.CustomIdType kind)
    {
        // Has to be set before the sign-in service is given this config.
        playFabConfig.customIdType = kind;
        // Neither task is awaited: both do work ahead of time, and each catches its own failures,
        // which would otherwise go unseen.
        _ = Task.Run(PrepareLoginCodecs);
        _ = Task.Run(LearnPlayerRecords);
        // The hand-typed kind and numbers outside the enum start no sign-in.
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
        // Stored before the event, so a listener that reads LoginStep sees the new step.
        LoginStep = step;
        OnLoginStatus?.Invoke(step);
    }

    /// <summary>Signs in with these settings, whatever kind of sign-in they name.</summary>
    public void OnLogInPlayFab(PlayFabConfig config) => PlayFabAuthService.Instance.Start(config);

    public void OnPressStartClicked() { }

    public void CheckUpdateLocation(LoginResult result) { }

    /// <summary>Loads a scene in the background and lets it in only once the content and the login are ready.</summary>
    public void LoadSceneAsync(string sceneName) => StartRoutine(LoadHeldScene(sceneName));

    IEnumerable<Wait> LoadHeldScene(string sceneName)
    {
        // One held load at a time: a second request is dropped, even for another scene, until the
        // pending one is let in.
        if (asyncLoad is not null)
            yield break;
        var load = asyncLoad = Scenes.Load(sceneName, held: true);
        // A held load counts as ready from 0.9 on. The resources and then the login are awaited
        // after it, and the hold is lifted when all three conditions have been met.
        while (load.Progress < 0.9f)
            yield return Wait.Frame;
        while (!GameAssetBundleManager.Instance.LoadResourceDone)
            yield return Wait.Frame;
        while (!LoginAPISuccess)
            yield return Wait.Frame;
        load.IsHeld = false;
        asyncLoad = null;
    }

    /// <summary>Completes a sign-in whose answer came without the player's details, then carries on as any sign-in.</summary>
    public void GetPlayerCombinedInfoAndLoginServer(LoginResult result)
    {
        var asked = PFAuthManager.loginInfoRequestParams;
        asked.ProfileConstraints ??= new();
        (asked.ProfileConstraints.ShowContactEmailAddresses, asked.ProfileConstraints.ShowCreated) = (true, true);
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerCombinedInfo,
            new() { PlayFabId = result.PlayFabId, InfoRequestParameters = asked },
            answer =>
            {
                // Filled in before the success is raised, because OnLoginPlayFabSuccess reads the
                // statistics and the title data from this payload.
                result.InfoResultPayload = answer.InfoResultPayload;
                PlayFabAuthService.Instance.RaiseLoginSuccess(result, new(), new() { playFabId = result.PlayFabId });
            },
            error =>
            {
                Log.Warning(error.GenerateErrorReport());
                OnLoginPlayFabFail(error);
            },
            result.SessionTicket
        );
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
        // Zero or less counts as no deletion, and a moment still ahead lets the player in. With
        // the clock at 1000, a value of 900 ends the login here, while 0, 1000 and 1100 carry on.
        if (deletedAt > 0 && deletedAt < UtcTime.CurrentSeconds)
        {
            UIManager.ShowMessage(Localization.Get("UI_ACCOUNT_DELETED"));
            return;
        }

        PlayerBlocksAhead.Start(result.InfoResultPayload);
        // The list may have come with the sign-in; then no event is raised and the next step is
        // called directly. Otherwise the load's event calls it.
        gameServerSuggestion.Import(result.InfoResultPayload?.TitleData);
        if (gameServerSuggestion.IsLoadedData())
            OnLoadServerConfigsCompleted();
        else
            gameServerSuggestion.StartLoadServerInfosFromPlayFab();
    }

    void OnLoginPlayFabFatal(LoginResult result) => PlayFabAuthService.Instance.OfferNewStart();

    void OnLoginPlayFabFail(PlayFabError error)
    {
        // A ban raises no failed step, so the login screen does not bring its buttons back; the
        // ban dialog takes over.
        if (error.Error != PlayFabErrorCode.AccountBanned)
        {
            UpdateLoginStatus(LOGIN_STEP.LOGIN_PLAYFAB_FAIL);
            return;
        }
        // The first detail carries both values: its key is the reason and its first entry the end
        // of the ban. Missing parts become empty text.
        var ban = error.ErrorDetails?.FirstOrDefault();
        UIManager.ShowDialog(
            UIDialogName.PopupUserBanned,
            new PopupUserBanned.Param(ban?.Key ?? "", ban?.Value?.FirstOrDefault() ?? "")
        );
    }

    void OnLoadServerConfigsCompleted()
    {
        UpdateLoginStatus(LOGIN_STEP.FETCH_SERVER_INFO);
        // The order of the checks matters: a forced update comes before any complaint about
        // servers, and both come before servers are picked.
        if (gameServerSuggestion.IsRequireUpdateVersion())
        {
            DemandUpdate(ForcedUpdateLine);
            return;
        }
        // A list with entries, none of them of this build's version, leaves no pairs; that ends
        // the login where the address is to come from the list and not from the config.
        if (gameServerSuggestion.allServers is [] && NetApiConfig.Instance.netAddressFromTitleData)
        {
            UpdateLoginStatus(LOGIN_STEP.CURRENT_SERVER_NOT_FOUND);
            DemandUpdate(NoServerLine);
            return;
        }
        _foundServerInfo = gameServerSuggestion.FindServersInfo(userContinent, out var reopensAt);
        // FindServersInfo returns open servers, so IsMaintenance is false when any is found; with
        // none it tells whether the list has a global notice. The dialog then shows that notice,
        // or no text, and the reopening time.
        if (_foundServerInfo is [] || IsMaintenance)
        {
            UIManager.HideLoading();
            var content = IsMaintenance ? gameServerSuggestion.GetGlobalMaintenanceContent() : "";
            UIManager.ShowDialog(UIDialogName.PopupMaintenance, new PopupMaintenance.Param(content, reopensAt));
            return;
        }
        Connect(_foundServerInfo);
        FetchSettings();
        // A reconnect from another scene stays where it is; the menu is loaded from the login
        // scene alone.
        if (DVSceneManager.IsCurrentScene(SceneName.Login))
            GameResourceManager.Instance.gameAssetDelivery.YieldLoadScene(SceneName.Main_Menu);
    }

    static void DemandUpdate(string why)
    {
        Log.Error(why);
        UIManager.ShowDialog(UIDialogName.PopupForceUpdate);
    }

    void Connect(List<TitleDataServer> servers)
    {
        var config = NetApiConfig.Instance;
        // Lowered before the attempt, so that a held scene waits for this login and not for an
        // earlier one.
        LoginAPISuccess = false;
        UpdateLoginStatus(LOGIN_STEP.CONNECT_TO_SERVER);
        // The list must not be empty, as its first server is indexed; the caller has checked that.
        // The first server's port serves for every address.
        var (addresses, port) = config.netAddressFromTitleData
            ? (AddressesOf(servers), servers[0].port)
            : ([config.host], config.port);
        APINetworkHandler.StartConnect(addresses, port, config.GetSecret(), _loginResult!, _createParams, _account);
    }

    List<string> AddressesOf(List<TitleDataServer> servers)
    {
        // The first server decides the protocol for the whole connection, and the field is set
        // here as a side effect. It has to come before the accelerator, which is looked up for TCP
        // alone.
        useTCP = servers[0].tcp;
        var accelerator = useTCP
            ? gameServerSuggestion.GetGlobalAccelServer(NetApiConfig.Instance.buildVersion)?.host
            : null;
        // The accelerator comes first, then each server's two addresses in order. OfType drops
        // nulls, the filter drops empty text and Distinct drops repeats: no accelerator, with
        // servers (A, empty) and (A, B), gives A, B.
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
        // The region's config is asked for while the region is still 0.
        string[] region = PFDataManager.playerRegion == 0 ? ["REGION_CONFIG"] : [];
        PFDataManager.GetTitleData(
            ["NEWS_MAIL_COMMUNITY", "CONFIG", .. region, "SEGMENT_COMPLETED_CAMPAIGN", "KEY_CONFIG_SERVER_CUSTOM"],
            ApplySettings
        );
    }

    /// <summary>
    /// Each key is applied by itself, so one that is absent leaves its setting as it was. Null data
    /// changes nothing.
    /// </summary>
    static void ApplySettings(Dictionary<string, string>? data)
    {
        if (data is null)
            return;
        if (data.TryGetValue("CONFIG", out var events))
            GameConfigManager.Instance.LoadConfigsFromJson(events);
        if (data.TryGetValue("SEGMENT_COMPLETED_CAMPAIGN", out var segment))
            PFDataManager.segmentPlayersCompletedChapter = GameUtils.ParseTitleData<PFSegmentPlayerCompletedCampaign>(
                segment
            );
        if (GameUtils.ParseTitleData<List<MailTitleData>>(data.GetValueOrDefault("NEWS_MAIL_COMMUNITY")) is { } mails)
            AddCommunityMail(mails);
        if (data.TryGetValue("KEY_CONFIG_SERVER_CUSTOM", out var custom))
            GameConfigManager.CustomConfigFromServer = GameUtils.ParseTitleData<CustomConfigFromServer>(custom);
    }

    static void AddCommunityMail(List<MailTitleData> mails)
    {
        GameConfigManager.ConfigEventCommunity.AddRecordFromListJson(mails);
        foreach (var banner in mails.Select(mail => mail.banner).Where(IsWebAddress))
            LoadImage(banner!);
    }

    /// <summary>
    /// The prefix covers http and https alike; a null banner gives false, so nothing is downloaded
    /// for it.
    /// </summary>
    static bool IsWebAddress(string? banner) => banner?.StartsWith("http", StringComparison.Ordinal) == true;

    static void LoadImage(string url) => Instance.StartRoutine(LoadBanner(url));

    /// <summary>Downloads a banner afresh and keeps it under its address, in place of any earlier one.</summary>
    internal static IEnumerable<Wait> LoadBanner(string url)
    {
        var request = WebRequest.Get(url, RawImage.MaxBytes);
        // Waited for outside the try, since C# allows no yield return in a try block that has a
        // catch.
        yield return request.Done;
        try
        {
            // A missing picture is thrown into the catch below, so it ends in the same log line as
            // other failures: without a body it names the request's error, with one it says
            // unreadable.
            var picture =
                RawImage.GenerateSpriteFromRawImage(url, request.Body, pivot: Vector2.Zero)
                ?? throw new InvalidDataException(
                    $"no picture ({(request.Body is null ? request.Error : "unreadable")})"
                );
            SpriteResource.Instance.spriteDownloadDrive[url] = picture;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"The banner {url} was not loaded: {failure.Message}");
        }
    }

    void OnLoginServerAPISuccess()
    {
        UpdateLoginStatus(LOGIN_STEP.START_GAME);
        // Outside the login scene raising the flag is enough: the news, the friends and the menu
        // are not loaded from here.
        if (!DVSceneManager.IsCurrentScene(SceneName.Login))
        {
            LoginAPISuccess = true;
            return;
        }

        PFDataManager.GetTitleNews();
        PFDataManager.InitHallOfFame();
        // Shared heroes are fetched from the callback, because whether there are friends is asked
        // once the pull has answered.
        PFFriendManager.PullFriendInfos(
            force: false,
            showLoading: false,
            () =>
            {
                if (PFFriendManager.HasFriends)
                    MercenaryManager.FetchShareHeroes(null, showLoading: false, showTimeOut: false);
            }
        );
        // A wait left from an earlier login is stopped, or two of them would each open the menu.
        resourceWait?.Stop();
        resourceWait = LaunchGameUI.Instance.StartRoutine(OpenMenuOnceLoaded());
        LoginAPISuccess = true;
    }

    IEnumerable<Wait> OpenMenuOnceLoaded()
    {
        // Asked once a second, not every frame.
        while (!GameAssetBundleManager.Instance.LoadResourceDone)
            yield return Wait.UnscaledSeconds(1f);
        UpdateLoginStatus(LOGIN_STEP.START_GAME);
        yield return Wait.Frame;
        DVSceneManager.LoadLevel(SceneName.Main_Menu);
    }
}
