using System.CommandLine;

namespace Ombrelis.Dev.Battle;

/// <summary>Fights many drawn battles and fails on a logged error, a value that is not a number, two units on one cell, a stuck unit or growing memory.</summary>
sealed class SoakVerb : Verb
{
    readonly Option<int> battles = new("--battles")
    {
        Description = "How many battles to fight.",
        DefaultValueFactory = _ => 1000,
    };
    readonly Option<long> seed = new("--seed")
    {
        Description = "The first battle's seed.",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<int> level = new("--level") { Description = "Every hero's level.", DefaultValueFactory = _ => 1 };
    readonly Option<int> signature = new("--signature")
    {
        Description = "Every hero's signature level, as an Immortal; below 0, none.",
        DefaultValueFactory = _ => -1,
    };
    readonly Option<int> relic = new("--relic")
    {
        Description = "Give every hero its relic at this engrave tier (30 or 60), as once the battle phase begins.",
    };
    readonly Option<int> star = new("--star")
    {
        Description = "The ultimate star that picks each relic's strength.",
        DefaultValueFactory = _ => 1,
    };

    public SoakVerb()
        : base(
            "soak",
            "Fight many battles drawn from consecutive seeds and check each one, and the memory across them."
        )
    {
        foreach (var option in new Option[] { battles, seed, level, signature, relic, star })
            Add(option);
    }

    protected override bool Run(ParseResult arguments)
    {
        var setup = new BattleSetup(
            arguments.GetValue(seed),
            null,
            null,
            Math.Max(1, arguments.GetValue(level)),
            1f,
            arguments.GetValue(signature),
            arguments.GetValue(relic),
            Math.Max(1, arguments.GetValue(star))
        );
        if (setup.Relic is not (0 or 30 or 60))
            throw new DevException("--relic must be 30 or 60.");
        SoakReport? report = null;
        Sandbox.Run(host =>
        {
            using var roster = SampleRoster.IfNoHeroes();
            if (roster.IsSample)
                Console.WriteLine("The tables hold no playable hero: fighting with sample ones.");
            report = Soak.Run(host, setup, Math.Max(1, arguments.GetValue(battles)));
        });
        report!.Print(Console.Out);
        return report.Faults.Count == 0;
    }
}
