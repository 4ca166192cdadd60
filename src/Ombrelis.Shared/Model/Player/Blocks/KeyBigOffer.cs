/*
 * Groups four offers of one type under numbered JSON keys; giftOfSaint is the one that has
 * canActive switched on here from the start.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The offers that can be taken once.</summary>
public sealed class KeyBigOffer
{
    [JsonProperty("0")]
    public FirstPurchaseOffer firstPurchase = new();

    [JsonProperty("1")]
    public FirstPurchaseOffer giftOfSaint = new() { canActive = true };

    [JsonProperty("2")]
    public FirstPurchaseOffer miracleGift = new();

    [JsonProperty("3")]
    public FirstPurchaseOffer fortuneGift = new();
}
