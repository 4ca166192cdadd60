namespace Ombrelis.Server;

/// <summary>
/// Fights a battle the server keeps, as the player's client fights it, unpaced and off the server's loop. A judge may
/// call <paramref name="done"/> on any thread, once for each fight it is given.
/// </summary>
public interface IFightJudge
{
    void Judge(FightToJudge fight, Action<FightVerdict> done);

    /// <summary>
    /// How many fights it fights at once. The server gives it no more than that at a time and keeps the rest in its own
    /// lines, served in turn; a judge that queues fights itself, however many, takes them all as they come.
    /// </summary>
    int Workers => int.MaxValue;

    /// <summary>Blocks until every fight given so far has been answered, or the time has passed.</summary>
    void WaitForAll(TimeSpan longest);
}
