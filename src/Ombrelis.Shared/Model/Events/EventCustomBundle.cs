/*
 * Tracks one run of the custom offers: starting it takes the deadline from the Custom_Bundle
 * schedule and wipes both the offers and the free claim.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>Offer packs whose contents the player picks.</summary>
[MessagePackObject]
public sealed class EventCustomBundle : EventModel
{
    [Key(100), JsonProperty("eo")]
    public Dictionary<int, PFShopCustomOffer>? eventOffers;

    [Key(101), JsonProperty("cf")]
    public bool claimedFree;

    public override bool IsActivating() => IsOpen(GameEventType.Custom_Bundle);

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        timeReset = ExpiryOf(GameEventType.Custom_Bundle);
        claimedFree = false;
        // Assigned rather than cleared, since the map may still be null.
        eventOffers = [];
    }
}
