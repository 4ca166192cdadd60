namespace Ombrelis.Model;

/// <summary>The kinds of job that the battle runner fights, by the name its command line gives them.</summary>
public static class RunnerKind
{
    public const string Arena = "arena";
    public const string SevenHeroes = "seven-heroes";
    public const string Tournament = "tournament";
    public const string GrandTournament = "grand-tournament";

    public static readonly IReadOnlyList<string> All = [Arena, SevenHeroes, Tournament, GrandTournament];

    /// <summary>The mode in which a kind fetches its teams and fights.</summary>
    public static GameMode ModeOf(string kind) =>
        kind switch
        {
            Arena => GameMode.ARENA,
            SevenHeroes => GameMode.ARENA_SEVEN_HEROES,
            GrandTournament => GameMode.GRAND_TOURNAMENT,
            _ => GameMode.TOURNAMENT,
        };

    /// <summary>The kind that fights the mode's battles, or null when the runner fights none of them.</summary>
    public static string? Of(GameMode mode) =>
        mode switch
        {
            GameMode.ARENA => Arena,
            GameMode.ARENA_SEVEN_HEROES => SevenHeroes,
            GameMode.TOURNAMENT => Tournament,
            GameMode.GRAND_TOURNAMENT => GrandTournament,
            _ => null,
        };
}

/// <summary>
/// What the tool server hands a runner through its environment rather than its command line, which other users of the
/// machine can read.
/// </summary>
public static class RunnerEnvironment
{
    /// <summary>The first connection's key, fresh for each job.</summary>
    public const string Key = "OMBRELIS_RUNNER_KEY";

    /// <summary>Every reconnection's key, fresh for each job.</summary>
    public const string ReconnectKey = "OMBRELIS_RUNNER_RECONNECT_KEY";

    /// <summary>The title secret that lets the runner fetch both players' teams.</summary>
    public const string Secret = "OMBRELIS_RUNNER_SECRET";

    /// <summary>The port of the first connection, when the tool server does not listen on the usual one.</summary>
    public const string ToolPort = "OMBRELIS_RUNNER_TOOL_PORT";

    /// <summary>The seed of the job's battles.</summary>
    public const string Seed = "OMBRELIS_RUNNER_SEED";

    /// <summary>
    /// The mode, by number, in which the attacker's client fought a battle that the runner fights as an arena battle,
    /// so that it prepares the battle as that client did.
    /// </summary>
    public const string FieldedAs = "OMBRELIS_RUNNER_FIELDED_AS";

    /// <summary>
    /// The mode, by number, whose wounds an arena job's attacker carries (a clan war's), in which its units are made and
    /// prepared as the attacker's client makes them.
    /// </summary>
    public const string WoundsOf = "OMBRELIS_RUNNER_WOUNDS_OF";

    /// <summary>The attacker's heroes with the health and mana they start with, as JSON, for <see cref="WoundsOf"/>.</summary>
    public const string Wounds = "OMBRELIS_RUNNER_WOUNDS";

    /// <summary>Set to 1 where the defender fights without its heroes' runes and engravings (a war's base, a bot).</summary>
    public const string DefenceFacedOnly = "OMBRELIS_RUNNER_DEFENCE_FACED_ONLY";
}
