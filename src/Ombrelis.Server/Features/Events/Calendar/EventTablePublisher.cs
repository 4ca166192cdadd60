namespace Ombrelis.Server;

/// <summary>
/// Keeps the event table, which the server's checks and the clients read alike, on the calendar's current windows: for
/// each kind the window open now, or else the next to open. A kind that the table names in a fixed row of its own keeps
/// that row. The table is shared with a client in the same process, so this is the one place that writes it.
/// </summary>
static class EventTablePublisher
{
    // A cache of what the calendar gives for a span of time; it says nothing that the clock and the tables do not.
    static ConfigEvent? published;
    static List<ConfigEventRecord>? publishedRows;
    static DateTime validFrom = DateTime.MaxValue;
    static DateTime validUntil = DateTime.MinValue;

    /// <summary>Rewrites the table when a window has opened, concluded or expired since it was last written.</summary>
    public static void KeepCurrent()
    {
        var (table, now) = (ConfigTables.configEvent, UtcTime.Now);
        if (table == published && table.Records == publishedRows && validFrom <= now && now < validUntil)
            return;
        Publish(table, now);
    }

    // Apart from the check, whose every call would otherwise make the closures that these lines capture.
    static void Publish(ConfigEvent table, DateTime now)
    {
        List<ConfigEventRecord> rows = [.. table.Records.Where(row => row.id < EventCalendar.FirstWindowId)];
        var fixedKinds = rows.Select(row => row.eventType).ToHashSet();
        var until = DateTime.MaxValue;
        foreach (var kind in EventCalendar.Kinds.Where(kind => !fixedKinds.Contains(kind.ToString())))
        {
            if ((EventCalendar.OpenAt(kind, now) ?? EventCalendar.NextAfter(kind, now)) is not { } window)
                continue;
            rows.Add(EventCalendar.RowOf(window));
            until = Earliest(until, [window.OpensAt, window.ConcludesAt, window.ExpiresAt], now);
        }
        // A new table in the slot rather than this one rewritten: a client in the same process reads it meanwhile.
        ConfigEvent fresh = new();
        fresh.LoadFromJson(EventRowsJson.Of(rows));
        ConfigTables.configEvent = fresh;
        (published, publishedRows, validFrom, validUntil) = (fresh, fresh.Records, now, until);
    }

    static DateTime Earliest(DateTime until, DateTime[] moments, DateTime now) =>
        moments.Where(moment => moment > now).Append(until).Min();
}
