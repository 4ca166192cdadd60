/*
 * Describes a dungeon store offer, whose price is a cost plus the name of its currency, and can
 * copy it or print it as text. Its numeric keys serve MessagePack and JSON.
 */
using System.Globalization;
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>An offer of a store met in the dungeon.</summary>
[MessagePackObject]
public sealed class PFShopDungeonNode
{
    [Key(0), JsonProperty("0")]
    public string itemId = null!;

    [Key(1), JsonProperty("1")]
    public int quantity;

    [Key(2), JsonProperty("2")]
    public int cost;

    [Key(3), JsonProperty("3")]
    public float saleOff;

    [Key(4), JsonProperty("4")]
    public string? currency;

    public PFShopDungeonNode Clone() => (PFShopDungeonNode)MemberwiseClone();

    /// <summary>
    /// Numbers follow the current culture, so a sale of 0.5 may print as 0,5; the text suits
    /// display rather than parsing.
    /// </summary>
    public override string ToString() =>
        "itemId:"
        + itemId
        + "\n"
        + string.Format(CultureInfo.CurrentCulture, "quantity:{0}\n", quantity)
        + string.Format(CultureInfo.CurrentCulture, "cost:{0}\n", cost)
        + string.Format(CultureInfo.CurrentCulture, "saleOff:{0}\n", saleOff)
        + "currency:"
        + currency;
}
