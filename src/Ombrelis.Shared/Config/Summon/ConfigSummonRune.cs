/*
 * Turns the first row of the rune table into a static record of odds, which the static draws read
 * without a table instance. RebuildIndex parses that row before it clears the old record, so a
 * parse that throws changes nothing there. GetProbability and RandomHeroRarity throw until a load
 * has succeeded; RandomHeroRace needs no load.
 */
namespace Share.Configs;

/// <summary>
/// The prices and odds of rune summons. Only the first row counts: a load copies its odds into the current record,
/// which a load that fails leaves as it was.
/// </summary>
public sealed class ConfigSummonRune : DVConfigDataTable<ConfigSummonRuneRecord>
{
    static readonly List<ConfigSummonRuneRecord> staticRecords = [];
    static readonly Random rand = new();

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigSummonRuneRecord.id));
        var first = Records.RequireFirst();
        first.ParseJson();
        staticRecords.Clear();
        staticRecords.Add(
            new()
            {
                byCurrency = first.byCurrency,
                by10Currency = first.by10Currency,
                probabilityDeserialized = first.probabilityDeserialized,
            }
        );
    }

    /// <summary>
    /// Reads this table's own rows, not the static record, and throws when there are none.
    /// </summary>
    public ConfigSummonRuneRecord GetFirst() => Records[0];

    public static SummonProbabilityRuneJson GetProbability() => staticRecords[0].probabilityDeserialized;

    public static RuneItemRarity RandomHeroRarity()
    {
        var chances = GetProbability();
        // Epic is band 0, legendary 1 and immotal 2; a roll above their sum falls back to 0.
        return (RuneItemRarity)SummonDraw.Band(rand, chances.epic, chances.legendary, chances.immotal);
    }

    public static ERace RandomHeroRace() => SummonDraw.AnyRace(rand);
}

public sealed class ConfigSummonRuneRecord
{
    public int id;
    public string probability = "";
    public int byCurrency;
    public int by10Currency;

    [NonSerialized]
    public SummonProbabilityRuneJson probabilityDeserialized;

    public void CopyFrom(ConfigSummonRuneRecord other)
    {
        id = other.id;
        probability = other.probability;
        byCurrency = other.byCurrency;
        by10Currency = other.by10Currency;
    }

    public void ParseJson() => probabilityDeserialized = PackedCell.FromJson<SummonProbabilityRuneJson>(probability);
}
