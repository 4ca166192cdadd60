using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>
/// What every timed event keeps about a player, and the steps of its life. Only the events themselves have a wire
/// layout; a bare one is kept as JSON alone.
/// </summary>
public class EventModel : IEventModel
{
    /// <summary>The next daily reset or, once the event is over, the time it ended.</summary>
    [Key(0), JsonProperty("t")]
    public DateTime timeReset;

    [Key(1), JsonProperty("c")]
    public int countDailyActive;

    /// <summary>1 from the event's start until its end step has run.</summary>
    [Key(2), JsonProperty("e")]
    public int endEventTrigger;

    /// <summary>Idle time that has yet to be turned into event items.</summary>
    [Key(3), JsonProperty("a")]
    public long CumTimeItemEventAFK;

    [IgnoreMember, JsonIgnore]
    public EventItemCanCollectable ItemCollectableFrom;

    public virtual bool IsActivating() => false;

    /// <summary>Whether the event is still being played, rather than only open for its last claims.</summary>
    public virtual bool IsActivatingAndNotConcluded() => false;

    /// <summary>Whether the end step is due: the schedule says the event is over, and it has not run yet.</summary>
    public virtual bool IsTriggerEventExpired(GameEventType eventType) =>
        endEventTrigger == 1 && ConfigEvent.IsEventExpired(eventType);

    public virtual void OnInitEvent() => endEventTrigger = 1;

    public virtual void OnEndEvent()
    {
        endEventTrigger = 0;
        timeReset = UtcTime.Now;
    }

    public virtual void OnDailyReset() => countDailyActive = 0;

    public bool IsCollectableFrom(EventItemCanCollectable collectFrom) => ItemCollectableFrom.HasFlag(collectFrom);

    internal static bool IsOpen(GameEventType eventType) => ConfigEvent.IsEventActive(eventType);

    internal static bool IsInPlay(GameEventType eventType) =>
        IsOpen(eventType) && !ConfigEvent.IsEventConcluded(eventType);

    /// <summary>When the event closes; for one that is not in the schedule, a time long past.</summary>
    internal static DateTime ExpiryOf(GameEventType eventType) =>
        ConfigEvent.GetEvent(eventType)?.dtExpiredAt ?? DateTime.MinValue;
}

/// <summary>Something that runs for a time.</summary>
public interface IEventModel
{
    bool IsActivating();
}

/// <summary>Where an event's items drop.</summary>
[Flags]
public enum EventItemCanCollectable
{
    NONE = 0,
    AFK = 1,
    DAILY_QUEST = 2,
    DUNGEON_MODE = 4,
    CLAN_BOSS = 8,
    EVENT_DEALS = 16,
    LUNAR_BOSS_HUNT = 32,
    NAGA_BOSS_HUNT = 64,
}
