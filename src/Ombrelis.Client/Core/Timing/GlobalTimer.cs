namespace Ombrelis.Core;

/// <summary>A running copy of the backend's clock, with the countdowns to the stores' next refresh.</summary>
public sealed class GlobalTimer : Component
{
    const int Attempts = 5;

    public static bool gotServerTime => Clock.IsRunning;
    public static ref DateTime timeServer => ref Clock.Now;
    public static DateTime GetServerNextDay => timeServer.Date.AddDays(1);
    public static ref Action? OnChangedDay => ref Clock.DayChanged;

    public static Countdown timeRefreshDailyDeal => Clock.Countdowns[0];
    public static Countdown timeRefreshBarrack => Clock.Countdowns[1];
    public static Countdown timeRefreshTournamentStore => Clock.Countdowns[2];
    public static Countdown timeRefreshChallengerStore => Clock.Countdowns[3];
    public static Countdown timeRefreshClanStore => Clock.Countdowns[4];

    static State Clock => World.Current.Get<State>();

    /// <summary>After five failures the clock runs on from the device's time. Does nothing while signed out.</summary>
    public static void GetServerTime(int _attempRetry = 0, Action<bool>? callback = null)
    {
        if (_attempRetry >= Attempts)
            StartAt(UtcTime.Now, fetched: false);
        else if (PlayFabClientAPI.IsClientLoggedIn())
            PlayFabClientAPI.Call(
                BackendRoutes.GetTime,
                new(),
                result => StartAt(result.Time.ToUniversalTime(), fetched: true),
                Retry
            );

        void StartAt(DateTime now, bool fetched)
        {
            timeServer = now;
            Clock.nextDate = GetServerNextDay;
            Clock.IsRunning = true;
            callback?.Invoke(fetched);
        }

        void Retry(PlayFabError error)
        {
            PlayFabClientAPI.LogError(error);
            GetServerTime(_attempRetry + 1, callback);
        }
    }

    protected override void OnStart()
    {
        // The server's clock heeds neither a battle's speed nor its pause.
        Delay.Repeat(1f, 1f, Tick, this, Pace.Frame);
        PlayFabAuthService.Instance.OnLoginSuccess += OnSignedIn;
    }

    protected override void OnDestroy()
    {
        if (PlayFabAuthService.IsInstanceValid)
            PlayFabAuthService.Instance.OnLoginSuccess -= OnSignedIn;
    }

    static void OnSignedIn(LoginResult result, CreateParams? createParams, NodeAccount? account)
    {
        if (!gotServerTime)
            GetServerTime();
    }

    static void Tick()
    {
        if (!gotServerTime)
            return;

        timeServer = timeServer.AddSeconds(1);
        if (timeServer >= Clock.nextDate)
        {
            Clock.nextDate = GetServerNextDay;
            OnChangedDay?.Invoke();
        }
        foreach (var countdown in Clock.Countdowns)
            countdown.Tick();
    }

    /// <summary>Seconds that a store sets and then watches run down to 0.</summary>
    public sealed class Countdown
    {
        public event Action<int>? Changed;

        public int Seconds { get; set; }

        internal void Tick()
        {
            if (Seconds < 1)
                return;
            Seconds--;
            Changed?.Invoke(Seconds);
        }
    }

    sealed class State : WorldSystem
    {
        public readonly Countdown[] Countdowns = [new(), new(), new(), new(), new()];
        public bool IsRunning;
        public DateTime Now = UtcTime.Now;
        public DateTime nextDate;
        public Action? DayChanged;
    }
}
