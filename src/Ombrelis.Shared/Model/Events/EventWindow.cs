using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>An event the player keeps a state of from its start to its end, while it is open.</summary>
public abstract class EventWindow
{
    [Key(0), JsonProperty("sd")]
    public DateTime startDate;

    [Key(1), JsonProperty("ed")]
    public DateTime endDate;

    [Key(2), JsonProperty("ac")]
    public bool isActive;

    protected void Open(DateTime start, DateTime end, bool active = true) =>
        (startDate, endDate, isActive) = (start, end, active);

    protected void Close()
    {
        startDate = endDate = default;
        isActive = false;
    }
}
