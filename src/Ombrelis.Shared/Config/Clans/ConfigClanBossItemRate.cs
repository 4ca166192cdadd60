namespace Ombrelis.Config;

public sealed class ConfigClanBossItemRateRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public float dropRate;
    public float dropRate_Stage_511;
    public float dropRate_Stage_640;
    public float dropRate_Stage_1021;
    public float dropRate_Stage_1601;
    public float dropRate_Stage_2060;

    public float DropRateAt(int stage) =>
        stage switch
        {
            > 2060 => dropRate_Stage_2060,
            > 1601 => dropRate_Stage_1601,
            > 1021 => dropRate_Stage_1021,
            > 640 => dropRate_Stage_640,
            > 511 => dropRate_Stage_511,
            _ => dropRate,
        };
}

/// <summary>What a clan boss drops, at rates that change as the player's campaign advances.</summary>
public sealed class ConfigClanBossItemRate : IdTable<ConfigClanBossItemRateRecord>
{
    /// <summary>Every item that can drop at a stage, each once.</summary>
    public List<string> GetListItemRewardByStage(int stage) =>
        [.. Records.Where(row => row.DropRateAt(stage) > 0).Select(row => row.itemId).Distinct()];
}
