using System.Collections.Concurrent;

namespace Ombrelis.Server;

/// <summary>
/// Hands kept fights to the judge and brings its verdicts back onto the server's loop, each in a transaction of its
/// own. With no judge, every fight is answered at once as undecided. In memory the loop waits for every verdict owed
/// before it serves, so that a run does the same from the same start however fast the machine is.
/// </summary>
/// <remarks>
/// Fights wait here, each player's in a line of their own, and the lines are served in turn, one fight from each, as the
/// judge's workers come free: a player who begins a thousand fights waits behind their own, never makes another wait
/// behind them. The players take their turns by source, as requests do (<see cref="Gateway"/>): the sources (the block of
/// addresses of the player's connection when the fight was queued, or none for a player not online) take turns, and
/// within each its players, so that many accounts on one network have one turn among the others. A player keeps one fight per mode, so a fight queued in the slot of one still waiting takes its place:
/// the replaced fight is never fought, and is never answered. A player's line holds <see cref="MostWaitingPerPlayer"/>
/// fights at most; a begin past that is refused (<see cref="RefuseIfFull"/>). The fights the server queues for no
/// player (a resident's fought again) share one line of their own.
/// </remarks>
sealed class FightJudging(GameServer server)
{
    /// <summary>How many fights one player may have waiting for the judge at once.</summary>
    public const int MostWaitingPerPlayer = 8;

    /// <summary>The line of the fights that are no player's own.</summary>
    const string ServerLine = "";

    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    readonly ConcurrentQueue<(FightVerdict Verdict, Action<Realm, FightVerdict> Done)> heard = [];

    // When a completion asked for each fight of a mode whose loss costs nothing, until its verdict is in: the judge's
    // time for it runs from then. Kept in memory only, since a restart asks again.
    readonly Dictionary<long, DateTime> asked = [];
    readonly Dictionary<string, LinkedList<Queued>> lines = [];

    // The sources with fights waiting, in the order of their next turn, and each one's players in the order of theirs.
    readonly LinkedList<string> turns = new();
    readonly Dictionary<string, LinkedList<string>> players = [];

    // The source each line takes its turns in, as it was when the line was made.
    readonly Dictionary<string, string> sourceOfLine = [];
    int owed;
    int fighting;

    /// <summary>How many fights the judge has yet to answer, those still waiting their turn among them.</summary>
    public int Owed => Volatile.Read(ref owed);

    /// <summary>How many fights wait in all the players' lines for a worker of the judge.</summary>
    public int Waiting { get; private set; }

    /// <summary>How many fights <paramref name="player"/> has waiting for the judge.</summary>
    public int WaitingOf(string player) => lines.TryGetValue(player, out var line) ? line.Count : 0;

    /// <summary>When a completion first asked for the fight's verdict, if one has since the server started.</summary>
    public DateTime? AskedAt(long fight) => asked.TryGetValue(fight, out var at) ? at : null;

    /// <summary>
    /// Queues a fight that its completion asks the verdict of, as <see cref="Queue"/> does, and notes when it asked.
    /// Call from the server's loop.
    /// </summary>
    public void Ask(FightToJudge fight, Action<Realm, FightVerdict> done, string player, string slot)
    {
        asked[fight.id] = UtcTime.Now;
        Queue(fight, done, player, slot);
    }

    /// <summary>Drops the fight waiting in <paramref name="player"/>'s line in <paramref name="slot"/>, if any: it is never fought.</summary>
    public void Drop(string player, string slot)
    {
        if (!lines.TryGetValue(player, out var line))
            return;
        for (var node = line.First; node is not null; node = node.Next)
            if (node.Value.Slot == slot)
            {
                Forget(line, node);
                break;
            }
        if (line.Count > 0)
            return;
        // An empty line leaves its turns, as one that the judge has emptied does.
        lines.Remove(player);
        sourceOfLine.Remove(player, out var source);
        if (
            source is null
            || !players.TryGetValue(source, out var inTurn)
            || !inTurn.Remove(player)
            || inTurn.Count > 0
        )
            return;
        players.Remove(source);
        turns.Remove(source);
    }

    void Forget(LinkedList<Queued> line, LinkedListNode<Queued> node)
    {
        line.Remove(node);
        asked.Remove(node.Value.Fight.id);
        Waiting--;
        Interlocked.Decrement(ref owed);
    }

    /// <summary>
    /// Refuses a begin of <paramref name="player"/>'s that would queue a fight past the cap, unless it takes the place
    /// of one already waiting in <paramref name="slot"/>.
    /// </summary>
    public void RefuseIfFull(string player, string slot)
    {
        if (!lines.TryGetValue(player, out var line) || line.Count < MostWaitingPerPlayer)
            return;
        Refuse.Unless(line.Any(waiting => waiting.Slot == slot), NetAPIErrorCode.ACCOUNT_TOO_MANY_REQUESTS);
    }

    /// <summary>
    /// Queues a fight in <paramref name="player"/>'s line; one still waiting there in the same <paramref name="slot"/>
    /// is dropped. Call from the server's loop, once the begin has committed.
    /// </summary>
    public void Queue(FightToJudge fight, Action<Realm, FightVerdict> done, string? player = null, string? slot = null)
    {
        if (server.Options.Judge is null)
        {
            heard.Enqueue((new() { id = fight.id, failure = "This server has no judge." }, done));
            return;
        }
        var owner = player ?? ServerLine;
        if (!lines.TryGetValue(owner, out var line))
        {
            lines[owner] = line = new();
            var source = sourceOfLine[owner] = SourceOf(owner);
            if (!players.TryGetValue(source, out var inTurn))
            {
                players[source] = inTurn = new();
                turns.AddLast(source);
            }
            inTurn.AddLast(owner);
        }
        for (var node = line.First; slot is not null && node is not null; node = node.Next)
            if (node.Value.Slot == slot)
            {
                Forget(line, node);
                break;
            }
        line.AddLast(new Queued(fight, done, slot));
        Waiting++;
        Interlocked.Increment(ref owed);
        Dispatch();
    }

    // The block of addresses that the player is online from; none for a player offline and for the server's own line.
    string SourceOf(string owner) => owner == ServerLine ? "" : server.Api.Find(owner)?.Source ?? "";

    // Hands fights to the judge's free workers, one from each source in turn, and in it from each line in turn.
    void Dispatch()
    {
        var judge = server.Options.Judge!;
        var workers = Math.Max(1, judge.Workers);
        while (Volatile.Read(ref fighting) < workers && turns.First is { } nextSource)
        {
            turns.RemoveFirst();
            var inTurn = players[nextSource.Value];
            var next = inTurn.First!;
            inTurn.RemoveFirst();
            var line = lines[next.Value];
            var (fight, done, _) = line.First!.Value;
            line.RemoveFirst();
            Waiting--;
            if (line.Count > 0)
                inTurn.AddLast(next);
            else
            {
                lines.Remove(next.Value);
                sourceOfLine.Remove(next.Value);
            }
            if (inTurn.Count > 0)
                turns.AddLast(nextSource);
            else
                players.Remove(nextSource.Value);
            Interlocked.Increment(ref fighting);
            try
            {
                judge.Judge(fight, verdict => Heard(verdict, done));
            }
            catch (Exception failure) when (failure is IOException or InvalidOperationException)
            {
                Heard(new() { id = fight.id, failure = "The judge could not be reached: " + failure.Message }, done);
            }
        }
    }

    void Heard(FightVerdict verdict, Action<Realm, FightVerdict> done)
    {
        heard.Enqueue((verdict, done));
        Interlocked.Decrement(ref fighting);
        Interlocked.Decrement(ref owed);
    }

    /// <summary>Applies the verdicts that have come, and hands the judge what waits. Once a loop step.</summary>
    public void Poll()
    {
        if (server.Options.Judge is not null)
            Dispatch();
        if (server.Options.InMemory)
            while (Owed > 0 && server.Options.Judge is { } judge)
            {
                var before = Owed;
                judge.WaitForAll(LongestWait);
                Drain();
                Dispatch();
                // A judge that holds its fights (a test's) answers them when told, not here.
                if (Owed == before)
                    break;
            }
        Drain();
    }

    void Drain()
    {
        while (heard.TryDequeue(out var next))
        {
            Apply(next.Verdict, next.Done);
            // A completion held back for this verdict is asked again now.
            if (asked.Remove(next.Verdict.id))
                server.Api.ReleaseHeld(next.Verdict.id);
        }
    }

    // Apart from the loop, whose every poll would otherwise make the closure that this captures.
    void Apply(FightVerdict verdict, Action<Realm, FightVerdict> done)
    {
        try
        {
            server.Transact(realm =>
            {
                done(realm, verdict);
                return 0;
            });
        }
        catch (Exception failure)
        {
            server.Report($"Applying the verdict of fight {verdict.id}", failure);
        }
    }

    readonly record struct Queued(FightToJudge Fight, Action<Realm, FightVerdict> Done, string? Slot);
}
