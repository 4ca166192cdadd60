using MessagePack;
using Newtonsoft.Json;
using static Share.APIServer.Data.Entities.EventItemCanCollectable;

namespace Share.APIServer.Data.Entities;

/// <summary>The key tower: bricks are opened floor by floor in search of the rewards the player wished for.</summary>
[MessagePackObject]
public sealed class EventCollectKey : EventModel
{
    const int DesireSlots = 3;
    const int DaysForLastClaims = 2;

    [Key(100), JsonProperty("f")]
    public int floor = 1;

    /// <summary>Per wish slot: 1 when claimed, 0 when not.</summary>
    [Key(101), JsonProperty("cdr")]
    public List<int>? claimedDesireReward;

    [Key(102), JsonProperty("h")]
    public int hasBegun;

    /// <summary>The wish of each slot; empty text marks a free slot.</summary>
    [Key(103), JsonProperty("rs")]
    public List<string> itemDesires = [];

    /// <summary>The reward row found under each opened brick of this floor.</summary>
    [Key(104), JsonProperty("lb")]
    public Dictionary<int, int> listBrickUnlocked = [];

    [Key(105), JsonProperty("lr")]
    public List<CollectKeyItemRewarded> listRewarded = [];

    [Key(106), JsonProperty("fi")]
    public bool firstInit = true;

    [Key(107), JsonProperty("d")]
    public bool defaultItem;

    [Key(108), JsonProperty("le")]
    public List<ExchangeItem> listExchangeItem = [];

    [Key(109), JsonProperty("te")]
    public DateTime timeExpired;

    [IgnoreMember, JsonIgnore]
    public List<int>? listPoolRewards;

    public EventCollectKey() => ItemCollectableFrom = AFK | DAILY_QUEST;

    [IgnoreMember, JsonIgnore]
    public bool IsUltimateFloor => floor >= 1 && floor % 10 == 0;

    public override bool IsActivating() => UtcTime.Now < timeExpired;

    public override bool IsActivatingAndNotConcluded() => UtcTime.Now.AddDays(DaysForLastClaims) < timeExpired;

    /// <summary>Makes sure that every wish slot exists, keeping what the slots already hold.</summary>
    public void InitItemDesires()
    {
        claimedDesireReward ??= [];
        while (itemDesires.Count < DesireSlots)
            itemDesires.Add("");
        while (claimedDesireReward.Count < DesireSlots)
            claimedDesireReward.Add(0);
    }

    public bool HasEmptySlotItemDesire() => itemDesires.Count == 0 || itemDesires.Exists(string.IsNullOrEmpty);

    public bool HasClaimedAllItemDesire() => claimedDesireReward is [_, ..] && !claimedDesireReward.Contains(0);

    public bool HasClaimedAnyItemDesire() => claimedDesireReward?.Contains(1) ?? false;

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        ClearRun();
        InitItemDesires();
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        ClearRun();
        listExchangeItem.Clear();
    }

    void ClearRun()
    {
        hasBegun = 0;
        floor = 1;
        CumTimeItemEventAFK = 0;
        claimedDesireReward?.Clear();
        itemDesires.Clear();
        listBrickUnlocked.Clear();
        listRewarded.Clear();
    }
}

/// <summary>How often one reward row of the key tower has been handed out.</summary>
[MessagePackObject]
public sealed class CollectKeyItemRewarded
{
    [Key(0), JsonProperty("0")]
    public int configId;

    [Key(1), JsonProperty("1")]
    public int numRewarded;
}
