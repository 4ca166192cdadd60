/*
 * Builds the text keys for hero and team popularity, by game mode and, in campaign and tower, by
 * band of progress. CampaignBand and TowerBand choose the band; arena and tournament ignore the
 * level, and other modes give an empty key.
 */
namespace Share.Utils;

public static partial class GameShareUtils
{
    public static string GetKeyPopularityHeroAll() => "popularity_hero_all";

    public static string GetKeyPopularityTeamAll() => "popularity_team_all";

    public static string GetKeyPopularityHero(GameMode mode, int level) =>
        mode switch
        {
            GameMode.CAMPAIGN => "popularity_hero_campaign_" + CampaignBand(level),
            GameMode.TOWER => "popularity_hero_tower_" + TowerBand(level),
            GameMode.ARENA => "popularity_hero_arena",
            GameMode.TOURNAMENT => "popularity_hero_tournament",
            _ => "",
        };

    public static string GetKeyPopularityTeam(GameMode mode, int level) =>
        mode switch
        {
            GameMode.CAMPAIGN => "popularity_team_campaign_" + CampaignBand(level),
            GameMode.TOWER => "popularity_team_tower_" + TowerBand(level),
            GameMode.ARENA => "popularity_team_arena",
            GameMode.TOURNAMENT => "popularity_team_tournament",
            _ => "",
        };

    /// <summary>
    /// The bounds follow GetCampaignStage's chapter * 100 + node: chapter 19 node 50 is 1950 and
    /// falls in "1_19", while 2000 opens "20_25".
    /// </summary>
    static string CampaignBand(int stage) =>
        stage switch
        {
            < 2000 => "1_19",
            < 2600 => "20_25",
            < 3100 => "26_30",
            < 3600 => "31_35",
            _ => "36_45",
        };

    /// <summary>
    /// Upper bounds are inclusive here: floor 300 is in "1_300" and 301 in "301_400". Floors past
    /// 1200 stay in the last band.
    /// </summary>
    static string TowerBand(int floor) =>
        floor switch
        {
            <= 300 => "1_300",
            <= 400 => "301_400",
            <= 500 => "401_500",
            <= 600 => "501_600",
            <= 700 => "601_700",
            _ => "701_1200",
        };
}
