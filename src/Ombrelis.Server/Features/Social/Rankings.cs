using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The ladders, the hall of fame and the player's own rank.</summary>
[Handlers]
static class Rankings
{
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
        Refuse.Unless(wanted == CacheDataType.All || Ladders.ContainsKey(wanted), FEATURE_NOT_SUPPORTED);

        var length = request.top1 ? 1 : Leaderboards.MaxPage;
        var boards =
            from ladder in Ladders
            where wanted == CacheDataType.All || wanted == ladder.Key
            select PFStatistic.GetKeyStatisticLeaderboardByServer(ladder.Value, server);
        return new(request)
        {
            data = boards.ToDictionary(
                board => board,
                board => realm.Leaderboards.Page(board, 0, length).ConvertAll(standing => Describe(realm, standing))
            ),
            hofContent = realm.Shared.Get<TitleHallOfFameContent>($"{server}"),
        };
    }

    /// <summary>The rank in the arena that the player's group of servers shares, from 1; 0 before the first match.</summary>
    static GetPlayerLeaderboardPositionResponse FindRank(Player player, GetPlayerLeaderboardPositionRequest request)
    {
        var group = GameShareKeyLeaderboard.GetKeyGroupArena(player.Account.Server);
        Refuse.Unless(request.nameLeaderboard == group, FEATURE_NOT_SUPPORTED);

        var points = player.Statistics[STAT_LADDER_POINT];
        var ahead = Enumerable
            .Range(1, player.Realm.Server.Options.ServerCount)
            .Where(server => GameShareKeyLeaderboard.GetKeyGroupArena(server) == group)
            .Select(server => PFStatistic.GetKeyStatisticLeaderboardByServer(STAT_LADDER_POINT, server))
            .Sum(board => player.Realm.Leaderboards.CountAbove(board, points));
        return new(request) { rank = points > 0 ? ahead + 1 : 0 };
    }

    static CacheLeaderboardEntry Describe(Realm realm, Standing standing)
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
