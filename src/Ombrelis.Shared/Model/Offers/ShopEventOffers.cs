using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The purchases of each event's daily offers.</summary>
[MessagePackObject]
public sealed class ShopEventOffers
{
    [Key(0), JsonProperty("0")]
    public Dictionary<GameEventType, ShopBeginnerPack> offers = [];

    public ShopBeginnerPack? GetOffer(GameEventType eventType) => offers.GetValueOrDefault(eventType);

    public void MakeNewSession(GameEventType eventType, DateTime expiry) =>
        (offers[eventType] = GetOffer(eventType) ?? new()).MakeNewSession(expiry);

    /// <summary>Starts the event's offers afresh until midnight, unless today's are still running.</summary>
    public void DailyReset(GameEventType eventType)
    {
        if (GetOffer(eventType) is not { } offer || offer.expiredAt <= UtcTime.Now)
            MakeNewSession(eventType, UtcTime.Tomorrow);
    }
}
