/*
 * Gathers what the hall of fame needs and keeps it in the world's shared state. InitHallOfFame
 * must be answered first: it stores the first players, the leader of each ranking and the
 * milestones. UpdateLeaderboardAchivement can then match the milestones to a ladder, and does
 * nothing before that. Leaders are kept in the backend's entry form, which AsBackendEntry builds.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Net;

public static partial class PFDataManager
{
    public static IReadOnlyList<string> KeyStatHallOfFame { get; } =
    [STAT_RACE_ELF, STAT_RACE_UNDEAD, STAT_RACE_GOBLIN, STAT_RACE_HUMAN, STAT_RACE_BEAST, STAT_STAGE, STAT_TOWER_LEVEL];

    /// <summary>Fetches the leader of each ranking, and who reached each milestone first.</summary>
    public static void InitHallOfFame() =>
        ServerAPINetwork.SendRequest(
            new GetLeaderboardCacheRequest((int)CacheDataType.All, top1: true),
            (response, _) =>
            {
                FirstPlayerEnterHOF = response.firstPlayerEnterHOF ?? [];
                // An answer without ladders keeps the earlier leaders and sends no update message.
                if (response.data is { Count: > 0 } ladders)
                    KeepLeaders(ladders, ServerAPINetwork.HomeServer);
                hallOfFameAchivements = response.hofContent ?? new();
            },
            (_, error) =>
                Log.Error(
                    $"Receive error GetDataCacheResponse, error={Debugger.FindConstName<NetAPIErrorCode>(error)}"
                ),
            autoShowError: false,
            showLoading: false
        );

    /// <summary>Pairs each milestone with its first player's entry, where the ladder has one.</summary>
    public static void UpdateLeaderboardAchivement(LeaderboardType type, List<CacheLeaderboardEntry> ladder)
    {
        // With milestones 10: A and 20: B and a ladder that holds only A, the result is (10, A's
        // entry), (20, null). Without milestones the earlier entries stay.
        if (hallOfFameAchivements is { } hall && MilestonesOf(hall, type) is { Count: > 0 } milestones)
            hallOfFameEntries[type] =
            [
                .. milestones.Select(first => (first.Key, ladder.Find(entry => entry.PlayFabId == first.Value))),
            ];
    }

    /// <summary>Who first reached each milestone of a board, by milestone.</summary>
    public static Dictionary<int, string>? AchieversOf(LeaderboardType type) =>
        hallOfFameAchivements is { } hall ? MilestonesOf(hall, type) : null;

    /// <summary>
    /// A missing dictionary is created and stored in the hall, so callers share one live instance;
    /// null is left for boards without milestones.
    /// </summary>
    static Dictionary<int, string>? MilestonesOf(TitleHallOfFameContent hall, LeaderboardType type) =>
        type switch
        {
            LeaderboardType.CAMPAIGN => hall.listUserCampaignAchivement ??= [],
            LeaderboardType.TOWER => hall.listUserTowerAchivement ??= [],
            LeaderboardType.ELF => hall.listUserRaceElfAchivement ??= [],
            LeaderboardType.UNDEAD => hall.listUserRaceUndeadAchivement ??= [],
            LeaderboardType.GOBLIN => hall.listUserRaceGoblinAchivement ??= [],
            LeaderboardType.HUMAN => hall.listUserRaceHumanAchivement ??= [],
            LeaderboardType.BEAST => hall.listUserRaceBeastAchivement ??= [],
            _ => null,
        };

    static void KeepLeaders(Dictionary<string, List<CacheLeaderboardEntry>> ladders, int server)
    {
        foreach (var statistic in KeyStatHallOfFame)
        {
            var key = PFStatistic.GetKeyStatisticLeaderboardByServer(statistic, server);
            // The pattern fails on a missing ladder, an empty one or a null first entry, and the
            // earlier leader then stays.
            if (ladders.GetValueOrDefault(key) is [{ } leader, ..])
                HallOfFameData[key] = AsBackendEntry(leader);
        }
        // Sent once after the loop, even if no leader was replaced.
        MessageBus.Send(MessageType.OnLeaderboardCacheUpdate);
    }

    /// <summary>
    /// The value is cut to 32 bits without an overflow error, so 2147483648 becomes -2147483648.
    /// Avatar, level and frame go in as named profile statistics.
    /// </summary>
    public static PlayerLeaderboardEntry AsBackendEntry(CacheLeaderboardEntry entry) =>
        new()
        {
            PlayFabId = entry.PlayFabId ?? "",
            DisplayName = entry.DisplayName,
            StatValue = unchecked((int)entry.StatValue),
            Profile = new()
            {
                AvatarUrl = entry.avatarUrl,
                Statistics =
                [
                    new() { Name = STAT_AVATAR, Value = entry.Avatar },
                    new() { Name = STAT_LEVEL, Value = entry.Level },
                    new() { Name = STAT_FRAME, Value = entry.Frame },
                ],
            },
        };
}
