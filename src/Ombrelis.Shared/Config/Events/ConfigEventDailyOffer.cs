/*
 * Finds the offers that belong to an event, optionally only while that event is active. Each row's
 * start and end are parsed as the table is prepared. The lookups by event do not test the offer's
 * own window, so a caller that needs it must check IsActive on the result.
 */
namespace Share.Configs;

/// <summary>The offers sold during an event, one for each item and price.</summary>
public sealed class ConfigEventDailyOffer : IdTable<ConfigEventDailyOfferRecord>
{
    protected override void Prepare(ConfigEventDailyOfferRecord row) => row.ParseTime();

    public ConfigEventDailyOfferRecord? GetConfigRecordById(int id) => id < 1 ? null : GetConfigById(id);

    public List<ConfigEventDailyOfferRecord> GetConfigsByEvent(GameEventType type, bool requireActiveEvent) =>
        requireActiveEvent && !ConfigEvent.IsEventActive(type)
            ? []
            : Records.FindAll(row => row.eventType == type.ToString());

    /// <summary>
    /// Prices are compared as text, so "4.99" does not match "4.990". The first matching row wins.
    /// </summary>
    public ConfigEventDailyOfferRecord? GetConfigByEventWithPrice(
        GameEventType type,
        string price,
        bool requireActiveEvent
    ) => GetConfigsByEvent(type, requireActiveEvent).Find(row => row.price == price);
}

public sealed class ConfigEventDailyOfferRecord
{
    public int id;
    public string eventType = "";
    public string itemId = "";
    public string price = "";
    public int quantity;
    public string timeStart = "";
    public string timeEnd = "";

    [NonSerialized]
    public DateTime dtStart;

    [NonSerialized]
    public DateTime dtEnd;

    public bool IsActive => TimeWindow.IsOpen(dtStart, dtEnd);

    public void ParseTime() => (dtStart, dtEnd) = (UtcTime.ParseOrMin(timeStart), UtcTime.ParseOrMin(timeEnd));
}
