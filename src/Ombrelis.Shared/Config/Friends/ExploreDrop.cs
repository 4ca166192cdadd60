namespace Ombrelis.Config;

/// <summary>An item that an exploration may yield, and how likely it is.</summary>
public abstract class ExploreDrop
{
    public string itemId = "";
    public int quantity;
    public float dropRate;

    /// <summary>The item and rate of each drop, as the rows that list drops hand them out.</summary>
    public static List<(string itemId, float dropRate)> Pairs<TDrop>(List<TDrop> drops)
        where TDrop : ExploreDrop => drops.ConvertAll(drop => (drop.itemId, drop.dropRate));
}

public sealed class FriendExploreReward : ExploreDrop;

public sealed class BossItemRate : ExploreDrop;
