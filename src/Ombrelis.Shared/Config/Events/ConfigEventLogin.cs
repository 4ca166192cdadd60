namespace Share.Configs;

/// <summary>The holiday login calendars: when each runs and what each day gives.</summary>
public sealed class ConfigEventLogin : IdTable<ConfigEventLoginRecord>
{
    protected override void Prepare(ConfigEventLoginRecord row) => row.Init();

    public ConfigEventLoginRecord? GetConfigByEventType(EventLoginType type) =>
        Records.Find(row => row.EventLoginType == type);

    public ConfigEventLoginRecord? GetConfigEventByEventId(EventID eventId) =>
        eventId is >= EventID.NewYearLogin and <= EventID.ChristmasLogin
            ? GetConfigByEventType((EventLoginType)(eventId - EventID.NewYearLogin))
            : null;

    public bool IsEventActive(EventLoginType type) => GetConfigByEventType(type) is { IsActive: true };

    public static bool IsAnyEventActive() => GameConfigManager.ConfigEventLogin.Records.Exists(row => row.IsActive);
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

    public DateTime ActiveAt { get; private set; }

    public DateTime ExpiredAt { get; private set; }

    public EventLoginType EventLoginType => PackedCell.EnumOrDefault<EventLoginType>(eventLoginType);

    public EventLoginStyle EventLoginStyle => PackedCell.EnumOrDefault<EventLoginStyle>(loginStyle);

    /// <summary>Unlike other schedules, a calendar is still open at the instant it expires.</summary>
    public bool IsActive => enable && UtcTime.Now is var now && ActiveAt <= now && now <= ExpiredAt;

    public void Init()
    {
        ActiveAt = UtcTime.ParseOrMin(activeAt);
        ExpiredAt = UtcTime.ParseOrMin(expiredAt);
        ParseRewards(rewards);
    }
}
