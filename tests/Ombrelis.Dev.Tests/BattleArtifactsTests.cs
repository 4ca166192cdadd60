/*
 * Checks how the artifacts text of a battle setup becomes gear on heroes, using small hero and
 * artifact tables in place of the shared ones. ConfigTables is static, so the constructor swaps
 * the tables in and Dispose puts the earlier ones back around each test case. Setup describes a
 * battle between fixed teams, Teams() dresses them, and Worn flattens the outcome into one line of
 * text to compare. The last test instead hands setups to a RepeatTally and reads the table it
 * prints.
 */
using Ombrelis.Config;
using Ombrelis.Dev.Battle;
using Ombrelis.Model;

namespace Ombrelis.Dev.Tests;

/// <summary>How `dev battle --artifacts` dresses each side: one artifact a hero, only one that fits, from level 121.</summary>
public sealed class BattleArtifactsTests : IDisposable
{
    /// <summary>
    /// Ava and Bell are both Knights, so a test can tell the first fitting hero from a later one.
    /// </summary>
    const string Heroes = """
        [{id:1, name:'Ava', rarity:'Rare', classes:'Knight', races:'Human'},
         {id:2, name:'Ares', rarity:'Epic', classes:'Warrior', races:'God'},
         {id:3, name:'Bell', rarity:'Epic', classes:'Knight', races:'God'}]
        """;

    /// <summary>
    /// One row asks for a class, one asks for nothing, and one asks for both class and race. The
    /// tests name them without the ZEUS_ prefix and in either case.
    /// </summary>
    const string Artifacts = """
        [{id:60001, stackCatalogId:'ZEUS_AEGIS', unstackCatalogId:'ZEUS_AEGIS_ONE', displayName:'Lamplighter', gearType:'Artifact', abilitymaps:'[1,3,5]', classes:'Knight', races:'None'},
         {id:60005, stackCatalogId:'ZEUS_CROWN', unstackCatalogId:'ZEUS_CROWN_ONE', displayName:'Crescent Crown', gearType:'Artifact', abilitymaps:'[1,3,5]', classes:'None', races:'None'},
         {id:60009, stackCatalogId:'ZEUS_BLOW', unstackCatalogId:'ZEUS_BLOW_ONE', displayName:'Hammer', gearType:'Artifact', abilitymaps:'[1,3,5]', classes:'Warrior', races:'Human'}]
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so these two still catch the tables from
    /// before the swap.
    /// </summary>
    readonly ConfigHero heroes = ConfigTables.configHero;
    readonly ConfigArtifact artifacts = ConfigTables.ConfigArtifact;

    public BattleArtifactsTests()
    {
        // A new table is filled because loading into the current one would change the very object
        // kept for Dispose.
        ConfigTables.configHero = new();
        ConfigTables.configHero.LoadFromJson(Heroes);
        ConfigTables.ConfigArtifact = new();
        ConfigTables.ConfigArtifact.LoadFromJson(Artifacts);
    }

    public void Dispose()
    {
        ConfigTables.configHero = heroes;
        ConfigTables.ConfigArtifact = artifacts;
    }

    /// <summary>
    /// The order of names matters: Worn lists heroes by position. Level 121 is the lowest that may
    /// wear an artifact.
    /// </summary>
    static BattleSetup Setup(string artifacts, long seed = 1, int level = 121) =>
        new(seed, "Ares,Ava,Bell", "Ava,Ares", level, 1f, Artifacts: artifacts);

    /// <summary>Each hero's artifacts as "id:star", "-" for none, side by side.</summary>
    static string Worn(BattleSetup setup)
    {
        var (player, enemy) = setup.Teams();
        // A null list and an empty one both read "-". A second artifact would show after a "+", so
        // it could not pass unnoticed.
        static string Side(List<BattleHeroInfo> team) =>
            string.Join(
                ' ',
                team.Select(hero =>
                    hero.listGearEquipped is { Count: > 0 } worn
                        ? string.Join('+', worn.Select(gear => $"{gear.id}:{gear.lv}"))
                        : "-"
                )
            );
        return $"{Side(player)} | {Side(enemy)}";
    }

    /// <summary>
    /// The text before the comma dresses the left side and the text after it the right, with "-"
    /// for none. A known artifact that fits nobody leaves its side bare and raises no error.
    /// </summary>
    [Theory]
    // The first Knight of the left wears it, not the Warrior before it nor the Knight after.
    [InlineData("AEGIS,-", "- 60001:5 - | - -")]
    [InlineData("-,aegis", "- - - | 60001:5 -")]
    // One without a class goes on the first hero, by its stack id or by the name shown.
    [InlineData("Crescent Crown,Crown", "60005:5 - - | 60005:5 -")]
    // A Warrior artifact of the Human race fits no God Warrior.
    [InlineData("BLOW,BLOW", "- - - | - -")]
    public void ANamedArtifactGoesOnTheFirstHeroOfItsSideThatItFitsAtTheTopStar(string named, string worn) =>
        Assert.Equal(worn, Worn(Setup(named)));

    /// <summary>
    /// A draw is held to the same level as a named artifact.
    /// </summary>
    [Theory]
    [InlineData("Sword,-", 121, "There is no artifact Sword.")]
    [InlineData("AEGIS,-", 120, "An artifact needs level 121: give --level 121 or above.")]
    [InlineData("draw", 1, "An artifact needs level 121: give --level 121 or above.")]
    public void AnUnknownArtifactOrAHeroTooLowIsRefused(string named, int level, string message) =>
        Assert.Equal(message, Assert.Throws<DevException>(() => Setup(named, level: level).Teams()).Message);

    [Fact]
    public void DrawnArtifactsFitTheirWearerOneAHeroAndComeTheSameFromOneSeed()
    {
        var seen = DrawnDress.Check(
            40,
            seed => Setup("draw", seed),
            Worn,
            (hero, row) =>
            {
                var worn = hero.listGearEquipped ?? [];
                Assert.InRange(worn.Count, 0, 1);
                foreach (var gear in worn)
                {
                    var artifact = ConfigTables.ConfigArtifact.GetArtifactbyId(gear.id)!;
                    Assert.True(
                        artifact.Classes is EClass.None || artifact.Classes == row._Classes,
                        $"{artifact.stackCatalogId} on {row.name}"
                    );
                    // A drawn star may be anything from 1 to 5, where a named artifact comes at 5.
                    Assert.InRange(gear.lv, 1, 5);
                }
            }
        );
        // Some heroes go bare and the Knights get both kinds.
        Assert.Contains(seen, worn => worn.Contains('-', StringComparison.Ordinal));
        // Without this line and the next, a draw that dressed nobody would satisfy the check
        // above.
        Assert.Contains(seen, worn => worn.Contains("60001:", StringComparison.Ordinal));
        Assert.Contains(seen, worn => worn.Contains("60005:", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTallyCountsEachArtifactATeamWoreOnceAndTheTeamsThatWoreNone()
    {
        RepeatTally tally = new();
        // Results are the left side's. AEGIS wins here and loses on the right of the second
        // battle: 2 worn, 1 won. CROWN wins on the left of the second and the right of the third
        // but loses on the third's left: 3 worn, 2 won, 66.7%.
        tally.Count(Setup("AEGIS,-"), new(BattleResult.WIN, 600, [], 0));
        tally.Count(Setup("CROWN,AEGIS"), new(BattleResult.WIN, 600, [], 0));
        tally.Count(Setup("CROWN,CROWN"), new(BattleResult.LOSE, 600, [], 0));
        StringWriter output = new();

        tally.Print(output);

        // Takes all that follows the artifact heading, so that table must come last in the output.
        // Runs of spaces are squeezed, which keeps column widths out of the comparison.
        var lines = output
            .ToString()
            .Split('\n', StringSplitOptions.TrimEntries)
            .SkipWhile(line => !line.StartsWith("artifact", StringComparison.Ordinal))
            .Skip(1)
            .Where(line => line.Length > 0)
            .Select(line => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(["AEGIS 2 1 50.0%", "CROWN 3 2 66.7%", "none 1 0 0.0%"], lines);
    }
}
