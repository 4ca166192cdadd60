/*
 * Checks by sampling that the summon odds shown are the odds drawn. Inside one sandbox, Run first
 * measures the share of each rarity, then the rows of the grand and awaken summons, all with the
 * same count of draws and the same seed. Each line is printed and marked when it is off, and a
 * single stray line makes the verb return false.
 */
using System.CommandLine;
using System.Globalization;
using Ombrelis.Server.Features;

namespace Ombrelis.Dev.Summon;

/// <summary>Draws many single summons and compares each rarity's share with the odds the tavern shows.</summary>
sealed class SummonOddsVerb : Verb
{
    /// <summary>
    /// An absolute gap between shares, not a relative one: with 1% shown, 1.4% drawn passes and
    /// 1.6% fails. Chance alone uses up part of it. For independent draws at a 50% share, the
    /// standard deviation is about 0.0016 at 100,000 draws but 0.016 at 1,000, so a small --draws
    /// can fail fair odds.
    /// </summary>
    const double Tolerance = 0.005;

    readonly Option<int> draws = Optional<int>("--draws", 100_000, "How many summons to draw.");
    readonly Option<int> seed = new("--seed") { Description = "Picks the draws.", DefaultValueFactory = _ => 1 };

    public SummonOddsVerb()
        : base(
            "summon-odds",
            "Draw many hero, grand and awaken summons; fail when a rarity's or a row's share strays from its displayed odds."
        )
    {
        Add(draws);
        Add(seed);
    }

    protected override bool Run(ParseResult arguments)
    {
        // Set from inside the lambda and only ever lowered, so the loops run on after a miss and
        // every stray line is reported.
        var fair = true;
        Sandbox.Run(_ =>
        {
            var (shares, chances) = SummonOdds.Measure(arguments.GetValue(draws), arguments.GetValue(seed));
            foreach (var (rarity, share) in shares)
            {
                var off = Math.Abs(share - chances[rarity]) > Tolerance;
                fair &= !off;
                Console.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{rarity, -10} shown {chances[rarity]:P2}  drawn {share:P2}{(off ? "  (off)" : "")}"
                    )
                );
            }
            // The flag picks which summon is measured; the name beside it is only printed.
            foreach (var (summon, awaken) in (ReadOnlySpan<(string, bool)>)[("grand", false), ("awaken", true)])
            foreach (
                var (row, shown, drawn) in FeaturedSummonOdds.Measure(
                    awaken,
                    arguments.GetValue(draws),
                    arguments.GetValue(seed)
                )
            )
            {
                var off = Math.Abs(drawn - shown) > Tolerance;
                fair &= !off;
                Console.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{summon, -6} {row, -20} shown {shown:P2}  drawn {drawn:P2}{(off ? "  (off)" : "")}"
                    )
                );
            }
        });
        return fair;
    }
}
