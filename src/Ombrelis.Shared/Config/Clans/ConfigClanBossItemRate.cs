/*
 * Sorts a clan boss's drops into six bands of campaign stages. RebuildIndex reads Records into two
 * sets of lists: one pairs every row's item with its rate in a band, the other names each item
 * that can drop there. GetListItemRewardByStage then only picks the ready list for the stage. It
 * returns the shared list itself, so a caller that changes it changes what later callers get until
 * the next rebuild.
 */
namespace Ombrelis.Config;

public sealed class ConfigClanBossItemRateRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public float dropRate;
    public float dropRate_Stage_511;
    public float dropRate_Stage_640;
    public float dropRate_Stage_1021;
    public float dropRate_Stage_1601;
    public float dropRate_Stage_2060;
}

/// <summary>What a clan boss drops, at rates that change as the player's campaign advances.</summary>
public sealed class ConfigClanBossItemRate : IdTable<ConfigClanBossItemRateRecord>
{
    // Every row's item and rate for each band of stages, in file order.
    public List<(string itemId, float dropRate)> ListItems { get; } = [];
    public List<(string itemId, float dropRate)> ListItemsStage511 { get; } = [];
    public List<(string itemId, float dropRate)> ListItemsStage640 { get; } = [];
    public List<(string itemId, float dropRate)> ListItemsStage1021 { get; } = [];
    public List<(string itemId, float dropRate)> ListItemsStage1601 { get; } = [];
    public List<(string itemId, float dropRate)> ListItemsStage2060 { get; } = [];

    // Each item that can drop in a band, once, in file order.
    readonly List<string> listItemStage = [];
    /// <summary>
    /// Serves stages above 511 up to 640. The comparison is strict, so 511 itself still uses the
    /// base list and 512 is the first stage here.
    /// </summary>
    readonly List<string> listItemHigherStage511 = [];
    readonly List<string> listItemHigherStage640 = [];
    readonly List<string> listItemHigherStage1021 = [];
    readonly List<string> listItemHigherStage1601 = [];
    readonly List<string> listItemHigherStage2060 = [];

    /// <summary>Every item that can drop at a stage, each once.</summary>
    public List<string> GetListItemRewardByStage(int stage) =>
        stage switch
        {
            > 2060 => listItemHigherStage2060,
            > 1601 => listItemHigherStage1601,
            > 1021 => listItemHigherStage1021,
            > 640 => listItemHigherStage640,
            > 511 => listItemHigherStage511,
            _ => listItemStage,
        };

    /// <summary>
    /// The base call keeps the table's own index; the lists are then refilled so that they match
    /// the newly loaded rows.
    /// </summary>
    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildListItems();
    }

    public void RebuildListItems()
    {
        // This array, ids and rates share one order, and the loop below joins them by position. A
        // new band needs an entry at the same place in all three, and a case in
        // GetListItemRewardByStage.
        List<(string itemId, float dropRate)>[] pairs =
        [
            ListItems,
            ListItemsStage511,
            ListItemsStage640,
            ListItemsStage1021,
            ListItemsStage1601,
            ListItemsStage2060,
        ];
        List<string>[] ids =
        [
            listItemStage,
            listItemHigherStage511,
            listItemHigherStage640,
            listItemHigherStage1021,
            listItemHigherStage1601,
            listItemHigherStage2060,
        ];
        // The lists outlive a load, so without clearing them a second one would append its rows to
        // the old ones.
        foreach (var list in pairs)
            list.Clear();
        foreach (var list in ids)
            list.Clear();
        foreach (var row in Records)
        {
            float[] rates =
            [
                row.dropRate,
                row.dropRate_Stage_511,
                row.dropRate_Stage_640,
                row.dropRate_Stage_1021,
                row.dropRate_Stage_1601,
                row.dropRate_Stage_2060,
            ];
            for (var band = 0; band < rates.Length; band++)
            {
                // Rows with rate 0 are added too, so each of these lists lines up with Records by
                // position.
                pairs[band].Add((row.itemId, rates[band]));
                // An item in two rows with rates 0.2 and 0.5 has two pairs in the band but one
                // entry here; with only zero rates it has none.
                if (rates[band] > 0 && !ids[band].Contains(row.itemId))
                    CheckAddItem(ids[band], row.itemId);
            }
        }
    }

    /// <summary>
    /// Appends without looking for a duplicate; RebuildListItems makes that check before it calls.
    /// </summary>
    public static void CheckAddItem(List<string> list, string itemId) => list.Add(itemId);
}
