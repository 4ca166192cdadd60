/*
 * Tracks free and bought growth packs per hero, separately for the two pack families. FreePacks
 * and BoughtPacks turn a GrowthPackType into the matching dictionary, and the claim methods work
 * on whatever they return. The check and the recording are separate calls, and recording enforces
 * no limit.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The growth packs taken for each hero: free ones as bits, bought ones as counts.</summary>
[MessagePackObject]
public sealed class ShopHeroGrowthPack
{
    [Key(0), JsonProperty("f")]
    public Dictionary<string, int> FreePackInfo = [];

    [Key(1), JsonProperty("o")]
    public Dictionary<string, Dictionary<int, int>> BoughtPackInfo = [];

    [Key(2), JsonProperty("l")]
    public DateTime LastPurchased;

    [Key(3), JsonProperty("fg")]
    public Dictionary<string, int> FreeGrowthPackInfo = [];

    [Key(4), JsonProperty("og")]
    public Dictionary<string, Dictionary<int, int>> BoughtGrowthPackInfo = [];

    /// <summary>
    /// The pack id is itself the bit mask, so ids within a family must be distinct powers of two.
    /// After packs 1 and 4 the hero holds 5: 5 &amp; 4 is non-zero, so 4 is claimed, while 5 &amp;
    /// 2 is 0, so 2 is free.
    /// </summary>
    public bool IsClaimedFreePack(string catalogId, int packId, GrowthPackType type) =>
        FreePacks(type) is { } packs && (packs.GetValueOrDefault(catalogId) & packId) != 0;

    public void SetUpClaimFreePack(string catalogId, int packId, GrowthPackType type)
    {
        // OR leaves earlier claims in place, and repeating a claim changes nothing. An unknown
        // family records nothing.
        if (FreePacks(type) is { } packs)
            packs[catalogId] = packs.GetValueOrDefault(catalogId) | packId;
    }

    /// <summary>A family that has no packs holds nothing back.</summary>
    public bool CanClaimBoughtPack(string catalogId, int packId, int limit, GrowthPackType type) =>
        BoughtPacks(type) is not { } packs || packs.ClaimsOf(catalogId, packId) < limit;

    /// <summary>
    /// An unknown family is skipped here, matching the check above, which never refuses it.
    /// </summary>
    public void SetUpClaimBoughtPack(string catalogId, int packId, GrowthPackType type) =>
        BoughtPacks(type)?.AddClaim(catalogId, packId);

    Dictionary<string, int>? FreePacks(GrowthPackType type) =>
        type switch
        {
            GrowthPackType.HeroTier => FreePackInfo,
            GrowthPackType.HeroGrowth => FreeGrowthPackInfo,
            _ => null,
        };

    Dictionary<string, Dictionary<int, int>>? BoughtPacks(GrowthPackType type) =>
        type switch
        {
            GrowthPackType.HeroTier => BoughtPackInfo,
            GrowthPackType.HeroGrowth => BoughtGrowthPackInfo,
            _ => null,
        };
}

/// <summary>The two families of growth pack.</summary>
public enum GrowthPackType
{
    HeroTier = 0,
    HeroGrowth = 1,
}
