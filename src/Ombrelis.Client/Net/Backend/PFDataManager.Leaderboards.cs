/*
 * Fetches rankings from the backend and keeps the boards that the screens read. The fetches only
 * hand their result to a callback; storing it is a separate call to one of the setters. Boards are
 * looked up by LeaderboardType, and SetLeaderboardCache first turns a CacheDataType into one
 * through LadderOf. The arena's backend list and the world boss board have fields of their own.
 * GetTopLeaderboard limits how often it may be asked, by a time kept for each type.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Net;

public static partial class PFDataManager
{
    /// <summary>
    /// Without a player a fresh PFStatistic stands in, so the key names can still be read.
    /// </summary>
    static PFStatistic MyStatistics => ServerAPINetwork.GetPlayerMe()?.Statistic ?? new PFStatistic();

    /// <summary>Gives null when asked again too soon, and nothing at all when the backend fails.</summary>
    public static void GetTopLeaderboard(
        LeaderboardType type,
        int countTop,
        Action<List<PlayerLeaderboardEntry>?> callback
    )
    {
        // Being signed out also gives null. A type never asked for has the earliest time and
        // passes.
        if (!IsSignedIn || Kept.nextTimeUpdateTop.GetValueOrDefault(type) > UtcTime.Now)
        {
            callback(null);
            return;
        }

        var (statistic, restMinutes) = type switch
        {
            LeaderboardType.ARENA => (MyStatistics.KEY_LADDER_POINT, 10),
            LeaderboardType.TOURNAMENT => (MyStatistics.KEY_TOURNAMENT_POINT, 10),
            LeaderboardType.COLOSSEUM => (STAT_COLOSSEUM_POINT, 5),
            _ => ("", 0),
        };
        // Set before the answer, so a second ask while the first is under way gets null. An arena
        // fetch at 12:00 bars the next until 12:10, even if it fails.
        Kept.nextTimeUpdateTop[type] = UtcTime.Now.AddMinutes(restMinutes);
        GetLeaderboardRequest request = new()
        {
            StatisticName = statistic,
            MaxResultsCount = countTop,
            ProfileConstraints = new()
            {
                ShowAvatarUrl = true,
                ShowDisplayName = true,
                ShowStatistics = true,
            },
        };
        PlayFabClientAPI.Call(BackendRoutes.GetLeaderboard, request, result => callback(result.Leaderboard));
    }

    /// <summary>A page of the campaign, the tower or a race's ranking.</summary>
    public static void GetLeaderboardAPI(
        LeaderboardType type,
        int server,
        int startPosition,
        int maxResultsCount,
        Action<List<PlayerLeaderboardEntry>?> callback
    )
    {
        // Depends on the numeric order of LeaderboardType: a value placed at or below ELF counts
        // as served unless it is excluded here.
        var isServed = type is <= LeaderboardType.ELF and not (LeaderboardType.ARENA or LeaderboardType.TOURNAMENT);
        GetLeaderboardRequest request = new()
        {
            StatisticName =
                isServed ? PFStatistic.GetKeyStatisticLeaderboardByServer(type, server)
                : server > 1 ? $"_{server}"
                : "",
            StartPosition = startPosition,
            MaxResultsCount = maxResultsCount,
        };
        PlayFabClientAPI.Call(
            BackendRoutes.GetLeaderboard,
            request,
            result => callback(result.Leaderboard),
            LogThen(() => callback(null))
        );
    }

    /// <summary>The player's place in the arena, from 0; -1 on failure, and no call for a player without one.</summary>
    public static void GetLeaderboardAroundPlayer(Action<int> callback) =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetLeaderboardAroundPlayer,
            new() { StatisticName = STAT_LADDER_POINT, MaxResultsCount = 1 },
            result =>
            {
                // A page of one, centred on the player, holds the player's own entry.
                if (result.Leaderboard is [var entry, ..])
                    callback(entry.Position);
            },
            LogThen(() => callback(-1))
        );

    /// <summary>Gives -1 for a statistic that cannot be had.</summary>
    public static void GetStatisticsValue(string key, Action<int> callback)
    {
        if (!IsSignedIn)
        {
            callback(-1);
            return;
        }

        // One name is asked for, so the first statistic is the one wanted; an answer without it
        // gives -1 as well.
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerStatistics,
            new() { StatisticNames = [key] },
            result => callback(result.Statistics.FirstOrDefault()?.Value ?? -1),
            LogThen(() => callback(-1))
        );
    }

    /// <summary>
    /// Null for a board not fetched yet. The list is the kept one, not a copy, so changing it
    /// changes what the other readers see.
    /// </summary>
    public static List<CacheLeaderboardEntry>? GetLeaderboardCache(LeaderboardType type) =>
        Kept.ladders.GetValueOrDefault(type);

    /// <summary>
    /// Replaces the whole board, even with null; a type that LadderOf does not know is ignored.
    /// </summary>
    public static void SetLeaderboardCache(CacheDataType type, List<CacheLeaderboardEntry>? entries)
    {
        if (LadderOf(type) is { } ladder)
            Kept.ladders[ladder] = entries;
    }

    public static List<PlayerLeaderboardEntry>? GetLeaderboard(LeaderboardType type) =>
        type == LeaderboardType.ARENA ? Kept.arenaLeaderboard : null;

    /// <summary>
    /// Other types are dropped here, and GetLeaderboard gives null for them.
    /// </summary>
    public static void SetLeaderboard(LeaderboardType type, List<PlayerLeaderboardEntry>? entries)
    {
        if (type == LeaderboardType.ARENA)
            Kept.arenaLeaderboard = entries;
    }

    public static Dictionary<int, EventWorldBossPlayerInfo>? GetWorldBossLeaderBoard() => Kept.worldBossLeaderboard;

    public static void SetWorldBossLeaderBoard(Dictionary<int, EventWorldBossPlayerInfo>? board) =>
        Kept.worldBossLeaderboard = board;

    /// <summary>
    /// Empties the kept list in place, so a holder of it sees it empty and later reads give an
    /// empty list, not null.
    /// </summary>
    public static void ClearTowerBoard() => GetLeaderboardCache(LeaderboardType.TOWER)?.Clear();

    public static void ClearCampaignBoard() => GetLeaderboardCache(LeaderboardType.CAMPAIGN)?.Clear();

    /// <summary>
    /// The rest time stays, so GetTopLeaderboard may still refuse a new fetch.
    /// </summary>
    public static void ClearArenaLeaderboard() => Kept.arenaLeaderboard?.Clear();

    public static void ClearArenaLocalLeaderboard() => arenaLocalLeaderboard?.Clear();

    /// <summary>
    /// The arena has no case, as its board holds another entry type in its own field. All and the
    /// other types without a ladder give null.
    /// </summary>
    static LeaderboardType? LadderOf(CacheDataType type) =>
        type switch
        {
            CacheDataType.Stage_Leaderboard => LeaderboardType.CAMPAIGN,
            CacheDataType.Tower_Leaderboard => LeaderboardType.TOWER,
            CacheDataType.Tournament_Leaderboard => LeaderboardType.TOURNAMENT,
            CacheDataType.Beast_Leaderboard => LeaderboardType.BEAST,
            CacheDataType.Goblin_Leaderboard => LeaderboardType.GOBLIN,
            CacheDataType.Human_Leaderboard => LeaderboardType.HUMAN,
            CacheDataType.Undead_Leaderboard => LeaderboardType.UNDEAD,
            CacheDataType.Elf_Leaderboard => LeaderboardType.ELF,
            CacheDataType.TowerBeast_Leaderboard => LeaderboardType.TOWER_BEAST,
            CacheDataType.TowerElf_Leaderboard => LeaderboardType.TOWER_ELF,
            CacheDataType.TowerGoblin_Leaderboard => LeaderboardType.TOWER_GOBLIN,
            CacheDataType.TowerHuman_Leaderboard => LeaderboardType.TOWER_HUMAN,
            CacheDataType.TowerUndead_Leaderboard => LeaderboardType.TOWER_UNDEAD,
            CacheDataType.TowerGod_Leaderboard => LeaderboardType.TOWER_GOD,
            CacheDataType.TowerDemon_Leaderboard => LeaderboardType.TOWER_DEMON,
            _ => null,
        };
}
