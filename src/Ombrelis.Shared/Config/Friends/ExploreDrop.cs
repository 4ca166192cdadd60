namespace Ombrelis.Config;

/// <summary>An item that an exploration may yield, and how likely it is.</summary>
public abstract class ExploreDrop
{
    public string itemId = "";
    public int quantity;
    public float dropRate;
}

public sealed class FriendExploreReward : ExploreDrop;

public sealed class BossItemRate : ExploreDrop;

/// <summary>A row that lists what may drop.</summary>
public abstract class ExploreDropRecord<TDrop>
    where TDrop : ExploreDrop
{
    public List<(string itemId, float dropRate)> ListItems { get; private set; } = [];

    /// <summary>The item and rate of each drop, parsed afresh and kept in <see cref="ListItems"/>.</summary>
    public List<(string itemId, float dropRate)> Rewards =>
        ListItems = ListReward().ConvertAll(drop => (drop.itemId, drop.dropRate));

    public abstract List<TDrop> ListReward();

    public string GetItemId(int idx) => ListReward()[idx].itemId;

    public int GetQuantiy(int idx) => ListReward()[idx].quantity;
}
