/*
 * Turns command-line options into one battle setup, fights it without a display and reports each
 * outcome. Run builds the setup once and then takes one of two paths: with --draw it hands
 * everything to RepeatDrawn, otherwise it fights the same setup again and again on one sandbox
 * host. On the second path the digests are compared, so repeating a battle tests that the same
 * input gives the same HP changes. The returned bool carries that verdict, not who won.
 */
using System.CommandLine;
using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>Fights battles headless and prints their result, their length, each unit's part and a digest of every HP change.</summary>
sealed class BattleVerb : Verb
{
    readonly Option<long> seed = new("--seed") { Description = "The battle's seed.", DefaultValueFactory = _ => 1 };
    readonly Option<string?> left = new("--left") { Description = "The player's heroes, by name.", HelpName = "A,B" };
    readonly Option<string?> right = new("--right") { Description = "The enemy's heroes, by name.", HelpName = "C,D" };
    readonly Option<int> level = new("--level") { Description = "Every hero's level.", DefaultValueFactory = _ => 1 };
    readonly Option<float> speed = new("--speed") { Description = "Ticks a frame.", DefaultValueFactory = _ => 1f };
    readonly Option<int> repeat = Optional<int>("--repeat", 1, "Fight it this many times in one process.");
    readonly Option<bool> draw = new("--draw")
    {
        Description = "Draw each repeated battle's line-ups from its own seed, counting from --seed.",
    };
    readonly HeroPowerOptions power = new();
    readonly Option<string?> pets = new("--pets")
    {
        Description =
            "Each side's pet by name, or \"draw\" for a pet or none from each battle's seed; none by default.",
        HelpName = "A,B|draw",
    };
    readonly Option<string?> artifacts = new("--artifacts")
    {
        Description =
            "Each side's artifact by name, worn at the top star by its first hero that it fits, or \"draw\" for a fitting "
            + "artifact or none on each hero from each battle's seed; none by default. Needs --level 121 or above.",
        HelpName = "A,B|draw",
    };
    readonly Option<string?> runes = new("--runes")
    {
        Description =
            "Each side's rune set (epic, legendary or immortal), worn at the top level by its first hero whose grade "
            + "wears it, or \"draw\" for a grade and runes or none on each hero from each battle's seed; none by "
            + "default. With runes every hero stands at a grade its level allows.",
        HelpName = "A,B|draw",
    };
    readonly Option<int> boss = new("--boss")
    {
        Description = "Fight this boss alone, as the boss modes stand it, in place of the enemy's heroes.",
        HelpName = "id",
    };

    readonly Option<string?> shots = new("--shots")
    {
        Description = "Save pictures of each battle here: its start, every 5 s, each ultimate and its end.",
        HelpName = "dir",
    };

    public BattleVerb()
        : base("battle", "Fight a battle headless; without line-ups, five a side drawn from the seed.")
    {
        // An option is accepted on the command line only once it is added here, so a new field
        // must join this list too. The hero power options come from their own object, which also
        // reads them back in Run.
        foreach (
            var option in new Option[]
            {
                seed,
                left,
                right,
                level,
                speed,
                repeat,
                draw,
                shots,
                pets,
                artifacts,
                runes,
                boss,
            }.Concat(power.All)
        )
            Add(option);
    }

    protected override bool Run(ParseResult arguments)
    {
        // Levels below 1 are raised to 1, so --level -5 fights at level 1. Later steps must use
        // what Raise returns, as it has the power options to work from.
        var setup = power.Raise(
            new BattleSetup(
                arguments.GetValue(seed),
                arguments.GetValue(left),
                arguments.GetValue(right),
                Math.Max(1, arguments.GetValue(level)),
                arguments.GetValue(speed),
                Pets: arguments.GetValue(pets),
                Boss: arguments.GetValue(boss),
                Artifacts: arguments.GetValue(artifacts),
                Runes: arguments.GetValue(runes)
            ),
            arguments
        );
        // Checked before the two paths part, so a speed of 0 or less stops drawn battles as well.
        if (setup.Speed <= 0f)
            throw new DevException("--speed must be above 0.");
        var shotsFolder = arguments.GetValue(shots);
        // Zero or a negative count still fights one battle.
        var times = Math.Max(1, arguments.GetValue(repeat));
        // Drawn battles differ by design, so they leave before the digest comparison below.
        if (arguments.GetValue(draw))
            return RepeatDrawn.Run(setup, times, shotsFolder);
        string? firstDigest = null;
        var same = true;
        RepeatTally tally = new();
        // The battles share one host, so state that one leaves behind can show up as a changed
        // digest in the next.
        Sandbox.Run(host =>
        {
            for (var i = 0; i < times; i++)
            {
                var outcome = HeadlessBattle.Fight(host, setup, shotsFolder, i);
                if (times > 1)
                    Console.WriteLine($"battle {(i + 1).ToString(CultureInfo.InvariantCulture)}");
                outcome.Print(Console.Out);
                tally.Count(setup, outcome);
                // The first battle sets the reference and matches itself. Digests A, B, A give
                // true, false, false: once a battle differs, later matches do not restore the
                // result.
                same &= (firstDigest ??= outcome.Digest) == outcome.Digest;
            }
        });
        if (times > 1)
            tally.Print(Console.Out);
        if (!same)
            Console.Error.WriteLine("The repeated battles differ.");
        // A single battle has nothing to differ from, so it returns true even when the player
        // loses.
        return same;
    }
}
