namespace Share.APIServer.Data.Entities;

/// <summary>An event that runs for everyone when the event table says so, and starts a new day at midnight.</summary>
public abstract class ScheduledEvent : EventModel
{
    protected abstract GameEventType EventType { get; }

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        timeReset = UtcTime.Tomorrow;
    }

    public override void OnDailyReset()
    {
        base.OnDailyReset();
        timeReset = UtcTime.Tomorrow;
    }

    public override bool IsActivating() => IsOpen(EventType);

    public override bool IsActivatingAndNotConcluded() => IsInPlay(EventType);
}
