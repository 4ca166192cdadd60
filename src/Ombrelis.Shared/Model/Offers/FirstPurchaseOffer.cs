using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A big offer that comes only once.</summary>
[MessagePackObject]
public sealed class FirstPurchaseOffer
{
    [Key(0), JsonProperty("0")]
    public DateTime activeAt;

    [Key(1), JsonProperty("1")]
    public DateTime claimAt;

    [Key(2), JsonProperty("2")]
    public bool canActive;

    /// <summary>The player has seen it.</summary>
    [Key(3), JsonProperty("3")]
    public bool seem;

    public bool IsActive() => activeAt > DateTime.MinValue;

    public bool IsClaimed() => claimAt > DateTime.MinValue;

    public bool CanActive() => canActive;
}
