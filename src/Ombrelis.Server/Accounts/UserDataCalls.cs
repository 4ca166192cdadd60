/*
 * Answers two reads and one write of a player's key-value data. Both reads go through one local
 * mapper, which finds the player asked for, works out whether the caller owns that player, and
 * passes this to ClientData or ServerData, where ownership decides what is returned. Writes go
 * only to the caller's own UserData and refuse the keys in ServerKeys.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>The calls on a player's stored values: the client's own, and the server's blocks, which it only reads.</summary>
static class UserDataCalls
{
    const int MaxKeys = 64;
    const int MaxKeyLength = 64;
    const int MaxValueLength = 512 * 1024;

    /// <summary>
    /// Case is ignored, so "devices_blocked" is refused as well.
    /// </summary>
    static readonly HashSet<string> ServerKeys = new(
        [.. PFData.BlockKeys, PFPlayerDataKey.ACCOUNT, PFPlayerDataKey.VERSION, "Devices_Blocked"],
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>Friends read it to see which heroes are on loan.</summary>
    static readonly string[] PublicBlocks = [PFPlayerDataKey.FRIEND];

    public static void MapTo(BackendService backend)
    {
        Map(GetUserData, ClientData);
        Map(GetUserReadOnlyData, ServerData);
        backend.Map(UpdateUserData, Update);

        void Map(
            BackendRoute<GetUserDataRequest, GetUserDataResult> route,
            Func<Player, List<string>?, bool, Dictionary<string, UserDataRecord>> read
        ) =>
            backend.Map(
                route,
                (caller, request) =>
                {
                    var player = caller.Find(request.PlayFabId);
                    return new() { Data = read(player, request.Keys, caller.Owns(player)) };
                }
            );
    }

    /// <summary>
    /// A caller who is not the owner gets an empty result, not a refusal. A null key list selects
    /// everything, since null != false holds; an empty list selects nothing.
    /// </summary>
    public static Dictionary<string, UserDataRecord> ClientData(Player player, List<string>? keys, bool isOwner) =>
        (isOwner ? player.UserData.All() : [])
            .Where(each => keys?.Contains(each.Key) != false)
            .ToDictionary(each => each.Key, each => new UserDataRecord { Value = each.Text });

    /// <summary>
    /// A caller who is not the owner gets at most the FRIEND block; other keys asked for are left
    /// out without an error.
    /// </summary>
    public static Dictionary<string, UserDataRecord> ServerData(Player player, List<string>? keys, bool isOwner) =>
        (isOwner ? PFData.BlockKeys : PublicBlocks)
            .Where(key => keys?.Contains(key) != false)
            .ToDictionary(key => key, key => new UserDataRecord { Value = player.Blocks.JsonOf(key) });

    static void Update(Caller caller, UpdateUserDataRequest request)
    {
        var shelf = caller.Player.UserData;
        foreach (var (key, value) in request.Data)
        {
            BackendRefusal.Unless(!ServerKeys.Contains(key), NotAuthorized, $"Only the server writes {key}.");
            var fits = key.Length <= MaxKeyLength && (value?.Length ?? 0) <= MaxValueLength;
            BackendRefusal.Unless(fits, InvalidParams, "The key or the value is too long.");
            shelf[key] = value;
            // Counted after the write, so overwriting a key with 64 held passes, while a 65th key
            // is refused.
            BackendRefusal.Unless(shelf.Count <= MaxKeys, InvalidParams, "There are too many keys.");
        }
    }
}
