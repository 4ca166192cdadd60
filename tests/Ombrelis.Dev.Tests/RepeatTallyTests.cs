/*
 * Feeds hand-made battle outcomes and faults to a RepeatTally and compares the lines it prints.
 * The tally's hero rows depend on the static hero table, so the constructor puts a table of two
 * heroes in its place and Dispose puts the former one back. Each test fills a tally of its own,
 * prints it to a string and splits that into trimmed lines.
 */
using Ombrelis.Config;
using Ombrelis.Dev.Battle;
using Ombrelis.Model;

namespace Ombrelis.Dev.Tests;

/// <summary>The tally that repeated battles print: results, the median fight, faults read once, and each hero's wins.</summary>
public sealed class RepeatTallyTests : IDisposable
{
    const string Heroes = """
        [{id:1, name:'Ava', rarity:'Rare', classes:'Knight', races:'Human'},
         {id:2, name:'Ares', rarity:'Epic', classes:'Warrior', races:'God'}]
        """;

    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the former table before
    /// it is replaced.
    /// </summary>
    readonly ConfigHero table = ConfigTables.configHero;

    public RepeatTallyTests()
    {
        ConfigTables.configHero = new();
        ConfigTables.configHero.LoadFromJson(Heroes);
    }

    public void Dispose() => ConfigTables.configHero = table;

    /// <summary>
    /// Turns fight seconds into the outcome's tick count at 60 a second, with 3 seconds of prepare
    /// on top: a fight of 20 s becomes (20 + 3) * 60 = 1380.
    /// </summary>
    static BattleOutcome Outcome(BattleResult result, float fightSeconds) =>
        new(result, (long)((fightSeconds + 3f) * 60f), [], 0);

    [Fact]
    public void AHeroCountsOncePerTeamOnEitherSideAndTheMedianLeavesOutThePrepare()
    {
        RepeatTally tally = new();
        tally.Count(new(1, "Ava,Ava,Ares", "Ares", 1, 1f), Outcome(BattleResult.WIN, 20f));
        tally.Count(new(2, "Ava", "Ava,Ares", 1, 1f), Outcome(BattleResult.LOSE, 40f));
        tally.Count(new(3, "Ares", "Ava", 1, 1f), Outcome(BattleResult.WIN, 30f));
        StringWriter output = new();

        tally.Print(output);

        var lines = output.ToString().Split('\n', StringSplitOptions.TrimEntries);
        Assert.Contains("median fight 30.0 s", lines);
        Assert.Contains("result WIN 2", lines);
        // Ava stands in four teams (twice in one battle) and two win; Ares in four, and three win.
        Assert.Equal(
            ["Ava Rare 4 2 50.0%", "Ares Epic 4 3 75.0%"],
            lines.Where(line => line.StartsWith("A", StringComparison.Ordinal)).Select(Words)
        );
    }

    /// <summary>
    /// The two equal faults fold into one line that keeps the message and the first stack frame,
    /// without its path and line number. The error count still takes all three.
    /// </summary>
    [Fact]
    public void AFaultSeenInManyBattlesIsPrintedOnceWithTheFirstSeedAndItsCount()
    {
        RepeatTally tally = new();
        const string fault =
            "logged Tick failed: boom\n   at Ombrelis.Battle.Thing.Do() in /a/b.cs:line 3\n   at Other()";
        tally.Fault(4, fault);
        tally.Fault(9, fault);
        tally.Fault(9, "did not end");
        StringWriter output = new();

        tally.Print(output);

        var lines = output.ToString().Split('\n', StringSplitOptions.TrimEntries);
        Assert.Contains("logged errors 3", lines);
        Assert.Contains("2x from seed 4: logged Tick failed: boom at Ombrelis.Battle.Thing.Do()", lines);
        Assert.Contains("1x from seed 9: did not end", lines);
    }

    /// <summary>
    /// Collapses the padding between columns, so that the assertion does not depend on their
    /// widths.
    /// </summary>
    static string Words(string line) => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
