using System.CommandLine;
using System.Diagnostics;

namespace Ombrelis.Dev.Crash;

/// <summary>
/// Plays the game in a process of its own and kills it (SIGKILL) at random moments, starting it again on the same data
/// folder after each kill. Every start must succeed, lose nothing that was answered, and pay a retried completion
/// nothing.
/// </summary>
sealed class CrashVerb : Verb
{
    readonly Option<int> kills = Optional<int>("--kills", 20, "How many times to kill it.");
    readonly Option<int> seed = Optional<int>("--seed", 1, "Chooses the moments and the play.");
    readonly Option<double> longest = Optional<double>(
        "--longest",
        12,
        "The longest life, in seconds after the game has started; each is drawn up to it."
    );
    readonly Option<bool> oneOffer = new("--one-offer")
    {
        Description =
            "Kill between validation and claim for one kind of offer, picked by the seed, not for every kind.",
    };
    readonly Option<string?> life = new("--life") { Hidden = true, HelpName = "data folder" };
    readonly Option<string?> journalPath = new("--journal") { Hidden = true };
    readonly Option<bool> checkOnly = new("--check-only") { Hidden = true };
    readonly Option<string?> purchase = new("--purchase") { Hidden = true };

    public CrashVerb()
        : base("crash", "Kill the game at random moments of play and check every start after.")
    {
        Add(kills, seed, longest, oneOffer, life, journalPath, checkOnly, purchase);
    }

    protected override bool Run(ParseResult arguments)
    {
        if (arguments.GetValue(life) is { } bought && arguments.GetValue(purchase) is { } phase)
            return PurchaseCrash.Live(bought, phase, Console.Out);
        if (arguments.GetValue(life) is { } folder)
        {
            var journal = CrashJournal.Read(arguments.GetRequiredValue(journalPath)!);
            return new CrashLife(folder, journal, arguments.GetValue(seed), Console.Out).Live(
                !arguments.GetValue(checkOnly)
            );
        }
        using TemporaryFolder work = new();
        CrashSettings settings = new(
            Math.Max(1, arguments.GetValue(kills)),
            arguments.GetValue(seed),
            Math.Max(0.5, arguments.GetValue(longest))
        );
        if (!new CrashRun(settings, work.Path, Console.Out, arguments.GetValue(Verbose)).Run())
            return false;
        // Then the one moment that random kills hardly ever hit: a purchase validated and not yet claimed.
        using TemporaryFolder purchaseWork = new();
        var onlyFor = arguments.GetValue(oneOffer) ? arguments.GetValue(seed) : (int?)null;
        if (PurchaseCrash.Run(purchaseWork.Path, arguments.GetValue(Verbose), Console.Out, onlyFor) is not { } failure)
            return true;
        Console.WriteLine($"crash purchase failed: {failure}");
        return false;
    }

    /// <summary>The arguments of one life of the game, in its own process.</summary>
    public static ProcessStartInfo LifeOf(string data, string journal, int seed, bool checkOnly, bool verbose)
    {
        string[] arguments =
        [
            typeof(CrashVerb).Assembly.Location,
            "crash",
            $"--life={data}",
            $"--journal={journal}",
            $"--seed={seed}",
            $"--check-only={checkOnly}",
            $"--verbose={verbose}",
        ];
        return new("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
    }
}

sealed record CrashSettings(int Kills, int Seed, double LongestSeconds);
