/*
 * Turns typed text into a player profile through a chain of backend calls, each started from the
 * callback of the one before. Text shaped like a backend id is first read as one, and only then as
 * a name; a name takes up to two account lookups before its profile is fetched. Failures travel
 * along the chain as null, which either starts the next attempt or, at the end, tells the caller
 * that nobody was found.
 */
namespace DRAV.GameDefine;

public static partial class PFFriendManager
{
    // A name search asks first for the name with a zero-width space after it, which nobody has; the lists of players
    // drawn before a sign-in ask for profiles that only a signed-in player may read.
    static readonly string[] OrdinaryMisses =
    [
        "GetAccountInfo: No player has this name.",
        "GetAccountInfo: Sign in first.",
        "GetPlayerProfile: No such player.",
        "GetPlayerProfile: Sign in first.",
    ];

    /// <summary>Finds a player by backend id or by display name; a name is tried with the zero-width space first.</summary>
    public static void SearchFriend(string input, Action<PlayerProfileModel?>? callback)
    {
        // The pattern tests only the shape, 14 to 18 letters or digits, so a name such as
        // "DragonSlayer2024" with 16 passes too. A missing profile therefore falls back to the
        // name search, while "Bob" goes there directly.
        if (MaybePlayfabId(input))
        {
            Debugger.Write($"Search: input {input} maybe playfabId");
            GetProfile(
                input,
                profile =>
                {
                    if (profile is not null)
                        callback?.Invoke(profile);
                    else
                        SearchByName(input, callback);
                }
            );
            return;
        }
        Debugger.Write($"Search: input {input} is display name");
        SearchByName(input, callback);
    }

    static void SearchByName(string input, Action<PlayerProfileModel?>? callback) =>
        FindPlayFabIdFromDisplayName(input, true, found => OnSearchCallback1(input, found, callback));

    /// <summary>
    /// Judges the first lookup: no id means a second one with the plain name, which is why the
    /// input is carried along.
    /// </summary>
    public static void OnSearchCallback1(string input, string? foundPlayfabId, Action<PlayerProfileModel?>? callback)
    {
        if (string.IsNullOrEmpty(foundPlayfabId))
            FindPlayFabIdFromDisplayName(input, false, found => OnSearchCallback2(found, callback));
        else
            GetProfile(foundPlayfabId, callback);
    }

    /// <summary>
    /// Judges the second lookup, after which no attempt is left, so a miss ends the search with
    /// null.
    /// </summary>
    public static void OnSearchCallback2(string? foundPlayfabId, Action<PlayerProfileModel?>? callback)
    {
        if (string.IsNullOrEmpty(foundPlayfabId))
            callback?.Invoke(null);
        else
            GetProfile(foundPlayfabId, callback);
    }

    public static void FindPlayFabIdFromDisplayName(string displayName, bool addEmptySpace, Action<string?>? callback)
    {
        Debugger.Write($"GetAccountInfo: {displayName}");
        PlayFabClientAPI.Call(
            BackendRoutes.GetAccountInfo,
            new GetAccountInfoRequest { TitleDisplayName = addEmptySpace ? displayName + ZeroWidthSpace : displayName },
            result =>
            {
                Debugger.Write($"Search result: playfabId from display name = {result.AccountInfo?.PlayFabId}");
                // An answer without account info and a failed call both give null, so the search
                // steps need to handle only one kind of miss.
                callback?.Invoke(result.AccountInfo?.PlayFabId);
            },
            error =>
            {
                ReportSearchFailure(error);
                callback?.Invoke(null);
            }
        );
    }

    /// <summary>
    /// Asks for the avatar, display name and statistics set in Shown. Once a name has led to an id,
    /// a failure here ends the search with null.
    /// </summary>
    public static void GetProfile(string playfabId, Action<PlayerProfileModel?>? callback) =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerProfile,
            new GetPlayerProfileRequest { PlayFabId = playfabId, ProfileConstraints = Shown },
            result => callback?.Invoke(result.PlayerProfile),
            error =>
            {
                ReportSearchFailure(error);
                callback?.Invoke(null);
            }
        );

    static void ReportSearchFailure(PlayFabError error)
    {
        // The ordinary misses are handed to the log before the report is written, since a failed
        // first lookup is a normal step of a name search.
        Log.AllowOnOrdinaryPaths(OrdinaryMisses);
        Log.Error(error.GenerateErrorReport());
    }
}
