namespace Ombrelis.Core;

/// <summary>A running copy of the backend's clock, with the countdowns to the stores' next refresh.</summary>
public sealed class GlobalTimer : Component
{
    const int Attempts = 5;

    public static bool gotServerTime => Clock.IsRunning;
    public static ref DateTime timeServer => ref Clock.Now;
    public static DateTime GetServerNextDay => timeServer.Date.AddDays(1);
    public static ref Action? OnChangedDay => ref Clock.DayChanged;

    // Seconds that a store sets and then watches run down to 0, each with the action told of every new value.
    public static ref int timeRefreshDailyDeal => ref Clock.Seconds[0];
    public static ref Action<int>? timeRefreshDailyDealChanged => ref Clock.Changed[0];
    public static ref int timeRefreshBarrack => ref Clock.Seconds[1];
    public static ref Action<int>? timeRefreshBarrackChanged => ref Clock.Changed[1];
    public static ref int timeRefreshTournamentStore => ref Clock.Seconds[2];
    public static ref Action<int>? timeRefreshTournamentStoreChanged => ref Clock.Changed[2];
    public static ref int timeRefreshChallengerStore => ref Clock.Seconds[3];
    public static ref Action<int>? timeRefreshChallengerStoreChanged => ref Clock.Changed[3];
    public static ref int timeRefreshClanStore => ref Clock.Seconds[4];
    public static ref Action<int>? timeRefreshClanStoreChanged => ref Clock.Changed[4];

    static State Clock => World.Current.Get<State>();

    /// <summary>
    /// After five failures the clock runs on from the device's time when it was first asked for. Does nothing while
    /// signed out.
    /// </summary>
    public static void GetServerTime(int _attempRetry = 0, Action<bool>? callback = null)
    {
        if (_attempRetry >= Attempts)
            Start(fetched: false);
        else if (PlayFabClientAPI.IsClientLoggedIn())
            PlayFabClientAPI.Call(
                BackendRoutes.GetTime,
                new(),
                result =>
                {
                    timeServer = result.Time.ToUniversalTime();
                    Start(fetched: true);
                },
                Retry
            );

        // A clock that gave up still waits for the next midnight, or the stores would hear of no new day all year.
        void Start(bool fetched)
        {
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
        if (timeServer.DayOfYear == Clock.nextDate.DayOfYear)
        {
            Clock.nextDate = GetServerNextDay;
            OnChangedDay?.Invoke();
        }
        var seconds = Clock.Seconds;
        for (var i = 0; i < seconds.Length; i++)
        {
            if (seconds[i] < 1)
                continue;
            seconds[i]--;
            Clock.Changed[i]?.Invoke(seconds[i]);
        }
    }

    sealed class State : WorldSystem
    {
        // The daily deal, the barrack, the tournament, challenger and clan stores, in this order.
        public readonly int[] Seconds = new int[5];
        public readonly Action<int>?[] Changed = new Action<int>?[5];
        public bool IsRunning;
        public DateTime Now = UtcTime.Now;
        public DateTime nextDate;
        public Action? DayChanged;
    }
}
