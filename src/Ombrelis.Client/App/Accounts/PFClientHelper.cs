namespace PlayFabCustom;

/// <summary>Small readings of what the backend tells about a player.</summary>
public static class PFClientHelper
{
    /// <summary>What a custom-id sign-in asks to be told about the player; the sign-in service adds to it before each.</summary>
    public static readonly GetPlayerCombinedInfoRequestParams loginInfoRequestParams = AllAboutThePlayer(
        linkedAccounts: false
    );

    /// <summary>A sign-in's ask to be told all about the player: profile, statistics, data, inventory and currencies.</summary>
    /// <param name="linkedAccounts">Whether the profile also names the accounts linked to it.</param>
    public static GetPlayerCombinedInfoRequestParams AllAboutThePlayer(bool linkedAccounts) =>
        new()
        {
            GetPlayerProfile = true,
            GetPlayerStatistics = true,
            GetTitleData = true,
            GetUserAccountInfo = true,
            GetUserData = true,
            GetUserInventory = true,
            GetUserReadOnlyData = true,
            GetUserVirtualCurrency = true,
            ProfileConstraints = new()
            {
                ShowAvatarUrl = true,
                ShowContactEmailAddresses = true,
                ShowCreated = true,
                ShowDisplayName = true,
                ShowLinkedAccounts = linkedAccounts,
                ShowLocations = true,
                ShowStatistics = true,
            },
        };

    public static int FindServerFromStatistic(List<StatisticValue>? statistics) =>
        FindStatistic(statistics, "server") ?? 0;

    /// <summary>In Unix seconds; 0 when the account is not to be deleted.</summary>
    public static int FindTimeDeleteAccountFromStatistic(List<StatisticValue>? statistics) =>
        FindStatistic(statistics, "TimeDeleteAccount") ?? 0;

    public static int? FindStatistic(List<StatisticValue>? statistics, string name) =>
        statistics?.Find(each => each.StatisticName == name)?.Value;

    /// <summary>Null when the account has none, or is not the caller's own.</summary>
    public static string? CustomIdOf(GetPlayerCombinedInfoResultPayload? player) =>
        player?.AccountInfo?.CustomIdInfo?.CustomId is [_, ..] id ? id : null;

    public static void UpdateProfileLanguage(string language)
    {
        if (PlayFabClientAPI.IsClientLoggedIn())
            PFAuthManager.Send(BackendRoutes.SetProfileLanguage, new() { Language = language }, failure: "");
    }

    /// <summary>Enough of one of the player's characters to list it. Null when it cannot be fetched.</summary>
    /// <param name="failure">What the log says of an error; by default its report.</param>
    public static void GetCharacter(
        string playFabId,
        Action<GetPlayerCombinedInfoResultPayload?> callback,
        Func<PlayFabError, string>? failure = null
    ) =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerCombinedInfo,
            new()
            {
                PlayFabId = playFabId,
                InfoRequestParameters = new()
                {
                    GetPlayerProfile = true,
                    GetUserAccountInfo = true,
                    GetPlayerStatistics = true,
                    PlayerStatisticNames = ["level", "server", "old_server", "avatar", "frame"],
                },
            },
            result => callback(result.InfoResultPayload),
            error =>
            {
                Log.Warning(failure?.Invoke(error) ?? error.GenerateErrorReport());
                callback(null);
            }
        );

    /// <summary>The ids of the player's characters on all servers. Null when they cannot be fetched.</summary>
    public static void RequestGetAllAccounts(Action<List<string>?> callback) =>
        ServerAPINetwork.SendRequest(
            new GetAllAccountsRequest(),
            (response, _) => callback(response.accounts),
            (_, error) =>
            {
                Log.Warning(
                    $"Receive error RequestGetAllAccounts, error={Debugger.FindConstName<NetAPIErrorCode>(error)}"
                );
                callback(null);
            }
        );
}
