using System.ComponentModel;
using System.Globalization;
using System.Security.Cryptography;

namespace Ombrelis.Server;

/// <summary>
/// The battles that the server has the runner fight: a queue, a few runners at once, and each outcome handed to
/// whoever queued the job, inside a transaction on the server's loop. A job that ends without a decided match is tried
/// once more, and is a failure, never a lost match. A job kept in the store (<see cref="Keep"/>) outlives the process:
/// a server that starts with kept jobs queues each again as it starts, before it answers its first request.
/// </summary>
sealed class BattleJobs(GameServer server, INetwork network) : IDisposable
{
    /// <summary>A runner that has not reported by then is ended, and its attempt failed.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(600);

    /// <summary>The title id that the command line names; the runner only passes it on.</summary>
    public const string TitleId = BackendRoutes.TitleId;

    const int TriesPerJob = 2;
    const int KeyLength = 8;
    const int ReconnectKeyLength = 12;

    // Enough for the team battles of the largest match a begin queues.
    const int KeptPerPlayer = 5;
    const string KeyCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    // A runner that has reported quits by itself a moment later; one that has quit may still have a frame on its way.
    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(30);
    static readonly TimeSpan ExitGrace = TimeSpan.FromSeconds(2);

    readonly LinkedList<Queued> waiting = new();
    readonly List<Attempt> running = [];
    readonly List<(IRunnerProcess Process, DateTime Since)> quitting = [];
    readonly Dictionary<string, List<BattleJob>> lastQueuedBy = [];
    bool resumed;
    ToolServer? tool;
    long lastId;
    int lastMatch;

    public int Running => running.Count;
    public int Waiting => waiting.Count;

    /// <summary>The port that runners report to, once the first job has opened it.</summary>
    public int? ToolPort => tool?.Port;

    int MostAtOnce => Math.Max(1, Math.Min(server.Options.RunnerJobsAtOnce, server.Options.Runner?.MostAtOnce ?? 1));

    /// <summary>
    /// Queues a job; <paramref name="done"/> gets its outcome in a transaction of its own. Queue from a request only
    /// once it can no longer be refused, as in <see cref="Realm.AfterCommit"/>. Jobs live as long as the server runs.
    /// </summary>
    public long Queue(BattleJob job, Action<Realm, BattleJobOutcome> done) => Queue(job, done, null);

    long Queue(BattleJob job, Action<Realm, BattleJobOutcome> done, KeptBattleJob? kept)
    {
        Check(job);
        Queued queued = new(++lastId, job, job.Seed ?? Dice.FightSeed(), done)
        {
            Settler = kept?.settler,
            Note = kept?.note,
            KeptId = kept?.id,
        };
        if (!lastQueuedBy.TryGetValue(job.Player1, out var latest))
            lastQueuedBy[job.Player1] = latest = [];
        latest.Add(job with { Seed = queued.Seed });
        if (latest.Count > KeptPerPlayer)
            latest.RemoveAt(0);
        if (job.Urgent)
            waiting.AddFirst(queued);
        else
            waiting.AddLast(queued);
        return queued.Id;
    }

    /// <summary>
    /// Queues a job that survives a restart. Its record is written in <paramref name="realm"/>'s transaction, with the
    /// seed drawn now, and the job is queued once that commits; the outcome goes to the method named
    /// <paramref name="settler"/> (<see cref="SettlesBattlesAttribute"/>), with <paramref name="note"/>, in the
    /// transaction that lets go of the record.
    /// </summary>
    public void Keep(Realm realm, BattleJob job, string settler, string note)
    {
        Check(job);
        if (!server.Features.BattleSettlers.ContainsKey(settler))
            throw new ArgumentException($"Nothing settles battles as {settler}.", nameof(settler));
        KeptBattleJob kept = new()
        {
            id = ++realm.Shared.Get<KeptBattleJobCount>().last,
            job = job with { Seed = job.Seed ?? Dice.FightSeed() },
            settler = settler,
            note = note,
            queued = UtcTime.Now,
        };
        KeptShelf(realm)[KeyOf(kept.id)] = Json.Write(kept);
        realm.AfterCommit(() => QueueKept(kept));
    }

    /// <summary>Whether a job kept with this settler and note is still to be fought, or being fought.</summary>
    public bool Holds(string settler, string note)
    {
        return waiting.Any(Is) || running.Exists(attempt => Is(attempt.Queued));

        bool Is(Queued queued) => queued.Settler == settler && queued.Note == note;
    }

    /// <summary>Queues again every job the store kept when the server last stopped, once, in the order they came.</summary>
    public void Resume()
    {
        if (resumed)
            return;
        resumed = true;
        try
        {
            var kept = server.Transact(realm => KeptShelf(realm).All().ConvertAll(entry => entry.Text));
            foreach (var job in kept.Select(Json.Read<KeptBattleJob>).OfType<KeptBattleJob>().OrderBy(job => job.id))
                QueueKept(job);
        }
        catch (Exception failure)
        {
            server.Report("Resuming the kept battle jobs", failure);
        }
    }

    static Shelf KeptShelf(Realm realm) => new(realm.Db, "", "battle_jobs");

    static string KeyOf(long id) => id.ToString(CultureInfo.InvariantCulture);

    void QueueKept(KeptBattleJob kept)
    {
        var settle = server.Features.BattleSettlers.GetValueOrDefault(kept.settler);
        if (settle is null)
        {
            SharedLog.Warning($"Kept battle job {kept.id} names {kept.settler}, which settles nothing; it is dropped.");
            Forget(kept.id);
            return;
        }
        Queue(
            kept.job,
            (realm, outcome) =>
            {
                KeptShelf(realm)[KeyOf(kept.id)] = null;
                settle(realm, outcome, kept.note);
            },
            kept
        );
    }

    /// <summary>The teams that a running match was given for one of its players, if it was given any.</summary>
    public PlayerBattleDataResult? TeamsServedIn(int match, string playerId) =>
        running.Find(attempt => attempt.Match == match && match != 0)?.Job is { } job
            ? playerId == job.Player1
                ? job.Teams1
                : playerId == job.Player2
                    ? job.Teams2
                    : null
            : null;

    /// <summary>The last job queued with the player as its attacker, with its seed: what a begin had fought.</summary>
    public BattleJob? LastQueuedBy(string playerId) => lastQueuedBy.GetValueOrDefault(playerId)?.LastOrDefault();

    /// <summary>
    /// The last <paramref name="count"/> jobs queued with the player as its attacker, with their seeds, the latest
    /// first: a match's team battles, which a begin queues from the last team to the first.
    /// </summary>
    public IReadOnlyList<BattleJob> LastQueuedBy(string playerId, int count) =>
        [.. (lastQueuedBy.GetValueOrDefault(playerId) ?? []).AsEnumerable().Reverse().Take(count)];

    /// <summary>Hears the runners, ends the attempts that are over and starts waiting jobs. Once a loop step.</summary>
    public void Poll()
    {
        if (running.Count == 0 && waiting.Count == 0 && quitting.Count == 0)
            return;
        tool?.Poll();
        var now = UtcTime.Now;
        foreach (var attempt in running.ToArray())
            Check(attempt, now);
        EndQuitters(now);
        while (running.Count < MostAtOnce && waiting.First is { } next)
        {
            waiting.RemoveFirst();
            Start(next.Value, now);
        }
    }

    /// <summary>Only the keys of attempts that have yet to report let a runner in.</summary>
    public bool Admits(string key) => AttemptOf(key) is not null;

    public Attempt? AttemptOf(string key) =>
        key.Length == 0
            ? null
            : running.Find(attempt => attempt.Heard is null && (attempt.Key == key || attempt.ReconnectKey == key));

    /// <summary>A result or an error frame, which must name the attempt's own match.</summary>
    public void Hear(Attempt attempt, BattleResultData result)
    {
        if (result.match != attempt.Match)
        {
            SharedLog.Warning($"A runner reported match {result.match} for match {attempt.Match}; it is ignored.");
            return;
        }
        if (result.errCode != 0)
            attempt.Heard = new(BattleJobStatus.Failed, result, null, FailureOf(result));
        else if (ServerSideArena(attempt.Job.Mode))
            SharedLog.Warning("An arena runner sent a team-list result; it is ignored.");
        else
            attempt.Heard = Decided(result.result, result, null);
    }

    /// <summary>An arena job's report, which must name the job's two players where the runner puts them.</summary>
    public void Hear(Attempt attempt, ArenaBotCompletedBattle report)
    {
        var job = attempt.Job;
        if (
            !ServerSideArena(job.Mode)
            || report.myPlayfabId != job.Player2
            || report.battleLogInfo?.opponentId != job.Player1
        )
        {
            SharedLog.Warning("A runner reported an arena battle that is not its job's; it is ignored.");
            return;
        }
        attempt.Heard = Decided(report.result, null, report);
    }

    public void Dispose()
    {
        foreach (var attempt in running)
            attempt.Process?.Dispose();
        foreach (var (process, _) in quitting)
            process.Dispose();
        running.Clear();
        quitting.Clear();
        tool?.Dispose();
        tool = null;
    }

    static void Check(BattleJob job)
    {
        if (RunnerKind.Of(job.Mode) is null)
            throw new ArgumentException($"The runner fights no {job.Mode} battles.", nameof(job));
        if (!IsPlayerId(job.Player1) || !IsPlayerId(job.Player2))
            throw new ArgumentException("A job names two players by their ids.", nameof(job));
    }

    static bool ServerSideArena(GameMode mode) => mode is GameMode.ARENA or GameMode.ARENA_SEVEN_HEROES;

    static bool IsPlayerId(string id) => id.Length > 0 && !id.StartsWith('-') && !id.Any(char.IsWhiteSpace);

    static Heard Decided(BattleResult result, BattleResultData? data, ArenaBotCompletedBattle? arena) =>
        result switch
        {
            BattleResult.WIN => new(BattleJobStatus.Won, data, arena, null),
            BattleResult.LOSE => new(BattleJobStatus.Lost, data, arena, null),
            _ => new(BattleJobStatus.Failed, data, arena, "The runner reported no winner."),
        };

    static string FailureOf(BattleResultData result) =>
        $"The runner reported error {result.errCode}"
        + (result.messageLogs is { Count: > 0 } texts ? ": " + string.Join("; ", texts) : ".");

    void Check(Attempt attempt, DateTime now)
    {
        if (attempt.Heard is { } heard)
        {
            Retire(attempt, now);
            if (heard.Status == BattleJobStatus.Failed)
                Fail(attempt, heard.Failure!, heard.Result);
            else
                Complete(
                    attempt.Queued,
                    Outcome(attempt, heard.Status) with
                    {
                        Result = heard.Result,
                        Arena = heard.Arena,
                    }
                );
            return;
        }
        if (attempt.Process is { HasExited: true })
        {
            attempt.ExitedAt ??= now;
            if (now - attempt.ExitedAt < ExitGrace)
                return;
            End(attempt);
            Fail(attempt, "The runner quit without reporting. " + attempt.Process.LastWords);
            return;
        }
        if (now - attempt.Started >= TimeLimit)
        {
            End(attempt);
            Fail(attempt, $"The runner did not report within {TimeLimit.TotalSeconds:0} s.");
        }
    }

    static BattleJobOutcome Outcome(Attempt attempt, BattleJobStatus status) =>
        new(attempt.Queued.Id, attempt.Job, attempt.Queued.Seed, status) { Attempts = attempt.Number };

    void Fail(Attempt attempt, string reason, BattleResultData? result = null)
    {
        SharedLog.Warning($"Battle job {attempt.Queued.Id}, attempt {attempt.Number}: {reason}");
        if (attempt.Number < TriesPerJob)
        {
            waiting.AddFirst(attempt.Queued);
            return;
        }
        Complete(attempt.Queued, Outcome(attempt, BattleJobStatus.Failed) with { Failure = reason, Result = result });
    }

    void Complete(Queued queued, BattleJobOutcome outcome)
    {
        try
        {
            server.Transact(realm =>
            {
                queued.Done(realm, outcome);
                return 0;
            });
        }
        catch (Exception failure)
        {
            server.Report($"Applying battle job {queued.Id}", failure);
            // Its settler fails on it: fought again at every start, it would fail again.
            if (queued.KeptId is { } kept)
                Forget(kept);
        }
    }

    void Forget(long kept)
    {
        try
        {
            server.Transact(realm => KeptShelf(realm)[KeyOf(kept)] = null);
        }
        catch (Exception failure)
        {
            server.Report($"Letting go of kept battle job {kept}", failure);
        }
    }

    // A runner that has reported is left to quit by itself, so that it cleans up after itself.
    void Retire(Attempt attempt, DateTime now)
    {
        running.Remove(attempt);
        if (attempt.Process is { } process)
            quitting.Add((process, now));
    }

    void End(Attempt attempt)
    {
        running.Remove(attempt);
        attempt.Process?.Dispose();
    }

    void EndQuitters(DateTime now)
    {
        for (var i = quitting.Count - 1; i >= 0; i--)
        {
            var (process, since) = quitting[i];
            if (!process.HasExited && now - since < QuitGrace)
                continue;
            process.Dispose();
            quitting.RemoveAt(i);
        }
    }

    void Start(Queued queued, DateTime now)
    {
        Attempt attempt = new(queued, ++queued.Tries, ++lastMatch, NewKey(KeyLength), NewKey(ReconnectKeyLength), now);
        if (server.Options.Runner is not { } launcher)
        {
            Complete(
                queued,
                Outcome(attempt, BattleJobStatus.Failed) with
                {
                    Failure = "This server starts no runners.",
                }
            );
            return;
        }
        try
        {
            tool ??= new(this);
            tool.Open(network, server.Options.RunnerToolPort);
            running.Add(attempt);
            attempt.Process = launcher.Start(Launch(attempt, tool.Port));
        }
        catch (Exception problem) when (problem is IOException or InvalidOperationException or Win32Exception)
        {
            running.Remove(attempt);
            Fail(attempt, "The runner could not be started: " + problem.Message);
        }
    }

    RunnerLaunch Launch(Attempt attempt, int toolPort)
    {
        var job = attempt.Job;
        var port = toolPort.ToString(CultureInfo.InvariantCulture);
        string[] arguments =
        [
            "-port",
            port,
            "-m",
            attempt.Match.ToString(CultureInfo.InvariantCulture),
            "-r",
            job.Region.ToString(CultureInfo.InvariantCulture),
            "-p1",
            job.Player1,
            "-p2",
            job.Player2,
            "-t",
            TitleId,
        ];
        Dictionary<string, string> environment = new()
        {
            [RunnerEnvironment.Key] = attempt.Key,
            [RunnerEnvironment.ReconnectKey] = attempt.ReconnectKey,
            [RunnerEnvironment.Secret] = server.Options.TitleSecret,
            [RunnerEnvironment.ToolPort] = port,
            [RunnerEnvironment.Seed] = attempt.Queued.Seed.ToString(CultureInfo.InvariantCulture),
        };
        if (job.FieldedAs is { } fielded)
            environment[RunnerEnvironment.FieldedAs] = ((int)fielded).ToString(CultureInfo.InvariantCulture);
        if (job.DefenceFacedOnly)
            environment[RunnerEnvironment.DefenceFacedOnly] = "1";
        if (job.WoundsOf is { } wounded)
        {
            environment[RunnerEnvironment.WoundsOf] = ((int)wounded).ToString(CultureInfo.InvariantCulture);
            environment[RunnerEnvironment.Wounds] = Json.Write(job.Wounds ?? []);
        }
        return new(RunnerKind.Of(job.Mode)!, server.Backend, arguments, environment);
    }

    static string NewKey(int length) => RandomNumberGenerator.GetString(KeyCharacters, length);

    /// <summary>A job while it waits or runs, with whoever queued it.</summary>
    internal sealed record Queued(long Id, BattleJob Job, long Seed, Action<Realm, BattleJobOutcome> Done)
    {
        public int Tries { get; set; }

        /// <summary>For a job kept in the store: who hears it, and with what.</summary>
        public string? Settler { get; init; }
        public string? Note { get; init; }
        public long? KeptId { get; init; }
    }

    /// <summary>What the runner said: a decided match, or a failure.</summary>
    internal sealed record Heard(
        BattleJobStatus Status,
        BattleResultData? Result,
        ArenaBotCompletedBattle? Arena,
        string? Failure
    );

    /// <summary>One start of the runner for a job, known to the tool server by its keys and its match number.</summary>
    internal sealed class Attempt(
        Queued queued,
        int number,
        int match,
        string key,
        string reconnectKey,
        DateTime started
    )
    {
        public Queued Queued => queued;
        public BattleJob Job => queued.Job;
        public int Number => number;
        public int Match => match;
        public string Key => key;
        public string ReconnectKey => reconnectKey;
        public DateTime Started => started;
        public IRunnerProcess? Process { get; set; }
        public DateTime? ExitedAt { get; set; }
        public Heard? Heard { get; set; }
    }
}
