/*
 * Stores the subscription's product and dates, and tells whether it is in force.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's subscription.</summary>
[MessagePackObject]
public sealed class ShopSubscription
{
    [Key(0), JsonProperty("0")]
    public string? productId;

    [Key(1), JsonProperty("1")]
    public bool isSubscribe;

    [Key(2), JsonProperty("2")]
    public DateTime ExpiredAt;

    [Key(3), JsonProperty("3")]
    public DateTime LastPurchased;

    /// <summary>
    /// Either condition is enough: the flag holds whatever the date says, and without it the expiry
    /// must still lie ahead.
    /// </summary>
    public bool IsSubscribed() => isSubscribe || ExpiredAt > UtcTime.Now;
}
