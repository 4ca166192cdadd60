namespace Ombrelis.Backend;

/// <summary>Which parts of a profile are wanted. Without any, only the name comes.</summary>
public sealed class PlayerProfileViewConstraints
{
    public bool ShowAvatarUrl;
    public bool ShowContactEmailAddresses;
    public bool ShowCreated;
    public bool ShowDisplayName;
    public bool ShowLastLogin;
    public bool ShowLinkedAccounts;
    public bool ShowLocations;
    public bool ShowStatistics;
}

public sealed class GetPlayerProfileRequest
{
    /// <summary>Null for the caller.</summary>
    public string? PlayFabId;
    public PlayerProfileViewConstraints? ProfileConstraints;
}

public sealed class GetPlayerProfileResult
{
    public PlayerProfileModel? PlayerProfile;
}

/// <summary>Finds an account by name, or else by id.</summary>
public sealed class GetAccountInfoRequest
{
    /// <summary>Null for the caller.</summary>
    public string? PlayFabId;
    public string? TitleDisplayName;
}

public sealed class GetAccountInfoResult
{
    public UserAccountInfo AccountInfo = new();
}

public sealed class GetPlayerStatisticsRequest
{
    public List<string>? StatisticNames;
}

public sealed class GetPlayerStatisticsResult
{
    public List<StatisticValue> Statistics = [];
}

public sealed class GetUserInventoryResult
{
    public List<ItemInstance> Inventory = [];
}

/// <summary>One stored value, mostly JSON.</summary>
public sealed class UserDataRecord
{
    public string? Value;
}

public sealed class GetUserDataRequest
{
    /// <summary>Null for the caller.</summary>
    public string? PlayFabId;
    public List<string>? Keys;
}

public sealed class GetUserDataResult
{
    public Dictionary<string, UserDataRecord> Data = [];
}

/// <summary>Stores values of the client's own. A null value removes its key.</summary>
public sealed class UpdateUserDataRequest
{
    public Dictionary<string, string?> Data = [];
}

/// <summary>Gives a first name to a player who has none.</summary>
public sealed class UpdateUserTitleDisplayNameRequest
{
    public string? DisplayName;
}

public sealed class SetProfileLanguageRequest
{
    public string? Language;
}

public sealed class GetFriendsListRequest
{
    /// <summary>Friends from other platforms; this backend keeps none.</summary>
    public bool? IncludeFacebookFriends;
    public bool? IncludeSteamFriends;
    public PlayerProfileViewConstraints? ProfileConstraints;
}

public sealed class GetFriendsListResult
{
    public List<FriendInfo> Friends = [];
}
