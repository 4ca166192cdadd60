using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The wishing bundles rolled and bought since the last reset.</summary>
[MessagePackObject]
public sealed class KeyShopWishingBundle
{
    [Key(0), JsonProperty("rst")]
    public DateTime resetTime;

    [Key(1), JsonProperty("clwb")]
    public int countlimitWB;

    [Key(2), JsonProperty("rh")]
    public List<string>? rollhistory;

    /// <summary>Pack ids, once for each purchase.</summary>
    [Key(3), JsonProperty("pb")]
    public List<int>? packBought;

    public int CountPackBought(int packId) => (packBought ??= []).Count(bought => bought == packId);

    public bool IsPackAvailable(int packId, int limit) => CountPackBought(packId) < limit;
}

/// <summary>The limited offers bought since the last reset.</summary>
[MessagePackObject]
public sealed class KeyShopTheLimitedOffer
{
    [Key(0), JsonProperty("rst")]
    public DateTime resetTime;

    /// <summary>Pack ids, once for each purchase.</summary>
    [Key(1), JsonProperty("pb")]
    public List<int>? packBought;

    /// <summary>How many more times the pack can be bought.</summary>
    public int IsPackAvailable(int packId, int limit) =>
        Math.Max(0, limit - (packBought ??= []).Count(bought => bought == packId));
}
