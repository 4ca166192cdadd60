using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The offers that the player's own progress has brought up.</summary>
[MessagePackObject]
public sealed class ShopPersonalOffers
{
    [Key(0), JsonProperty("0")]
    public List<ShopPersonalOffer> offers = [];

    [Key(1), JsonProperty("1")]
    public DateTime LastPurchase;

    public void UpdateTimePurchase(DateTime time) => LastPurchase = time;
}

/// <summary>One personal offer, with the items chosen for its slots.</summary>
[MessagePackObject]
public sealed class ShopPersonalOffer
{
    [Key(0), JsonProperty("0")]
    public int shopId;

    [Key(1), JsonProperty("1")]
    public DateTime expiredAt;

    [Key(2), JsonProperty("2")]
    public bool bought;

    [Key(3), JsonProperty("3")]
    public Dictionary<int, string>? customItems;
}
