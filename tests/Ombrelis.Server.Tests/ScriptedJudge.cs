namespace Ombrelis.Server.Tests;

/// <summary>
/// A judge that answers at once, as its test decides, and keeps what it was given. Unless told otherwise its fights
/// against the game's enemies are won, deal more than any report claims and leave every hero as it came in, and a
/// battle between players that a runner could not fight it cannot fight either, as the tests of those modes expect.
/// </summary>
sealed class ScriptedJudge : IFightJudge
{
    public Func<FightToJudge, FightVerdict> Decide { get; set; } =
        fight =>
            fight.defence is not null && fight.mode is GameMode.ARENA or GameMode.ARENA_SEVEN_HEROES
                ? new() { failure = "This judge fights no battles between players." }
                : new()
                {
                    result = BattleResult.WIN,
                    damage = long.MaxValue,
                    // Both sides leave as they came in.
                    playerStates = fight.playerStates,
                    enemyStates = fight.enemyStates,
                };

    /// <summary>Has the fights begun from now on won, dealing <paramref name="damage"/>: an honest report of a boss fight.</summary>
    public void Deals(long damage) => Decide = _ => new() { result = BattleResult.WIN, damage = damage };

    /// <summary>How many fights the server may give it at once; unset, all of them.</summary>
    public int Workers { get; set; } = int.MaxValue;

    /// <summary>While set, fights wait unanswered until <see cref="AnswerHeld"/>.</summary>
    public bool Holds { get; set; }

    public List<FightToJudge> Fought { get; } = [];

    readonly List<(FightToJudge Fight, Action<FightVerdict> Done)> held = [];

    public void Judge(FightToJudge fight, Action<FightVerdict> done)
    {
        Fought.Add(fight);
        if (Holds)
            held.Add((fight, done));
        else
            Answer(fight, done);
    }

    public void AnswerHeld()
    {
        foreach (var (fight, done) in held)
            Answer(fight, done);
        held.Clear();
    }

    public void WaitForAll(TimeSpan longest) { }

    void Answer(FightToJudge fight, Action<FightVerdict> done)
    {
        var verdict = Decide(fight);
        verdict.id = fight.id;
        done(verdict);
    }
}
