/*
 * Keeps the legion war's settings and answers questions about them through static members, so
 * callers need no table instance. Preparing a row unpacks its tower cell and then makes that row
 * the shared rules, which the static lookups read. Until a row is prepared, the built-in
 * requirements apply and the tower list is empty.
 */
namespace Share.Configs;

/// <summary>The legion war's entry requirements, towers and weekly phases. The last row is the one in force.</summary>
public sealed class ConfigClanLegionWar : IdTable<ConfigClanLegionWarRecord>
{
    static ConfigClanLegionWarRecord rules = new() { clanLevelRequired = 3, clanMemberRequired = 10 };

    public static int ClanLevelRequired => rules.clanLevelRequired;
    public static int ClanMemberRequired => rules.clanMemberRequired;
    public static List<ClanTowerLegionConfig> ClanTowerConfig => rules.clanTowerConfig;

    protected override void Prepare(ConfigClanLegionWarRecord row)
    {
        row.Init();
        rules = row;
    }

    /// <summary>
    /// An unknown tower gives a null limit, and comparing null with &gt;= is false, so the base is
    /// refused.
    /// </summary>
    public static bool CheckValidTowerDefBase(int tower, int defBase) => GetTowerBase(tower)?.maxBase >= defBase;

    public static ClanTowerLegionConfig? GetTowerBase(int tower) => ClanTowerConfig.Find(entry => entry.tower == tower);

    /// <summary>
    /// Depends on the weekday alone; Wednesday, Friday and Sunday fall through to battle.
    /// </summary>
    public static ClanWarPhase GetCurrentPhase() =>
        UtcTime.Now.DayOfWeek switch
        {
            DayOfWeek.Monday => ClanWarPhase.WAITING_PERIOD,
            DayOfWeek.Tuesday or DayOfWeek.Thursday or DayOfWeek.Saturday => ClanWarPhase.PREPARE,
            _ => ClanWarPhase.BATTLE,
        };
}

public sealed class ConfigClanLegionWarRecord
{
    public int id;
    public int clanLevelRequired;
    public int clanMemberRequired;
    public string tower = "";

    [NonSerialized]
    public List<ClanTowerLegionConfig> clanTowerConfig = [];

    public void Init() => clanTowerConfig = PackedCell.List<ClanTowerLegionConfig>(tower);
}

/// <summary>A legion war tower, whose defence bases are worth conquest points too.</summary>
public sealed class ClanTowerLegionConfig : ClanTowerConfig
{
    public int basePoint;
}
