/*
 * Turns the command line into one FloodRun, whose pass or fail becomes the verb's own result.
 */
using System.CommandLine;

namespace Ombrelis.Dev.Realm;

/// <summary>Many accounts spread over a few networks flood a served realm with campaign begins while another player plays on.</summary>
sealed class FloodVerb : Verb
{
    protected override bool Forges => true;

    readonly Option<int> accounts = Optional("--accounts", 400, "How many accounts flood.");
    readonly Option<int> networks = Optional(
        "--networks",
        100,
        "Over how many blocks of 24 bits of loopback addresses the flooding accounts are spread (1 to 4,096)."
    );
    readonly Option<double> every = Optional("--every", 2.0, "Seconds between two begins of one flooding account.");
    readonly Option<int> seconds = Optional("--seconds", 60, "How long the flood lasts, in seconds.");

    public FloodVerb()
        : base(
            "flood",
            "Serve a realm over sockets in which many accounts spread over networks of loopback addresses begin campaign fights while a player on a network of its own asks and fights; print that player's percentiles and fail past 100 ms for a request or 1 s for a verdict at the 99th."
        ) => Add(accounts, networks, every, seconds);

    /// <summary>
    /// Out-of-range options are moved to the nearest usable value instead of being refused. At
    /// least one network is needed because FloodAddress divides by their number, and at most 4,096
    /// keep the flood's blocks apart from the other player's. At least 5 seconds leave time for a
    /// verdict, since the first measured fight begins only after one second.
    /// </summary>
    protected override bool Run(ParseResult arguments) =>
        new FloodRun(
            Math.Max(1, arguments.GetValue(accounts)),
            Math.Clamp(arguments.GetValue(networks), 1, 4096),
            TimeSpan.FromSeconds(Math.Max(0.1, arguments.GetValue(every))),
            TimeSpan.FromSeconds(Math.Max(5, arguments.GetValue(seconds))),
            Console.Out
        ).Run();
}
