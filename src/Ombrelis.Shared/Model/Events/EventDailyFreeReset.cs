using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The event that gives some stores free refreshes every day.</summary>
[MessagePackObject]
public sealed class EventDailyFreeReset
{
    [Key(0), JsonProperty("id")]
    public string? eventId;

    [Key(1), JsonProperty("sd")]
    public DateTime startDate;

    [Key(2), JsonProperty("ed")]
    public DateTime endDate;

    /// <summary>Free refreshes left today in each store that takes part.</summary>
    [Key(3), JsonProperty("la")]
    public Dictionary<StoreActive, int> listStoreActive = [];

    [Key(4), JsonProperty("ac")]
    public bool isActive;

    [Key(5), JsonProperty("ts")]
    public DateTime timeReset;

    [Key(6), JsonProperty("ad")]
    public int activeDaily;

    public int GetResetActiveStore(StoreActive store) => listStoreActive.GetValueOrDefault(store);

    public void OnInitEvent(EventDailyFreeReset setup)
    {
        eventId = setup.eventId;
        (startDate, endDate, isActive) = (setup.startDate, setup.endDate, setup.isActive);
        listStoreActive = setup.listStoreActive;
        timeReset = setup.timeReset;
        activeDaily = setup.activeDaily;
    }

    /// <summary>Refills the free refreshes if a new day of the event has begun.</summary>
    public void Reset()
    {
        var now = UtcTime.Now;
        if (!isActive || endDate < now || timeReset >= now)
            return;
        timeReset = UtcTime.Tomorrow;
        foreach (var store in listStoreActive.Keys)
            listStoreActive[store] = activeDaily;
    }

    public void Refresh()
    {
        eventId = "";
        startDate = endDate = timeReset = default;
        listStoreActive.Clear();
        isActive = false;
        activeDaily = 0;
    }
}

/// <summary>The stores that can be refreshed.</summary>
public enum StoreActive
{
    SHOP_DAILY_DEAL = 0,
    SHOP_CHALLENGER = 1,
    SHOP_CLAN = 2,
    SHOP_BARRACK = 3,
    SHOP_TOURNAMENT = 4,
    SHOP_ARENA = 5,
}
