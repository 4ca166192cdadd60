using System.Collections.Concurrent;

namespace Ombrelis.Server;

/// <summary>
/// Hands kept fights to the judge and brings its verdicts back onto the server's loop, each in a transaction of its
/// own. With no judge, every fight is answered at once as undecided. In memory the loop waits for every verdict owed
/// before it serves, so that a run does the same from the same start however fast the machine is.
/// </summary>
sealed class FightJudging(GameServer server)
{
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    readonly ConcurrentQueue<(FightVerdict Verdict, Action<Realm, FightVerdict> Done)> heard = [];
    int owed;

    /// <summary>How many fights the judge has yet to answer.</summary>
    public int Owed => Volatile.Read(ref owed);

    public void Queue(FightToJudge fight, Action<Realm, FightVerdict> done)
    {
        if (server.Options.Judge is not { } judge)
        {
            heard.Enqueue((new() { id = fight.id, failure = "This server has no judge." }, done));
            return;
        }
        Interlocked.Increment(ref owed);
        try
        {
            judge.Judge(fight, verdict => Heard(verdict, done));
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException)
        {
            Heard(new() { id = fight.id, failure = "The judge could not be reached: " + failure.Message }, done);
        }
    }

    void Heard(FightVerdict verdict, Action<Realm, FightVerdict> done)
    {
        heard.Enqueue((verdict, done));
        Interlocked.Decrement(ref owed);
    }

    /// <summary>Applies the verdicts that have come. Once a loop step.</summary>
    public void Poll()
    {
        if (server.Options.InMemory && Owed > 0)
            server.Options.Judge?.WaitForAll(LongestWait);
        while (heard.TryDequeue(out var next))
            Apply(next.Verdict, next.Done);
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
}
