namespace Ombrelis.Config;

public sealed class ConfigGearUltimateTier3RandomBonusRecord
{
    public int id;
    public string unstackCatalogId = "";
    public string bonusMaxHPPercent = "";
    public string bonusAtkDamagePercent = "";
    public string bonusAtkSpeedPercent = "";
    public string bonusCriticalRate = "";
    public string bonusEvasion = "";
    public string bonusDefensePercent = "";
    public string bonusMagicResist = "";
    public string bonusPhysicResist = "";

    /// <summary>The range of each bonus that the piece rolls, by column name.</summary>
    public OrderedDictionary<string, (float min, float max)> listRandomAttributes { get; } = [];

    internal void Init()
    {
        listRandomAttributes.Clear();
        AddRange(nameof(bonusMaxHPPercent), bonusMaxHPPercent);
        AddRange(nameof(bonusAtkDamagePercent), bonusAtkDamagePercent);
        AddRange(nameof(bonusAtkSpeedPercent), bonusAtkSpeedPercent);
        AddRange(nameof(bonusCriticalRate), bonusCriticalRate);
        AddRange(nameof(bonusDefensePercent), bonusDefensePercent);
        AddRange(nameof(bonusEvasion), bonusEvasion);
        AddRange(nameof(bonusMagicResist), bonusMagicResist);
        AddRange(nameof(bonusPhysicResist), bonusPhysicResist);
    }

    void AddRange(string column, string cell)
    {
        if (PackedCell.Floats(cell, '-') is { Count: > 0 } range)
            listRandomAttributes.Add(column, (range[0], range[1]));
    }
}

/// <summary>The ranges, written "1.5-3", of the bonuses that a tier 3 piece can roll with a reset scroll.</summary>
public sealed class ConfigGearUltimateTier3RandomBonus : IdTable<ConfigGearUltimateTier3RandomBonusRecord>
{
    readonly Dictionary<string, ConfigGearUltimateTier3RandomBonusRecord> UnstackGears = [];

    public ConfigGearUltimateTier3RandomBonusRecord? GetGearByCatalogId(string catalogId) =>
        UnstackGears.GetValueOrDefault(catalogId);

    protected override void RebuildIndex()
    {
        UnstackGears.Clear();
        base.RebuildIndex();
    }

    protected override void Prepare(ConfigGearUltimateTier3RandomBonusRecord row)
    {
        row.Init();
        UnstackGears.Add(row.unstackCatalogId, row);
    }
}
