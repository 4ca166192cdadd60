/*
 * Describes a daily deal slot, with separate prices in hero essence, gold and gems beside its sale
 * and purchase limit. The numbers are the field keys in both MessagePack and JSON, so a new field
 * needs a new number.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A slot of the daily deals.</summary>
[MessagePackObject]
public sealed class PFShopDailyDealData
{
    [Key(0), JsonProperty("0")]
    public string itemId = null!;

    [Key(1), JsonProperty("1")]
    public int quantity;

    /// <summary>The price in hero essence.</summary>
    [Key(2), JsonProperty("2")]
    public int heCost;

    [Key(3), JsonProperty("3")]
    public int goldCost;

    [Key(4), JsonProperty("4")]
    public float saleOff;

    [Key(5), JsonProperty("5")]
    public int GuaranteeRaceBonus;

    [Key(6), JsonProperty("6")]
    public int gemCost;

    [Key(7), JsonProperty("7")]
    public int numLimited;

    [Key(8), JsonProperty("8")]
    public int numPurchasedLimited;

    [Key(9), JsonProperty("9")]
    public bool purchasedLimited;

    /// <summary>
    /// The fields are numbers, a flag and a string, so the shallow copy is independent.
    /// </summary>
    public PFShopDailyDealData Clone() => (PFShopDailyDealData)MemberwiseClone();
}
