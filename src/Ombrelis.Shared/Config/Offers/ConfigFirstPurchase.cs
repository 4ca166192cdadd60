/*
 * Parses the reward cells and builds one shared gift pack from the first row whenever the table is
 * indexed.
 */
namespace Ombrelis.Config;

public sealed class ConfigFirstPurchaseRecord
{
    public int id;
    public string reward = "";

    public List<CustomItemReward> ItemReward { get; private set; } = [];

    internal void ParseReward() => ItemReward = PackedCell.Rewards(reward);
}

/// <summary>The gift for a player's first purchase. Only the first row counts.</summary>
public sealed class ConfigFirstPurchase : IdTable<ConfigFirstPurchaseRecord>
{
    public GiftPack GiftReward { get; private set; } = new();

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        // Starts from a new pack so that a reload does not pile rewards onto the old ones. The
        // table must have at least one row, since Records[0] throws otherwise.
        GiftReward = new();
        GiftReward.AddCustomRewards(Records[0].ItemReward);
    }

    protected override void Prepare(ConfigFirstPurchaseRecord row) => row.ParseReward();
}
