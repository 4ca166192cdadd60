/*
 * Keeps the treasure hunt's shop entries, the running item total and the chests already claimed.
 * All three are cleared together at the start and the end, so claims never outlive the total they
 * were made against.
 */
using MessagePack;
using Newtonsoft.Json;
using static Share.APIServer.Data.Entities.EventItemCanCollectable;

namespace Share.APIServer.Data.Entities;

/// <summary>The treasure hunt: an exchange shop, and chests that open as items pile up.</summary>
[MessagePackObject]
public sealed class EventTreasureHunter : ScheduledEvent
{
    [Key(100), JsonProperty("0")]
    public List<ExchangeItem> listExchangeItem = [];

    [Key(101), JsonProperty("1")]
    public int itemAccumulate;

    [Key(102), JsonProperty("2")]
    public List<int> listChestClaimed = [];

    /// <summary>
    /// Daily quests are the sole source, so IsCollectableFrom(AFK) is false.
    /// </summary>
    public EventTreasureHunter() => ItemCollectableFrom = DAILY_QUEST;

    protected override GameEventType EventType => GameEventType.Treasure_Hunter;

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        // Only the start step resets idle time; ClearProgress does not touch it.
        CumTimeItemEventAFK = 0;
        ClearProgress();
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        ClearProgress();
    }

    void ClearProgress()
    {
        itemAccumulate = 0;
        listExchangeItem.Clear();
        listChestClaimed.Clear();
    }
}
