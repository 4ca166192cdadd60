/*
 * Finds exploration chests by chestId, the only indexed field, and unpacks their rewards on
 * demand. ListReward parses the cell on each call, and the other reward members go through it.
 */
namespace Ombrelis.Config;

public sealed class ConfigFriendExploreChestRewardRecord
{
    public int id;
    public string chestId = "";
    public string reward = "";
    public string chestName = "";
    public int chestQuantity;
    public string iconName = "";

    /// <summary>
    /// Empty until Rewards is read, as only that getter fills it.
    /// </summary>
    public List<(string itemId, float dropRate)> ListItems { get; private set; } = [];

    public List<FriendExploreReward> _listRewards => ListReward();

    public List<FriendExploreReward> ListReward() => PackedCell.List<FriendExploreReward>(reward);

    /// <summary>The item and rate of each drop, parsed afresh and kept in <see cref="ListItems"/>.</summary>
    public List<(string itemId, float dropRate)> Rewards => ListItems = ExploreDrop.Pairs(ListReward());

    /// <summary>
    /// Parses the whole cell to reach one drop; idx counts from 0 and throws when out of range.
    /// </summary>
    public string GetItemId(int idx) => ListReward()[idx].itemId;

    public int GetQuantiy(int idx) => ListReward()[idx].quantity;
}

/// <summary>The chests at the end of an exploration.</summary>
public sealed class ConfigFriendExploreChestReward : DVConfigDataTable<ConfigFriendExploreChestRewardRecord>
{
    public ConfigFriendExploreChestRewardRecord? GetConfigByChestId(string? chestId) =>
        GetRecordByIndex("chestId", chestId);

    protected override void RebuildIndex() => RebuildIndexByField<string>("chestId");
}
