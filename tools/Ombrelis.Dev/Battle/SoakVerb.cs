/*
 * Turns the arguments into one base setup and passes it to the soak inside a sandbox; the report
 * is carried out of the callback, printed, and its fault list decides the result.
 */
using System.CommandLine;

namespace Ombrelis.Dev.Battle;

/// <summary>Fights many drawn battles and fails on a logged error, a value that is not a number, two units on one cell, a stuck unit or growing memory.</summary>
sealed class SoakVerb : Verb
{
    readonly Option<int> battles = Optional<int>("--battles", 1000, "How many battles to fight.");
    readonly Option<long> seed = Optional<long>("--seed", 1, "The first battle's seed.");
    readonly Option<int> level = new("--level") { Description = "Every hero's level.", DefaultValueFactory = _ => 1 };
    readonly HeroPowerOptions power = new();

    public SoakVerb()
        : base(
            "soak",
            "Fight many battles drawn from consecutive seeds and check each one, and the memory across them."
        )
    {
        foreach (var option in new Option[] { battles, seed, level }.Concat(power.All))
            Add(option);
    }

    protected override bool Run(ParseResult arguments)
    {
        // A relic tier other than 0, 30 or 60 throws here, before the sandbox starts.
        var setup = power.Raise(
            new BattleSetup(arguments.GetValue(seed), null, null, Math.Max(1, arguments.GetValue(level)), 1f),
            arguments
        );
        SoakReport? report = null;
        Sandbox.Run(host =>
        {
            // Held until the callback ends, so a replaced hero table returns only after the last
            // battle.
            using var roster = SampleRoster.IfNoHeroes();
            if (roster.IsSample)
                Console.WriteLine("The tables hold no playable hero: fighting with sample ones.");
            // Zero or fewer battles becomes one; --seed 5 with --battles 3 fights seeds 5, 6 and
            // 7.
            report = Soak.Run(host, setup, Math.Max(1, arguments.GetValue(battles)));
        });
        report!.Print(Console.Out);
        return report.Faults.Count == 0;
    }
}
