namespace Ombrelis.Config;

public sealed class ConfigFriendExploreBossItemRateRecord : ExploreDropRecord<BossItemRate>
{
    static readonly string[] GearKinds = ["Gear_Epic_", "Gear_Legend_"];

    public int id;
    public string reward = "";

    public List<(string itemId, float dropRate)> ListItemRate { get; private set; } = [];
    public List<(string itemId, float dropRate)> Items => ListItemRate;

    /// <summary>The drops as the boss's popup shows them: each item once, and one piece of gear for each rarity.</summary>
    public List<string> ListItemIdAbbr { get; private set; } = [];

    public List<BossItemRate> _listItemRate => ListReward();

    public override List<BossItemRate> ListReward() => PackedCell.List<BossItemRate>(reward);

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
