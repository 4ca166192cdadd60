namespace Ombrelis.Backend;

/// <summary>Fetches several parts of a player at once. Of another player only the public ones come.</summary>
public sealed class GetPlayerCombinedInfoRequest
{
    /// <summary>Null for the caller.</summary>
    public string? PlayFabId;
    public GetPlayerCombinedInfoRequestParams InfoRequestParameters = new();
}

/// <summary>Which parts are wanted. A list of names that is null means all of them.</summary>
public sealed class GetPlayerCombinedInfoRequestParams
{
    public bool GetPlayerProfile;
    public bool GetPlayerStatistics;
    public bool GetTitleData;
    public bool GetUserAccountInfo;
    public bool GetUserData;
    public bool GetUserInventory;
    public bool GetUserReadOnlyData;
    public bool GetUserVirtualCurrency;
    public List<string>? PlayerStatisticNames;
    public List<string>? TitleDataKeys;
    public PlayerProfileViewConstraints? ProfileConstraints;
}

public sealed class GetPlayerCombinedInfoResult
{
    public string PlayFabId = "";
    public GetPlayerCombinedInfoResultPayload InfoResultPayload = new();
}

/// <summary>The parts that were asked for. The others are null.</summary>
public sealed class GetPlayerCombinedInfoResultPayload
{
    public UserAccountInfo? AccountInfo;
    public PlayerProfileModel? PlayerProfile;
    public List<StatisticValue>? PlayerStatistics;
    public Dictionary<string, string>? TitleData;

    /// <summary>What the client wrote.</summary>
    public Dictionary<string, UserDataRecord>? UserData;

    /// <summary>The blocks that only the server writes.</summary>
    public Dictionary<string, UserDataRecord>? UserReadOnlyData;
    public List<ItemInstance>? UserInventory;
    public Dictionary<string, int>? UserVirtualCurrency;
}
