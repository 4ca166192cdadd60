namespace Ombrelis.Config;

public sealed class ConfigFriendExploreChestRewardRecord : ExploreDropRecord<FriendExploreReward>
{
    public int id;
    public string chestId = "";
    public string reward = "";
    public string chestName = "";
    public int chestQuantity;
    public string iconName = "";

    public List<FriendExploreReward> _listRewards => ListReward();

    public override List<FriendExploreReward> ListReward() => PackedCell.List<FriendExploreReward>(reward);
}

/// <summary>The chests at the end of an exploration.</summary>
public sealed class ConfigFriendExploreChestReward : DVConfigDataTable<ConfigFriendExploreChestRewardRecord>
{
    public ConfigFriendExploreChestRewardRecord? GetConfigByChestId(string? chestId) =>
        GetRecordByIndex("chestId", chestId);

    protected override void RebuildIndex() => RebuildIndexByField<string>("chestId");
}
