namespace Ombrelis.Battle;

// A campaign stage's line has no player behind it, so its log names nobody: the banner then names and shows the
// line's leader, as the logs of group stages do.
public sealed partial class PopupBattleStatistics
{
    /// <summary>The log's opponent, or the leader of the enemy line when the log names none.</summary>
    public static string OpponentName(PFBattleLogInfo log)
    {
        if (!string.IsNullOrEmpty(log.opponentName))
            return log.opponentName;
        return LeaderOf(log.opponentStatistics) is { } leader
            ? Localization.Get($"ChessName/UI_HERO_{leader.name.ToUpperInvariant()}")
            : "";
    }

    /// <summary>The opponent's avatar: the log's own, or the enemy leader's portrait when the log has none.</summary>
    public static int OpponentAvatar(PFBattleLogInfo log) =>
        log.avatar >= 1 || !string.IsNullOrEmpty(log.opponentName)
            ? log.avatar
            : LeaderOf(log.opponentStatistics)?.id ?? 0;

    /// <summary>The enemy of the highest tier, then level; the first of them on a tie.</summary>
    static ConfigHeroRecord? LeaderOf(List<BattleStatisticsHeroData>? heroes)
    {
        BattleStatisticsHeroData? leader = null;
        foreach (var hero in heroes ?? [])
            if (leader is null || (hero.tier, hero.level).CompareTo((leader.tier, leader.level)) > 0)
                leader = hero;
        return leader is null ? null : GameConfigManager.configHero.GetConfigRecordById(leader.heroId);
    }
}
