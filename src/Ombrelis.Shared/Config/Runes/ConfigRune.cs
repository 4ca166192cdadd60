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
    static List<ConfigRuneRecord> inUse = [];

    public static List<int> runeRareId => Offered(GameMode.DUNGEON, ItemRarity.Rare);
    public static List<int> runeEpicId => Offered(GameMode.DUNGEON, ItemRarity.Epic);
    public static List<int> runeLegendaryId => Offered(GameMode.DUNGEON, ItemRarity.Legendary);
    public static List<int> runeRareIdGodsTrial => Offered(GameMode.GODS_TRIAL, ItemRarity.Rare);
    public static List<int> runeEpicIdGodsTrial => Offered(GameMode.GODS_TRIAL, ItemRarity.Epic);
    public static List<int> runeLegendaryIdGodsTrial => Offered(GameMode.GODS_TRIAL, ItemRarity.Legendary);

    /// <summary>A new list of the ids of the runes that a mode offers at a rarity.</summary>
    static List<int> Offered(GameMode mode, ItemRarity rarity) =>
        [
            .. inUse
                .Where(row => row.rarity == (int)rarity && row.gameMode.Contains(mode.ToString()))
                .Select(row => row.id),
        ];

    public ConfigRuneRecord? GetConfigByID(int id) => GetConfigById(id);

    public ConfigRuneRecord? GetConfigByName(string rune) => Records.Find(row => row.itemName == rune);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        inUse = Records.FindAll(row => row.notUsed != 1);
    }
}
