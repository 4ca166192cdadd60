namespace Ombrelis.Server;

/// <summary>Where the server's draws come from: rewards, summons and gear. Tests seed it to fight the same draws each run.</summary>
static class Dice
{
    public static Random Source { get; set; } = Random.Shared;
}
