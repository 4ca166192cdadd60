using System.Net;

namespace Ombrelis.Server;

/// <summary>How a server is set up.</summary>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Keeps strangers' packets out rather than strangers: it is the ticket that proves who is calling.</summary>
    public const string DefaultConnectionKey = "ombrelis";

    /// <summary>What the game's own tools prove themselves with when no player signs in for them.</summary>
    public const string DefaultTitleSecret = "ombrelis-title";

    /// <summary>What <c>ombrelis serve</c> says at its start when its title secret is the default one.</summary>
    public const string DefaultSecretWarning =
        "Warning: the title secret is the default one, with which anyone who can reach this server may fetch any"
        + " player's teams. Set one of your own with --title-secret SECRET or the OMBRELIS_TITLE_SECRET variable.";

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The name under which clients reach this machine, if it is not <see cref="Address"/>.</summary>
    public string? PublicHost { get; init; }

    public string AdvertisedHost => PublicHost ?? (Address.Equals(IPAddress.Any) ? Dns.GetHostName() : $"{Address}");

    /// <summary>The HTTP port; the API takes the next two and the chat the third. 0 takes any that are free.</summary>
    public int Port { get; init; }
    public string ConnectionKey { get; init; } = DefaultConnectionKey;

    /// <summary>Never logged. When it is empty, no tool is let in.</summary>
    public string TitleSecret { get; init; } = DefaultTitleSecret;

    /// <summary>
    /// The longest request the API's TCP port takes, in bytes as the message travels; a client that announces a
    /// longer one is dropped. Answers may be as long as a frame can be.
    /// </summary>
    public int LargestRequest { get; init; } = DefaultLargestRequest;
    public const int DefaultLargestRequest = 4 << 20;

    /// <summary>How many new accounts one block of addresses may make in any minute.</summary>
    public int NewAccountsPerMinute { get; init; } = DefaultNewAccountsPerMinute;
    public const int DefaultNewAccountsPerMinute = 5;

    /// <summary>How many new accounts one block of addresses may make in any day.</summary>
    public int NewAccountsPerDay { get; init; } = DefaultNewAccountsPerDay;
    public const int DefaultNewAccountsPerDay = 50;

    /// <summary>The leading bits of an IPv4 address that name its block for the new accounts' limits: a /24.</summary>
    public int NewAccountBlockIPv4 { get; init; } = DefaultNewAccountBlockIPv4;
    public const int DefaultNewAccountBlockIPv4 = 24;

    /// <summary>The leading bits of an IPv6 address that name its block for the new accounts' limits: a /64.</summary>
    public int NewAccountBlockIPv6 { get; init; } = DefaultNewAccountBlockIPv6;
    public const int DefaultNewAccountBlockIPv6 = 64;

    /// <summary>
    /// How many begins of one mode whose loss costs nothing an account may send at once: past them, and past one each
    /// <see cref="BeginEvery"/> after, a begin is refused before any work is done for it.
    /// </summary>
    public int BeginsAtOnce { get; init; } = DefaultBeginsAtOnce;
    public const int DefaultBeginsAtOnce = 10;

    /// <summary>How often an account's begins of one such mode come back, one at a time, up to <see cref="BeginsAtOnce"/>.</summary>
    public TimeSpan BeginEvery { get; init; } = DefaultBeginEvery;
    public static readonly TimeSpan DefaultBeginEvery = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long a completion that has just asked for its fight's verdict is held back, on sockets, before it is
    /// answered that the judge is still fighting; in memory it is held until the next poll.
    /// </summary>
    public TimeSpan LongestVerdictHold { get; init; } = DefaultLongestVerdictHold;
    public static readonly TimeSpan DefaultLongestVerdictHold = TimeSpan.FromSeconds(1);

    /// <summary>Whether clients are sent to the API's TCP port rather than to reliable UDP.</summary>
    public bool PrefersTcp { get; init; }

    /// <summary>How many logical servers players can choose from. New players start on the last.</summary>
    public int ServerCount { get; init; } = 1;

    /// <summary>How many residents a new store is seeded with, on game server 1.</summary>
    public int Residents { get; init; } = DefaultResidents;
    public const int DefaultResidents = 300;

    /// <summary>The seed that a new store's residents are drawn from: the same seed, the same residents.</summary>
    public int ResidentSeed { get; init; } = DefaultResidentSeed;
    public const int DefaultResidentSeed = 20_170_401;

    /// <summary>Uses no sockets, threads or real time: what is sent is answered at the next poll.</summary>
    public bool InMemory { get; init; }

    /// <summary>
    /// How long one hook of the realm clock works in a turn before it stops between two residents and carries on at
    /// the next poll. Unset, 1 ms on sockets; in memory a hook does all its work in one turn, so that what a poll does
    /// never depends on how fast the machine is.
    /// </summary>
    public TimeSpan? RealmHookSlice { get; init; }

    /// <summary>
    /// Tells whose a social platform's token is, or null if nobody's. No platform can be asked from here, so without
    /// it such sign-ins are unavailable.
    /// </summary>
    public Func<SignInKind, string, string?>? VerifyPlatformToken { get; init; }

    /// <summary>Starts the battle runner for the battles that the server fights; with none, each such job fails.</summary>
    public IRunnerLauncher? Runner { get; init; }

    /// <summary>
    /// Fights the battles against the game's own enemies that completions are settled by; with none, such a battle is
    /// never won and deals nothing.
    /// </summary>
    public IFightJudge? Judge { get; init; }

    /// <summary>
    /// Whether the judge, rather than a runner, fights the battles between players that a begin keeps (an arena's, a
    /// war base's), from the teams the begin kept: a verdict within a fight's time rather than a runner's start.
    /// </summary>
    public bool JudgesPlayers { get; init; }

    /// <summary>How many runners fight at once; further jobs wait their turn.</summary>
    public int RunnerJobsAtOnce { get; init; } = 2;

    /// <summary>The loopback port that runners report to, which they try first; a free one when it is taken.</summary>
    public int RunnerToolPort { get; init; } = 9000;

    /// <summary>Classes of handlers from outside the server, for tests.</summary>
    internal Type[] ExtraHandlers { get; init; } = [];
}

/// <summary>Where a server listens.</summary>
public readonly record struct ServerPorts(int Http, int ApiUdp, int ApiTcp, int Chat)
{
    public static ServerPorts From(int first) => first == 0 ? default : new(first, first + 1, first + 2, first + 3);
}
