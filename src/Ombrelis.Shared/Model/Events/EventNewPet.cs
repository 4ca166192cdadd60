/*
 * Keeps a player's state for a pet event, with its own dates and active flag rather than those of
 * EventModel. Init opens a run from a clean state, and Refresh closes it and wipes everything.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The event that introduces a pet.</summary>
[MessagePackObject]
public sealed class EventNewPet
{
    [Key(0), JsonProperty("sd")]
    public DateTime startDate;

    [Key(1), JsonProperty("ed")]
    public DateTime endDate;

    [Key(2), JsonProperty("ac")]
    public bool isActive;

    [Key(3), JsonProperty("hm")]
    public string hiddenMap = "";

    [Key(4), JsonProperty("lb")]
    public List<string> listIAPBuy = [];

    [Key(5), JsonProperty("br")]
    public bool isBuyRearing;

    [Key(6), JsonProperty("lcm")]
    public List<string> listClaimReward = [];

    [Key(7), JsonProperty("nb")]
    public int numExchangeBait;

    public void Init(DateTime start, DateTime end, string map)
    {
        // Has to come first, since it would wipe the map, dates and bait count set below.
        Refresh();
        hiddenMap = map;
        (startDate, endDate, isActive) = (start, end, true);
        // A run starts with 1, whereas a closed event holds 0.
        numExchangeBait = 1;
    }

    public void Refresh()
    {
        startDate = endDate = default;
        isActive = isBuyRearing = false;
        hiddenMap = "";
        // A new list rather than a cleared one, so a reference taken earlier keeps its entries.
        listIAPBuy = [];
        listClaimReward = [];
        numExchangeBait = 0;
    }
}
