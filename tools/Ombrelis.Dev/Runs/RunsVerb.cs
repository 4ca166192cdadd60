/*
 * Adds a console verb that plays dungeon runs and vault stages in one sandboxed host and prints a
 * line of figures for each mode. Run gives the dungeon runner its own tally, and a callback that
 * starts a MatrixRunner on the vault's tally with the server, api and player it is handed. Both
 * tallies are made before the sandbox starts and read after it returns, so they carry the results
 * out of the host. The verb's success is the two tallies' Sound taken together.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Ombrelis.Dev.Runs;

/// <summary>
/// Plays whole dungeon runs against an in-memory server with the requests the dungeon's screens send, each battle
/// fought headless and reported with its real result. Fails on a logged error, on a refusal of a request the game
/// would send, and on a run that stops making progress.
/// </summary>
sealed class RunsVerb : Verb
{
    readonly Option<int> count = Optional<int>(
        "--runs",
        10,
        "Dungeon runs to play, one after another, each begun when the last one's time is over."
    );
    readonly Option<int> stages = Optional<int>(
        "--stages",
        10,
        "Vault stages to play after the runs, the newest open one each time, else the open ones again."
    );
    readonly Option<int> first = Optional<int>(
        "--first",
        1,
        "The number of the first run: later ones begin further on in time, so that split runs differ."
    );
    readonly Option<int> level = Optional<int>("--level", 160, "The level the player's own heroes fight at.");

    public RunsVerb()
        : base(
            "runs",
            "Play dungeon runs and vault stages through the screens' requests, battles fought headless; print the figures."
        )
    {
        Add(count);
        Add(stages);
        Add(first);
        Add(level);
    }

    protected override bool Run(ParseResult arguments)
    {
        // Zero or a negative number still plays one run. The first run's number is raised to 1 in
        // the same way below, while the level and the stages are passed on as given.
        var runs = Math.Max(1, arguments.GetValue(count));
        var culture = CultureInfo.InvariantCulture;
        RunTally dungeon = new();
        RunTally vault = new();
        var watch = Stopwatch.StartNew();
        Sandbox.Run(host =>
        {
            host.ExpectingErrors(() =>
            {
                var heroes = arguments.GetValue(level);
                DungeonRunner runner = new(host, dungeon, heroes);
                runner.Play(
                    Math.Max(1, arguments.GetValue(first)),
                    runs,
                    (server, api, playerId) =>
                        new MatrixRunner(host, server, api, playerId, vault, heroes).Play(arguments.GetValue(stages))
                );
            });
        });
        // The watch covers the whole sandbox, so the dungeon is charged with all that the vault
        // did not claim, the host's start included: 90 s in all with 30 s of vault prints 60 s
        // here.
        dungeon.Print("dungeon", "runs", watch.Elapsed - vault.Time);
        vault.Print("vault", "stages", vault.Time);
        return dungeon.Sound && vault.Sound;
    }
}

/// <summary>What the runs came to.</summary>
sealed class RunTally
{
    public int Runs;
    public int Won;
    public int Lost;
    public int Battles;
    public int BattlesWon;
    public int Steps;
    public int Stuck;
    public TimeSpan Time;
    public readonly SortedDictionary<int, int> Floors = [];
    public readonly List<string> Faults = [];

    /// <summary>
    /// Lost runs and battles do not count against a tally: only faults and stuck runs make the verb
    /// fail.
    /// </summary>
    public bool Sound => Faults.Count == 0 && Stuck == 0;

    public void Print(string mode, string what, TimeSpan time)
    {
        // Keys count floors from zero and are printed from one, in rising order: key 4 with value
        // 3 prints as "5:3".
        var floors = string.Join(" ", Floors.Select(each => $"{each.Key + 1}:{each.Value}"));
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{mode}: {Runs} {what}, {Won} won, {Lost} lost; ended on floors {floors}; {Battles} battles ({BattlesWon} won), "
                    + $"{Steps} requests; {time.TotalSeconds:0.0} s; {Faults.Count} errors, {Stuck} stuck"
            )
        );
        // Repeated faults are folded and the list stops at 20, while the summary above counts each
        // one: 50 copies of one message read as 50 errors and a single line.
        foreach (var fault in Faults.Distinct().Take(20))
            Console.WriteLine($"  {fault}");
    }
}
