/*
 * Records a custom pack, its chosen rewards and its product id, with numeric keys for MessagePack
 * and short names for JSON that must both stay stable.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A pack whose contents the player has picked.</summary>
[MessagePackObject]
public sealed class PFShopCustomOffer
{
    [Key(0), JsonProperty("p")]
    public int pack;

    [Key(1), JsonProperty("n")]
    public int numAvailable;

    [Key(2), JsonProperty("i")]
    public List<CustomItemReward>? itemRewards;

    [Key(3), JsonProperty("pid")]
    public string? productId;
}
