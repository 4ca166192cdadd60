/*
 * Answers the calls that read a player's account, profile, statistics, inventory and friends, and
 * the two that set a first name and a language. The reading handlers find the player through the
 * caller, then ask Profiles, or Combine for several parts at once. Whether the caller owns that
 * player is worked out for each request and passed along, because it decides which private parts
 * are filled in. SignInCalls uses Combine as well, to put the same payload into a login answer.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>The calls about one player.</summary>
static class PlayerCalls
{
    /// <summary>
    /// Counts the whole name, prefix included.
    /// </summary>
    const int MaxFirstNameLength = 25;
    const int MaxLanguageLength = 40;

    public static void MapTo(BackendService backend)
    {
        backend.Map(GetPlayerCombinedInfo, CombinedInfo);
        backend.Map(GetAccountInfo, AccountInfo);
        backend.Map(GetPlayerProfile, Profile);
        backend.Map(
            GetPlayerStatistics,
            (caller, request) => new() { Statistics = StatisticsOf(caller.Player, request.StatisticNames) }
        );
        backend.Map(GetUserInventory, (caller, _) => new() { Inventory = caller.Player.Inventory.All() });
        backend.Map(GetFriendsList, FriendsList);
        backend.Map(UpdateUserTitleDisplayName, GiveFirstName);
        backend.Map(SetProfileLanguage, SetLanguage);
    }

    /// <summary>
    /// A part that was not asked for stays null. Inventory and currency need ownership as well as
    /// the request flag, and are left null for anyone else; the account, profile and user data
    /// builders get isOwner and decide for themselves what to hold back.
    /// </summary>
    public static GetPlayerCombinedInfoResultPayload Combine(
        Player player,
        GetPlayerCombinedInfoRequestParams wanted,
        bool isOwner
    ) =>
        new()
        {
            AccountInfo = wanted.GetUserAccountInfo ? Profiles.AccountOf(player, isOwner) : null,
            PlayerProfile = wanted.GetPlayerProfile ? Profiles.Of(player, wanted.ProfileConstraints, isOwner) : null,
            PlayerStatistics = wanted.GetPlayerStatistics ? StatisticsOf(player, wanted.PlayerStatisticNames) : null,
            TitleData = wanted.GetTitleData ? TitleCalls.TitleData(player.Realm, wanted.TitleDataKeys) : null,
            UserData = wanted.GetUserData ? UserDataCalls.ClientData(player, null, isOwner) : null,
            UserReadOnlyData = wanted.GetUserReadOnlyData ? UserDataCalls.ServerData(player, null, isOwner) : null,
            UserInventory = isOwner && wanted.GetUserInventory ? player.Inventory.All() : null,
            UserVirtualCurrency = isOwner && wanted.GetUserVirtualCurrency ? player.Wallet.All() : null,
        };

    static GetPlayerCombinedInfoResult CombinedInfo(Caller caller, GetPlayerCombinedInfoRequest request)
    {
        var player = caller.Find(request.PlayFabId);
        return new()
        {
            PlayFabId = player.Id,
            InfoResultPayload = Combine(player, request.InfoRequestParameters, caller.Owns(player)),
        };
    }

    static GetAccountInfoResult AccountInfo(Caller caller, GetAccountInfoRequest request)
    {
        // A display name wins over an id when the request has both. Only the name lookup is
        // expected to come back with null, which is why the refusal below speaks of a name.
        var player = request.TitleDisplayName is { } name
            ? caller.Realm.FindPlayerNamed(name)
            : caller.Find(request.PlayFabId);
        BackendRefusal.Unless(player is not null, AccountNotFound, "No player has this name.");
        return new() { AccountInfo = Profiles.AccountOf(player, caller.Owns(player)) };
    }

    static GetPlayerProfileResult Profile(Caller caller, GetPlayerProfileRequest request)
    {
        var player = caller.Find(request.PlayFabId);
        return new() { PlayerProfile = Profiles.Of(player, request.ProfileConstraints, caller.Owns(player)) };
    }

    /// <summary>
    /// Each tie holds only the friend's id and status, so the friend is looked up to get the
    /// current name and profile. Profiles.Of is called without isOwner, so a friend's contact
    /// addresses and linked accounts stay null whatever the constraints ask for.
    /// </summary>
    static GetFriendsListResult FriendsList(Caller caller, GetFriendsListRequest request) =>
        new()
        {
            Friends =
            [
                .. from tie in caller.Player.Friends.All()
                let friend = caller.Find(tie.Id)
                select new FriendInfo
                {
                    FriendPlayFabId = friend.Id,
                    TitleDisplayName = friend.Account.Name,
                    Tags = [tie.Status.ToString()],
                    Profile = Profiles.Of(friend, request.ProfileConstraints),
                },
            ],
        };

    // Only a stand-in name, and only once: otherwise this would be a rename without its price or its rules.
    static void GiveFirstName(Caller caller, UpdateUserTitleDisplayNameRequest request)
    {
        const string Prefix = GameConst.PREFIX_DEFAULT_NICK_NAME;
        var name = request.DisplayName ?? "";
        // The prefix test comes first, so the slice cannot run past the end of a shorter name. The
        // prefix followed by "a1" passes, and so does the bare prefix, since All is true for no
        // characters; the prefix followed by "a-1" fails.
        var isStandIn =
            name.StartsWith(Prefix, StringComparison.Ordinal) && name[Prefix.Length..].All(char.IsAsciiLetterOrDigit);
        BackendRefusal.Unless(
            isStandIn && name.Length <= MaxFirstNameLength,
            InvalidParams,
            "That is not a new player's name."
        );
        BackendRefusal.Unless(caller.Player.Account.Name is null, NotAuthorized, "The player has a name.");
        BackendRefusal.Unless(caller.Realm.FindPlayerNamed(name) is null, NameNotAvailable, "The name is taken.");
        caller.Player.Account.Name = name;
    }

    static void SetLanguage(Caller caller, SetProfileLanguageRequest request)
    {
        // A missing language gives a null length, and null <= 40 is false, so it is refused. An
        // empty text has length 0 and is accepted.
        BackendRefusal.Unless(request.Language?.Length <= MaxLanguageLength, InvalidParams, "That is not a language.");
        caller.Player.Account.Language = request.Language;
    }

    /// <summary>
    /// No list of names means all statistics, because null != false is true. An empty list contains
    /// nothing and so gives an empty result.
    /// </summary>
    static List<StatisticValue> StatisticsOf(Player player, List<string>? names) =>
        [
            .. from each in player.Statistics.All()
            where names?.Contains(each.Key) != false
            select new StatisticValue { StatisticName = each.Key, Value = each.Value },
        ];
}
