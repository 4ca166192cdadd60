/*
 * Groups the quest chests by line and by range of campaign stages, and picks the group for a given
 * stage. A rebuild indexes the rows by id, runs Init on each to turn the chapter cells into
 * numbers, and then has Build refill each line's two parallel lists. GetChestsByCampaignStage
 * relies on those lists matching position by position. They are static, so instances share them.
 */
namespace Share.Configs;

/// <summary>The chests that quest points open, by quest line and range of campaign stages.</summary>
public sealed class ConfigQuestChest : DVConfigDataTable<ConfigQuestChestRecord>
{
    /// <summary>
    /// Each name here needs a case in LineOf, because Build unwraps the answer without a null
    /// check.
    /// </summary>
    static readonly string[] Lines = ["daily", "weekly", "arenaweekly", "bootcampchest"];

    // Each line's stage ranges, highest first, and at the same positions their chests, fewest points first: those of
    // the table rebuilt last.
    public static List<(int Min, int Max)> DAILY_CHAPTER_REQUIRE_RANGE { get; } = [];
    public static List<List<ConfigQuestChestRecord>> DAILY { get; } = [];
    public static List<(int Min, int Max)> WEEKLY_CHAPTER_REQUIRE_RANGE { get; } = [];
    public static List<List<ConfigQuestChestRecord>> WEEKLY { get; } = [];
    public static List<(int Min, int Max)> ARENA_WEEKLY_CHAPTER_REQUIRE_RANGE { get; } = [];
    public static List<List<ConfigQuestChestRecord>> ARENA_WEEKLY { get; } = [];
    public static List<(int Min, int Max)> BOOT_CAMP_CHEST_CHAPTER_REQUIRE_RANGE { get; } = [];
    public static List<List<ConfigQuestChestRecord>> BOOT_CAMP_CHEST { get; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigQuestChestRecord.id));
        // Has to come before Build, which groups and sorts by the MinStage and MaxStage that Init
        // sets.
        foreach (var row in Rows)
            row.Init();
        foreach (var line in Lines)
            Build(line);
    }

    public ConfigQuestChestRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigQuestChestRecord.id), id);

    /// <summary>The chests, fewest points first. A stage outside every range gets those of the highest range.</summary>
    public List<ConfigQuestChestRecord>? GetChestsByCampaignStage(string questLineName, int curStage)
    {
        // Null for an unknown line name and also for a known line that has no chests.
        if (LineOf(questLineName) is not var (ranges, chests) || chests.Count == 0)
            return null;
        // Both ends belong to the range. With ranges 501 to 900 and 101 to 500, stage 300 gives
        // position 1; stage 950 gives -1, which the next line turns into 0.
        var reached = ranges.FindIndex(range => range.Min <= curStage && curStage <= range.Max);
        return chests[Math.Max(reached, 0)];
    }

    static (List<(int Min, int Max)> Ranges, List<List<ConfigQuestChestRecord>> Chests)? LineOf(string name) =>
        name switch
        {
            "daily" => (DAILY_CHAPTER_REQUIRE_RANGE, DAILY),
            "weekly" => (WEEKLY_CHAPTER_REQUIRE_RANGE, WEEKLY),
            "arenaweekly" => (ARENA_WEEKLY_CHAPTER_REQUIRE_RANGE, ARENA_WEEKLY),
            "bootcampchest" => (BOOT_CAMP_CHEST_CHAPTER_REQUIRE_RANGE, BOOT_CAMP_CHEST),
            _ => null,
        };

    void Build(string line)
    {
        var (ranges, chests) = LineOf(line)!.Value;
        // Emptied in place, since the properties have no setter and LineOf hands out these same
        // objects.
        ranges.Clear();
        chests.Clear();
        var rows = Records.FindAll(row => row.line == line);
        // In the order of first appearance, then the higher ranges first; ranges of a line do not overlap.
        ranges.AddRange(
            rows.Select(row => (row.MinStage, row.MaxStage)).Distinct().OrderByDescending(range => range.Item1)
        );
        // Adding one group per range, in the order of ranges, is what keeps the positions of the
        // two lists equal.
        foreach (var range in ranges)
            chests.Add([
                .. rows.Where(row => (row.MinStage, row.MaxStage) == range).OrderBy(row => row.needQuestPoint),
            ]);
    }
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

    /// <summary>
    /// Packs chapter and node into one comparable number: "3;12" gives 3 * 100 + 12 = 312, and an
    /// empty cell gives 0. The order holds only for nodes below 100, as "3;100" and "4;0" would
    /// both give 400.
    /// </summary>
    static int ParseStage(string cell)
    {
        var (chapter, node) = cell.Length == 0 ? (0, 0) : PackedCell.Pair(cell, ';');
        return chapter * 100 + node;
    }
}
