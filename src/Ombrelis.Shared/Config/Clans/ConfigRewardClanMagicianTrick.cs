namespace Share.Configs;

/// <summary>The gems that the magician's trick pays to each range of clan ranks.</summary>
public sealed class ConfigRewardClanMagicianTrick : IdTable<ConfigRewardClanMagicianTrickRecord>
{
    protected override void Prepare(ConfigRewardClanMagicianTrickRecord row) => row.Parse();
}

public sealed class ConfigRewardClanMagicianTrickRecord
{
    public int id;
    public string top = "";
    public int gem;

    [NonSerialized]
    public int sRank;

    [NonSerialized]
    public int eRank;

    public void Parse() => (sRank, eRank) = PackedCell.Pair(top, '-');
}
