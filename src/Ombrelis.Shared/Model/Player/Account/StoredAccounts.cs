using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Share.PlayFabShare.Models;

/// <summary>Reads a saved cluster of accounts in either form: under the members' numbers, as written now, or under
/// their names, as some earlier versions wrote it.</summary>
public static class StoredAccounts
{
    static readonly (string, string)[] ClusterMembers =
    [
        (nameof(ClusterAccount.isMaster), "0"),
        (nameof(ClusterAccount.MasterId), "1"),
        (nameof(ClusterAccount.accounts), "2"),
        (nameof(ClusterAccount.startUpPlayFabId), "3"),
        (nameof(ClusterAccount.isLinkedFacebook), "4"),
        (nameof(ClusterAccount.isLinkedGooglePlay), "5"),
        (nameof(ClusterAccount.isLinkedAppleId), "6"),
        (nameof(ClusterAccount.isLinkedGameCenter), "7"),
        (nameof(ClusterAccount.isLinkedEmail), "8"),
        (nameof(ClusterAccount.isLinkedGooglePlayGames), "9"),
    ];

    static readonly (string, string)[] NodeMembers =
    [
        (nameof(NodeAccount.serverID), "0"),
        (nameof(NodeAccount.playFabId), "1"),
        (nameof(NodeAccount.customId), "2"),
        (nameof(NodeAccount.level), "3"),
        (nameof(NodeAccount.avatar), "4"),
    ];

    /// <summary>Null for a text that holds no cluster; a text that is not JSON throws, as any read does.</summary>
    public static ClusterAccount? Read(string json)
    {
        if (JToken.Parse(json) is not JObject cluster)
            return Json.Read<ClusterAccount>(json);
        var renamed = RenamedMembers.Rename(cluster, ClusterMembers);
        renamed |= RenamedMembers.RenameEach(cluster, "2", NodeMembers);
        return Json.Read<ClusterAccount>(renamed ? cluster.ToString(Formatting.None) : json);
    }
}
