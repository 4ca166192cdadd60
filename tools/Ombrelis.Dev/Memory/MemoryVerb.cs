using System.CommandLine;

namespace Ombrelis.Dev.Memory;

/// <summary>
/// Plays campaign battles on virtual time through the real screens and the in-memory server, and fails when managed
/// memory keeps growing from one battle to the next.
/// </summary>
sealed class MemoryVerb : Verb
{
    readonly Option<int> battles = Optional<int>(
        "--battles",
        100,
        "How many battles to fight; at least twice the settling battles."
    );
    readonly Option<int> minutes = Optional<int>(
        "--minutes",
        60,
        "The virtual play time the battles are spread over; the time left over is spent in the menu."
    );
    readonly Option<int> seed = Optional<int>("--seed", 1, "Chooses the player's moves between battles.");
    readonly Option<int> settle = Optional<int>(
        "--settle",
        10,
        "Battles after which pools and caches are taken to be full; the last battle is held to them."
    );

    public MemoryVerb()
        : base(
            "memory",
            "Play campaign battles through the real game on virtual time, print managed memory after a full "
                + "collection at each, and fail unless the last leaves it within 10% of its level after the settling ones."
        )
    {
        Add(battles, minutes, seed, settle);
    }

    protected override bool Run(ParseResult arguments)
    {
        var settling = Math.Max(1, arguments.GetValue(settle));
        MemoryPlan plan = new(
            Math.Max(settling * 2, arguments.GetValue(battles)),
            TimeSpan.FromMinutes(Math.Max(1, arguments.GetValue(minutes))),
            settling,
            arguments.GetValue(seed)
        );
        using TemporaryFolder data = new();
        return MemoryRun.Play(data.Path, plan, Console.Out);
    }
}

/// <summary>How many battles, over how long a play, and after how many of them memory counts as settled.</summary>
sealed record MemoryPlan(int Battles, TimeSpan Play, int Settling, int Seed);
