/*
 * Lists the calls that client and server share, each tying a name to its request type, its result
 * type and whether it needs a sign-in. A route's Path is Prefix plus that name, and the name comes
 * from the field itself through nameof, so LoginWithCustomID is posted to
 * backend/LoginWithCustomID. Renaming a field thus changes the address, and both sides must be
 * built from the same name. Callers pass a request through the route's Encode and the reply
 * through its Decode. NeedsSignIn is only a statement for whoever handles the route: neither of
 * those two methods looks at it.
 */
namespace Ombrelis.Backend;

/// <summary>Everything that the account backend and the file store answer. Paths are relative to the server.</summary>
public static class BackendRoutes
{
    /// <summary>
    /// Joined to the route's name as it stands, so the closing slash has to stay.
    /// </summary>
    public const string Prefix = "backend/";

    /// <summary>The file store: GET and PUT by path below this. A PUT needs a session ticket.</summary>
    public const string Files = "files/";

    /// <summary>A GET answers the caller's city, continent, country and countryCode.</summary>
    public const string Geolocation = "json/";

    public const string CatalogVersion = "0.0.3";

    /// <summary>The game's title at the backend, which every sign-in names.</summary>
    public const string TitleId = "ombrelis";

    // Signing in
    public static readonly BackendRoute<LoginWithCustomIDRequest, LoginResult> LoginWithCustomID = new(
        nameof(LoginWithCustomID),
        NeedsSignIn: false
    );
    /// <summary>
    /// The sign-in routes turn NeedsSignIn off because the caller has no session ticket before one
    /// of them succeeds. They share LoginResult, so the code that follows a sign-in can be the same
    /// whichever way was used.
    /// </summary>
    public static readonly BackendRoute<LoginWithAndroidDeviceIDRequest, LoginResult> LoginWithAndroidDeviceID = new(
        nameof(LoginWithAndroidDeviceID),
        NeedsSignIn: false
    );
    public static readonly BackendRoute<LoginWithIOSDeviceIDRequest, LoginResult> LoginWithIOSDeviceID = new(
        nameof(LoginWithIOSDeviceID),
        NeedsSignIn: false
    );
    public static readonly BackendRoute<LoginWithGameCenterRequest, LoginResult> LoginWithGameCenter = new(
        nameof(LoginWithGameCenter),
        NeedsSignIn: false
    );
    public static readonly BackendRoute<LoginWithOpenIdConnectRequest, LoginResult> LoginWithOpenIdConnect = new(
        nameof(LoginWithOpenIdConnect),
        NeedsSignIn: false
    );
    public static readonly BackendRoute<LoginWithFacebookRequest, LoginResult> LoginWithFacebook = new(
        nameof(LoginWithFacebook),
        NeedsSignIn: false
    );
    public static readonly BackendRoute<LoginWithGoogleRequest, LoginResult> LoginWithGoogleAccount = new(
        nameof(LoginWithGoogleAccount),
        NeedsSignIn: false
    );
    /// <summary>
    /// Takes the same request type as LoginWithGoogleAccount, so the compiler will not notice if
    /// the two are swapped: only the path tells them apart.
    /// </summary>
    public static readonly BackendRoute<LoginWithGoogleRequest, LoginResult> LoginWithGooglePlayGamesServices = new(
        nameof(LoginWithGooglePlayGamesServices),
        NeedsSignIn: false
    );
    public static readonly BackendRoute<LoginWithEmailAddressRequest, LoginResult> LoginWithEmailAddress = new(
        nameof(LoginWithEmailAddress),
        NeedsSignIn: false
    );
    /// <summary>
    /// Answers with LoginResult like the sign-ins, so a new account is handled by the same code as
    /// a returning one.
    /// </summary>
    public static readonly BackendRoute<RegisterPlayFabUserRequest, LoginResult> RegisterPlayFabUser = new(
        nameof(RegisterPlayFabUser),
        NeedsSignIn: false
    );
    /// <summary>
    /// Open without a ticket, since a player who has lost the password may have no way to get one.
    /// The result is an EmptyResult rather than a LoginResult, so this call signs nobody in.
    /// </summary>
    public static readonly BackendRoute<SendAccountRecoveryEmailRequest, EmptyResult> SendAccountRecoveryEmail = new(
        nameof(SendAccountRecoveryEmail),
        NeedsSignIn: false
    );

    // Linking
    public static readonly BackendRoute<LinkCustomIDRequest, EmptyResult> LinkCustomID = new(nameof(LinkCustomID));
    /// <summary>
    /// The linking routes keep the default NeedsSignIn of true. Their requests hold only the new
    /// identifier or credential and no account to attach it to, so the account has to come from the
    /// session ticket. Decode still wants a body that reads as an EmptyResult: a success without
    /// one is reported as ServiceUnavailable.
    /// </summary>
    public static readonly BackendRoute<LinkGameCenterAccountRequest, EmptyResult> LinkGameCenterAccount = new(
        nameof(LinkGameCenterAccount)
    );
    public static readonly BackendRoute<LinkOpenIdConnectRequest, EmptyResult> LinkOpenIdConnect = new(
        nameof(LinkOpenIdConnect)
    );
    public static readonly BackendRoute<LinkFacebookAccountRequest, EmptyResult> LinkFacebookAccount = new(
        nameof(LinkFacebookAccount)
    );
    public static readonly BackendRoute<LinkGoogleAccountRequest, EmptyResult> LinkGoogleAccount = new(
        nameof(LinkGoogleAccount)
    );
    public static readonly BackendRoute<LinkGoogleAccountRequest, EmptyResult> LinkGooglePlayGamesServicesAccount = new(
        nameof(LinkGooglePlayGamesServicesAccount)
    );
    /// <summary>
    /// This request does not derive from LinkRequest, so it has no ForceLink with which to ask for
    /// an address to be taken from another account.
    /// </summary>
    public static readonly BackendRoute<AddUsernamePasswordRequest, EmptyResult> AddUsernamePassword = new(
        nameof(AddUsernamePassword)
    );
    public static readonly BackendRoute<AddOrUpdateContactEmailRequest, EmptyResult> AddOrUpdateContactEmail = new(
        nameof(AddOrUpdateContactEmail)
    );

    // Players
    public static readonly BackendRoute<
        GetPlayerCombinedInfoRequest,
        GetPlayerCombinedInfoResult
    > GetPlayerCombinedInfo = new(nameof(GetPlayerCombinedInfo));
    public static readonly BackendRoute<GetAccountInfoRequest, GetAccountInfoResult> GetAccountInfo = new(
        nameof(GetAccountInfo)
    );
    public static readonly BackendRoute<GetPlayerProfileRequest, GetPlayerProfileResult> GetPlayerProfile = new(
        nameof(GetPlayerProfile)
    );
    public static readonly BackendRoute<GetPlayerStatisticsRequest, GetPlayerStatisticsResult> GetPlayerStatistics =
        new(nameof(GetPlayerStatistics));
    public static readonly BackendRoute<EmptyRequest, GetUserInventoryResult> GetUserInventory = new(
        nameof(GetUserInventory)
    );
    public static readonly BackendRoute<GetUserDataRequest, GetUserDataResult> GetUserData = new(nameof(GetUserData));
    /// <summary>
    /// Has the same types as GetUserData, so only the route chosen decides whether the answer holds
    /// what the client wrote or what the server alone writes. UpdateUserData is the writing side of
    /// the first; the second has no such route in this list.
    /// </summary>
    public static readonly BackendRoute<GetUserDataRequest, GetUserDataResult> GetUserReadOnlyData = new(
        nameof(GetUserReadOnlyData)
    );
    public static readonly BackendRoute<UpdateUserDataRequest, EmptyResult> UpdateUserData = new(
        nameof(UpdateUserData)
    );
    public static readonly BackendRoute<UpdateUserTitleDisplayNameRequest, EmptyResult> UpdateUserTitleDisplayName =
        new(nameof(UpdateUserTitleDisplayName));
    public static readonly BackendRoute<SetProfileLanguageRequest, EmptyResult> SetProfileLanguage = new(
        nameof(SetProfileLanguage)
    );
    public static readonly BackendRoute<GetFriendsListRequest, GetFriendsListResult> GetFriendsList = new(
        nameof(GetFriendsList)
    );
    public static readonly BackendRoute<GetLeaderboardRequest, GetLeaderboardResult> GetLeaderboard = new(
        nameof(GetLeaderboard)
    );
    /// <summary>
    /// Shares its result type with GetLeaderboard, but the request names a player, or null for the
    /// caller, where the other gives a StartPosition. Positions in the entries count from 0 in
    /// both.
    /// </summary>
    public static readonly BackendRoute<
        GetLeaderboardAroundPlayerRequest,
        GetLeaderboardResult
    > GetLeaderboardAroundPlayer = new(nameof(GetLeaderboardAroundPlayer));

    // Purchases
    public static readonly BackendRoute<
        ValidateGooglePlayPurchaseRequest,
        ValidateGooglePlayPurchaseResult
    > ValidateGooglePlayPurchase = new(nameof(ValidateGooglePlayPurchase));
    public static readonly BackendRoute<ValidateIOSReceiptRequest, ValidateIOSReceiptResult> ValidateIOSReceipt = new(
        nameof(ValidateIOSReceipt)
    );
    public static readonly BackendRoute<IssuePracticeReceiptRequest, IssuePracticeReceiptResult> IssuePracticeReceipt =
        new(nameof(IssuePracticeReceipt));

    // The game as a whole
    public static readonly BackendRoute<GetTitleDataRequest, GetTitleDataResult> GetTitleData = new(
        nameof(GetTitleData)
    );
    public static readonly BackendRoute<EmptyRequest, GetTitleNewsResult> GetTitleNews = new(nameof(GetTitleNews));
    public static readonly BackendRoute<GetCatalogItemsRequest, GetCatalogItemsResult> GetCatalogItems = new(
        nameof(GetCatalogItems)
    );
    public static readonly BackendRoute<GetTimeRequest, GetTimeResult> GetTime = new(nameof(GetTime));
    public static readonly BackendRoute<WritePlayerEventRequest, EmptyResult> WritePlayerEvent = new(
        nameof(WritePlayerEvent)
    );
    public static readonly BackendRoute<
        PushRegistrationRequest,
        EmptyResult
    > AndroidDevicePushNotificationRegistration = new(nameof(AndroidDevicePushNotificationRegistration));
    /// <summary>
    /// Runs for a signed-in player. ExecuteTrustedCloudScript gives the same result type but takes
    /// a request type of its own, so a request made for one does not compile with the other.
    /// </summary>
    public static readonly BackendRoute<ExecuteCloudScriptRequest, ExecuteCloudScriptResult> ExecuteCloudScript = new(
        nameof(ExecuteCloudScript)
    );

    /// <summary>For the game's own tools, which no player signs in to: the title's secret stands for the ticket.</summary>
    public static readonly BackendRoute<TrustedCloudScriptRequest, ExecuteCloudScriptResult> ExecuteTrustedCloudScript =
        new(nameof(ExecuteTrustedCloudScript), NeedsSignIn: false);
}
