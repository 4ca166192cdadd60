/*
 * Keeps the festival's exchange records and empties them at both the start and the end of the
 * event, so that no run begins with the exchanges of an earlier one.
 */
using MessagePack;
using Newtonsoft.Json;
using static Share.APIServer.Data.Entities.EventItemCanCollectable;

namespace Share.APIServer.Data.Entities;

/// <summary>The winter festival's exchange shop.</summary>
[MessagePackObject]
public sealed class EventChristmas : ScheduledEvent
{
    [Key(100), JsonProperty("0")]
    public List<ExchangeItem> listExchangeItem = [];

    /// <summary>
    /// Daily quests are the one source set here.
    /// </summary>
    public EventChristmas() => ItemCollectableFrom = DAILY_QUEST;

    protected override GameEventType EventType => GameEventType.Christmas;

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        listExchangeItem.Clear();
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        listExchangeItem.Clear();
    }
}
