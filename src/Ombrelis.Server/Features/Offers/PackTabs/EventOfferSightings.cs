namespace Ombrelis.Server.Features;

/// <summary>
/// The event offer's tab tells the server once it has shown the player its packs. The sighting is kept with the
/// offer's version, so that it outlives the sign-in and a new offer is new to the player again.
/// </summary>
[Handlers]
static class EventOfferSightings
{
    [Follows]
    static void Seen(Player player, SaveCachesStatsRequest request, SaveCachesStatsResponse response)
    {
        if (request.type != SaveCachesStatsRequest.SEE_EVENT_OFFER)
            return;
        var events = player.Blocks.Event;
        (events.seemEventOffer, events.versionEventOffer) = (request.value == 1 ? 1 : 0, events.EventOffer.version);
        Recall(player);
    }

    /// <summary>The running offer is never stored, so its sighting is laid on it anew at each sign-in.</summary>
    [On(Moment.Login)]
    static void Recall(Player player)
    {
        var events = player.Blocks.Event;
        var offer = events.EventOffer;
        offer.seem = events.seemEventOffer == 1 && events.versionEventOffer == offer.version;
        player.Blocks.Push(SyncEntityName.EVENT_OFFER);
    }
}
