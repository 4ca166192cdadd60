/*
 * Holds one record per event type and answers whether that event is open, concluded, expired or
 * unlocked for a player. A rebuild parses each row's times before filing it under its type. The
 * static queries go through ConfigTables.configEvent, whereas the instance methods read the table
 * they are called on. A type without a row yields null, false or zero days.
 */
namespace Share.Configs;

/// <summary>The schedule of the timed events. The static queries ask the schedule that is in force.</summary>
public sealed class ConfigEvent : DVConfigDataTable<ConfigEventRecord>
{
    const int MaxEventDays = 999;

    readonly Dictionary<GameEventType, ConfigEventRecord> _eventRecords = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigEventRecord.id));
        _eventRecords.Clear();
        foreach (var row in Rows)
        {
            row.ParseTime();
            // A later row of the same type replaces the earlier one here, though both stay in
            // Records. An unknown type name throws and stops the rebuild, with the rows before it
            // already filed.
            _eventRecords[Enum.Parse<GameEventType>(row.eventType)] = row;
        }
    }

    public static ConfigEventRecord? GetEvent(GameEventType type) =>
        ConfigTables.configEvent._eventRecords.GetValueOrDefault(type);

    /// <summary>A type listed in <paramref name="ignoreCheck"/> counts as active whatever the schedule says.</summary>
    public static bool IsEventActive(GameEventType type, params ReadOnlySpan<GameEventType> ignoreCheck) =>
        ignoreCheck.Contains(type) || GetEvent(type) is { IsOpen: true };

    /// <summary>
    /// Stage or VIP level is enough. With unlockAt 100 and vipUnlock 3, a player at stage 40 gets
    /// in at VIP 3. A vipUnlock of 0 turns the VIP route off.
    /// </summary>
    public static bool IsEventPlayerActive(GameEventType type, int playerStage, int playerVip) =>
        GetEvent(type) is { IsOpen: true } row
        && (playerStage >= row.unlockAt || row.vipUnlock >= 1 && playerVip >= row.vipUnlock);

    /// <summary>
    /// Stays true after the event expires, since only the active flag and the concluding time
    /// count.
    /// </summary>
    public static bool IsEventConcluded(GameEventType type) =>
        GetEvent(type) is { active: true } row && UtcTime.Now >= row.dtConcludedAt;

    public static bool IsEventExpired(GameEventType type) =>
        GetEvent(type) is { active: true } row && UtcTime.Now >= row.dtExpiredAt;

    public static bool IsPlayerUnlockedEvent(GameEventType type, int playerStage) =>
        GetEvent(type) is { active: true } row && playerStage >= row.unlockAt;

    /// <summary>
    /// Equality makes this true only for the very stage that unlocks the event, not for later ones.
    /// </summary>
    public static bool IsCompletedStageActiveEvent(GameEventType type, int stageCompleted) =>
        GetEvent(type) is { IsOpen: true } row && stageCompleted == row.unlockAt;

    public static bool HasAnyEventActive(int playerStage) =>
        ConfigTables.configEvent._eventRecords.Values.Any(row => row.IsOpen && row.unlockAt <= playerStage);

    public ConfigEventRecord? GetConfigRecordById(int id) =>
        id < 1 ? null : GetRecordByIndex(nameof(ConfigEventRecord.id), id);

    public List<ConfigEventRecord> GetListEventActive() => Records.FindAll(row => row.IsOpen);

    /// <summary>
    /// Counts whole days, so 36 hours give 1. Reversed dates give 0, and the active flag plays no
    /// part.
    /// </summary>
    public int GetEventDays(GameEventType type) =>
        _eventRecords.TryGetValue(type, out var row)
            ? Math.Clamp((row.dtExpiredAt - row.dtActiveAt).Days, 0, MaxEventDays)
            : 0;
}

public sealed class ConfigEventRecord
{
    public int id;
    public string eventType = "";
    public int unlockAt;
    public string activeAt = "";
    public string concludedAt = "";
    public string expiredAt = "";
    public bool active;
    public int maxDailyActive;
    public int vipUnlock;

    [NonSerialized]
    public DateTime dtActiveAt;

    /// <summary>When play ends; rewards can still be claimed until the event expires.</summary>
    [NonSerialized]
    public DateTime dtConcludedAt;

    [NonSerialized]
    public DateTime dtExpiredAt;

    /// <summary>
    /// The concluding time is ignored, so an event still counts as open while its rewards can be
    /// claimed.
    /// </summary>
    public bool IsOpen => active && TimeWindow.IsOpen(dtActiveAt, dtExpiredAt);

    public void ParseTime()
    {
        dtActiveAt = UtcTime.ParseOrMin(activeAt);
        dtConcludedAt = UtcTime.ParseOrMin(concludedAt);
        dtExpiredAt = UtcTime.ParseOrMin(expiredAt);
    }
}
