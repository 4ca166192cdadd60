namespace Ombrelis.Services;

/// <summary>Counts play time, sessions and days since the first run, from one run to the next.</summary>
public sealed class AnalyticsTimerService : ManualSingletonMono<AnalyticsTimerService>
{
    const int SecondsPerMinute = 60;
    const int MinSessionPauseMin = 5;
    const int MinutesInDay = 1440;
    const int MaxTrackingMinutes = 60;

    readonly StoredValue<long> firstRunDate = new(Key("firstRunDate"));
    readonly StoredValue<double> totalTimeStorage = new(Key("totalTime"));
    readonly StoredValue<int> lastReportedMinutes = new(Key("lastReportedMinutes"));
    readonly StoredValue<int> sessionsNum = new(Key("numSessions"));
    readonly StoredValue<int> lastReportedDay = new(Key("lastReportedDay"));
    readonly StoredValue<long> lastSessionTimeStorage = new(Key("lastSessionTimeStorage"));

    long sessionStartFrame;
    bool isSessionActive;
    bool isInitialized;
    int interval = MinutesInDay;

    protected override Pace Pace => Pace.Frame;

    double TotalSeconds => totalTimeStorage.Value + (Time.Frames - sessionStartFrame) / (double)Time.StepsPerSecond;

    int TotalMinutes => (int)(TotalSeconds / SecondsPerMinute);

    /// <summary>Forgets every count, and counts nothing more in this run.</summary>
    public static void CheatReset()
    {
        Instance.OrNull()?.DestroyNow();
        foreach (
            var name in (string[])
                [
                    "firstRunDate",
                    "totalTime",
                    "lastReportedMinutes",
                    "numSessions",
                    "lastReportedDay",
                    "lastSessionTimeStorage",
                ]
        )
            Preferences.Delete(Key(name));
    }

    public void SetDayInterval(int minutes) => interval = minutes > 0 ? minutes : MinutesInDay;

    public long GetFirstRunDate() => firstRunDate.Value;

    protected override void OnStart()
    {
        firstRunDate.Load();
        totalTimeStorage.Load();
        lastReportedMinutes.Load();
        sessionsNum.Load();
        lastReportedDay.Load();
        lastSessionTimeStorage.Load();

        if (firstRunDate.Value == 0)
            firstRunDate.Value = Time.UtcNow.Ticks;
        isInitialized = true;
        SessionStart();
    }

    protected override void OnUpdate()
    {
        if (isSessionActive)
            ReportMinutes();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            SessionStart();
        else
            SessionEnd();
    }

    protected override void OnDestroy()
    {
        SessionEnd();
        base.OnDestroy();
    }

    static string Key(string name) => $"{nameof(AnalyticsTimerService)}.{name}";

    static long MinutesSince(long ticks) => (Time.UtcNow.Ticks - ticks) / TimeSpan.TicksPerMinute;

    void SessionStart()
    {
        if (!isInitialized || isSessionActive)
            return;
        sessionStartFrame = Time.Frames;
        isSessionActive = true;
        if (MinutesSince(lastSessionTimeStorage.Value) < MinSessionPauseMin)
            return;
        sessionsNum.Value++;
        ReportDays();
    }

    void SessionEnd()
    {
        if (!isSessionActive)
            return;
        totalTimeStorage.Value = TotalSeconds;
        lastSessionTimeStorage.Value = Time.UtcNow.Ticks;
        isSessionActive = false;
    }

    void ReportMinutes()
    {
        var minutes = TotalMinutes;
        if (minutes >= MaxTrackingMinutes || minutes == lastReportedMinutes.Value)
            return;
        lastReportedMinutes.Value = minutes;
        GameAnalytic.LogMinutesPassed(minutes, sessionsNum.Value);
    }

    void ReportDays()
    {
        var day = (int)(MinutesSince(firstRunDate.Value) / interval);
        if (day <= lastReportedDay.Value)
            return;
        lastReportedDay.Value = day;
        GameAnalytic.LogDaysPassed(day, TotalMinutes, sessionsNum.Value);
    }
}
