namespace Share.Configs;

/// <summary>
/// The prices and odds of pet summons. Only the first row counts: a load copies it into the current record, which a
/// load that fails leaves as it was.
/// </summary>
public sealed class ConfigSummonPet : DVConfigDataTable<ConfigSummonPetRecord>
{
    static readonly List<ConfigSummonPetRecord> staticRecords = [];
    static readonly Random rand = new();

    static ConfigSummonPetRecord Current => staticRecords[0];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigSummonPetRecord.id));
        var first = Records.RequireFirst();
        first.ParseJson();
        staticRecords.Clear();
        staticRecords.Add(
            new()
            {
                summon1 = first.summon1,
                summon10 = first.summon10,
                probabilityDeserialized = first.probabilityDeserialized,
            }
        );
    }

    public static int GetCostSummon() => Current.summon1;

    public static int GetCostSummon10() => Current.summon10;

    public static SummonProbabilityJson GetProbability() => Current.probabilityDeserialized;

    public static ItemRarity RandomPetRarity() => SummonDraw.Rarity(rand, GetProbability());
}

public sealed class ConfigSummonPetRecord
{
    public int id;
    public string probability = "";
    public int summon1;
    public int summon10;

    [NonSerialized]
    public SummonProbabilityJson probabilityDeserialized;

    public void ParseJson() => probabilityDeserialized = PackedCell.FromJson<SummonProbabilityJson>(probability);
}
