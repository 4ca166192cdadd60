namespace Ombrelis.Server;

/// <summary>A battle for the runner to fight: two players' teams in a mode, player 1 as the attacker.</summary>
/// <param name="Mode">ARENA, ARENA_SEVEN_HEROES, TOURNAMENT or GRAND_TOURNAMENT: which teams are fetched, and how
/// the match is fought.</param>
public sealed record BattleJob(GameMode Mode, string Player1, string Player2)
{
    /// <summary>Echoed in the result.</summary>
    public int Region { get; init; } = 1;

    /// <summary>The seed of its battles; drawn when the job is queued if none is given.</summary>
    public long? Seed { get; init; }

    /// <summary>The teams to fight with, as served at a begin; null fetches the players' own at the time of the fight.</summary>
    public PlayerBattleDataResult? Teams1 { get; init; }

    /// <summary>Player 2's teams, as <see cref="Teams1"/>.</summary>
    public PlayerBattleDataResult? Teams2 { get; init; }

    /// <summary>A battle that a player waits on goes ahead of the others.</summary>
    public bool Urgent { get; init; }

    /// <summary>
    /// For an arena job standing in for a battle of another mode: the mode the attacker's client fought it in, whose
    /// preparation the runner follows.
    /// </summary>
    public GameMode? FieldedAs { get; init; }

    /// <summary>
    /// For an arena job standing in for a battle whose mode carries wounds from battle to battle (a clan war's attack):
    /// that mode, in which the attacker's units are made and prepared, its heroes starting with <see cref="Wounds"/>.
    /// </summary>
    public GameMode? WoundsOf { get; init; }

    /// <summary>The attacker's heroes with the health and mana the begin kept, for <see cref="WoundsOf"/>.</summary>
    public List<BattleHeroInfo>? Wounds { get; init; }

    /// <summary>
    /// For a battle whose attacker's client holds no record of the defender's heroes (a war's base, a tournament's bot):
    /// they fight without their runes and engravings, as that client fields them.
    /// </summary>
    public bool DefenceFacedOnly { get; init; }
}

/// <summary>How a job ended, from player 1's side.</summary>
public enum BattleJobStatus
{
    Won,
    Lost,

    /// <summary>No match was decided: a team could not be fetched, the runner broke or never reported.</summary>
    Failed,
}
