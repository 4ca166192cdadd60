namespace Share.Configs;

/// <summary>The chests that quest points open, by quest line and range of campaign stages.</summary>
public sealed class ConfigQuestChest : DVConfigDataTable<ConfigQuestChestRecord>
{
    static readonly string[] Lines = ["daily", "weekly", "arenaweekly", "bootcampchest"];

    Dictionary<string, List<StageRange>> rangesByLine = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigQuestChestRecord.id));
        foreach (var row in Rows)
            row.Init();
        rangesByLine = Lines.ToDictionary(line => line, RangesOf);
    }

    public ConfigQuestChestRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigQuestChestRecord.id), id);

    /// <summary>The chests, fewest points first. A stage outside every range gets those of the highest range.</summary>
    public List<ConfigQuestChestRecord>? GetChestsByCampaignStage(string questLineName, int curStage) =>
        rangesByLine.GetValueOrDefault(questLineName) is [var highest, ..] ranges
            ? (ranges.Find(range => range.Min <= curStage && curStage <= range.Max) ?? highest).Chests
            : null;

    List<StageRange> RangesOf(string line) =>
        [
            .. Records
                .Where(row => row.line == line)
                .OrderBy(row => row.needQuestPoint)
                .GroupBy(row => (row.MinStage, row.MaxStage))
                .Select(chests => new StageRange(chests.Key.MinStage, chests.Key.MaxStage, [.. chests]))
                .OrderByDescending(range => range.Min),
        ];

    sealed record StageRange(int Min, int Max, List<ConfigQuestChestRecord> Chests);
}

public sealed class ConfigQuestChestRecord : IItemListRecord
{
    public int id;
    public string line = "";
    public int needQuestPoint;
    public string minChapter = "";
    public string maxChapter = "";
    public int gem;
    public int gold;
    public int heroEssence;
    public int arenaTicket;
    public int eventPoint;
    public int battlePassPoint;
    public string idOfItems = "";
    public string quantityOfItems = "";
    public int heroicPoint;
    public int eventCollectorPoint;
    public int eventMagicHatPoint;

    public string[] IdOfItems { get; private set; } = [];
    public int[] QuantityOfItems { get; private set; } = [];

    public int MinStage { get; private set; }

    public int MaxStage { get; private set; }

    public void Init()
    {
        (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(idOfItems, quantityOfItems);
        MinStage = ParseStage(minChapter);
        MaxStage = ParseStage(maxChapter);
    }

    static int ParseStage(string cell)
    {
        var (chapter, node) = cell.Length == 0 ? (0, 0) : PackedCell.Pair(cell, ';');
        return chapter * 100 + node;
    }
}
