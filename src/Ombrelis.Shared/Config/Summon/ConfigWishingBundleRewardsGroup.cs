using Newtonsoft.Json;

namespace Share.Configs;

/// <summary>One group of a wishing bundle: its drop rate and its rewards.</summary>
public sealed class ConfigWishingBundleRewardsGroup
{
    public int idx;
    public float rate;

    [JsonProperty("rwr")]
    public List<ConfigWishingBundleRewardsRate> rewardsRate = [];

    /// <summary>Every reward as an item of its own, unmerged, for showing the group.</summary>
    [JsonIgnore]
    public GiftPack giftPackAllReward = new();

    public void Init()
    {
        giftPackAllReward = new()
        {
            Items = rewardsRate.ConvertAll(entry => entry.reward.itemId ?? ""),
            ItemQuantities = rewardsRate.ConvertAll(entry => entry.reward.quantity),
        };
        rewardsRate.ForEach(entry => entry.Init());
    }
}

/// <summary>One reward of a group: its rate within the group and how often it can be won.</summary>
public sealed class ConfigWishingBundleRewardsRate
{
    public int idx;
    public float rate;

    [JsonProperty("lim")]
    public int limit;

    [JsonProperty("rw")]
    public CustomItemReward reward = new();

    [JsonIgnore]
    public GiftPack giftPack = new();

    public void Init() => giftPack = GameShareUtils.ConvertCustomItemToGiftPack(reward) ?? new();
}
