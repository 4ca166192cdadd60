/*
 * Answers two requests about standings: the ladders of the player's own server together with its
 * hall of fame achievers, and one player's position on a named board. Nothing is stored here;
 * places and values come from the realm's leaderboards, and the one static field is a fixed lookup
 * table. ListLadders turns that table into board names for the server, reads the top of each board
 * and passes every standing through Describe. FirstOnes uses Describe too, so ladder entries and
 * achievers reach the client in the same shape.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The ladders, the hall of fame's leaders and first achievers, and the player's own place.</summary>
[Handlers]
static class Rankings
{
    /// <summary>
    /// Maps each cache type to the statistic it ranks. An entry added here can be asked for by
    /// itself and also joins the answer to All, which is not a key itself.
    /// </summary>
    static readonly Dictionary<CacheDataType, string> Ladders = new()
    {
        [CacheDataType.Stage_Leaderboard] = STAT_STAGE,
        [CacheDataType.Tower_Leaderboard] = STAT_TOWER_LEVEL,
        [CacheDataType.Elf_Leaderboard] = STAT_RACE_ELF,
        [CacheDataType.Undead_Leaderboard] = STAT_RACE_UNDEAD,
        [CacheDataType.Goblin_Leaderboard] = STAT_RACE_GOBLIN,
        [CacheDataType.Human_Leaderboard] = STAT_RACE_HUMAN,
        [CacheDataType.Beast_Leaderboard] = STAT_RACE_BEAST,
        [CacheDataType.TowerBeast_Leaderboard] = STAT_TOWER_BEAST,
        [CacheDataType.TowerElf_Leaderboard] = STAT_TOWER_ELF,
        [CacheDataType.TowerGoblin_Leaderboard] = STAT_TOWER_GOBLIN,
        [CacheDataType.TowerHuman_Leaderboard] = STAT_TOWER_HUMAN,
        [CacheDataType.TowerUndead_Leaderboard] = STAT_TOWER_UNDEAD,
        [CacheDataType.TowerGod_Leaderboard] = STAT_TOWER_GOD,
        [CacheDataType.TowerDemon_Leaderboard] = STAT_TOWER_DEMON,
        [CacheDataType.Tournament_Leaderboard] = STAT_TOURNAMENT_POINT,
        [CacheDataType.Arena_Leaderboard] = STAT_LADDER_POINT,
    };

    static GetLeaderboardCacheResponse ListLadders(Player player, GetLeaderboardCacheRequest request)
    {
        var (realm, server, wanted) = (player.Realm, player.Account.Server, (CacheDataType)request.cacheDataType);
        // The cast above accepts any number, so a value that names no ladder is stopped here.
        Refuse.Unless(wanted == CacheDataType.All || Ladders.ContainsKey(wanted), FEATURE_NOT_SUPPORTED);

        var length = request.top1 ? 1 : Leaderboards.MaxPage;
        // Runs only when ToDictionary walks it below: Elf_Leaderboard yields one board, All one
        // per entry of the table. Board names become keys there, so two entries giving the same
        // name would throw.
        var boards =
            from ladder in Ladders
            where wanted == CacheDataType.All || wanted == ladder.Key
            select PFStatistic.GetKeyStatisticLeaderboardByServer(ladder.Value, server);
        var achievers = HallOfFame.AchieversOf(realm, server);
        return new(request)
        {
            data = boards.ToDictionary(
                board => board,
                board => realm.Leaderboards.Page(board, 0, length).ConvertAll(standing => Describe(realm, standing))
            ),
            firstPlayerEnterHOF = FirstOnes(realm, achievers),
            hofContent = achievers,
        };
    }

    /// <summary>
    /// The player's place, counted from 0, or -1 off the board: on an arena group's, the colosseum's, or one of the
    /// ranked statistics of a server.
    /// </summary>
    static GetPlayerLeaderboardPositionResponse FindRank(Player player, GetPlayerLeaderboardPositionRequest request)
    {
        // An unknown board name is refused, whereas a known board without the player on it answers
        // -1.
        var board =
            player.Realm.Leaderboards.BoardNamed(request.nameLeaderboard) ?? throw new Refusal(FEATURE_NOT_SUPPORTED);
        return new(request) { rank = player.Realm.Leaderboards.PositionOf(board, player.Id) ?? -1 };
    }

    /// <summary>Whoever reached a milestone first, so that one who has since fallen off the board is still shown.</summary>
    static Dictionary<string, CacheLeaderboardEntry> FirstOnes(Realm realm, TitleHallOfFameContent achievers)
    {
        IEnumerable<Dictionary<int, string>?> lists =
        [
            achievers.listUserCampaignAchivement,
            achievers.listUserTowerAchivement,
            achievers.listUserRaceElfAchivement,
            achievers.listUserRaceUndeadAchivement,
            achievers.listUserRaceGoblinAchivement,
            achievers.listUserRaceHumanAchivement,
            achievers.listUserRaceBeastAchivement,
        ];
        Dictionary<string, CacheLeaderboardEntry> first = [];
        // Someone first in several milestones appears in several lists, and Distinct has them
        // described once; a null list adds nobody.
        foreach (var id in lists.SelectMany(list => list?.Values ?? Enumerable.Empty<string>()).Distinct())
        {
            // Ids that resolve to no player are skipped, so the achievers sent alongside may name
            // someone without an entry here. The zeros leave StatValue at 0, since no board was
            // read.
            if (realm.FindPlayer(id) is not null)
                first[id] = Describe(realm, new(id, 0, 0));
        }
        return first;
    }

    /// <summary>
    /// Takes only the id and the value from the standing; name, level and powers are read from the
    /// player at the time of the call.
    /// </summary>
    internal static CacheLeaderboardEntry Describe(Realm realm, Standing standing)
    {
        var player = realm.RequirePlayer(standing.PlayerId);
        return new()
        {
            PlayFabId = player.Id,
            DisplayName = player.Name,
            StatValue = standing.Value,
            Avatar = player.Avatar,
            avatarUrl = player.Account.AvatarUrl,
            Frame = player.Frame,
            Level = player.Level,
            Server = player.Account.Server,
            PowerCampaign = player.Statistics[STAT_POWER_CAMPAIGN],
            PowerTower = player.Statistics[STAT_POWER_TOWER],
            PowerArena = player.Statistics[STAT_POWER_ARENA],
            PowerTournament = player.Statistics[STAT_POWER_TOURNAMENT],
        };
    }
}
