namespace Share.Configs;

/// <summary>The periods in which a featured hero can be tried out, with their floors and rewards.</summary>
public sealed class ConfigArenaTrial : IdTable<ConfigArenaTrialRecord>
{
    protected override void Prepare(ConfigArenaTrialRecord row) => row.ParseData();

    public ConfigArenaTrialRecord? GetConfigByCatalogId(string heroCatalogId) =>
        Records.Find(row => row.heroCatalogId == heroCatalogId);

    /// <summary>The trials open to the player, newest first: those running, and for a newcomer those open to newcomers.</summary>
    public List<ConfigArenaTrialRecord> GetListAvailable(PFData player)
    {
        var isNewcomer = player.KeyArenaTrial.TrialHero.timeEndForNewbie > UtcTime.Now;
        return [.. Records.Where(row => row.IsActive || row.activeNewbie && isNewcomer).Reverse()];
    }
}

public sealed class ConfigArenaTrialRecord
{
    public int id;
    public string heroCatalogId = "";
    public string banner = "";
    public string portrait = "";
    public string anchorPos = "";
    public string reward = "";
    public string timeStart = "";
    public string timeEnd = "";
    public string enemyFormation = "";
    public string playerHeroes = "";
    public bool activeNewbie;

    /// <summary>The opening of the trial; the smallest date-time when <see cref="timeStart"/> cannot be read.</summary>
    [NonSerialized]
    public DateTime dtStart;

    /// <summary>The close of the trial; the smallest date-time when <see cref="timeEnd"/> cannot be read.</summary>
    [NonSerialized]
    public DateTime dtEnd;

    public Dictionary<int, List<CustomItemReward>> ListReward { get; private set; } = [];

    public List<AscensionEnemyInfo> ListFloorEnemies { get; private set; } = [];

    public List<string> ListPlayerHeroes { get; private set; } = [];

    public (float X, float Y) AnchorPortrait { get; private set; }

    public (float Width, float Height) WidthHeightPortrait { get; private set; }

    public bool IsActive => TimeWindow.IsOpen(dtStart, dtEnd);

    public void ParseData()
    {
        ListReward = PackedCell.Map<List<CustomItemReward>>(reward);
        ListFloorEnemies = PackedCell.List<AscensionEnemyInfo>(enemyFormation);
        ListPlayerHeroes = PackedCell.Texts(playerHeroes);
        (dtStart, dtEnd) = (UtcTime.ParseOrMin(timeStart), UtcTime.ParseOrMin(timeEnd));
        if (PackedCell.Texts(anchorPos).ConvertAll(PackedCell.IntOrZero) is [var x, var y, var width, var height])
            (AnchorPortrait, WidthHeightPortrait) = ((x, y), (width, height));
    }
}
