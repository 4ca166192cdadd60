namespace Share.Configs;

/// <summary>The holiday login calendars: when each runs and what each day gives.</summary>
public sealed class ConfigEventLogin : IdTable<ConfigEventLoginRecord>
{
    /// <summary>The calendars read whole by the last rebuild, in file order.</summary>
    public static readonly List<ConfigEventLoginRecord> _records = [];

    protected override void RebuildIndex()
    {
        _records.Clear();
        base.RebuildIndex();
    }

    protected override void Prepare(ConfigEventLoginRecord row)
    {
        row.Init();
        _records.Add(row);
    }

    public ConfigEventLoginRecord? GetConfigByEventType(EventLoginType type) =>
        Records.Find(row => row.EventLoginType == type);

    public ConfigEventLoginRecord? GetConfigEventByEventId(EventID eventId) =>
        eventId is >= EventID.NewYearLogin and <= EventID.ChristmasLogin
            ? GetConfigByEventType((EventLoginType)(eventId - EventID.NewYearLogin))
            : null;

    public bool IsEventActive(EventLoginType type) => GetConfigByEventType(type) is { IsActive: true };

    public static bool IsAnyEventActive() => _records.Exists(row => row.IsActive);
}

public sealed class ConfigEventLoginRecord : DailyRewardsRecord
{
    public int id;
    public string eventLoginType = "";
    public string activeAt = "";
    public string expiredAt = "";
    public bool enable;
    public string loginStyle = "";
    public string rewards = "";

    DateTime fixedActiveAt;
    DateTime fixedExpiredAt;
    (int Month, int Day, TimeSpan At)? yearlyStart;
    (int Month, int Day, TimeSpan At) yearlyEnd;

    /// <summary>For a calendar of every year ("MM-dd HH:mm"), its running open now or else the next.</summary>
    public DateTime ActiveAt => Occurrence().ActiveAt;

    public DateTime ExpiredAt => Occurrence().ExpiredAt;

    public EventLoginType EventLoginType => PackedCell.EnumOrDefault<EventLoginType>(eventLoginType);

    public EventLoginStyle EventLoginStyle => PackedCell.EnumOrDefault<EventLoginStyle>(loginStyle);

    /// <summary>Unlike other schedules, a calendar is still open at the instant it expires.</summary>
    public bool IsActive => enable && UtcTime.Now is var now && ActiveAt <= now && now <= ExpiredAt;

    public void Init()
    {
        (yearlyStart, fixedActiveAt, fixedExpiredAt) = (
            null,
            UtcTime.ParseOrMin(activeAt),
            UtcTime.ParseOrMin(expiredAt)
        );
        if (Yearly(activeAt) is { } start && Yearly(expiredAt) is { } end)
            (yearlyStart, yearlyEnd) = (start, end);
        ParseRewards(rewards);
    }

    (DateTime ActiveAt, DateTime ExpiredAt) Occurrence()
    {
        if (yearlyStart is not { } start)
            return (fixedActiveAt, fixedExpiredAt);
        var now = UtcTime.Now;
        for (var year = now.Year - 1; ; year++)
        {
            var (opens, ends) = (On(year, start), On(year, yearlyEnd));
            if (ends < opens)
                ends = On(year + 1, yearlyEnd);
            if (now <= ends)
                return (opens, ends);
        }
    }

    static DateTime On(int year, (int Month, int Day, TimeSpan At) date) =>
        new DateTime(
            year,
            date.Month,
            Math.Min(date.Day, DateTime.DaysInMonth(year, date.Month)),
            0,
            0,
            0,
            DateTimeKind.Utc
        ) + date.At;

    static (int Month, int Day, TimeSpan At)? Yearly(string text) =>
        DateTime.TryParseExact(
            "2000-" + text,
            "yyyy-MM-dd HH:mm",
            System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal,
            out var at
        )
            ? (at.Month, at.Day, at.TimeOfDay)
            : null;
}
