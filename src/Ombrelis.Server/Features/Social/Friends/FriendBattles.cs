using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// How friends fought where a player has just lost: every player's won fight of each campaign stage and each floor of
/// the normal tower, as the server's own fight of it went, for their friends to look at.
/// </summary>
[Handlers]
static class FriendBattles
{
    public const int Campaign = 0;
    public const int Tower = 1;

    /// <summary>Keeps the winner's fight of a stage or floor, in place of an earlier one there.</summary>
    public static void Keep(Player player, int kind, int place, JudgedFights.Settled settled)
    {
        if (!settled.Won || settled.PlayerStatistics is not { Count: > 0 } fought)
            return;
        var kept = player.Private.Get<WonFight>(KeyOf(kind, place));
        kept.playerStatistics = fought;
        kept.opponentStatistics = settled.OpponentStatistics ?? [];
        kept.myElderTree = Json.Read<KeyElderTree>(Json.Write(player.Blocks.ElderTree));
    }

    /// <summary>The friends who won where the player stands now: the campaign's stage, or the normal tower's floor.</summary>
    static FriendGetBattleResponse Logs(Player player, FriendGetBattleRequest request)
    {
        var place = request.typeLog switch
        {
            Campaign => player.Stage,
            Tower => player.Statistics[STAT_TOWER_LEVEL],
            _ => throw new Refusal(WRONG_REQUEST),
        };
        var key = KeyOf(request.typeLog, place);
        List<FriendBattleLog> logs = [];
        foreach (var friendId in player.Friends.With(FriendStatus.FRIEND))
            if (player.Realm.FindPlayer(friendId) is { } friend && friend.Private.StoredText<WonFight>(key) is not null)
                logs.Add(LogOf(friend, friend.Private.Get<WonFight>(key)));
        return new(request) { logs = logs };
    }

    static FriendBattleLog LogOf(Player friend, WonFight fight) =>
        new()
        {
            PlayFabId = friend.Id,
            DisplayName = friend.Name,
            Avatar = friend.Avatar,
            Level = friend.Level,
            ClanName = ClanBook.Find(friend.Realm, ClanMembership.ClanOf(friend))?.clan.sharedInfo.name,
            Frame = friend.Frame,
            Server = friend.Account.Server,
            playerStatistics = fight.playerStatistics,
            opponentStatistics = fight.opponentStatistics,
            myElderTree = fight.myElderTree,
        };

    static string KeyOf(int kind, int place) => $"{kind}/{place}";
}

/// <summary>A player's won fight of one stage or floor: both sides' figures, and the elder tree it was fought with.</summary>
public sealed class WonFight
{
    public List<BattleStatisticsHeroData> playerStatistics = [];
    public List<BattleStatisticsHeroData> opponentStatistics = [];
    public KeyElderTree? myElderTree;
}
