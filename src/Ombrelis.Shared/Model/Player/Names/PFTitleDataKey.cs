/*
 * Holds the names of published documents and builds the ones that vary by region or server. The
 * fixed names are used as they stand, while the methods append a number to a prefix, so reader and
 * publisher must agree on the exact format.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The keys of the documents that the backend publishes to every player.</summary>
public static class PFTitleDataKey
{
    public const string KEY_CONFIG = "CONFIG";
    public const string KEY_REGION_CONFIG = "REGION_CONFIG";
    /// <summary>
    /// Ends in an underscore because the server number follows directly: server 3 gives
    /// HALL_OF_FAME_3.
    /// </summary>
    public const string KEY_HALL_OF_FAME = "HALL_OF_FAME_";
    public const string KEY_GRAND_TOURNAMENT = "zGRAND_TOURNAMENT_REGION";
    public const string KEY_TOP_PLAYER_INFO_REGION = "zGRAND_TOURNAMENT_TOP_PLAYER_INFO_REGION";
    public const string KEY_WORLD_BOSS_LEADERBOARD = "WORLD_BOSS_LEADERBOARD";
    public const string KEY_SEGMENT_COMPLETED_CAMPAIGN = "SEGMENT_COMPLETED_CAMPAIGN";
    public const string KEY_NEWS_MAIL_COMMUNITY = "NEWS_MAIL_COMMUNITY";
    public const string KEY_CONFIG_SERVER_CUSTOM = "KEY_CONFIG_SERVER_CUSTOM";

    public static string GetKeyInfoGrandTournamentByRegion(int region) => $"{KEY_GRAND_TOURNAMENT}_{region}";

    /// <summary>
    /// Region 2 gives zGRAND_TOURNAMENT_REGION_2_LOGS.
    /// </summary>
    public static string GetKeyLogGrandTournamentByRegion(int region) => $"{KEY_GRAND_TOURNAMENT}_{region}_LOGS";

    public static string GetKeyTopPlayerInfoByRegion(int region) => $"{KEY_TOP_PLAYER_INFO_REGION}_{region}";

    public static string GetKeyHallofFame(int server) => $"{KEY_HALL_OF_FAME}{server}";

    public static string GetKeyWorldBossLeaderBoard() => KEY_WORLD_BOSS_LEADERBOARD;
}
