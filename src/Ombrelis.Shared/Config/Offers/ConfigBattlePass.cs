/*
 * Sorts the rows of one table into three static dictionaries keyed by level, and derives from them
 * the points and top level of each pass. This state is shared by all instances, so the table
 * indexed last is the one the static methods answer from. The methods about selectable items go
 * through Choices, which reads the level 1 row. Rows unpack their text cells in Init, which
 * RebuildIndex calls, so rewards and choices are empty before that.
 */
namespace Share.Configs;

/// <summary>The levels of the heroic, crusade and glorious passes. The static members ask the table that is in force.</summary>
public sealed class ConfigBattlePass : DVConfigDataTable<ConfigBattlePassRecord>
{
    public static Dictionary<int, ConfigBattlePassRecord> HEROIC { get; } = [];
    public static int[] HEROIC_EXP_TREE { get; private set; } = [0];
    public static int HEROIC_MAX_LEVEL { get; private set; }

    public static Dictionary<int, ConfigBattlePassRecord> CRUSADE { get; } = [];
    public static int[] CRUSADE_EXP_TREE { get; private set; } = [0];
    public static int CRUSADE_MAX_LEVEL { get; private set; }

    public static Dictionary<int, ConfigBattlePassRecord> GLORIUS { get; } = [];
    public static int[] GLORIUS_EXP_TREE { get; private set; } = [0];
    public static int GLORIUS_MAX_LEVEL { get; private set; }

    /// <summary>
    /// Empties the dictionaries in place, so code that holds a reference to one sees the new rows.
    /// Two rows with the same level in one pass make Add throw. The points are computed last
    /// because they need the complete dictionaries.
    /// </summary>
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigBattlePassRecord.id));
        HEROIC.Clear();
        CRUSADE.Clear();
        GLORIUS.Clear();
        foreach (var row in Rows)
        {
            // Runs even for a row whose type matches no pass, since GetFromId can still return
            // that row.
            row.Init();
            PassOf(row.type)?.Add(row.level, row);
        }
        (HEROIC_EXP_TREE, HEROIC_MAX_LEVEL) = PointsOf(HEROIC, HEROIC_MAX_LEVEL);
        (CRUSADE_EXP_TREE, CRUSADE_MAX_LEVEL) = PointsOf(CRUSADE, CRUSADE_MAX_LEVEL);
        (GLORIUS_EXP_TREE, GLORIUS_MAX_LEVEL) = PointsOf(GLORIUS, GLORIUS_MAX_LEVEL);
    }

    /// <summary>
    /// Matches the lower-case text of the type column exactly; another spelling gives null and the
    /// row joins no pass.
    /// </summary>
    static Dictionary<int, ConfigBattlePassRecord>? PassOf(string type) =>
        type switch
        {
            "heroic" => HEROIC,
            "crusade" => CRUSADE,
            "glorius" => GLORIUS,
            _ => null,
        };

    /// <summary>The points that reach each level, and the top level: a later load only ever raises it.</summary>
    static (int[] points, int maxLevel) PointsOf(Dictionary<int, ConfigBattlePassRecord> pass, int maxLevel)
    {
        // One slot more than there are levels, so that a level is its own index. Levels 1, 2, 3
        // with cumQP 0, 100, 250 give [0, 0, 100, 250]. An empty pass gives [0] and keeps the top
        // level passed in.
        var points = new int[pass.Count + 1];
        foreach (var (level, row) in pass)
        {
            // Keeps the index inside the array and catches gaps in the numbering: three rows with
            // levels 1, 2 and 4 throw, because 4 exceeds the count of 3.
            if (level < 0 || level > pass.Count)
                throw new FormatException($"Level {level} lies outside a pass of {pass.Count} levels.");
            points[level] = row.cumQP;
            maxLevel = Math.Max(maxLevel, level);
        }
        return (points, maxLevel);
    }

    public ConfigBattlePassRecord? GetFromId(int id) => GetRecordByIndex(nameof(ConfigBattlePassRecord.id), id);

    public static bool IsValidSelectItem(string alias, int itemIndex)
    {
        var choices = alias switch
        {
            "heroic" => Choices(BattlePassType.HEROIC),
            "crusade" => Choices(BattlePassType.CRUSADE),
            "glorius" => Choices(BattlePassType.GLORIUS),
            _ => null,
        };
        // An unknown alias, or a pass without a level 1 row, leaves the count null; comparing with
        // null is false, so no index is valid then.
        return itemIndex >= 0 && itemIndex < choices?.Count;
    }

    /// <summary>
    /// Gives -1 when the pass has a list of choices without this item, but 0 when it has no list at
    /// all, as with COLOSSEUM.
    /// </summary>
    public static int GetItemIndexByItemId(BattlePassType type, string itemId) => Choices(type)?.IndexOf(itemId) ?? 0;

    /// <summary>
    /// An index outside the list, negative ones included, gives an empty string instead of an
    /// exception.
    /// </summary>
    public static string GetItemIdSelected(BattlePassType type, int itemIndex) =>
        Choices(type)?.ElementAtOrDefault(itemIndex) ?? "";

    /// <summary>One of each item that the pass lets the player choose.</summary>
    public static GiftPack GetGiftPackSelectItem(BattlePassType type)
    {
        var pack = new GiftPack();
        Choices(type)?.ForEach(itemId => pack.AddItem(itemId, 1));
        return pack;
    }

    /// <summary>A pass lists its selectable rewards on its first level.</summary>
    static List<string>? Choices(BattlePassType type)
    {
        var levels = type switch
        {
            BattlePassType.HEROIC => HEROIC,
            BattlePassType.CRUSADE => CRUSADE,
            BattlePassType.GLORIUS => GLORIUS,
            _ => null,
        };
        // Null when the pass is not loaded or lacks level 1, so callers must handle null as well
        // as an empty list.
        return levels?.GetValueOrDefault(1)?.ListItemSelect;
    }
}

public sealed class ConfigBattlePassRecord
{
    public int id;
    public string type = "";
    public int level;
    public int cumQP;
    public int freeGemReward;
    public int freeHeroEssence;
    public string freeIdOfItems = "";
    public string freeQuantityOfItems = "";
    public int paidGemReward;
    public int paidHeroEssence;
    public string paidIdOfItems = "";
    public string paidQuantityOfItems = "";
    public int showEffect;
    public string itemSelect = "";
    public string itemRewardFree = "";
    public string itemRewardPaid = "";

    public string[]? FreeIdOfItems { get; private set; }

    public int[]? FreeQuantityOfItems { get; private set; }

    public string[]? PaidIdOfItems { get; private set; }

    public int[]? PaidQuantityOfItems { get; private set; }

    /// <summary>
    /// The position of an item in this list is the choice number that the reward dictionaries use
    /// as their key.
    /// </summary>
    public List<string> ListItemSelect { get; private set; } = [];

    public Dictionary<int, GiftPack> ListRewardFree { get; private set; } = [];

    public Dictionary<int, GiftPack> ListRewardPaid { get; private set; } = [];

    public GiftPack GetFreeGiftPack(int itemSelect) => Chosen(ListRewardFree, itemSelect);

    public GiftPack GetPaidGiftPack(int itemSelect) => Chosen(ListRewardPaid, itemSelect);

    /// <summary>
    /// Must run again if the text fields change, as the parsed properties are not refreshed
    /// otherwise.
    /// </summary>
    public void Init()
    {
        (FreeIdOfItems, FreeQuantityOfItems) = PackedCell.ItemArraysOrAbsent(freeIdOfItems, freeQuantityOfItems);
        (PaidIdOfItems, PaidQuantityOfItems) = PackedCell.ItemArraysOrAbsent(paidIdOfItems, paidQuantityOfItems);
        ListItemSelect = PackedCell.Texts(itemSelect);
        ListRewardFree = PackedCell.PacksByKey(itemRewardFree);
        ListRewardPaid = PackedCell.PacksByKey(itemRewardPaid);
    }

    /// <summary>
    /// The choice must lie below the number of items this same row lists and must have a pack under
    /// its key. With two items listed, choice 2 gives a new empty pack even if a pack is keyed 2.
    /// The result is never null, but a found pack is the row's own instance, so changing it changes
    /// the table.
    /// </summary>
    GiftPack Chosen(Dictionary<int, GiftPack> packs, int choice) =>
        choice < ListItemSelect.Count && packs.TryGetValue(choice, out var pack) ? pack : new();
}
