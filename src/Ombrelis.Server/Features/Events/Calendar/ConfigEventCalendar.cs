using System.Globalization;

namespace Ombrelis.Server;

/// <summary>
/// One window of the event year. A row with a date opens on that date of every year, for everyone; a row without one is
/// a personal window, opened by each player's own progress and repeated after <see cref="repeatDays"/>.
/// </summary>
sealed class ConfigEventCalendarRecord
{
    public int id;
    public string eventType = "";

    /// <summary>Month, day and time of day in UTC ("12-15 00:00"); empty for a personal window.</summary>
    public string opens = "";

    /// <summary>From the opening to the expiry.</summary>
    public int days;

    /// <summary>The last hours before the expiry, when play has ended and only exchanges and claims remain.</summary>
    public int claimHours;

    public int unlockAt;
    public int maxDailyActive;
    public int vipUnlock;

    /// <summary>For a personal window, the days from one opening to the next; 0 opens it once.</summary>
    public int repeatDays;

    /// <summary>For a personal window, what opens it: "stage" once the player reaches <see cref="unlockAt"/>, "return" only its own feature.</summary>
    public string openedBy = "";

    public bool IsPersonal => opens.Length == 0;

    /// <summary>The month, day and time of day; the year is the window's own.</summary>
    public (int Month, int Day, TimeSpan At) Opening { get; private set; }

    public TimeSpan Length => TimeSpan.FromDays(days);
    public TimeSpan ClaimTail => TimeSpan.FromHours(claimHours);

    public void Init()
    {
        if (IsPersonal)
            return;
        var at = DateTime.ParseExact($"2000-{opens}", "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Opening = (at.Month, at.Day, at.TimeOfDay);
        if (!Enum.TryParse<GameEventType>(eventType, out _))
            throw new InvalidDataException($"The event calendar names no such event as {eventType}.");
    }
}

/// <summary>The event year, as the server plays it.</summary>
sealed class ConfigEventCalendar : IdTable<ConfigEventCalendarRecord>
{
    protected override void Prepare(ConfigEventCalendarRecord row) => row.Init();

    /// <summary>The table has no slot: clients read the calendar that the server publishes, never this one.</summary>
    public static ConfigEventCalendar Table => field ??= Load();

    static ConfigEventCalendar Load()
    {
        ConfigEventCalendar table = new();
        table.LoadFromAssetPath("Configs/ServerOnly/ConfigEventCalendar", useAppDataPath: false);
        return table;
    }
}
