/*
 * Keeps the chosen hero and a count of packs bought per hero, with the counting left to
 * GrowthPackClaims. Callers check CanClaimBoughtPack before SetUpClaimBoughtPack, since the latter
 * adds without looking at a limit.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The growth packs bought for a hero of the player's choice.</summary>
[MessagePackObject]
public sealed class ShopHeroGrowthCustom
{
    [Key(0), JsonProperty("h")]
    public string? hero;

    [Key(1), JsonProperty("o")]
    public Dictionary<string, Dictionary<int, int>> BoughtPackInfo = [];

    [Key(2), JsonProperty("l")]
    public DateTime LastPurchased;

    public bool IsLockedHero() => !string.IsNullOrEmpty(hero);

    /// <summary>
    /// With a limit of 2, counts 0 and 1 pass and 2 is refused.
    /// </summary>
    public bool CanClaimBoughtPack(string catalogId, int packId, int limit) =>
        BoughtPackInfo.ClaimsOf(catalogId, packId) < limit;

    public void SetUpClaimBoughtPack(string catalogId, int packId) => BoughtPackInfo.AddClaim(catalogId, packId);
}
