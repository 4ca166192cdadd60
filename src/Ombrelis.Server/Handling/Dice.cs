namespace Ombrelis.Server;

/// <summary>Where the server's draws come from: rewards, summons and gear. Tests seed it to fight the same draws each run.</summary>
static class Dice
{
    public static Random Source { get; set; } = Random.Shared;

    /// <summary>
    /// What is drawn as the realm's clock runs rather than as a player asks (the residents' chatter), and the ids of the
    /// boss fights' logs, which residents fight on the clock too. From <see cref="Source"/>, each of them that time
    /// brought would move every later draw of a seeded run, the seeds of its fights among them.
    /// </summary>
    public static Random Ambient { get; set; } = Random.Shared;
}
