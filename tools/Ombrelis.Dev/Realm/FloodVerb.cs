using System.CommandLine;

namespace Ombrelis.Dev.Realm;

/// <summary>Many accounts on one address flood a served realm with campaign begins while another player plays on.</summary>
sealed class FloodVerb : Verb
{
    protected override bool Forges => true;

    readonly Option<int> accounts = Optional("--accounts", 400, "How many accounts the flooding address holds.");
    readonly Option<double> every = Optional("--every", 2.0, "Seconds between two begins of one flooding account.");
    readonly Option<int> seconds = Optional("--seconds", 60, "How long the flood lasts, in seconds.");

    public FloodVerb()
        : base(
            "flood",
            "Serve a realm over sockets in which many accounts on one address begin campaign fights while a player on another asks and fights; print that player's percentiles and fail past 100 ms for a request or 1 s for a verdict at the 99th."
        ) => Add(accounts, every, seconds);

    protected override bool Run(ParseResult arguments) =>
        new FloodRun(
            Math.Max(1, arguments.GetValue(accounts)),
            TimeSpan.FromSeconds(Math.Max(0.1, arguments.GetValue(every))),
            TimeSpan.FromSeconds(Math.Max(5, arguments.GetValue(seconds))),
            Console.Out
        ).Run();
}
