namespace Share.Configs;

/// <summary>The legion war's entry requirements, towers and weekly phases. The last row is the one in force.</summary>
public sealed class ConfigClanLegionWar : IdTable<ConfigClanLegionWarRecord>
{
    public static int ClanLevelRequired => Rules?.clanLevelRequired ?? 3;
    public static int ClanMemberRequired => Rules?.clanMemberRequired ?? 10;
    public static List<ClanTowerLegionConfig> ClanTowerConfig => Rules?.clanTowerConfig ?? [];

    static ConfigClanLegionWarRecord? Rules => GameConfigManager.ConfigClanLegionWar.Records.LastOrDefault();

    protected override void Prepare(ConfigClanLegionWarRecord row) => row.Init();

    public static bool CheckValidTowerDefBase(int tower, int defBase) => GetTowerBase(tower)?.maxBase >= defBase;

    public static ClanTowerLegionConfig? GetTowerBase(int tower) => ClanTowerConfig.Find(entry => entry.tower == tower);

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
