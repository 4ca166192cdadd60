namespace Ombrelis.Server;

/// <summary>
/// A player's event records and the windows they were opened for. Every event handler reaches its record through
/// here, so that a record kept from an earlier window is ended and begun afresh before it is read.
/// </summary>
static class EventStates
{
    /// <summary>The player's record of the kind for the window open now, reset if it was opened for another.</summary>
    public static T Current<T>(Player player, GameEventType kind, T model)
        where T : EventModel => Bring(player, kind.ToString(), EventCalendar.Open(kind), model);

    /// <summary>The player's record for the personal window of the kind, reset if it was opened for another.</summary>
    public static T CurrentPersonal<T>(Player player, string kind, T model)
        where T : EventModel => Bring(player, kind, Personal(player, kind), model);

    /// <summary>The window of the kind, refused unless it is being played now and the player has reached it.</summary>
    public static EventWindow RequirePlay(Player player, GameEventType kind) =>
        RequireOpen(player, kind) is var window && window.IsInPlay(UtcTime.Now)
            ? window
            : throw new Refusal(EVENT_CONCLUDED);

    /// <summary>The window of the kind, refused unless it still takes exchanges and claims and the player has reached it.</summary>
    public static EventWindow RequireOpen(Player player, GameEventType kind)
    {
        var window = EventCalendar.Open(kind) ?? throw new Refusal(END_EVENT);
        Refuse.Unless(ConfigEvent.IsEventPlayerActive(kind, player.Stage, player.VipLevel), LOCK_FEATURE);
        return window;
    }

    /// <summary>
    /// The player's personal window of the kind that is open now, if any. One opened by the player's stage opens of
    /// itself once the stage is reached, and again <c>repeatDays</c> after its last opening.
    /// </summary>
    public static EventWindow? Personal(Player player, string kind)
    {
        var (record, now) = (player.Private.Get<EventWindowsOpened>(), UtcTime.Now);
        var last = record.Personal.GetValueOrDefault(kind);
        if (last is not null && last.ToWindow(kind) is var open && open.IsOpen(now))
            return open;
        if (EventCalendar.PersonalRow(kind) is not { openedBy: "stage" } row || player.Stage < row.unlockAt)
            return null;
        if (last is not null && (row.repeatDays == 0 || now < last.OpensAt.AddDays(row.repeatDays)))
            return null;
        return OpenPersonal(player, kind);
    }

    /// <summary>Opens a new personal window of the kind from now, as a feature does when the player qualifies.</summary>
    public static EventWindow OpenPersonal(Player player, string kind)
    {
        var row = EventCalendar.PersonalRow(kind) ?? throw new InvalidOperationException($"No personal window {kind}.");
        var now = UtcTime.Now;
        var day = (int)(now - UtcTime.ConvertFromUnixTimestamp(UtcTime.SHIFT_TIME)).TotalDays;
        PersonalWindow window = new()
        {
            Id = day * 1000 + row.id,
            OpensAt = now,
            ConcludesAt = now + row.Length - row.ClaimTail,
            ExpiresAt = now + row.Length,
        };
        player.Private.Get<EventWindowsOpened>().Personal[kind] = window;
        return window.ToWindow(kind);
    }

    static T Bring<T>(Player player, string kind, EventWindow? window, T model)
        where T : EventModel
    {
        var (opened, now) = (player.Private.Get<EventWindowsOpened>().Opened, UtcTime.Now);
        var openedFor = opened.GetValueOrDefault(kind);
        if (
            model.endEventTrigger == 1
            && (window is null || window.Value.Id != openedFor || window.Value.HasExpired(now))
        )
            model.OnEndEvent();
        if (window is not { } current)
            return model;
        if (current.Id != openedFor)
        {
            model.OnInitEvent();
            model.countDailyActive = 0;
            opened[kind] = current.Id;
        }
        else if (model.endEventTrigger == 1 && now >= model.timeReset)
            model.OnDailyReset();
        return model;
    }
}

/// <summary>Which window each of a player's event records was opened for, and the player's personal windows.</summary>
sealed class EventWindowsOpened
{
    public Dictionary<string, int> Opened = [];
    public Dictionary<string, PersonalWindow> Personal = [];
}

sealed class PersonalWindow
{
    public int Id;
    public DateTime OpensAt;
    public DateTime ConcludesAt;
    public DateTime ExpiresAt;

    public EventWindow ToWindow(string kind = "") => new(Id, kind, OpensAt, ConcludesAt, ExpiresAt);
}
