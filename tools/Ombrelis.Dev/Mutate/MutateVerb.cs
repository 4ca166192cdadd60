/*
 * Turns the command line into one MutateRun: the constructor registers the three options, Run
 * reads their parsed values back, and the result of that run is the verb's own.
 */
using System.CommandLine;

namespace Ombrelis.Dev.Mutate;

/// <summary>Sends every command of the server mutated and out of order, and fails on any harm it does.</summary>
sealed class MutateVerb : Verb
{
    protected override bool Forges => true;

    /// <summary>
    /// The default is a fixed 1, so runs without the option all start from the same seed.
    /// </summary>
    readonly Option<int> seed = new("--seed") { Description = "Chooses every payload.", DefaultValueFactory = _ => 1 };
    readonly Option<int> rounds = new("--rounds")
    {
        Description = "How many times each command is sent, each time with other members.",
        DefaultValueFactory = _ => 50,
    };

    readonly Option<bool> tally = new("--tally")
    {
        Description = "Print how many payloads of each command were accepted.",
    };

    public MutateVerb()
        : base("mutate", "Send every server command, mutated and out of order, from one player, and check the harm.")
    {
        Add(seed);
        Add(rounds);
        Add(tally);
    }

    /// <summary>
    /// A rounds value below 1 is raised to 1, so 0 or -5 still gives one round.
    /// </summary>
    protected override bool Run(ParseResult arguments) =>
        new MutateRun(
            new(arguments.GetValue(seed), Math.Max(1, arguments.GetValue(rounds)))
            {
                Tally = arguments.GetValue(tally),
            },
            Console.Out
        ).Run();
}
