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

public sealed class ConfigEventLoginRecord
{
    public int id;
    public string eventLoginType = "";
    public string activeAt = "";
    public string expiredAt = "";
    public bool enable;
    public string loginStyle = "";
    public string rewards = "";

    /// <summary>The smallest date-time when <see cref="activeAt"/> cannot be read: the calendar opens at once.</summary>
    public DateTime ActiveAt { get; private set; }

    /// <summary>The smallest date-time when <see cref="expiredAt"/> cannot be read: the calendar never runs.</summary>
    public DateTime ExpiredAt { get; private set; }

    public Dictionary<int, Dictionary<string, int>> Rewards { get; private set; } = [];

    /// <summary>The member named exactly; any other text, a number too, is the first.</summary>
    public EventLoginType EventLoginType => PackedCell.Named<EventLoginType>(eventLoginType) ?? default;

    public EventLoginStyle EventLoginStyle => PackedCell.Named<EventLoginStyle>(loginStyle) ?? default;

    /// <summary>Unlike other schedules, a calendar is still open at the instant it expires.</summary>
    public bool IsActive => enable && UtcTime.Now is var now && ActiveAt <= now && now <= ExpiredAt;

    /// <summary>Null for a day outside the calendar.</summary>
    public GiftPack? GetGiftPack(int day) => DailyRewards.GiftPackOf(Rewards, day);

    public void Init()
    {
        (ActiveAt, ExpiredAt) = (UtcTime.ParseOrMin(activeAt), UtcTime.ParseOrMin(expiredAt));
        Rewards = DailyRewards.Parse(rewards);
    }
}
