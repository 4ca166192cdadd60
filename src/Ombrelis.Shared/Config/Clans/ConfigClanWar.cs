/*
 * Turns clan war rows into the rules that static members expose: entry requirements, towers and
 * leagues. Preparing a row parses its packed cells first and then publishes the row in one shared
 * field, so a later row replaces an earlier one. Lookups by conquest points share one search over
 * the leagues, while the phase comes from the weekday alone.
 */
namespace Ombrelis.Config;

/// <summary>A tower of a clan war: what it is worth and how many bases defend it.</summary>
public class ClanTowerConfig
{
    public int tower;
    public int conquestPoint;
    public int maxBase;
}

/// <summary>A clan war league: the points from which it applies and how it multiplies rewards.</summary>
public sealed class ClanWarLeagueConfig
{
    public int leagueId;
    public int conquestPoint;
    public float rewardRatio;
}

public sealed class ConfigClanWarRecord
{
    public int id;
    public int clanLevelRequired;
    public int clanMemberRequired;
    public string tower = "";
    public string league = "";

    public List<ClanTowerConfig> clanTowerConfig { get; private set; } = [];
    public List<ClanWarLeagueConfig> clanWarLeagueConfig { get; private set; } = [];

    internal void Parse()
    {
        clanTowerConfig = PackedCell.List<ClanTowerConfig>(tower);
        clanWarLeagueConfig = PackedCell.List<ClanWarLeagueConfig>(league);
    }
}

/// <summary>The rules of the clan war. The last row is the one in force.</summary>
public sealed class ConfigClanWar : IdTable<ConfigClanWarRecord>
{
    /// <summary>
    /// Serves until a row is prepared, with no towers and no leagues.
    /// </summary>
    static ConfigClanWarRecord rules = new() { clanLevelRequired = 3, clanMemberRequired = 12 };

    public static int ClanLevelRequired => rules.clanLevelRequired;
    public static int ClanMemberRequired => rules.clanMemberRequired;
    public static List<ClanTowerConfig> ClanTowerConfig => rules.clanTowerConfig;
    public static List<ClanWarLeagueConfig> ClanWarLeagueConfig => rules.clanWarLeagueConfig;

    public static ClanWarPhase GetCurrentPhase() =>
        UtcTime.Now.DayOfWeek switch
        {
            DayOfWeek.Monday => ClanWarPhase.WAITING_PERIOD,
            DayOfWeek.Tuesday or DayOfWeek.Thursday or DayOfWeek.Saturday => ClanWarPhase.PREPARE,
            _ => ClanWarPhase.BATTLE,
        };

    public static ClanTowerConfig? GetTowerBase(int tower) => ClanTowerConfig.Find(entry => entry.tower == tower);

    /// <summary>
    /// For an unknown tower the limit is null, and a comparison with null is false.
    /// </summary>
    public static bool CheckValidTowerDefBase(int tower, int defBase) => defBase <= GetTowerBase(tower)?.maxBase;

    public static float GetRatioByConquestPoint(int conquestPoint) => Reached(conquestPoint)?.rewardRatio ?? 0;

    public static int GetLeagueIdByConquestPoint(int conquestPoint) => Reached(conquestPoint)?.leagueId ?? 0;

    /// <summary>
    /// Points below every threshold fall back to the first league, whereas the ratio and id lookups
    /// give 0. The list must hold at least one league for this.
    /// </summary>
    public static ClanWarLeagueConfig GetLeagueByConquestPoint(int conquestPoint) =>
        Reached(conquestPoint) ?? ClanWarLeagueConfig[0];

    protected override void Prepare(ConfigClanWarRecord row)
    {
        row.Parse();
        rules = row;
    }

    /// <summary>
    /// Takes the last match in list order, so leagues must be listed by rising conquestPoint. With
    /// thresholds 0, 100 and 200, 150 points pass the first two and give the second.
    /// </summary>
    static ClanWarLeagueConfig? Reached(int points) =>
        ClanWarLeagueConfig.FindLast(league => league.conquestPoint <= points);
}
