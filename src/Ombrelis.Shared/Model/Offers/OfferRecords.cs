using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The skin offers that the player has seen.</summary>
[MessagePackObject]
public sealed class ShopSkinOffer
{
    [Key(0), JsonProperty("seenSkins")]
    public List<int> seenSkinIds = [];
}

/// <summary>When, and how many more times, the offer at login is shown.</summary>
[MessagePackObject]
public sealed class ShopLoginOffer
{
    [Key(0), JsonProperty("0")]
    public DateTime showAt;

    [Key(1), JsonProperty("1")]
    public int limitShowUp;

    [Key(2), JsonProperty("2")]
    public DateTime expiredAt;

    [Key(3), JsonProperty("3")]
    public bool isLastTimeInPeriod;
}

/// <summary>The climber packs bought and their rewards taken.</summary>
[MessagePackObject]
public sealed class ShopClimber
{
    [Key(0)]
    public List<int>? listBought;

    [Key(1), JsonProperty("listClaimed")]
    public List<int>? listIdClaimed;

    public bool IsClaimedRecord(int configId) => listIdClaimed?.Contains(configId) ?? false;
}

/// <summary>The monthly cards that the player holds.</summary>
[MessagePackObject]
public sealed class MonthlyCardRewards
{
    [Key(0), JsonProperty("0")]
    public List<MonthlyCardReward> BoughtCards = [];
}

/// <summary>One monthly card and its last daily claim.</summary>
[MessagePackObject]
public sealed class MonthlyCardReward
{
    [Key(0), JsonProperty("0")]
    public int Id;

    [Key(1), JsonProperty("1")]
    public DateTime ExpiredAt;

    [Key(2), JsonProperty("2")]
    public DateTime LastClaimedAt;

    [Key(3), JsonProperty("3")]
    public int sendRemind;
}
