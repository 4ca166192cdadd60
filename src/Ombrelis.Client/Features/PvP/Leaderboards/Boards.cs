/*
 * Ties each leaderboard type to its statistic name, title key and cache kind, with plain switches
 * that hold no state. PopupLeaderboard turns a type into a Board through Of, requests the list by
 * the Board's Cache, and uses NameOfCache to work out under which statistic the answer holds that
 * list. OwnValue then gives the number for the player's own row, and 0 for names outside the race
 * boards, because PopupLeaderboard reads stage, tower and tournament values itself. A new cached
 * board therefore needs matching arms in Of and NameOfCache.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Features.PvP;

/// <summary>What each board is called, where its list comes from, and which of the player's values it ranks.</summary>
public static class Boards
{
    /// <summary>
    /// Name is the bare statistic name; callers add the home server to it through
    /// PFStatistic.GetKeyStatisticLeaderboardByServer before they ask a backend. Title is a
    /// localization key, not text to show. Cache is sent to the server as its integer value.
    /// </summary>
    public readonly record struct Board(string Name, string Title, CacheDataType Cache);

    /// <summary>
    /// TOWER_ELF, for example, gives STAT_TOWER_ELF with TowerElf_Leaderboard, and NameOfCache
    /// leads from that cache back to STAT_TOWER_ELF. CAMPAIGN has no arm of its own: it takes the
    /// last one, as does any type not listed. ARENA carries the stage cache too, but
    /// PopupLeaderboard branches off to FetchArena before it reads Cache.
    /// </summary>
    public static Board Of(LeaderboardType type) =>
        type switch
        {
            LeaderboardType.TOWER => new(STAT_TOWER_LEVEL, "UI_TOWER", CacheDataType.Tower_Leaderboard),
            LeaderboardType.ARENA => new(STAT_LADDER_POINT, "UI_ARENA", CacheDataType.Stage_Leaderboard),
            LeaderboardType.TOURNAMENT => new(
                STAT_TOURNAMENT_POINT,
                "UI_TOURNAMENT",
                CacheDataType.Tournament_Leaderboard
            ),
            LeaderboardType.BEAST => new(STAT_RACE_BEAST, "UI_BEAST", CacheDataType.Beast_Leaderboard),
            LeaderboardType.GOBLIN => new(STAT_RACE_GOBLIN, "UI_GOBLIN", CacheDataType.Goblin_Leaderboard),
            LeaderboardType.HUMAN => new(STAT_RACE_HUMAN, "UI_HUMAN", CacheDataType.Human_Leaderboard),
            LeaderboardType.UNDEAD => new(STAT_RACE_UNDEAD, "UI_UNDEAD", CacheDataType.Undead_Leaderboard),
            LeaderboardType.ELF => new(STAT_RACE_ELF, "UI_ELF", CacheDataType.Elf_Leaderboard),
            LeaderboardType.TOWER_BEAST => new(
                STAT_TOWER_BEAST,
                "UI_TOWER_BEAST",
                CacheDataType.TowerBeast_Leaderboard
            ),
            LeaderboardType.TOWER_ELF => new(STAT_TOWER_ELF, "UI_TOWER_ELF", CacheDataType.TowerElf_Leaderboard),
            LeaderboardType.TOWER_GOBLIN => new(
                STAT_TOWER_GOBLIN,
                "UI_TOWER_GOBLIN",
                CacheDataType.TowerGoblin_Leaderboard
            ),
            LeaderboardType.TOWER_HUMAN => new(
                STAT_TOWER_HUMAN,
                "UI_TOWER_HUMAN",
                CacheDataType.TowerHuman_Leaderboard
            ),
            LeaderboardType.TOWER_UNDEAD => new(
                STAT_TOWER_UNDEAD,
                "UI_TOWER_UNDEAD",
                CacheDataType.TowerUndead_Leaderboard
            ),
            LeaderboardType.TOWER_GOD => new(STAT_TOWER_GOD, "UI_TOWER_GOD", CacheDataType.TowerGod_Leaderboard),
            LeaderboardType.TOWER_DEMON => new(
                STAT_TOWER_DEMON,
                "UI_TOWER_DEMON",
                CacheDataType.TowerDemon_Leaderboard
            ),
            _ => new(STAT_STAGE, "UI_CAMPAIGN", CacheDataType.Stage_Leaderboard),
        };

    /// <summary>The board that a cache kind holds; none for the kinds that no board reads.</summary>
    public static string? NameOfCache(CacheDataType cache) =>
        cache switch
        {
            CacheDataType.Stage_Leaderboard => STAT_STAGE,
            CacheDataType.Tower_Leaderboard => STAT_TOWER_LEVEL,
            CacheDataType.Elf_Leaderboard => STAT_RACE_ELF,
            CacheDataType.Undead_Leaderboard => STAT_RACE_UNDEAD,
            CacheDataType.Goblin_Leaderboard => STAT_RACE_GOBLIN,
            CacheDataType.Human_Leaderboard => STAT_RACE_HUMAN,
            CacheDataType.Beast_Leaderboard => STAT_RACE_BEAST,
            CacheDataType.TowerBeast_Leaderboard => STAT_TOWER_BEAST,
            CacheDataType.TowerElf_Leaderboard => STAT_TOWER_ELF,
            CacheDataType.TowerGoblin_Leaderboard => STAT_TOWER_GOBLIN,
            CacheDataType.TowerHuman_Leaderboard => STAT_TOWER_HUMAN,
            CacheDataType.TowerUndead_Leaderboard => STAT_TOWER_UNDEAD,
            CacheDataType.Tournament_Leaderboard => STAT_TOURNAMENT_POINT,
            CacheDataType.TowerGod_Leaderboard => STAT_TOWER_GOD,
            CacheDataType.TowerDemon_Leaderboard => STAT_TOWER_DEMON,
            _ => null,
        };

    /// <summary>The player's own value on a race ladder or race tower.</summary>
    public static int OwnValue(PFStatistic own, string board) =>
        board switch
        {
            STAT_TOWER_BEAST => own.TowerLevelBeast,
            STAT_TOWER_ELF => own.TowerLevelElf,
            STAT_TOWER_GOBLIN => own.TowerLevelGoblin,
            STAT_TOWER_HUMAN => own.TowerLevelHuman,
            STAT_TOWER_UNDEAD => own.TowerLevelUndead,
            STAT_TOWER_GOD => own.TowerLevelGod,
            STAT_TOWER_DEMON => own.TowerLevelDemon,
            STAT_RACE_ELF => own.RaceElfPoint,
            STAT_RACE_UNDEAD => own.RaceUndeadPoint,
            STAT_RACE_GOBLIN => own.RaceGoblinPoint,
            STAT_RACE_HUMAN => own.RaceHumanPoint,
            STAT_RACE_BEAST => own.RaceBeastPoint,
            _ => 0,
        };
}
