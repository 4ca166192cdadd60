/*
 * Sorts the rune rows by rarity into six static lists, three for each of two game modes, and finds
 * rows by id or name. RebuildIndex refills the lists from the table's rows, so they belong to the
 * type rather than to one table and show the last rebuild.
 */
namespace Ombrelis.Config;

public sealed class ConfigRuneRecord
{
    public int id;
    public string itemName = "";
    public int rarity;
    public int notUsed;
    public int isStackable;
    public string icon = "";
    public string gameMode = "";
}

/// <summary>The runes offered between battles in the dungeon and the gods' trial.</summary>
public sealed class ConfigRune : IdTable<ConfigRuneRecord>
{
    public static List<int> runeRareId { get; } = [];
    public static List<int> runeEpicId { get; } = [];
    public static List<int> runeLegendaryId { get; } = [];
    public static List<int> runeRareIdGodsTrial { get; } = [];
    public static List<int> runeEpicIdGodsTrial { get; } = [];
    public static List<int> runeLegendaryIdGodsTrial { get; } = [];

    public ConfigRuneRecord? GetConfigByID(int id) => GetConfigById(id);

    public ConfigRuneRecord? GetConfigByName(string rune) => Records.Find(row => row.itemName == rune);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        List<int>[] lists =
        [
            runeRareId,
            runeEpicId,
            runeLegendaryId,
            runeRareIdGodsTrial,
            runeEpicIdGodsTrial,
            runeLegendaryIdGodsTrial,
        ];
        // The lists have no setter and are refilled in place: without the clearing, a second
        // rebuild would list each id twice.
        foreach (var list in lists)
            list.Clear();
        foreach (var row in Rows)
        {
            if (row.notUsed == 1)
                continue;
            // The two mode tests are independent: a row of rarity 2 whose gameMode names both
            // modes goes into runeEpicId and runeEpicIdGodsTrial alike.
            if (row.gameMode.Contains(nameof(GameMode.DUNGEON), StringComparison.Ordinal))
                OfRarity(row.rarity, runeRareId, runeEpicId, runeLegendaryId)?.Add(row.id);
            if (row.gameMode.Contains(nameof(GameMode.GODS_TRIAL), StringComparison.Ordinal))
                OfRarity(row.rarity, runeRareIdGodsTrial, runeEpicIdGodsTrial, runeLegendaryIdGodsTrial)?.Add(row.id);
        }
    }

    /// <summary>
    /// Null for a rarity outside 1 to 3, so that the caller's ?. leaves the row out of the lists.
    /// </summary>
    static List<int>? OfRarity(int rarity, List<int> rare, List<int> epic, List<int> legendary) =>
        rarity switch
        {
            1 => rare,
            2 => epic,
            3 => legendary,
            _ => null,
        };
}
