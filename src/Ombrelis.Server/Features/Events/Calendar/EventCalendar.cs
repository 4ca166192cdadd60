using System.Globalization;

namespace Ombrelis.Server;

/// <summary>
/// The realm's event year, rolled on from the server's clock: every dated row of the calendar table opens on its date in
/// every year. The server checks play against it, and publishes it as the event table that clients read at sign-in.
/// </summary>
static class EventCalendar
{
    /// <summary>Window ids of the realm's windows are year × 1000 + row; rows of the event table below this are fixed.</summary>
    public const int FirstWindowId = 1_000_000;

    const int RowsPerYear = 1000;

    public static DateTime Now => UtcTime.Now;

    /// <summary>The window of the kind that is open now, for play or for its last claims.</summary>
    public static EventWindow? Open(GameEventType kind) => OpenAt(kind, Now);

    public static EventWindow? OpenAt(GameEventType kind, DateTime now) => First(kind, now, opensAfter: false);

    /// <summary>The next window of the kind to open after the time.</summary>
    public static EventWindow? NextAfter(GameEventType kind, DateTime now) => First(kind, now, opensAfter: true);

    /// <summary>
    /// The earliest opening among the kind's windows of last year, this year and next that are open at the time, or that
    /// open after it; of two that open together, the row first in the table. Asked on most of a resident's turns in
    /// the colosseum, so made without a query's objects.
    /// </summary>
    static EventWindow? First(GameEventType kind, DateTime now, bool opensAfter)
    {
        var name = kind.ToString();
        EventWindow? first = null;
        foreach (var row in ConfigEventCalendar.Table.Records)
        {
            if (row.IsPersonal || row.eventType != name)
                continue;
            for (var year = now.Year - 1; year <= now.Year + 1; year++)
            {
                var window = WindowOf(row, year);
                if (
                    (opensAfter ? window.OpensAt > now : window.IsOpen(now))
                    && (first is not { } earliest || window.OpensAt < earliest.OpensAt)
                )
                    first = window;
            }
        }
        return first;
    }

    /// <summary>The realm's window with that id, if the calendar has one.</summary>
    public static EventWindow? ById(int id) =>
        id >= FirstWindowId && Row(id % RowsPerYear) is { IsPersonal: false } row
            ? WindowOf(row, id / RowsPerYear)
            : null;

    /// <summary>Whether window <paramref name="windowId"/> of the kind is being played now.</summary>
    public static bool IsOpenForPlay(GameEventType kind, int windowId) =>
        Open(kind) is { } window && window.Id == windowId && window.IsInPlay(Now);

    /// <summary>Whether window <paramref name="windowId"/> of the kind still takes exchanges and claims now.</summary>
    public static bool IsOpenForExchange(GameEventType kind, int windowId) =>
        Open(kind) is { } window && window.Id == windowId;

    /// <summary>Every realm window that is open at some moment of [from, to), in order of opening.</summary>
    public static List<EventWindow> Between(DateTime from, DateTime to) =>
        [
            .. ConfigEventCalendar
                .Table.Records.Where(row => !row.IsPersonal)
                .SelectMany(row =>
                    Enumerable.Range(from.Year - 1, to.Year - from.Year + 2).Select(year => WindowOf(row, year))
                )
                .Where(window => window.OpensAt < to && window.ExpiresAt > from)
                .OrderBy(window => window.OpensAt)
                .ThenBy(window => window.Id),
        ];

    /// <summary>The kinds that the calendar schedules for the whole realm.</summary>
    public static IEnumerable<GameEventType> Kinds =>
        ConfigEventCalendar.Table.Records.Where(row => !row.IsPersonal).Select(KindOf).Distinct();

    internal static ConfigEventCalendarRecord? Row(int id) => ConfigEventCalendar.Table.GetConfigById(id);

    internal static ConfigEventCalendarRecord? PersonalRow(string kind) =>
        ConfigEventCalendar.Table.Records.Find(row => row.IsPersonal && row.eventType == kind);

    /// <summary>The row of the event table that the window stands for.</summary>
    public static ConfigEventRecord RowOf(EventWindow window)
    {
        var row = Row(window.Id % RowsPerYear)!;
        ConfigEventRecord published = new()
        {
            id = window.Id,
            eventType = row.eventType,
            unlockAt = row.unlockAt,
            activeAt = Text(window.OpensAt),
            concludedAt = Text(window.ConcludesAt),
            expiredAt = Text(window.ExpiresAt),
            active = true,
            maxDailyActive = row.maxDailyActive,
            vipUnlock = row.vipUnlock,
        };
        published.ParseTime();
        return published;
    }

    static string Text(DateTime time) => time.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);

    static GameEventType KindOf(ConfigEventCalendarRecord row) => Enum.Parse<GameEventType>(row.eventType);

    static EventWindow WindowOf(ConfigEventCalendarRecord row, int year)
    {
        var (month, day, at) = row.Opening;
        var opens =
            new DateTime(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)), 0, 0, 0, DateTimeKind.Utc) + at;
        var expires = opens + row.Length;
        return new(year * RowsPerYear + row.id, row.eventType, opens, expires - row.ClaimTail, expires);
    }
}
