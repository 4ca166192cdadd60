/*
 * Tracks two marks of the lucky draw with different lifetimes: the seen flag is lowered each daily
 * reset, the first-draw claim only when the event starts or ends.
 */
using MessagePack;
using Newtonsoft.Json;
using static Share.APIServer.Data.Entities.EventItemCanCollectable;

namespace Share.APIServer.Data.Entities;

/// <summary>The lunar new year's lucky draw.</summary>
[MessagePackObject]
public sealed class EventLunarNewYear : ScheduledEvent
{
    [Key(100), JsonProperty("fsd")]
    public bool flagSeenDaily;

    [Key(101), JsonProperty("fc")]
    public bool claimedFirstDraw;

    public EventLunarNewYear() => ItemCollectableFrom = DAILY_QUEST | EVENT_DEALS;

    protected override GameEventType EventType => GameEventType.LunarNewYear;

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        flagSeenDaily = claimedFirstDraw = false;
    }

    public override void OnDailyReset()
    {
        base.OnDailyReset();
        // Leaves claimedFirstDraw alone; clearing it here would make the first draw claimable once
        // a day instead of once an event.
        flagSeenDaily = false;
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        flagSeenDaily = claimedFirstDraw = false;
    }
}
