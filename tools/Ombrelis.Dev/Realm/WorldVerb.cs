/*
 * Adds a "world" command with four options and passes their parsed values, with the console as
 * output, to WorldRun.Live, which plays the whole realm before it returns. The command keeps no
 * state of its own, so its outcome is the bool that the run gives back.
 */
using System.CommandLine;

namespace Ombrelis.Dev.Realm;

/// <summary>Lets a realm of residents live for days on virtual time, and says what happened in it.</summary>
sealed class WorldVerb : Verb
{
    /// <summary>
    /// Give at least 1, as the run's verdict compares the memory measured at the end of each day.
    /// </summary>
    readonly Option<int> days = new("--days") { Description = "How many days to live.", DefaultValueFactory = _ => 7 };
    readonly Option<int> seed = new("--seed")
    {
        Description = "The seed that the residents are drawn from.",
        DefaultValueFactory = _ => Server.ServerOptions.DefaultResidentSeed,
    };

    readonly Option<int> residents = new("--residents")
    {
        Description =
            "How many residents live in the realm; with 0 the run follows the event calendar alone, a year in minutes.",
        DefaultValueFactory = _ => Server.ServerOptions.DefaultResidents,
    };

    /// <summary>
    /// With no default factory this is false unless the option is given.
    /// </summary>
    readonly Option<bool> costs = new("--costs")
    {
        Description =
            "Also print each day what the realm clock's costliest hooks took a turn (median, 99th centile, longest) and what grew most in the store.",
    };

    public WorldVerb()
        : base(
            "world",
            "Live a realm of residents on virtual time through the in-memory server, a line a day; fail on a logged error or on memory that keeps growing."
        )
    {
        Add(days);
        Add(seed);
        Add(residents);
        Add(costs);
    }

    /// <summary>
    /// False also follows from faults that the event and war watches gathered.
    /// </summary>
    protected override bool Run(ParseResult arguments) =>
        WorldRun.Live(
            arguments.GetValue(days),
            arguments.GetValue(seed),
            arguments.GetValue(residents),
            arguments.GetValue(costs),
            Console.Out
        );
}
