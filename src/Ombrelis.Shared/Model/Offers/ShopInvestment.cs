using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>An investment pack, bought once and paid out as the player advances.</summary>
[MessagePackObject]
public sealed class ShopInvestment
{
    /// <summary>The rewards taken; each reward id is a bit.</summary>
    [Key(0), JsonProperty("0")]
    public int claimed;

    [Key(1), JsonProperty("1")]
    public DateTime ExpiredAt;

    [Key(2), JsonProperty("2")]
    public bool bought;

    [Key(3), JsonProperty("3")]
    public int activeCount;

    [Key(4), JsonProperty("4")]
    public bool activeAfterExpired;

    [Key(5), JsonProperty("5")]
    public DateTime LastPurchase;

    [Key(6), JsonProperty("6")]
    public bool isUnlimited;

    [SerializationConstructor]
    public ShopInvestment() { }

    public ShopInvestment(bool isUnlimited) => this.isUnlimited = isUnlimited;

    public bool IsClaimedRecord(int rewardId) => (claimed & rewardId) != 0;

    public void SetClaimedRecord(int rewardId) => claimed |= rewardId;

    public void UpdateTimePurchase(DateTime time) => LastPurchase = time;
}
