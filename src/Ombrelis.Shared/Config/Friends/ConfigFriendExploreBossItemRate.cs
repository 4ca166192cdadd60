namespace Ombrelis.Config;

public sealed class ConfigFriendExploreBossItemRateRecord
{
    static readonly string[] GearKinds = ["Gear_Epic_", "Gear_Legend_"];

    public int id;
    public string reward = "";

    public List<(string itemId, float dropRate)> ListItemRate { get; private set; } = [];
    public List<(string itemId, float dropRate)> Items => ListItemRate;
    public List<(string itemId, float dropRate)> ListItems { get; private set; } = [];

    /// <summary>The drops as the boss's popup shows them: each item once, and one piece of gear for each rarity.</summary>
    public List<string> ListItemIdAbbr { get; private set; } = [];

    public List<BossItemRate> _listItemRate => ListReward();

    public List<BossItemRate> ListReward() => PackedCell.List<BossItemRate>(reward);

    /// <summary>The item and rate of each drop, parsed afresh and kept in <see cref="ListItems"/>.</summary>
    public List<(string itemId, float dropRate)> Rewards => ListItems = ExploreDrop.Pairs(ListReward());

    public string GetItemId(int idx) => ListReward()[idx].itemId;

    public int GetQuantiy(int idx) => ListReward()[idx].quantity;

    internal void UpdatListItemRate()
    {
        ListItemRate = [.. ListReward().Select(drop => (drop.itemId, drop.dropRate)).Distinct()];
        ListItemIdAbbr =
        [
            .. ListItemRate
                .Select(drop => drop.itemId)
                .DistinctBy(item => Array.Find(GearKinds, item.Contains) ?? item),
        ];
    }
}

/// <summary>What the bosses met while exploring drop.</summary>
public sealed class ConfigFriendExploreBossItemRate : IdTable<ConfigFriendExploreBossItemRateRecord>
{
    protected override void Prepare(ConfigFriendExploreBossItemRateRecord row) => row.UpdatListItemRate();
}
