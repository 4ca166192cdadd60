/*
 * Keeps play time and session counts in stored values and sends an analytics event when a new
 * minute or day is reached. OnStart loads the values and calls Begin, which opens the first
 * session; losing focus ends a session and regaining it starts one. During a session play time is
 * the stored total plus the frames since its start, and it is written back only when the session
 * ends. Day and pause lengths come from the clock of TimeCheatPrevention instead.
 */
namespace Ombrelis.Services;

/// <summary>Counts play time, sessions and days since the first run, from one run to the next.</summary>
public sealed class AnalyticsTimerService : Component
{
    const int SecondsPerMinute = 60;
    const int MinSessionPauseMin = 5;
    const int MinutesInDay = 1440;
    /// <summary>
    /// The last minute reported is 59; from 60 on, ReportMinutes sends nothing.
    /// </summary>
    const int MaxTrackingMinutes = 60;

    const string FirstRunDateKey = "AnalyticsTimerService.firstRunDate";
    const string TotalTimeKey = "AnalyticsTimerService.totalTime";
    const string LastReportedMinutesKey = "AnalyticsTimerService.lastReportedMinutes";
    const string NumSessionsKey = "AnalyticsTimerService.numSessions";
    const string LastReportedDayKey = "AnalyticsTimerService.lastReportedDay";
    const string LastSessionTimeStorageKey = "AnalyticsTimerService.lastSessionTimeStorage";

    readonly StoredValue<long> _firstRunDate = new(FirstRunDateKey);
    readonly StoredValue<double> _totalTimeStorage = new(TotalTimeKey);
    readonly StoredValue<int> _lastReportedMinutes = new(LastReportedMinutesKey);
    readonly StoredValue<int> _sessionsNum = new(NumSessionsKey);
    readonly StoredValue<int> _lastReportedDay = new(LastReportedDayKey);
    readonly StoredValue<long> _lastSessionTimeStorage = new(LastSessionTimeStorageKey);

    TimeCheatPrevention? _timeCheatPrevention;
    long sessionStartFrame;
    /// <summary>
    /// Seconds played before the current session, copied from storage when it starts.
    /// </summary>
    double _totalTime;
    bool _isSessionActive;
    bool _isInitialized;
    int _interval = MinutesInDay;

    protected override Pace Pace => Pace.Frame;

    static AnalyticsTimerService? instance;

    /// <summary>The service made last: each new one replaces any earlier.</summary>
    public static AnalyticsTimerService Instance => instance!;

    /// <summary>
    /// Holds only during a session. With 100 seconds stored, 1200 frames at 60 steps per second add
    /// 20, making 120 seconds or 2 minutes. The cast keeps the fractions of a second.
    /// </summary>
    double TotalSeconds => _totalTime + (Time.Frames - sessionStartFrame) / (double)Time.StepsPerSecond;

    int TotalMinutes => (int)(TotalSeconds / SecondsPerMinute);

    /// <summary>
    /// Forgets every count, and counts nothing more in this run. A running service zeroes its six values and shuts
    /// down, its session's end storing the play time of this run and the time again; without one the keys go.
    /// </summary>
    public static void CheatReset()
    {
        if (Instance.OrNull() is { } service)
        {
            service._firstRunDate.Clear();
            service._totalTimeStorage.Clear();
            service._lastReportedMinutes.Clear();
            service._sessionsNum.Clear();
            service._lastReportedDay.Clear();
            service._lastSessionTimeStorage.Clear();
            service.Shutdown();
            return;
        }
        foreach (
            var key in (string[])
                [
                    FirstRunDateKey,
                    TotalTimeKey,
                    LastReportedMinutesKey,
                    NumSessionsKey,
                    LastReportedDayKey,
                    LastSessionTimeStorageKey,
                ]
        )
            Preferences.Delete(key);
    }

    /// <summary>
    /// Sets how many minutes count as a day; zero or less brings back 1440.
    /// </summary>
    public void SetDayInterval(int minutes) => _interval = minutes > 0 ? minutes : MinutesInDay;

    public long GetFirstRunDate() => _firstRunDate.Value;

    protected override void OnCreate()
    {
        instance = this;
        SceneObject.KeepAcrossScenes();
        _interval = MinutesInDay;
    }

    protected override void OnStart()
    {
        // Loading must come before Begin, which takes a first run date of 0 to mean that none was
        // recorded.
        _firstRunDate.Load();
        _totalTimeStorage.Load();
        _lastReportedMinutes.Load();
        _sessionsNum.Load();
        _lastReportedDay.Load();
        _lastSessionTimeStorage.Load();
        Begin();
    }

    public void Begin()
    {
        _timeCheatPrevention = new();
        if (_firstRunDate.Value == 0)
            _firstRunDate.Value = Now.Ticks;
        // Focus changes that arrive before this point start no session, because SessionStart
        // checks the flag.
        _isInitialized = true;
        SessionStart();
        ReportMinutes();
    }

    /// <summary>Ends the session and removes the service with its object.</summary>
    public void Shutdown()
    {
        // Cleared before the object is destroyed, so that OnDestroy finds no live instance and
        // does not shut down again. The comparison keeps an older service from clearing a newer
        // one.
        if (instance == this)
            instance = null;
        SessionEnd();
        // Does nothing when the object's own removal is what brought us here.
        SceneObject.DestroyNow();
    }

    protected override void OnUpdate()
    {
        if (_isSessionActive)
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
        if (instance.IsAlive())
            Shutdown();
    }

    DateTime Now => (_timeCheatPrevention ??= new()).GetDateTimeUTC();

    /// <summary>
    /// Whole minutes, the rest cut off. A stored time of 0 gives a huge number, so a first session
    /// counts as following a long pause.
    /// </summary>
    long MinutesSince(long ticks) => (Now.Ticks - ticks) / TimeSpan.TicksPerMinute;

    public void SessionStart()
    {
        if (!_isInitialized || _isSessionActive)
            return;
        sessionStartFrame = Time.Frames;
        _totalTime = _totalTimeStorage.Value;
        _isSessionActive = true;
        // A short break continues the old session: back after 4 minutes 59 seconds gives 4 and
        // adds no session, while 5 minutes adds one. Play time runs on in both cases, as it was
        // set up above.
        if (MinutesSince(_lastSessionTimeStorage.Value) < MinSessionPauseMin)
            return;
        // Raised before ReportDays, which sends the number along.
        _sessionsNum.Value++;
        ReportDays();
    }

    public void SessionEnd()
    {
        if (!_isSessionActive)
            return;
        _totalTimeStorage.Value = TotalSeconds;
        _lastSessionTimeStorage.Value = Now.Ticks;
        _isSessionActive = false;
    }

    public void ReportMinutes()
    {
        var minutes = TotalMinutes;
        // Runs every frame of a session, so the stored minute is what limits each minute to one
        // event.
        if (minutes >= MaxTrackingMinutes || minutes == _lastReportedMinutes.Value)
            return;
        _lastReportedMinutes.Value = minutes;
        GameAnalytic.LogMinutesPassed(minutes, _sessionsNum.Value);
    }

    public void ReportDays()
    {
        if (_firstRunDate.Value == 0)
            return;
        // With the usual interval, 3000 minutes after the first run is day 2; with an interval of
        // 10, 35 minutes is day 3.
        var day = (int)(MinutesSince(_firstRunDate.Value) / _interval);
        // Day 0 is not reported, and days without play are skipped: going from day 1 to day 5
        // sends one event, for day 5.
        if (day <= _lastReportedDay.Value)
            return;
        _lastReportedDay.Value = day;
        GameAnalytic.LogDaysPassed(day, TotalMinutes, _sessionsNum.Value);
    }
}
