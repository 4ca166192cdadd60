/*
 * Records which slots, rows and columns of the board were claimed, along with quest progress and
 * the final treasure. Both the start and the end step pass through Clear, which also replaces null
 * collections with empty ones.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The lost treasure board: quests fill slots, and full rows and columns pay extra.</summary>
[MessagePackObject]
public sealed class EventTheLostTreasure : EventModel
{
    /// <summary>
    /// Null is possible until Clear has run, so readers must allow for it.
    /// </summary>
    [Key(100), JsonProperty("ls")]
    public List<int>? listSlotClaimed;

    [Key(101), JsonProperty("lh")]
    public List<int>? listHorizontalClaimed;

    [Key(102), JsonProperty("lv")]
    public List<int>? listVerticalClaimed;

    [Key(103), JsonProperty("cf")]
    public int claimedFinalTreasure;

    [Key(104), JsonProperty("q")]
    public Dictionary<int, int>? questProgress;

    public override bool IsActivating() => IsOpen(GameEventType.The_Lost_Treasure);

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        // Here the reset time is the event's expiry, not the next day; if the schedule lacks the
        // event, it becomes DateTime.MinValue. The end step later overwrites it with the current
        // time.
        timeReset = ExpiryOf(GameEventType.The_Lost_Treasure);
        Clear();
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        Clear();
    }

    public void Clear()
    {
        claimedFinalTreasure = 0;
        listSlotClaimed = [];
        listHorizontalClaimed = [];
        listVerticalClaimed = [];
        questProgress = [];
    }
}
