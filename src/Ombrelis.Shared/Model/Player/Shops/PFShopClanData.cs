/*
 * Describes a clan store slot with its price, sale and purchase limit, keyed by number for
 * MessagePack and JSON. The fields must keep their numbers.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A slot of the clan store.</summary>
[MessagePackObject]
public sealed class PFShopClanData
{
    [Key(0), JsonProperty("0")]
    public string itemId = null!;

    [Key(1), JsonProperty("1")]
    public int quantity;

    [Key(2), JsonProperty("2")]
    public int clanCoinRequired;

    [Key(3), JsonProperty("3")]
    public GearRaceBonus? gearRaceBonus;

    [Key(4), JsonProperty("4")]
    public float saleOff;

    [Key(5), JsonProperty("5")]
    public int numLimited;

    [Key(6), JsonProperty("6")]
    public int numPurchasedLimited;

    [Key(7), JsonProperty("7")]
    public bool purchasedLimited;

    /// <summary>
    /// Copies field by field, so purchase counts changed on the copy leave the source as it was.
    /// </summary>
    public PFShopClanData Clone() => (PFShopClanData)MemberwiseClone();
}
