using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ombrelis.Server;

/// <summary>A running server: its store, its services and the one loop step that serves them all in turn.</summary>
sealed class GameServer : IDisposable
{
    readonly List<INetTransport> transports = [];
    readonly Database db;
    readonly BackendService backend = new();

    /// <summary>
    /// A turn of the realm clock starts no more work once this much of it has passed, so that the frame of a game that
    /// embeds the server is held up by little more than one piece of work: each hook keeps its own to a slice. The hooks
    /// left over carry on at the next poll, from the first of them, with the turn they were due in, as a hook whose own
    /// slice is spent does. A server in memory whose hooks are not sliced runs every hook that is due, so that what a
    /// poll does never depends on how fast the machine is.
    /// </summary>
    static readonly TimeSpan TurnBudget = TimeSpan.FromMilliseconds(2);

    // How long one hook works in a turn before it stops between two residents and carries on at the next poll.
    static readonly TimeSpan HookSlice = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// How long a poll on sockets answers requests once every connection with one waiting has had its first turn: the
    /// rest wait for the next poll, in turn. In memory a poll answers all that wait.
    /// </summary>
    public static readonly TimeSpan ServingShare = TimeSpan.FromMilliseconds(10);

    readonly Dictionary<string, DateTime> realmHookRan = [];

    // The hooks whose last slice was spent before their work was done, with the turn they carry on.
    readonly Dictionary<string, (DateTime Previous, DateTime Now)> realmHookCarries = [];

    // The first moment at which a hook of the realm clock comes due again, while none carries on: until then a turn
    // looks at none of them, as most of a busy server's polls would.
    DateTime nextHookDue = DateTime.MinValue;
    readonly TimeSpan? hookSlice;

    // Where the next turn begins among the hooks: the first that the last turn's budget left over.
    int firstHook;

    // When each player settled since the start next has something due by the clock: see Player.SettleAgainBy.
    readonly ConcurrentDictionary<string, DateTime> settledUntil = [];

    // The same for each player settled as the sender of a request, whose settling also restocks their stores, and the
    // event table that it read.
    readonly ConcurrentDictionary<string, (DateTime Until, (object, object) Tables)> senderSettledUntil = [];

    // When each player's first store restock falls due, as their shop was last committed: see StoreRefreshes.
    readonly ConcurrentDictionary<string, DateTime> restocksDue = [];
    List<string>? residentIds;
    HashSet<string>? residentSet;
    bool residentsSeeded;
    DateTime today;

    public GameServer(ServerOptions options, ServerSwitches switches, INetwork network, ServerPorts ports)
    {
        (Options, Switches) = (options, switches);
        hookSlice = options.RealmHookSlice ?? (options.InMemory ? null : HookSlice);
        if (hookSlice == TimeSpan.MaxValue)
            hookSlice = null;
        Features = new([.. typeof(GameServer).Assembly.GetTypes(), .. options.ExtraHandlers]);
        Api = new(this);
        Chat = new(this);
        db = new(options.DataFolder);
        try
        {
            Ports = ports with
            {
                ApiUdp = Listen(network.CreateReliableUdp(Api), ports.ApiUdp, options.ConnectionKey),
                ApiTcp = Listen(network.CreateTcp(Api, options.LargestRequest), ports.ApiTcp, key: ""),
                Chat = Listen(network.CreateReliableUdp(Chat), ports.Chat, options.ConnectionKey),
            };
            Jobs = new(this, network);
            Judging = new(this);
            // Before any request is answered, so that a completion finds its battle still being fought.
            Jobs.Resume();
            Transact(realm =>
            {
                global::Ombrelis.Server.Features.JudgedFights.Resume(realm);
                global::Ombrelis.Server.Features.Judge.Resume(realm);
                global::Ombrelis.Server.Features.TeamBattles.Resume(realm);
                return 0;
            });
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public event Action<StorageException>? StorageFailed;

    /// <inheritdoc cref="ServerHost.Committing"/>
    public event Action<object?>? Committing;

    /// <inheritdoc cref="ServerHost.Committed"/>
    public event Action? Committed;

    public ServerOptions Options { get; }

    /// <summary>
    /// When this server started: a fight it found unjudged in the store and fought again at its start has the judge's
    /// whole time from then, which nothing needs to write down.
    /// </summary>
    public DateTime Started { get; } = UtcTime.Now;
    public ServerSwitches Switches { get; }
    public ServerPorts Ports { get; }
    public FeatureIndex Features { get; }
    public ApiGateway Api { get; }
    public ChatGateway Chat { get; }
    public Catalog Catalog => field ??= new();

    /// <summary>How fast each account begins the fights whose loss costs nothing.</summary>
    public BeginPace BeginPace => field ??= new(Options);

    /// <summary>How many accounts each address has made lately.</summary>
    public NewAccountLimits NewAccounts => field ??= new(Options);

    /// <summary>Where this machine's tools reach the backend over HTTP; none in memory.</summary>
    public Uri? Backend { get; set; }

    /// <summary>The battles that the runner fights for the server.</summary>
    public BattleJobs Jobs { get; } = null!;

    /// <summary>The fights that the judge has been given, and its verdicts on their way to the loop.</summary>
    public FightJudging Judging { get; } = null!;

    /// <summary>How many transactions have been committed.</summary>
    public long Commits { get; private set; }

    /// <summary>The longest that one turn of the realm clock has taken since the last reading, seeding included.</summary>
    public TimeSpan LongestRealmTurn { get; set; }

    /// <summary>Whether a hook of the realm clock stopped before its turn's work was done, to carry on at the next poll.</summary>
    public bool RealmClockCarriesOn => realmHookCarries.Count > 0;

    /// <inheritdoc cref="Server.RealmMemory"/>
    public RealmMemory RealmMemory { get; } = new();

    /// <summary>Where each hook's cost is written, while a tool measures the realm clock.</summary>
    public RealmClockCosts? RealmCosts { get; set; }

    public void Poll()
    {
        if (Switches.ClosedFor is { } reason)
            Api.KickAll(reason);
        AnnounceNewDay();
        KeepEventTableCurrent();
        TurnRealmClock();
        Judging.Poll();
        foreach (var transport in transports)
            transport.Poll();
        var deadline = Options.InMemory
            ? long.MaxValue
            : Stopwatch.GetTimestamp() + (long)(ServingShare.TotalSeconds * Stopwatch.Frequency);
        Api.Serve(deadline);
        Chat.Serve(deadline);
        Jobs.Poll();
        Api.Flush();
        Chat.Flush();
    }

    /// <summary>
    /// Turns the event table at each poll, not only at a transaction: a window opens or closes on its second, and a
    /// second in which no request comes and no hook of the realm clock is due would otherwise show the old window to a
    /// client in the same process until the next transaction.
    /// </summary>
    static void KeepEventTableCurrent()
    {
        lock (ConfigTables.Gate)
        {
            ConfigTables.Instance.EnsureLoaded();
            EventTablePublisher.KeepCurrent();
        }
    }

    /// <summary>
    /// Seeds a slice of a new store's residents, then runs the realm clock's hooks that are due, each in its own
    /// transaction, until the turn's budget is spent: the rest carry on at the next poll with the turn they were due in,
    /// as a hook whose slice is spent does. One that fails is logged and tried at its next period.
    /// </summary>
    void TurnRealmClock()
    {
        using var clockDraws = Dice.ClockDraws();
        var began = Stopwatch.GetTimestamp();
        if (!residentsSeeded)
            SeedResidents(TurnBudget);
        var now = UtcTime.Now;
        var hooks = Features.RealmClock;
        var budgeted = !Options.InMemory || hookSlice is not null;
        // A new store's seeding takes whole turns, and the hooks wait for a turn of their own.
        if (budgeted && Stopwatch.GetElapsedTime(began) >= TurnBudget)
        {
            NoteTurn(began);
            return;
        }
        if (realmHookCarries.Count == 0 && now < nextHookDue)
        {
            NoteTurn(began);
            return;
        }
        var (first, spent) = (firstHook, false);
        firstHook = 0;
        for (var n = 0; n < hooks.Count; n++)
        {
            var index = (first + n) % hooks.Count;
            var hook = hooks[index];
            DateTime previous,
                at;
            if (realmHookCarries.Remove(hook.Name, out var carried))
                (previous, at) = carried;
            else
            {
                previous = realmHookRan.GetValueOrDefault(hook.Name, DateTime.MinValue);
                if (previous != DateTime.MinValue && now - previous < hook.Every)
                    continue;
                realmHookRan[hook.Name] = at = now;
            }
            // At least one hook a turn, so that every hook left over comes to its turn.
            if (!spent && budgeted && n > 0 && Stopwatch.GetElapsedTime(began) >= TurnBudget)
                (spent, firstHook) = (true, index);
            if (spent)
            {
                // Left for the next poll, with this turn.
                realmHookCarries[hook.Name] = (previous, at);
                continue;
            }
            var hookBegan = Stopwatch.GetTimestamp();
            var deadline = hookSlice is { } slice
                ? hookBegan + (long)(slice.TotalSeconds * Stopwatch.Frequency)
                : long.MaxValue;
            try
            {
                var carries = Transact(realm =>
                {
                    RealmTick tick = new(realm, previous, at, deadline);
                    hook.Run(tick);
                    return tick.CarriesOn;
                });
                if (carries)
                    realmHookCarries[hook.Name] = (previous, at);
            }
            catch (Exception failure)
            {
                Report($"The realm clock's {hook.Name}", failure);
            }
            RealmCosts?.Record(hook.Name, Stopwatch.GetTimestamp() - hookBegan);
        }
        nextHookDue = DateTime.MaxValue;
        foreach (var hook in hooks)
        {
            if (
                realmHookRan.GetValueOrDefault(hook.Name, DateTime.MinValue) + hook.Every is var due
                && due < nextHookDue
            )
                nextHookDue = due;
        }
        NoteTurn(began);
    }

    void NoteTurn(long began)
    {
        if (Stopwatch.GetElapsedTime(began) is var took && took > LongestRealmTurn)
            LongestRealmTurn = took;
    }

    /// <summary>Seeds the residents still missing from the store's plan, for as long as given. Gives how many there are.</summary>
    public int SeedResidents(TimeSpan budget)
    {
        // Seeding is the realm's work, whoever asks for it, so its draws (the residents' new ids) are the clock's.
        using var clockDraws = Dice.ClockDraws();
        try
        {
            residentsSeeded = Transact(realm => ResidentSeeding.SeedSome(realm, budget));
        }
        catch (Exception failure)
        {
            residentsSeeded = true;
            Report("Seeding the residents", failure);
        }
        finally
        {
            (residentIds, residentSet) = (null, null);
        }
        return Transact(realm => Residents.Count(realm.Db));
    }

    /// <summary>
    /// The residents, in seeding order, read once: only seeding adds them, and no account is ever removed. Reading them
    /// from the store means opening every account, which every hook of every turn would do.
    /// </summary>
    public IReadOnlyList<string> ResidentIds() => residentIds ??= Residents.Ids(db);

    /// <summary>
    /// Whether a player who neither sent a request nor changed has settling due by the clock: one not settled since the
    /// server started always has, since what it holds was last looked at by another run.
    /// </summary>
    public bool SettleIsDue(string id, DateTime now) => !settledUntil.TryGetValue(id, out var until) || now >= until;

    public void NoteSettled(string id, DateTime until) => settledUntil[id] = until;

    /// <summary>
    /// Whether the sender of a request has settling due by the clock or by the tables: one not settled as a sender since
    /// the server started always has, and so has one whose settling read another event table.
    /// </summary>
    public bool SenderSettleIsDue(string id, DateTime now) =>
        !senderSettledUntil.TryGetValue(id, out var noted) || now >= noted.Until || noted.Tables != TablesRead();

    /// <summary>The event tables that the settling hooks read, which a new table replaces whole.</summary>
    public static (object Events, object Calendar) TablesRead() =>
        (ConfigTables.configEvent, ConfigEventCalendar.Table);

    public void NoteSenderSettled(string id, DateTime until, (object, object) tables) =>
        senderSettledUntil[id] = (until, tables);

    /// <summary>For a player whose blocks or records another's request or the realm clock opened, and may have changed.</summary>
    public void ForgetSenderSettled(string id) => senderSettledUntil.TryRemove(id, out _);

    /// <summary>When the player's first store restock falls due, or null when their shop changed since it was noted.</summary>
    public DateTime? RestockDue(string id) => restocksDue.TryGetValue(id, out var due) ? due : null;

    /// <summary>Null forgets it: a shop that something else changed is read again at the player's next request.</summary>
    public void NoteRestockDue(string id, DateTime? due)
    {
        if (due is { } moment)
            restocksDue[id] = moment;
        else
            restocksDue.TryRemove(id, out _);
    }

    /// <summary>Whether the account is a resident's, without opening it.</summary>
    public bool IsResidentId(string id) => (residentSet ??= [.. ResidentIds()]).Contains(id);

    public HttpReply Answer(HttpCall call)
    {
        try
        {
            return Transact(realm => backend.Answer(realm, call), call);
        }
        catch (BackendRefusal refusal)
        {
            return refusal.ToReply();
        }
        catch (Exception failure)
        {
            Report("A backend call", failure);
            var message = failure is StorageException ? failure.Message : "The server failed.";
            return new BackendRefusal(PlayFabErrorCode.ServiceUnavailable, message).ToReply();
        }
    }

    /// <summary>Does the work as one transaction, and then tells the clients what it changed.</summary>
    /// <param name="request">What asked for the work, if anyone did.</param>
    public T Transact<T>(Func<Realm, T> work, object? request = null)
    {
        // The tables are shared with a client in the same process, which may change them while the server serves on a
        // thread of its own: it does so only behind the gate, which a transaction holds throughout.
        lock (ConfigTables.Gate)
            return TransactBehindGate(work, request);
    }

    T TransactBehindGate<T>(Func<Realm, T> work, object? request)
    {
        ConfigTables.Instance.EnsureLoaded();
        EventTablePublisher.KeepCurrent();
        Realm realm = new(this, db);
        var (result, deliveries) = db.Transact(() =>
        {
            var done = (work(realm), realm.Save());
            Committing?.Invoke(request);
            return done;
        });
        Commits++;
        Committed?.Invoke();
        foreach (var deliver in deliveries)
            deliver();
        return result;
    }

    public void Report(string what, Exception failure)
    {
        if (failure is StorageException problem && StorageFailed is not null)
            StorageFailed(problem);
        else
            SharedLog.Error($"{what} failed on the server: {failure.Message}", failure);
    }

    public string Fingerprint() => db.Fingerprint();

    public string Dump(string playerId) => db.Dump(playerId);

    public List<(string What, long Rows, long Bytes)> StoreSizes() => db.Sizes();

    public void Dispose()
    {
        Jobs?.Dispose();
        Api.Flush();
        Chat.Flush();
        foreach (var transport in transports)
            transport.Dispose();
        db.Dispose();
    }

    int Listen(INetTransport transport, int port, string key)
    {
        transports.Add(transport);
        return transport.Listen(Options.Address, port, key);
    }

    void AnnounceNewDay()
    {
        if (UtcTime.ToDay == today)
            return;
        today = UtcTime.ToDay;
        foreach (var playerId in Api.OnlinePlayers)
            Api.Send(playerId, new OverDayNotifyServerMessage());
    }
}
