/*
 * Names the statistics of a player and looks their values up in fetched lists. The instance
 * properties pass a base name and the player's Server through OnOwnServer to
 * GetKeyStatisticLeaderboardByServer, which adds the server suffix only to names that
 * FindLeaderboardName recognises. The two value lookups search a list for one exact name and fall
 * back to DefaultOf. Recognition and defaults both test whether the key contains a listed name, so
 * a key that already has its suffix still matches.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Share.PlayFabShare.Models;

public partial class PFStatistic
{
    // The race towers come before the common one, whose name is a part of theirs.
    static readonly string[] LeaderboardNames =
    [
        STAT_STAGE,
        STAT_TOWER_BEAST,
        STAT_TOWER_ELF,
        STAT_TOWER_GOBLIN,
        STAT_TOWER_HUMAN,
        STAT_TOWER_UNDEAD,
        STAT_TOWER_GOD,
        STAT_TOWER_DEMON,
        STAT_TOWER_LEVEL,
        STAT_LADDER_POINT,
        STAT_TOURNAMENT_POINT,
        STAT_RACE_ELF,
        STAT_RACE_UNDEAD,
        STAT_RACE_GOBLIN,
        STAT_RACE_HUMAN,
        STAT_RACE_BEAST,
    ];

    /// <summary>
    /// Starting values for statistics with no stored entry. The first entry whose name is contained
    /// in the key wins, so order matters when one name is part of another; the race towers contain
    /// the common tower's name and so also match its entry.
    /// </summary>
    static readonly (string name, int value)[] Defaults =
    [
        (STAT_LEVEL, 1),
        (STAT_STAGE, 101),
        (STAT_TOWER_LEVEL, 1),
        (STAT_LADDER_POINT, 1000),
        (STAT_TOURNAMENT_POINT, 247),
        (STAT_AVATAR, 1),
    ];

    /// <summary>
    /// Pass the base name here, not a finished key: a suffixed name is still recognised, so a
    /// second pass on server 2 would end in "_2_2".
    /// </summary>
    public string KEY_STAGE => OnOwnServer(STAT_STAGE);
    public string KEY_LADDER_POINT => OnOwnServer(STAT_LADDER_POINT);
    public string KEY_TOURNAMENT_POINT => OnOwnServer(STAT_TOURNAMENT_POINT);
    public string KEY_RACE_ELF => OnOwnServer(STAT_RACE_ELF);
    public string KEY_RACE_UNDEAD => OnOwnServer(STAT_RACE_UNDEAD);
    public string KEY_RACE_GOBLIN => OnOwnServer(STAT_RACE_GOBLIN);
    public string KEY_RACE_HUMAN => OnOwnServer(STAT_RACE_HUMAN);
    public string KEY_RACE_BEAST => OnOwnServer(STAT_RACE_BEAST);
    public string KEY_TOWER => OnOwnServer(STAT_TOWER_LEVEL);
    public string KEY_TOWER_BEAST => OnOwnServer(STAT_TOWER_BEAST);
    public string KEY_TOWER_ELF => OnOwnServer(STAT_TOWER_ELF);
    public string KEY_TOWER_GOBLIN => OnOwnServer(STAT_TOWER_GOBLIN);
    public string KEY_TOWER_HUMAN => OnOwnServer(STAT_TOWER_HUMAN);
    public string KEY_TOWER_UNDEAD => OnOwnServer(STAT_TOWER_UNDEAD);
    public string KEY_TOWER_GOD => OnOwnServer(STAT_TOWER_GOD);
    public string KEY_TOWER_DEMON => OnOwnServer(STAT_TOWER_DEMON);
    /// <summary>
    /// STAT_STATUS is not itself listed in LeaderboardNames, so it gains a suffix only if its text
    /// contains a listed name.
    /// </summary>
    public string KEY_STATUS => OnOwnServer(STAT_STATUS);

    public static bool IsStatisticLeaderboard(string key) => FindLeaderboardName(key) != null;

    /// <summary>Every server after the first ranks its players under a name with its number added.</summary>
    public static string GetKeyStatisticLeaderboardByServer(string key, int server) =>
        server > 1 && IsStatisticLeaderboard(key) ? $"{key}_{server}" : key;

    public static string GetKeyStatisticLeaderboardByServer(LeaderboardType type, int server) =>
        GetKeyStatisticLeaderboardByServer(NameOf(type), server);

    /// <summary>
    /// The name must match exactly, suffix included. The default applies to a null list or a
    /// missing entry; a stored 0 is returned as 0.
    /// </summary>
    public static int GetValueFromStatisticModel(List<StatisticModel>? statistics, string key) =>
        statistics?.Find(statistic => statistic.Name == key)?.Value ?? DefaultOf(key);

    public static int GetValueFromStatisticValue(List<StatisticValue>? statistics, string key) =>
        statistics?.Find(statistic => statistic.StatisticName == key)?.Value ?? DefaultOf(key);

    string OnOwnServer(string key) => GetKeyStatisticLeaderboardByServer(key, Server);

    /// <summary>
    /// Returns the first listed name found inside the key, or null, which is why the longer tower
    /// names must stay ahead of the common one.
    /// </summary>
    static string? FindLeaderboardName(string key) => Array.Find(LeaderboardNames, key.Contains);

    /// <summary>
    /// With no match, Array.Find returns an empty tuple, so the default is 0.
    /// </summary>
    static int DefaultOf(string key) => Array.Find(Defaults, entry => key.Contains(entry.name)).value;

    static string NameOf(LeaderboardType type) =>
        type switch
        {
            LeaderboardType.CAMPAIGN => STAT_STAGE,
            LeaderboardType.TOWER => STAT_TOWER_LEVEL,
            LeaderboardType.ARENA => STAT_LADDER_POINT,
            LeaderboardType.TOURNAMENT => STAT_TOURNAMENT_POINT,
            LeaderboardType.ELF => STAT_RACE_ELF,
            LeaderboardType.UNDEAD => STAT_RACE_UNDEAD,
            LeaderboardType.GOBLIN => STAT_RACE_GOBLIN,
            LeaderboardType.HUMAN => STAT_RACE_HUMAN,
            LeaderboardType.BEAST => STAT_RACE_BEAST,
            LeaderboardType.TOWER_BEAST => STAT_TOWER_BEAST,
            LeaderboardType.TOWER_ELF => STAT_TOWER_ELF,
            LeaderboardType.TOWER_GOBLIN => STAT_TOWER_GOBLIN,
            LeaderboardType.TOWER_HUMAN => STAT_TOWER_HUMAN,
            LeaderboardType.TOWER_UNDEAD => STAT_TOWER_UNDEAD,
            LeaderboardType.TOWER_GOD => STAT_TOWER_GOD,
            LeaderboardType.TOWER_DEMON => STAT_TOWER_DEMON,
            LeaderboardType.WORLD_BOSS => "WORLD_BOSS",
            _ => "",
        };
}
