/*
 * Gives account, login, start-up and profile events a typed method each, so callers need not know
 * event or parameter names. A method passes its Event and name-value pairs to Report, and nothing
 * is checked or kept here; null strings are handed on as they are. Several events have close
 * namesakes with other keys, so pick a method by the event it sends. The quoted keys are part of
 * the reported data, and changing one changes what is reported.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    /// <summary>
    /// Sends tos_accept, while AcceptTermOfService sends accept_term_service; the two are separate
    /// events and cannot stand in for each other.
    /// </summary>
    public static void TermOfServiceAccept() => Report(Event.tos_accept);

    public static void AcceptTermOfService() => Report(Event.accept_term_service);

    public static void LoadStartupSceneSuccess() => Report(Event.load_startup_scene_success);

    public static void LoadLoginSceneSuccess() => Report(Event.load_login_scene_success);

    public static void LoadMenuSceneSuccess() => Report(Event.load_menu_scene_success);

    public static void DLCDownload() => Report(Event.dlc_download);

    public static void CheckDLC_Completed() => Report(Event.check_dlc_completed);

    public static void ForceUpdate() => Report(Event.force_update);

    public static void StartLoginPlayFab() => Report(Event.start_login_playfab);

    public static void LoginPlayFabSuccess() => Report(Event.login_playfab_success);

    /// <summary>
    /// Carries an error text, whereas LoginFailed carries a numeric code under another event and
    /// key.
    /// </summary>
    public static void LoginPlayFabFailed(string? error) => Report(Event.login_playfab_failed, ("error", error));

    public static void ConnectAPISuccess() => Report(Event.connect_api_success);

    public static void LoginSuccess() => Report(Event.login_success);

    public static void LoginFailed(int errorCode) => Report(Event.login_failed, ("error_code", errorCode));

    public static void Login() => Report(Event.login);

    /// <summary>
    /// Separate from start_login_playfab and login_playfab_success, which mark the start and the
    /// good end of a login.
    /// </summary>
    public static void PlayfabLogin() => Report(Event.playfab_login);

    public static void PlayerLoggedIn(string? method) => Report(Event.player_logged_in, ("method", method));

    public static void FreeUserLogin() => Report(Event.free_user_login);

    public static void PaidTier1UserLogin() => Report(Event.paid_tier_1_user_login);

    public static void PaidTier2UserLogin() => Report(Event.paid_tier_2_user_login);

    public static void SignUp(string? method) => Report(Event.sign_up, ("method", method));

    /// <summary>
    /// Reports twice: once through Report with the login type, and once as an AppsFlyer in-app
    /// event without it. SignUp does only the first kind, under its own event.
    /// </summary>
    public static void CompleteRegistation(PlatformUtils.PlatformLoginType type)
    {
        Report(Event.complete_registation, ("type", type));
        AddAppsFlyerInAppEvent("af_complete_registration");
    }

    public static void ConnectFB(int numFriend) => Report(Event.connect_fb, ("num_friend", numFriend));

    public static void LinkAccount(string? method, string? playerId) =>
        Report(Event.link_account, ("method", method), ("player_id", playerId));

    public static void UnlinkAccount(string? method, string? playerId) =>
        Report(Event.unlink_account, ("method", method), ("player_id", playerId));

    /// <summary>
    /// Takes the same values and keys as UnlinkAccount but reports a different event, so calling
    /// both records one unlinking under two names.
    /// </summary>
    public static void PlayerUnlinkedAccount(string? method, string? playerId) =>
        Report(Event.player_unlinked_account, ("method", method), ("player_id", playerId));

    public static void SwitchAccount(string? type) => Report(Event.switch_account, ("type", type));

    /// <summary>
    /// Shares its event with the overload below but sends no details, so player_banned can arrive
    /// with or without the ban's parameters.
    /// </summary>
    public static void PlayerBanned() => Report(Event.player_banned);

    /// <summary>
    /// The id goes through Digits, while the permanent flag is passed as a bool.
    /// </summary>
    public static void PlayerBanned(string? banExpiration, int banId, string? banReason, bool permanentBan) =>
        Report(
            Event.player_banned,
            ("Ban_Expiration", banExpiration),
            ("Ban_Id", Digits(banId)),
            ("Ban_Reason", banReason),
            ("Permanent_Ban", permanentBan)
        );

    /// <summary>
    /// Uses capitalised keys such as Display_Name, where DisplayNameChanged sends display_name and
    /// previous_name under another event. A query written for one will not match the other.
    /// </summary>
    public static void PlayerDisplayNameChanged(string? displayName, string? previousName) =>
        Report(
            Event.player_displayname_changed,
            ("Display_Name", displayName),
            ("Previous_Display_Name", previousName)
        );

    public static void DisplayNameChanged(string? displayName, string? previousName) =>
        Report(Event.display_name_change, ("display_name", displayName), ("previous_name", previousName));

    /// <summary>
    /// The count is passed as a number, unlike the avatar id below, which goes through Digits.
    /// </summary>
    public static void ChangeName(int count) => Report(Event.change_name, ("count", count));

    public static void AvatarChange(int avatarId) => Report(Event.avatar_change, ("avatar_id", Digits(avatarId)));

    public static void PlayerChangedAvatar(string? imageUrl, string? previousImageUrl) =>
        Report(Event.player_changed_avatar, ("ImageUrl", imageUrl), ("Previous_Image_Url", previousImageUrl));

    /// <summary>
    /// Only the item id is an int here; the catalogue version and instance id are strings and go
    /// out unchanged.
    /// </summary>
    public static void PlayerInventoryItemAdded(string? catalogVersion, int itemId, string? instanceId) =>
        Report(
            Event.player_inventory_item_added,
            ("Catalog_Version", catalogVersion),
            ("Item_Id", Digits(itemId)),
            ("Instance_Id", instanceId)
        );

    /// <summary>
    /// Seven nullable strings in a row: the compiler cannot notice two swapped arguments, so named
    /// arguments are the safer way to call this.
    /// </summary>
    public static void FirstOpen(
        string? previousAppId,
        string? updatedWithAnalytics,
        string? previousFirstOpenCount,
        string? systemApp,
        string? systemAppUpdate,
        string? deferredAnalyticsCollection,
        string? resetAnalyticsCause
    ) =>
        Report(
            Event.first_open,
            ("previoius_gmp_app_id", previousAppId),
            ("updated_with_analytics", updatedWithAnalytics),
            ("previous_first_open_count", previousFirstOpenCount),
            ("system_app", systemApp),
            ("system_app_update", systemAppUpdate),
            ("deferred_analytics_collection", deferredAnalyticsCollection),
            ("reset_analytics_cause", resetAnalyticsCause)
        );
}
