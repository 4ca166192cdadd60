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

    /// <summary>
    /// The first moment after now at which <see cref="Personal"/> may give another answer by the clock alone: the open
    /// window's conclusion or expiry, or the repeat of the last one. A change of stage is the player's own, and seen then.
    /// </summary>
    public static DateTime NextChange(Player player, string kind)
    {
        var (record, now) = (player.Private.Get<EventWindowsOpened>(), UtcTime.Now);
        var row = EventCalendar.PersonalRow(kind);
        if (record.Personal.GetValueOrDefault(kind) is not { } last)
            return row is { openedBy: "stage" } && player.Stage >= row.unlockAt ? now : DateTime.MaxValue;
        var repeat = row is { repeatDays: > 0 } ? last.OpensAt.AddDays(row.repeatDays) : DateTime.MaxValue;
        DateTime[] moments = [last.OpensAt, last.ConcludesAt, last.ExpiresAt, repeat];
        return moments.Where(moment => moment > now).DefaultIfEmpty(DateTime.MaxValue).Min();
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

    /// <summary>The player's record of each realm-wide kind that keeps one, as the window open now finds it.</summary>
    public static IEnumerable<(GameEventType Kind, EventModel Record)> CurrentRecords(Player player)
    {
        var events = player.Blocks.Event;
        (GameEventType, EventModel)[] records =
        [
            (GameEventType.Lost_Sigil, events.lostSigil),
            (GameEventType.Treasure_Hunter, events.treasureHunter),
            (GameEventType.Halloween, events.halloween),
            (GameEventType.Lunar, events.lunar),
            (GameEventType.The_Lost_Treasure, events.lostTreasure),
            (GameEventType.Matrix, events.eventMatrix),
            (GameEventType.Gloria, events.eventGloria),
            (GameEventType.Cake, events.cake),
            (GameEventType.Christmas, events.christmas),
            (GameEventType.LunarNewYear, events.eventLunarNewYear),
        ];
        return records.Select(entry => (entry.Item1, Current(player, entry.Item1, entry.Item2)));
    }

    /// <summary>
    /// For a long run of the calendar: stamps each record of a window open now with the window's id, and gives the kinds
    /// whose record still bore the stamp of another window, which would be state carried from one window into the next.
    /// </summary>
    public static List<string> StampAndFindCarried(Player player)
    {
        List<string> carried = [];
        foreach (var (kind, record) in CurrentRecords(player))
        {
            if (EventCalendar.Open(kind) is not { } window)
                continue;
            if (record.CumTimeItemEventAFK != 0 && record.CumTimeItemEventAFK != window.Id)
                carried.Add($"{kind} {record.CumTimeItemEventAFK} into {window.Id}");
            record.CumTimeItemEventAFK = window.Id;
        }
        return carried;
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
        {
            model.OnEndEvent();
            Features.GloriaEvent.Forget(model);
        }
        if (window is not { } current)
            return model;
        if (current.Id != openedFor)
        {
            model.OnInitEvent();
            Features.GloriaEvent.Begin(model);
            (model.countDailyActive, model.CumTimeItemEventAFK) = (0, 0);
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
