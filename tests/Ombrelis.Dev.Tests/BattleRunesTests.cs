/*
 * Checks how the runes text of a battle setup sets each hero's grade and fills its rune slots, and
 * what those runes then do in a fight. The first class swaps four static tables of ConfigTables
 * for small ones around each test case, then compares the teams that Setup and Teams() give
 * through the text made by Worn. The rune table needs its contents saved and loaded again, not
 * only its reference put back. The second class fights a hero against its double with runes on one
 * side only, and compares their health and rune skills.
 */
using System.Text.RegularExpressions;
using KSkill;
using Ombrelis.Battle;
using Ombrelis.Config;
using Ombrelis.Dev.Battle;
using Ombrelis.Model;
using Share.Configs;
using Share.Utils;

namespace Ombrelis.Dev.Tests;

/// <summary>How `dev battle --runes` raises and dresses each side: a grade its level allows, and only runes that grade wears.</summary>
public sealed class BattleRunesTests : IDisposable
{
    // Ares has a rune of his own, Ava has none, and Cobble is Common, so never ascends.
    const string Heroes = """
        [{id:1, catalogId:'hero_Ava', name:'Ava', rarity:'Rare', classes:'Supporter', races:'Elf'},
         {id:2, catalogId:'hero_Ares', name:'Ares', rarity:'Epic', classes:'Warrior', races:'God'},
         {id:3, catalogId:'hero_Cobble', name:'Cobble', rarity:'Common', classes:'Knight', races:'God'}]
        """;

    /// <summary>
    /// A hero stands at the first grade whose cap reaches its level, as far as its rarity lets it
    /// climb. Level 120 still fits Epic 1, while 121 needs Legendary 0, whose cap is 140; 201
    /// passes Immortal 1 and lands on Ultimate 0.
    /// </summary>
    const string Caps = """
        [{id:1, tier:'Common', division:0, levelCap:40}, {id:2, tier:'Rare', division:0, levelCap:60},
         {id:3, tier:'Rare', division:1, levelCap:80}, {id:4, tier:'Epic', division:0, levelCap:100},
         {id:5, tier:'Epic', division:1, levelCap:120}, {id:6, tier:'Legendary', division:0, levelCap:140},
         {id:7, tier:'Legendary', division:1, levelCap:160}, {id:8, tier:'Immortal', division:0, levelCap:180},
         {id:9, tier:'Immortal', division:1, levelCap:200}, {id:10, tier:'Ultimate', division:0, levelCap:220},
         {id:11, tier:'Ultimate', division:1, levelCap:224}, {id:12, tier:'Ultimate', division:2, levelCap:228},
         {id:13, tier:'Ultimate', division:3, levelCap:232}, {id:14, tier:'Ultimate', division:4, levelCap:236},
         {id:15, tier:'Ultimate', division:5, levelCap:240}]
        """;

    /// <summary>
    /// Epic rows ask for a race only, the higher ones for a class too. Row 265 is for a Mage, which
    /// none of the heroes is, so it would show up if class were ignored.
    /// </summary>
    const string Runes = """
        [{id:102, rarity:'EPIC', race:'Elf', stats:'[]', statType:'{}'},
         {id:107, rarity:'EPIC', race:'God', stats:'[]', statType:'{}'},
         {id:216, rarity:'LEGENDARY', race:'Elf', classRune:'Supporter', stats:'[]', statType:'{}'},
         {id:264, rarity:'LEGENDARY', race:'God', classRune:'Warrior', stats:'[]', statType:'{}'},
         {id:265, rarity:'LEGENDARY', race:'God', classRune:'Mage', stats:'[]', statType:'{}'},
         {id:364, rarity:'IMMORTAL', race:'God', classRune:'Warrior', stats:'[]', statType:'{}'}]
        """;

    /// <summary>
    /// The four steps count as levels 0 to 3, which is why a named immortal set on Ares reads "/3"
    /// at its end.
    /// </summary>
    const string Bonus = """
        [{id:11, name:'Ares', stat:'{"0":[{bonusMaxHPPercent:6},{bonusMaxHPPercent:9},{bonusMaxHPPercent:12},{bonusMaxHPPercent:16}]}'}]
        """;

    /// <summary>
    /// These initialisers run before the constructor body, so they hold the tables from before the
    /// swap.
    /// </summary>
    readonly ConfigHero heroes = ConfigTables.configHero;
    readonly ConfigRuneHeroBonus bonus = ConfigTables.ConfigRuneHeroBonus;
    readonly ConfigRuneItem runes = ConfigTables.ConfigRuneItem;
    readonly ConfigHeroLevelCap caps = ConfigTables.ConfigHeroLevelCap;

    public BattleRunesTests()
    {
        ConfigTables.configHero = new();
        ConfigTables.configHero.LoadFromJson(Heroes);
        ConfigTables.ConfigRuneHeroBonus = new();
        ConfigTables.ConfigRuneHeroBonus.LoadFromJson(Bonus);
        ConfigTables.ConfigHeroLevelCap = new();
        ConfigTables.ConfigHeroLevelCap.LoadFromJson(Caps);
        // Must come before the small rune table is loaded: that load writes over rows which the
        // old table shares, and the text would then hold the test's runes.
        saved = runes.ConvertToJson();
        ConfigTables.ConfigRuneItem = new();
        ConfigTables.ConfigRuneItem.LoadFromJson(Runes);
    }

    /// <summary>
    /// Holds the former rune rows as text while a test runs, since the reference in runes does not
    /// keep them from being overwritten.
    /// </summary>
    readonly string saved;

    public void Dispose()
    {
        // For these three tables the old reference is enough.
        ConfigTables.configHero = heroes;
        ConfigTables.ConfigRuneHeroBonus = bonus;
        ConfigTables.ConfigHeroLevelCap = caps;
        // Every copy of the rune table shares its rows by rarity, so the one put back is read again.
        ConfigTables.ConfigRuneItem = runes;
        runes.LoadFromJson(saved);
    }

    /// <summary>
    /// Cobble stands first on the left so that a named set has to pass over a hero who cannot wear
    /// it. On the right Ares comes before Ava, so the same name can land on a different hero there.
    /// </summary>
    static BattleSetup Setup(string named, long seed = 1, int level = 121) =>
        new(seed, "Cobble,Ava,Ares", "Ares,Ava", level, 1f, Runes: named);

    /// <summary>Each hero as "grade.division:runes", runes as "row/group/level", "-" for none, side by side.</summary>
    static string Worn(BattleSetup setup)
    {
        var (player, enemy) = setup.Teams();
        static string Hero(BattleHeroInfo hero)
        {
            // The three runes of a group print alike and Distinct folds them, so nine runes appear
            // as three entries. The text therefore cannot show how many are worn.
            var worn = (hero.listRuneEquipped ?? []).Select(rune =>
                $"{rune.customData!["id"]}/{rune.customData["t"]}/{rune.customData["lv"]}"
            );
            var runes = hero.listRuneEquipped is { Count: > 0 } ? string.Join('+', worn.Distinct()) : "-";
            // The grade prints as a number: 0 is Common, 2 Epic, 3 Legendary and 5 Ultimate.
            return $"{hero.tier}.{hero.division}:{runes}";
        }
        return $"{string.Join(' ', player.Select(Hero))} | {string.Join(' ', enemy.Select(Hero))}";
    }

    /// <summary>
    /// In the second case Cobble is passed over and Ava, an Elf Supporter, takes row 216 in groups
    /// 0, 1 and 2. In the last one Ares is already Ultimate and still wears an immortal set, so a
    /// grade may wear runes below its own.
    /// </summary>
    [Theory]
    // At 121 every hero that may stands at Legendary 0; the Common one stays at its own grade and wears nothing.
    [InlineData("-,-", 121, "0.0:- 3.0:- 3.0:- | 3.0:- 3.0:-")]
    [InlineData("legendary,-", 121, "0.0:- 3.0:216/0/0+216/1/0+216/2/0 3.0:- | 3.0:- 3.0:-")]
    // An epic set of the wearer's race; the right side's first hero takes it.
    [InlineData("-,EPIC", 100, "0.0:- 2.0:- 2.0:- | 2.0:107/0/0+107/1/0+107/2/0 2.0:-")]
    // Only Ares has runes of his own, at the top level of his bonus row; a Rare hero stops at Legendary 1.
    [InlineData(
        "immortal,immortal",
        201,
        "0.0:- 3.1:- 5.0:364/0/3+364/1/3+364/2/3 | 5.0:364/0/3+364/1/3+364/2/3 3.1:-"
    )]
    public void ANamedSetFillsTheNineSlotsOfTheFirstHeroWhoseGradeWearsIt(string named, int level, string worn)
    {
        Assert.Equal(worn, Worn(Setup(named, level: level)));
        // Counts the runes that Worn folds together: a named set fills all nine slots or none.
        var (player, enemy) = Setup(named, level: level).Teams();
        Assert.All(
            player.Concat(enemy),
            hero => Assert.True(hero.listRuneEquipped is null or { Count: 0 } or { Count: 9 })
        );
    }

    /// <summary>
    /// Levels 120 and 160 are the caps just under Legendary and Immortal, so each refusal falls one
    /// level short of the one its message asks for.
    /// </summary>
    [Theory]
    [InlineData("mythic,-", 121, "There is no rune set mythic: name epic, legendary or immortal.")]
    [InlineData("legendary,-", 120, "A legendary rune set needs grade Legendary: give --level 121 or above.")]
    [InlineData("-,immortal", 160, "An immortal rune set needs grade Immortal: give --level 161 or above.")]
    public void AnUnknownSetOrALevelBelowItsGradeIsRefused(string named, int level, string message) =>
        Assert.Equal(message, Assert.Throws<DevException>(() => Setup(named, level: level).Teams()).Message);

    [Fact]
    public void DrawnRunesAreWhatTheGradeDrawnWearsAndComeTheSameFromOneSeed()
    {
        var seen = DrawnDress.Check(
            60,
            seed => Setup("draw", seed),
            Worn,
            (hero, row) =>
            {
                // The highest grade this hero's rarity can reach, as tier and division. Tuples
                // compare the tier first, so 3.1 lies below 4.0.
                var top = GameShareUtils.MaxHeroTierDivision(row.GetHeroRarity);
                Assert.True(
                    (hero.tier, hero.division).CompareTo(top) <= 0 && hero.tier >= (int)row.GetHeroRarity,
                    $"{row.name} at {hero.tier}.{hero.division}"
                );
                // A drawn hero may wear any number of runes up to nine, unlike one given a named
                // set. No group may hold more than three.
                var worn = hero.listRuneEquipped ?? [];
                Assert.InRange(worn.Count, 0, 9);
                foreach (var group in worn.GroupBy(rune => rune.customData!["t"]))
                    Assert.InRange(group.Count(), 1, 3);
                // Puts each rune to the planner's own rule for the grade drawn, so a rune above
                // its wearer's grade fails here.
                foreach (var rune in worn)
                    Assert.True(
                        RunePlanner.MayWear(hero.tier, new() { CustomData = rune.customData }),
                        $"{row.name} at {hero.tier} wears {rune.customData!["id"]}"
                    );
            }
        );
        // Grades above the level's, bare heroes, and Ares with some of his own runes among legendary ones.
        Assert.Contains(seen, worn => worn.Contains("5.", StringComparison.Ordinal));
        Assert.Contains(seen, worn => worn.Contains("3.0:-", StringComparison.Ordinal));
        // The pattern stops at a space, so both runes must belong to one hero.
        // "5.0:364/0/3+264/1/0" matches, while a 364 on one hero and a 264 on the next does not.
        Assert.Contains(seen, worn => Regex.IsMatch(worn, @"364/[^ ]*\+2\d\d/"));
    }

    [Fact]
    public void TheTallyCountsEachSetATeamWoreOnceAndTheTeamsThatWoreNone()
    {
        RepeatTally tally = new();
        // Legendary wins here on the left and again on the right of the next battle, which the
        // left loses: 2 worn, 2 won. The bare right side here is the one team under "none", and it
        // lost.
        tally.Count(Setup("legendary,-"), new(BattleResult.WIN, 600, [], 0));
        tally.Count(Setup("immortal,legendary", level: 201), new(BattleResult.LOSE, 600, [], 0));
        StringWriter output = new();

        tally.Print(output);

        // Reads from the rune set heading to the end of the output, so no other table may follow
        // it. Padding between columns is squeezed to single spaces.
        var lines = output
            .ToString()
            .Split('\n', StringSplitOptions.TrimEntries)
            .SkipWhile(line => !line.StartsWith("rune set", StringComparison.Ordinal))
            .Skip(1)
            .Where(line => line.Length > 0)
            .Select(line => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(["immortal 1 0 0.0%", "legendary 2 2 100.0%", "none 1 0 0.0%"], lines);
    }
}

/// <summary>What a headless battle makes of the runes each side wears, with the game's own heroes and tables.</summary>
public sealed class BattleRunesFieldedTests
{
    /// <summary>
    /// Both sides field the same hero at the same level, so a difference in health between them
    /// comes from the runes.
    /// </summary>
    [Theory]
    [InlineData("Ares", "immortal,-", true)]
    [InlineData("Ares", "-,immortal", false)]
    // A hero whose bonus row came after the first heroes' wakes its rune skill the same way.
    [InlineData("Hades", "immortal,-", true)]
    public void TheHeadlessBattleFieldsTheRunesAndTheRuneSkillOfTheSideThatWearsThem(
        string hero,
        string named,
        bool onTheLeft
    )
    {
        Sandbox.Run(host =>
        {
            var (worn, bare) = (0L, 0L);
            // Immortal levels of the rune skills found: positive on the side that should wear the
            // runes, negative on the other.
            List<int> skills = [];
            GameManager? fought = null;
            // Runs after each step of the host. It waits for the battle phase, then notes both
            // healths on each step until a rune skill turns up, after which the readings stay as
            // they are.
            void Look()
            {
                if (fought is not { gamePhase: GamePhase.BATTLE } battle || skills.Count > 0)
                    return;
                foreach (var unit in battle.heroesManager.listHeroOnBoard)
                {
                    var character = unit.LiveCharacter;
                    if (unit.IsPlayer == onTheLeft)
                        worn = character.MaxHP;
                    else
                        bare = character.MaxHP;
                    // A character with no extra abilities gives null here, which the loop below
                    // treats as an empty list.
                    var abilities = AbilityManager.Instance.ExtraAbilityIAbilityExecuter.GetValueOrDefault(character);
                    foreach (var ability in abilities ?? [])
                        if (ability._InitState is BaseRuneAbility rune)
                            skills.Add(unit.IsPlayer == onTheLeft ? rune.levelImmortal : -rune.levelImmortal);
                }
            }
            // Subscribed before the fight starts, and removed in the finally block so that a fight
            // that throws leaves no handler behind on the host.
            host.Stepped += Look;
            try
            {
                // The watch callback hands over the GameManager that Look needs; until then fought
                // is null and Look returns at once.
                HeadlessBattle.Fight(
                    host,
                    new BattleSetup(5, hero, hero, 201, 3f, Runes: named),
                    null,
                    0,
                    watch: battle => fought = battle
                );
            }
            finally
            {
                host.Stepped -= Look;
            }

            // The wearer gains what its runes give of its plain health, as the rune screens count it.
            var setup = new BattleSetup(5, hero, hero, 201, 3f, Runes: named);
            // The teams are built again from an equal setup, because the fight does not hand back
            // the runes it dressed them with.
            var (player, enemy) = setup.Teams();
            var runes = (onTheLeft ? player : enemy)[0].listRuneEquipped!.Select(rune => rune.customData);
            var row = ConfigTables.configHero.GetConfigRecordByCatalogId($"hero_{hero}")!;
            // The hero's health without runes. The level given must stay the same as the setup's,
            // or the expected gain is worked out from the wrong base.
            var plain = HeroHelper.FindHeroStats(row, 201, 5, 0, 0, null, -1, 0);
            // This is the amount the runes add, not the new total, so it is added to the bare
            // side's health below.
            var gained = plain.GetBonusAttribute(RuneBonus.For(row, runes)!).maxHP;
            // Keeps the next check meaningful. That one allows an error of 1% of plain health, so
            // with 10000 health a gain must pass 1000 while only 100 may be off, and a missing
            // bonus cannot slip through.
            Assert.True(gained > plain.maxHP / 10, $"{gained} of {plain.maxHP}");
            Assert.Equal(bare + gained, worn, plain.maxHP * 0.01);
            // Exactly one rune skill, at level 9 and on the wearer's side. One on the bare side
            // would add a negative number, and none at all would leave the list empty.
            Assert.Equal([9], skills);
        });
    }
}
