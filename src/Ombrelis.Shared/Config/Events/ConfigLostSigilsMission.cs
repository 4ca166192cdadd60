namespace Share.Configs;

/// <summary>The mission levels of the lost sigils event. The static members ask the table that is in force.</summary>
public sealed class ConfigLostSigilsMission : DVConfigDataTable<ConfigLostSigilsMissionRecord>
{
    readonly Dictionary<int, ConfigLostSigilsMissionRecord> byLevel = [];
    LevelTrack<ConfigLostSigilsMissionRecord> track = new();

    public static Dictionary<int, ConfigLostSigilsMissionRecord> LOSTSIGILS =>
        ConfigTables.configLostSigilsMission.byLevel;
    public static int[] LOSTSIGILS_EXP_TREE => ConfigTables.configLostSigilsMission.track.Points;
    public static int LOSTSIGILS_MAX_LEVEL => ConfigTables.configLostSigilsMission.track.MaxLevel;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigLostSigilsMissionRecord.id));
        byLevel.Clear();
        // Row by row, so that a bad reward leaves the levels before it listed.
        foreach (var row in Rows)
        {
            row.Init();
            if (row.type == "lostsigils")
                byLevel.Add(row.level, row);
        }
        track = new(byLevel.Values, row => row.level, row => row.requirePoint);
    }

    public ConfigLostSigilsMissionRecord? GetFromId(int id) =>
        GetRecordByIndex(nameof(ConfigLostSigilsMissionRecord.id), id);
}

public sealed class ConfigLostSigilsMissionRecord
{
    public int id;
    public string type = "";
    public int level;
    public int requirePoint;
    public int showEffect;
    public string itemReward = "";

    public GiftPack ListReward { get; private set; } = new();

    public GiftPack GetPaidGiftPack() => ListReward.IsEmpty() ? new() : ListReward;

    public void Init() => ListReward = PackedCell.Pack(itemReward);
}
