namespace Share.Configs;

/// <summary>The prices and odds of pet summons. Only the first row counts.</summary>
public sealed class ConfigSummonPet : DVConfigDataTable<ConfigSummonPetRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigSummonPetRecord.id));
        Records.RequireFirst().ParseJson();
    }

    public int GetCostSummon() => Records[0].summon1;

    public int GetCostSummon10() => Records[0].summon10;

    public SummonProbabilityJson GetProbability() => Records[0].probabilityDeserialized;

    public ItemRarity RandomPetRarity(Random? random = null) => SummonDraw.Rarity(random, GetProbability());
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
