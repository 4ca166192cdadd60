/*
 * Keeps the state of the festival's exchange shop, whose entries are emptied when the event starts
 * and when it ends. The event type given here ties it to its schedule entry.
 */
using MessagePack;
using Newtonsoft.Json;
using static Share.APIServer.Data.Entities.EventItemCanCollectable;

namespace Share.APIServer.Data.Entities;

/// <summary>The autumn festival's exchange shop.</summary>
[MessagePackObject]
public sealed class EventHalloween : ScheduledEvent
{
    [Key(100), JsonProperty("0")]
    public List<ExchangeItem> listExchangeItem = [];

    public EventHalloween() => ItemCollectableFrom = CLAN_BOSS | DAILY_QUEST;

    protected override GameEventType EventType => GameEventType.Halloween;

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        // Drops idle time left from an earlier run, so it cannot count towards this one.
        CumTimeItemEventAFK = 0;
        // Empties the list in place, so whoever holds it sees it emptied too.
        listExchangeItem.Clear();
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        listExchangeItem.Clear();
    }
}
