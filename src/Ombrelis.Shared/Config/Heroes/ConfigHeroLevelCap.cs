/*
 * Finds the level cap row of a hero from its tier and division, a step id or a level. A rebuild
 * files each row in Map under its packed tier and division, which the tier lookups read, while the
 * id lookups use the index or the row order. Out-of-range divisions and ids move to the nearest
 * allowed value. The lookup by level takes the last row reached, so caps must rise down the table.
 */
namespace Share.Configs;

/// <summary>The highest hero level at each of the fifteen ascension steps.</summary>
public sealed class ConfigHeroLevelCap : DVConfigDataTable<ConfigHeroLevelCapRecord>
{
    const int StepCount = 15;

    public Dictionary<int, ConfigHeroLevelCapRecord> Map { get; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigHeroLevelCapRecord.id));
        Map.Clear();
        foreach (var row in Rows)
        {
            // Init must come before the key, which reads Tier. Add throws on a second row with the
            // same tier and division, so a misspelt tier, read as Common, fails the load if it
            // lands on a Common row.
            row.Init();
            Map.Add(PackedCell.Key((int)row.Tier, row.division), row);
        }
    }

    public ConfigHeroLevelCapRecord? GetConfigByHeroTierAndDivision(ItemRarity tier, int division) =>
        GetConfigByHeroTierAndDivision((int)tier, division);

    /// <summary>
    /// Division 3 of a tier that tops out at 1 finds the row of division 1.
    /// </summary>
    public ConfigHeroLevelCapRecord? GetConfigByHeroTierAndDivision(int tier, int division) =>
        Map.GetValueOrDefault(PackedCell.Key(tier, Math.Clamp(division, 0, TopDivision(tier))));

    /// <summary>
    /// A tier without rows gives 0.
    /// </summary>
    public int GetMaxDivisonByTier(ItemRarity tier) =>
        Records.Where(row => row.Tier == tier).Select(row => row.division).DefaultIfEmpty().Max();

    public int GetMaxDivisonByTier(int tier) => GetMaxDivisonByTier((ItemRarity)tier);

    public ConfigHeroLevelCapRecord? GetConfigByRecordId(int id) =>
        GetRecordByIndex(nameof(ConfigHeroLevelCapRecord.id), Math.Clamp(id, 1, StepCount));

    public ConfigHeroLevelCapRecord? GetNextConfigByRecordId(int id) =>
        Records.RowAfter(row => row.id == Math.Clamp(id, 1, StepCount));

    /// <summary>The highest step whose cap the level has reached.</summary>
    public ConfigHeroLevelCapRecord? GetConfigByLevel(int level) => Records.FindLast(row => row.levelCap <= level);

    internal static int TopDivision(int tier) =>
        (ItemRarity)tier switch
        {
            >= ItemRarity.Ultimate => 5,
            > ItemRarity.Common => 1,
            _ => 0,
        };
}

public sealed class ConfigHeroLevelCapRecord
{
    public int id;
    public string tier = "";
    public int division;
    public int levelCap;

    public ItemRarity Tier { get; private set; }

    /// <summary>The tier named exactly; any other text, a number too, is Common.</summary>
    public void Init() => Tier = PackedCell.Named<ItemRarity>(tier) ?? ItemRarity.Common;
}
