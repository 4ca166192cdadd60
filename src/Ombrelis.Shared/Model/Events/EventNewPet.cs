using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The event that introduces a pet.</summary>
[MessagePackObject]
public sealed class EventNewPet : EventWindow
{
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
        Refresh();
        Open(start, end);
        hiddenMap = map;
        numExchangeBait = 1;
    }

    public void Refresh()
    {
        startDate = endDate = default;
        isActive = isBuyRearing = false;
        hiddenMap = "";
        listIAPBuy = [];
        listClaimReward = [];
        numExchangeBait = 0;
    }
}
