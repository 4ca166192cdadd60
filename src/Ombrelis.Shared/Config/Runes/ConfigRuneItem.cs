namespace Ombrelis.Config;

public sealed class ConfigRuneItemRecord
{
    public int id;
    public string rarity = "";
    public string race = "";
    public string stats = "";
    public string classRune = "";
    public string statType = "";

    public RuneItemRarity Rarity { get; private set; }

    /// <summary>The bonus for a wearer of the rune's race, by rune tier.</summary>
    public List<BonusAttribute> statItem { get; private set; } = [];

    /// <summary>The bonus for a wearer of the rune's class, by rune tier.</summary>
    public Dictionary<int, BonusAttribute>? statTypeItem { get; private set; }

    internal void Parse()
    {
        Rarity = PackedCell.MemberName<RuneItemRarity>(rarity);
        statItem = BonusCell.Many(stats);
        statTypeItem = BonusCell.ByNumber(statType);
    }
}

/// <summary>The runes that heroes equip.</summary>
public sealed class ConfigRuneItem : IdTable<ConfigRuneItemRecord>
{
    static readonly Dictionary<RuneItemRarity, List<ConfigRuneItemRecord>> ByRarity = [];

    public static List<ConfigRuneItemRecord> runeEpicId { get; } = ByRarity[RuneItemRarity.EPIC] = [];
    public static List<ConfigRuneItemRecord> runeLegendaryId { get; } = ByRarity[RuneItemRarity.LEGENDARY] = [];
    public static List<ConfigRuneItemRecord> immortal { get; } = ByRarity[RuneItemRarity.IMMORTAL] = [];

    public ConfigRuneItemRecord? GetConfigByID(int id) => GetConfigById(id);

    public List<ConfigRuneItemRecord>? GetRuneItemByRarity(RuneItemRarity rarity) => ByRarity.GetValueOrDefault(rarity);

    public RuneItemRarity GetRuneItemRarity(int id) => GetConfigById(id)?.Rarity ?? RuneItemRarity.EPIC;

    public string GetRuneItemClass(int id) => GetConfigById(id)?.classRune ?? "";

    public string GetRuneItemRace(int id) => GetConfigById(id)?.race ?? "";

    protected override void RebuildIndex()
    {
        foreach (var runes in ByRarity.Values)
            runes.Clear();
        base.RebuildIndex();
    }

    protected override void Prepare(ConfigRuneItemRecord row)
    {
        row.Parse();
        // Listed by the text itself: a rarity written as its number is in no list.
        if (row.rarity == row.Rarity.ToString())
            GetRuneItemByRarity(row.Rarity)?.Add(row);
    }
}
