namespace Share.Configs;

/// <summary>The levels of the heroic, crusade and glorious passes. The static members ask the table that is in force.</summary>
public sealed class ConfigBattlePass : DVConfigDataTable<ConfigBattlePassRecord>
{
    LevelTrack<ConfigBattlePassRecord> heroic = new();
    LevelTrack<ConfigBattlePassRecord> crusade = new();
    LevelTrack<ConfigBattlePassRecord> glorius = new();

    public static Dictionary<int, ConfigBattlePassRecord> HEROIC => Current.heroic.ByLevel;
    public static int[] HEROIC_EXP_TREE => Current.heroic.Points;
    public static int HEROIC_MAX_LEVEL => Current.heroic.MaxLevel;

    public static Dictionary<int, ConfigBattlePassRecord> CRUSADE => Current.crusade.ByLevel;
    public static int[] CRUSADE_EXP_TREE => Current.crusade.Points;
    public static int CRUSADE_MAX_LEVEL => Current.crusade.MaxLevel;

    public static Dictionary<int, ConfigBattlePassRecord> GLORIUS => Current.glorius.ByLevel;
    public static int[] GLORIUS_EXP_TREE => Current.glorius.Points;
    public static int GLORIUS_MAX_LEVEL => Current.glorius.MaxLevel;

    static ConfigBattlePass Current => GameConfigManager.ConfigBattlePass;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigBattlePassRecord.id));
        foreach (var row in Rows)
            row.Init();
        heroic = TrackOf("heroic");
        crusade = TrackOf("crusade");
        glorius = TrackOf("glorius");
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
        return itemIndex >= 0 && itemIndex < choices?.Count;
    }

    public static int GetItemIndexByItemId(BattlePassType type, string itemId) => Choices(type)?.IndexOf(itemId) ?? 0;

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
        return levels?.GetValueOrDefault(1)?.ListItemSelect;
    }

    LevelTrack<ConfigBattlePassRecord> TrackOf(string type) =>
        new(Rows.Where(row => row.type == type), row => row.level, row => row.cumQP);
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

    public string[] FreeIdOfItems { get; private set; } = [];

    public int[] FreeQuantityOfItems { get; private set; } = [];

    public string[] PaidIdOfItems { get; private set; } = [];

    public int[] PaidQuantityOfItems { get; private set; } = [];

    public List<string> ListItemSelect { get; private set; } = [];

    public Dictionary<int, GiftPack> ListRewardFree { get; private set; } = [];

    public Dictionary<int, GiftPack> ListRewardPaid { get; private set; } = [];

    public GiftPack GetFreeGiftPack(int itemSelect) => Chosen(ListRewardFree, itemSelect);

    public GiftPack GetPaidGiftPack(int itemSelect) => Chosen(ListRewardPaid, itemSelect);

    public void Init()
    {
        (FreeIdOfItems, FreeQuantityOfItems) = PackedCell.ItemArrays(freeIdOfItems, freeQuantityOfItems);
        (PaidIdOfItems, PaidQuantityOfItems) = PackedCell.ItemArrays(paidIdOfItems, paidQuantityOfItems);
        ListItemSelect = PackedCell.Texts(itemSelect);
        ListRewardFree = PackedCell.PacksByKey(itemRewardFree);
        ListRewardPaid = PackedCell.PacksByKey(itemRewardPaid);
    }

    GiftPack Chosen(Dictionary<int, GiftPack> packs, int choice) =>
        choice < ListItemSelect.Count && packs.TryGetValue(choice, out var pack) ? pack : new();
}
