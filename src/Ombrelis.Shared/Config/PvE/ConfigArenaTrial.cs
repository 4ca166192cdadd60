namespace Share.Configs;

/// <summary>The periods in which a featured hero can be tried out, with their floors and rewards.</summary>
public sealed class ConfigArenaTrial : IdTable<ConfigArenaTrialRecord>
{
    protected override void Prepare(ConfigArenaTrialRecord row) => row.ParseData();

    public ConfigArenaTrialRecord? GetConfigByCatalogId(string heroCatalogId) =>
        Records.Find(row => row.heroCatalogId == heroCatalogId);

    /// <summary>The trials open to a player whose newcomer period ends at the given time, newest first.</summary>
    public List<ConfigArenaTrialRecord> GetListAvailable(DateTime timeEndForNewbie) =>
        [.. Records.Where(row => row.IsActive || row.activeNewbie && timeEndForNewbie > UtcTime.Now).Reverse()];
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

    [NonSerialized]
    DateTime firstStart;

    [NonSerialized]
    DateTime firstEnd;

    /// <summary>The opening of the trial's window that is open now, or of the next one.</summary>
    public DateTime dtStart => Rolled().Start;

    /// <summary>The close of that window.</summary>
    public DateTime dtEnd => Rolled().End;

    /// <summary>
    /// A trial's dates name its first window, which comes round again every year on the same dates, so that its
    /// count-down always reads true. A window of a year or longer, or one with no dates, stands as written.
    /// </summary>
    (DateTime Start, DateTime End) Rolled()
    {
        if (firstStart == DateTime.MinValue || firstEnd <= firstStart || firstEnd > firstStart.AddYears(1))
            return (firstStart, firstEnd);
        var now = UtcTime.Now;
        for (var years = Math.Max(now.Year - firstStart.Year - 1, 0); ; years++)
        {
            var (start, end) = (firstStart.AddYears(years), firstEnd.AddYears(years));
            if (now < end)
                return (start, end);
        }
    }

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
        (firstStart, firstEnd) = (UtcTime.ParseOrMin(timeStart), UtcTime.ParseOrMin(timeEnd));
        if (PackedCell.Texts(anchorPos).ConvertAll(PackedCell.IntOrZero) is [var x, var y, var width, var height])
            (AnchorPortrait, WidthHeightPortrait) = ((x, y), (width, height));
    }
}
