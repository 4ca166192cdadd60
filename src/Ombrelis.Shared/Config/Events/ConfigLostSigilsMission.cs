namespace Share.Configs;

/// <summary>The mission levels of the lost sigils event. The static members hold the levels of the table rebuilt last.</summary>
public sealed class ConfigLostSigilsMission : DVConfigDataTable<ConfigLostSigilsMissionRecord>
{
    public static Dictionary<int, ConfigLostSigilsMissionRecord> LOSTSIGILS { get; } = [];
    public static int[] LOSTSIGILS_EXP_TREE { get; private set; } = [0];

    // The top level is that of the rows read now: one kept from a longer table would point past the points.
    public static int LOSTSIGILS_MAX_LEVEL { get; private set; }

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigLostSigilsMissionRecord.id));
        LOSTSIGILS.Clear();
        // Row by row, so that a bad reward leaves the levels before it listed.
        foreach (var row in Rows)
        {
            row.Init();
            if (row.type == "lostsigils")
                LOSTSIGILS.Add(row.level, row);
        }
        var track = new LevelTrack<ConfigLostSigilsMissionRecord>(
            LOSTSIGILS.Values,
            row => row.level,
            row => row.requirePoint
        );
        (LOSTSIGILS_EXP_TREE, LOSTSIGILS_MAX_LEVEL) = (track.Points, track.MaxLevel);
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
