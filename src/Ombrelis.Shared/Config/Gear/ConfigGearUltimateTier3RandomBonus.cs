/*
 * Keeps, for each tier 3 piece, the range within which each of its random bonuses can fall. The
 * table's RebuildIndex clears the static catalogue map and passes each row to Prepare, which has
 * the record parse its range cells and then files it under its unstacked catalogue id. The typed
 * getters parse a cell on demand, while listRandomAttributes holds the ranges parsed by Init.
 */
namespace Ombrelis.Config;

public sealed class ConfigGearUltimateTier3RandomBonusRecord
{
    public int id;
    public string unstackCatalogId = "";
    /// <summary>
    /// An empty range cell means that the piece does not roll this bonus: Init leaves its column
    /// out of listRandomAttributes.
    /// </summary>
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

    /// <summary>
    /// Like the getters below, this parses the cell at each call and does not check for an empty
    /// one; that check is in AddRange.
    /// </summary>
    public (float min, float max) GetBonusMaxHPPercentMinMax() => Range(bonusMaxHPPercent);

    public (float min, float max) GetBonusAtkDamagePercentMinMax() => Range(bonusAtkDamagePercent);

    public (float min, float max) GetBonusAtkSpeedPercentMinMax() => Range(bonusAtkSpeedPercent);

    public (float min, float max) GetBonusCriticalRateMinMax() => Range(bonusCriticalRate);

    public (float min, float max) GetBonusEvasionMinMax() => Range(bonusEvasion);

    public (float min, float max) GetBonusDefensePercentMinMax() => Range(bonusDefensePercent);

    public (float min, float max) GetBonusMagicResistMinMax() => Range(bonusMagicResist);

    public (float min, float max) GetBonusPhysicResistMinMax() => Range(bonusPhysicResist);

    internal void Init()
    {
        // Add throws on a key that is already there, so a second Init on the same record needs an
        // empty dictionary.
        listRandomAttributes.Clear();
        AddRange(nameof(bonusMaxHPPercent), bonusMaxHPPercent, GetBonusMaxHPPercentMinMax);
        AddRange(nameof(bonusAtkDamagePercent), bonusAtkDamagePercent, GetBonusAtkDamagePercentMinMax);
        AddRange(nameof(bonusAtkSpeedPercent), bonusAtkSpeedPercent, GetBonusAtkSpeedPercentMinMax);
        AddRange(nameof(bonusCriticalRate), bonusCriticalRate, GetBonusCriticalRateMinMax);
        // The dictionary keeps the order of these calls, which puts defense before evasion, unlike
        // the fields. Code that picks an entry by position depends on it.
        AddRange(nameof(bonusDefensePercent), bonusDefensePercent, GetBonusDefensePercentMinMax);
        AddRange(nameof(bonusEvasion), bonusEvasion, GetBonusEvasionMinMax);
        AddRange(nameof(bonusMagicResist), bonusMagicResist, GetBonusMagicResistMinMax);
        AddRange(nameof(bonusPhysicResist), bonusPhysicResist, GetBonusPhysicResistMinMax);
    }

    /// <summary>
    /// The range comes as a delegate so that the cell is parsed only once it is known to be filled.
    /// </summary>
    void AddRange(string column, string cell, Func<(float min, float max)> range)
    {
        if (!string.IsNullOrEmpty(cell))
            listRandomAttributes.Add(column, range());
    }

    // "1.5-3": the least and the most that the bonus rolls.
    static (float min, float max) Range(string cell)
    {
        // "1.5-3" gives (1.5, 3). The cell must yield at least two numbers, and they are taken as
        // written, the first as min and the second as max.
        var ends = PackedCell.Floats(cell, '-');
        return (ends[0], ends[1]);
    }
}

/// <summary>The ranges, written "1.5-3", of the bonuses that a tier 3 piece can roll with a reset scroll.</summary>
public sealed class ConfigGearUltimateTier3RandomBonus : IdTable<ConfigGearUltimateTier3RandomBonusRecord>
{
    /// <summary>
    /// Static, so all instances of the table share it, and it answers from the rows indexed last.
    /// </summary>
    static readonly Dictionary<string, ConfigGearUltimateTier3RandomBonusRecord> UnstackGears = [];

    /// <summary>
    /// Null when no row has the id; the id itself must not be null, as a dictionary lookup throws
    /// on a null key.
    /// </summary>
    public ConfigGearUltimateTier3RandomBonusRecord? GetGearByCatalogId(string catalogId) =>
        UnstackGears.GetValueOrDefault(catalogId);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        UnstackGears.Clear();
        foreach (var row in Rows)
            Prepare(row);
    }

    protected override void Prepare(ConfigGearUltimateTier3RandomBonusRecord row)
    {
        // Parsing comes before the row is filed, so a row found by catalogue id already has its
        // ranges.
        row.Init();
        UnstackGears.Add(row.unstackCatalogId, row);
    }
}
