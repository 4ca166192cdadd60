/*
 * Start loads the saved cluster and picks a sign-in road by the configured type. Custom-id
 * sign-ins go through LoginWithCustomID to OnLoginSuccessHandler, which turns away blocked devices
 * and unexpected new accounts, then updates and saves the cluster and raises OnLoginSuccess. The
 * platform roads raise the same event after a request of their own. Events are not repeated for
 * late listeners, so subscribe before calling Start.
 */
using System.Globalization;
using static Ombrelis.Net.ServerAPINetwork;
using static PlayFabCustom.PlayFabConfig;

namespace PlayFabCustom;

/// <summary>Signs the player in to the backend, and keeps the cluster of their accounts in step.</summary>
public sealed partial class PlayFabAuthService : Singleton<PlayFabAuthService>
{
    /// <summary>
    /// Looked for as case-sensitive parts of the error message: "The client has exceeded the
    /// maximum API request rate" matches the third. A match offers the player a restart.
    /// </summary>
    static readonly string[] networkFailures =
    [
        PlayFabError.NoAnswerMessage,
        "Unknown Error",
        "The client has exceeded the maximum API",
    ];

    /// <summary>
    /// The params are null when a known account needs no registration. The node is the cluster's
    /// own entry after a custom-id sign-in, but a bare one with only the player's id after a
    /// platform sign-in.
    /// </summary>
    public event Action<LoginResult, CreateParams?, NodeAccount>? OnLoginSuccess;

    public event Action<PlayFabError>? OnLoginFail;

    /// <summary>The backend made an account although none was asked for: the sign-in goes no further.</summary>
    public event Action<LoginResult>? OnFatalError;

    public PlayFabConfig PlayFabCurrentConfig { get; set; } = new();

    public void Start(PlayFabConfig config)
    {
        PlayFabCurrentConfig = config;
        OrdinaryErrors.Write(
            string.Format(CultureInfo.InvariantCulture, "_config.customIdType: {0}", config.customIdType)
        );
        // Must come before the road is taken, because the guest road looks for its start-up
        // account in the cluster loaded here.
        LoadFromLocal();
        // A type not listed gives no road: a warning is logged and no sign-in begins.
        Action? road = config.customIdType switch
        {
            CustomIdType.GUEST => LoginFromCacheOrAutoSignUp,
            CustomIdType.CACHE_CUSTOM_ID => LoginWithCacheCustomId,
            CustomIdType.CACHE_OR_EMAIL => LoginFromCacheOrLoginByEmail,
            CustomIdType.CACHE_OR_FB => LoginFromCacheOrLoginByFB,
            CustomIdType.CACHE_OR_GOOGLE => LoginFromCacheOrLoginByGoogle,
            CustomIdType.CACHE_OR_APPLE_ID => LoginByAppleId,
            _ => null,
        };
        if (road is null)
            Log.Warning($"release don't support this login type:{config.customIdType}");
        road?.Invoke();
        // Cleared after the road has been started, but without waiting for the backend's answer.
        config.isFirstLogin = false;
    }

    public void LoginFromCacheOrGuest() => LoginFromCacheOrAutoSignUp();

    void LoginFromCacheOrAutoSignUp()
    {
        // A saved temporary account may be created, so it gets params. Any other saved account
        // gets null, which makes a newly created answer a fatal error. With no usable saved id,
        // the current custom id signs in and may become the master.
        if (_clusterAccount.GetStartUpAccount() is { customId: [_, ..] customId } account)
            LoginWithCustomID(customId, account.IsTempAccount() ? new() : null);
        else
            LoginWithCustomID(GetCurrentCustomId(), new() { isCreateMaster = true });
    }

    /// <summary>
    /// The params are not null, so an account that the backend creates for the cached id is
    /// accepted.
    /// </summary>
    void LoginWithCacheCustomId() => LoginWithCustomID(GetCacheCustomId(), new());

    /// <param name="createParams">Null for an account that must exist already.</param>
    public void LoginWithCustomID(
        string customId,
        CreateParams? createParams,
        Action<LoginResult, CreateParams?>? OnSuccess = null,
        Action<PlayFabError>? onError = null
    )
    {
        ServerAPINetwork.Instance.UpdateLoginStatus(LOGIN_STEP.STARTING_LOGIN_PLAYFAB);
        var combined = PFClientHelper.loginInfoRequestParams;
        // The handler hands this title data to GameServerSuggestion, so the key has to be asked
        // for with the sign-in itself.
        combined.TitleDataKeys = [GameServerSuggestion.TitleDataKey];
        combined.ProfileConstraints!.ShowLinkedAccounts = true;
        PFAuthManager.LoginWithCustomID(
            customId,
            result =>
            {
                // Runs before the caller's own callback, so for an accepted sign-in the cluster is
                // saved and the listeners told by then. The callback gets the params passed in,
                // not those the handler may have made.
                OnLoginSuccessHandler(result, customId, createParams);
                OnSuccess?.Invoke(result, createParams);
            },
            error =>
            {
                OnLoginFailHandler(error);
                onError?.Invoke(error);
                if (networkFailures.Any(error.ErrorMessage.Contains))
                    UIManager.ShowMessage(
                        Localization.Get("UI_RECONNECT"),
                        Localization.Get("UI_NOTICE"),
                        _ => Restart()
                    );
            },
            combined
        );
    }

    void OnLoginFailHandler(PlayFabError error) => OnLoginFail?.Invoke(error);

    public void OnRequestSuccessHandler(object result) { }

    public void OnRequestFailureHandler(PlayFabError error) => Log.Warning(error.GenerateErrorReport());

    /// <summary>Tells the listeners of a sign-in that another part of the login completed on the service's behalf.</summary>
    public void RaiseLoginSuccess(LoginResult result, CreateParams? createParams, NodeAccount account) =>
        OnLoginSuccess?.Invoke(result, createParams, account);

    /// <summary>
    /// After <see cref="OnFatalError"/>: the saved account is one the backend no longer has, and the player may start
    /// afresh, the saved ids kept aside.
    /// </summary>
    public void OfferNewStart() =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_ACCOUNT_UNKNOWN"),
            Localization.Get("UI_NOTICE"),
            answer =>
            {
                if (answer != MessageBox.DialogResult.Yes)
                    return true;
                // Empties both the keychain entry and the accounts in memory. LoadFromLocal keeps
                // what is in memory when nothing is stored, so with either left over the next
                // Start would find the old id again.
                SetTokensAside();
                return Restart();
            }
        );

    static bool Restart()
    {
        UIDialogManager.Instance.OrNull()?.HideAllActiveDialogs();
        ServerAPINetwork.Instance.StopService();
        DVSceneManager.LoadLevel(SceneName.Login);
        return true;
    }

    void OnLoginSuccessHandler(LoginResult result, string customId, CreateParams? createParams)
    {
        if (GameServerSuggestion.IsInstanceValid)
            GameServerSuggestion.Instance.Import(result.InfoResultPayload?.TitleData);
        // The blocked list is part of the account's own data, so a new account is not checked. A
        // blocked device gets a message only: no event is raised and the cluster stays unchanged.
        if (!result.NewlyCreated && IsBlockedHere(result))
        {
            UIManager.ShowMessage(Localization.Get("UI_ACCOUNT_DEVICE_HAD_BEEN_BLOCK"));
            return;
        }

        // Returns before the cluster is touched, so the saved ids are still there for
        // OfferNewStart to set aside.
        if (result.NewlyCreated && createParams is null)
        {
            Log.Warning("Create new account with no info");
            OnFatalError?.Invoke(result);
            return;
        }

        // A new account is matched by custom id, because a temporary entry holds its made-up id,
        // such as "3-" and a GUID, in place of the player's id until now. A known account is
        // matched by player id. The empty checks keep blank entries from matching, and when
        // nothing matches an entry is added.
        var node = NodeWhere(each =>
            result.NewlyCreated
                ? !string.IsNullOrEmpty(each.customId) && each.customId == customId
                : !string.IsNullOrEmpty(each.playFabId) && each.playFabId == result.PlayFabId
        );
        (node.playFabId, node.customId) = (result.PlayFabId, customId);
        createParams = result.NewlyCreated ? AdoptNew(node, createParams!) : AdoptKnown(node, result, createParams);
        _clusterAccount.startUpPlayFabId = result.PlayFabId;
        // Saved before the event, so listeners act on a cluster that is already on the device.
        SaveToLocal();
        OnLoginSuccess?.Invoke(result, createParams, node);
    }

    /// <summary>
    /// The caller has already put the backend's player id into the node, so MasterId does not
    /// receive the temporary one.
    /// </summary>
    CreateParams AdoptNew(NodeAccount node, CreateParams createParams)
    {
        if (createParams.isCreateMaster)
            (_clusterAccount.MasterId, _clusterAccount.isMaster) = (node.playFabId, true);
        return Registering(createParams, asMaster: createParams.isCreateMaster);
    }

    CreateParams? AdoptKnown(NodeAccount node, LoginResult result, CreateParams? createParams)
    {
        PFAuthManager.Send(
            BackendRoutes.WritePlayerEvent,
            new()
            {
                EventName = "DeviceUniqueIdentifier",
                Body = new() { ["id"] = DeviceId },
            }
        );
        // A missing statistic or a number below 1 fails the pattern. With server 3 the node gets 3
        // and the params go back unchanged, null included, so no registration is asked for.
        if (PFClientHelper.FindServerFromStatistic(result.InfoResultPayload?.PlayerStatistics) is >= 1 and var server)
        {
            node.serverID = server;
            return createParams;
        }
        Log.Info("Can not parse ServerID from Statistic");
        Log.Info("Try to Re-Create Account to server API");
        // Counts as the master when the cluster names none or names this player. With master "A"
        // and node "B", only the node registration is asked for.
        return Registering(
            createParams ?? new(),
            asMaster: string.IsNullOrEmpty(GetMasterId()) || GetMasterId() == node.playFabId
        );
    }

    /// <summary>
    /// Sets exactly one of the two flags and returns the same object it was given, so the caller's
    /// params change too.
    /// </summary>
    static CreateParams Registering(CreateParams createParams, bool asMaster)
    {
        (createParams.needRegisterMasterAccount, createParams.needRegisterNodeAccount) = (asMaster, !asMaster);
        return createParams;
    }

    static string DeviceId => Utils.GetDeviceInfo()?.deviceUniqueIdentifier ?? "";

    /// <summary>
    /// The device id is lowered before the comparison, so entries in the list match only when
    /// written in lower case. Missing data at any step gives null, which counts as not blocked.
    /// </summary>
    static bool IsBlockedHere(LoginResult result) =>
        GameUtils
            .ParseTitleData<List<string>>(
                result.InfoResultPayload?.UserReadOnlyData?.GetValueOrDefault("Devices_Blocked")?.Value
            )
            ?.Contains(DeviceId.ToLowerInvariant()) == true;
}
