namespace Ombrelis.Features.PvP;

/// <summary>The seven boards whose first places the hall of fame honours, with their milestones.</summary>
public static class HallOfFameBoards
{
    public static readonly LeaderboardType[] Honoured =
    [
        LeaderboardType.CAMPAIGN,
        LeaderboardType.TOWER,
        LeaderboardType.BEAST,
        LeaderboardType.GOBLIN,
        LeaderboardType.HUMAN,
        LeaderboardType.UNDEAD,
        LeaderboardType.ELF,
    ];

    /// <summary>Every board that is not honoured counts as the campaign.</summary>
    public static HallOfFameRewardType RewardTypeOf(LeaderboardType type) =>
        type switch
        {
            LeaderboardType.TOWER => HallOfFameRewardType.Tower,
            LeaderboardType.BEAST => HallOfFameRewardType.Beast,
            LeaderboardType.GOBLIN => HallOfFameRewardType.Goblin,
            LeaderboardType.HUMAN => HallOfFameRewardType.Human,
            LeaderboardType.UNDEAD => HallOfFameRewardType.Undead,
            LeaderboardType.ELF => HallOfFameRewardType.Elf,
            _ => HallOfFameRewardType.Campaign,
        };

    public static string DescriptionOf(LeaderboardType type) =>
        type switch
        {
            LeaderboardType.CAMPAIGN => "UI_HOF_COMPLETE_STAGE",
            LeaderboardType.TOWER => "UI_HOF_COMPLETE_TOWER",
            LeaderboardType.BEAST => "UI_HOF_COMPLETE_BEAST",
            LeaderboardType.GOBLIN => "UI_HOF_COMPLETE_GOBLIN",
            LeaderboardType.HUMAN => "UI_HOF_COMPLETE_HUMAN",
            LeaderboardType.UNDEAD => "UI_HOF_COMPLETE_UNDEAD",
            _ => "UI_HOF_COMPLETE_ELF",
        };

    public static string KeyOf(LeaderboardType type) =>
        HallOfFameReward.GetStatisticsKeyByType(RewardTypeOf(type), ServerAPINetwork.HomeServer);

    /// <summary>The first place of a board, as the last leaderboard answer told it.</summary>
    public static PlayerLeaderboardEntry? FirstOf(LeaderboardType type) =>
        PFDataManager.HallOfFameData.GetValueOrDefault(KeyOf(type));

    public static List<(int milestone, int gemReward)> MilestonesOf(LeaderboardType type) =>
        GameConfigManager.configHallOfFameReward.Milestones(RewardTypeOf(type));

    public static List<int>? ClaimedOf(LeaderboardType type) =>
        GameManager.PlayerMe?.Data.KeyReward.HallOfFameReward.GetListRewardClaimByType(RewardTypeOf(type));

    /// <summary>Whether some milestone of the board is reached by its first place and not yet collected.</summary>
    public static bool CanCollect(LeaderboardType type) =>
        Honoured.Contains(type)
        && FirstOf(type) is { } first
        && MilestonesOf(type) is { Count: > 0 } milestones
        && UINotificationManager.CheckCanClaimHallOfFame(
            milestones,
            ClaimedOf(type),
            first.StatValue,
            type == LeaderboardType.CAMPAIGN
        );
}
