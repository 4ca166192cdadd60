/*
 * Tests nine heroes in two ways: against their shipped data, and in a seeded battle. The battle
 * test turns a skill level into a hero level, loads both teams and steps the host until the hero
 * has done all that is asked or the fight ends. On the first poll of the BATTLE phase it hooks the
 * hero's skills and stores each living unit's defence and attack speed in start. Particular then
 * compares the board with those values on each poll, so the snapshot has to be taken before it
 * runs.
 */
using System.Globalization;

namespace Ombrelis.Client.Tests;

/// <summary>
/// Each hero composed from the framework's own actions, at each level of its skills, leading four Common creatures
/// against five in a battle from the shipped tables: its first skill fires, its ultimate is cast twice, and what
/// only that hero does is seen on the board.
/// </summary>
public sealed class ComposedHeroBattleTests : BattleFlowTest
{
    public ComposedHeroBattleTests()
    {
        var root = Battle.SceneObject.Parent!;
        root.AddComponent<SkillManager>();
        root.AddComponent<ShieldManager>();
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        Battle.gameMode = GameMode.FRIENDLY_BATTLE;
        Host.Step();
    }

    /// <summary>
    /// A level is used to index the hero's list of level thresholds, so it must not exceed the
    /// list's length. Balerion and Neptune go up to 5, the others up to 4; a hero whose rarity
    /// changes needs its rows here changed too.
    /// </summary>
    public static TheoryData<string, int> Levels() =>
        new()
        {
            { "Balerion", 1 },
            { "Balerion", 2 },
            { "Balerion", 3 },
            { "Balerion", 4 },
            { "Balerion", 5 },
            { "Durin", 1 },
            { "Durin", 2 },
            { "Durin", 3 },
            { "Durin", 4 },
            { "Lorki", 1 },
            { "Lorki", 2 },
            { "Lorki", 3 },
            { "Lorki", 4 },
            { "Neptune", 1 },
            { "Neptune", 2 },
            { "Neptune", 3 },
            { "Neptune", 4 },
            { "Neptune", 5 },
            { "MechAnvil", 1 },
            { "MechAnvil", 2 },
            { "MechAnvil", 3 },
            { "MechAnvil", 4 },
            { "MechBlaster", 1 },
            { "MechBlaster", 2 },
            { "MechBlaster", 3 },
            { "MechBlaster", 4 },
            { "MechBuzz", 1 },
            { "MechBuzz", 2 },
            { "MechBuzz", 3 },
            { "MechBuzz", 4 },
            { "MechSpark", 1 },
            { "MechSpark", 2 },
            { "MechSpark", 3 },
            { "MechSpark", 4 },
            { "MechWrench", 1 },
            { "MechWrench", 2 },
            { "MechWrench", 3 },
            { "MechWrench", 4 },
        };

    [Theory]
    [InlineData("Balerion", 22, "Beast", "Warrior")]
    [InlineData("Durin", 23, "Human", "Knight")]
    [InlineData("Lorki", 39, "Elf", "Ranger")]
    [InlineData("Neptune", 46, "God", "Knight")]
    [InlineData("MechAnvil", 106, "Goblin", "Knight")]
    [InlineData("MechBlaster", 107, "Goblin", "Ranger")]
    [InlineData("MechBuzz", 108, "Goblin", "Assassin")]
    [InlineData("MechSpark", 109, "Goblin", "Mage")]
    [InlineData("MechWrench", 110, "Goblin", "Supporter")]
    public void TheHeroHasItsRosterIdRowSkillsAtEveryLevelIconsAndTexts(string name, int id, string race, string role)
    {
        var row = Row(name);
        // The id has to agree in two places, the config row and the roster list; a hero missing
        // from the roster gives a null name and fails here.
        Assert.Equal(
            (id, name, race, role),
            (row.id, Ombrelis.Config.RosterIds.ById(id)?.Name, row.races, row.classes)
        );
        Assert.Equal(
            ($"hero_{name}", name, $"avatar_{name.ToLowerInvariant()}"),
            (row.catalogId, row.prefab, row.avatar)
        );
        Assert.Contains(row.GetHeroRarity, (ItemRarity[])[ItemRarity.Rare, ItemRarity.Epic]);
        Assert.Equal([$"{name}Ultimate", $"{name}Ability1"], row.abilities);
        // The number of entries between semicolons is the number of skill levels. With four
        // entries, Lv1 to Lv4 must exist for both abilities, and the ultimate must have no Lv5.
        var levels = GameConfigManager.configSkillLevel.GetConfigRecordByRarity(row.rarity)!.skill1levels.Split(';');
        foreach (var level in Enumerable.Range(1, levels.Length))
            Assert.All(row.abilities, ability => Assert.NotNull(AbilityManager.GetAbility($"{ability}_Lv{level}")));
        Assert.Null(AbilityManager.GetAbility($"{name}Ultimate_Lv{levels.Length + 1}"));
        Assert.All(row.abilities, ability => Assert.NotNull(Catalogs.Sprites.Find(ability)));
        var upper = name.ToUpperInvariant();
        // Text keys use the name in capitals without separators, so MechBuzz is looked up as
        // MECHBUZZ. The key doubles as the assertion's message, which makes a failure name the
        // missing text.
        Assert.All(
            (string[])
                [
                    $"ChessName/UI_HERO_{upper}",
                    $"Story/UI_{upper}_TITLE",
                    $"Story/UI_{upper}_STORY",
                    $"Ability/{upper}_ULTIMATE",
                    $"Ability/{upper}_ULTIMATE_LV1",
                    $"Ability/{upper}_ABILITY1",
                    $"Ability/{upper}_ABILITY1_LV1",
                ],
            term => Assert.True(Localization.Has(term), term)
        );
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheHeroFiresItsFirstSkillCastsItsUltimateTwiceAndDoesItsOwnThing(string name, int skillLevel)
    {
        var row = Row(name);
        var levels = GameConfigManager.configSkillLevel;
        // The thresholds are listed from level 1 on, so skill level 2 takes the second entry, at
        // index 1, as the hero level.
        var heroLevel = int.Parse(
            levels.GetConfigRecordByRarity(row.rarity)!.skill1levels.Split(';')[skillLevel - 1],
            CultureInfo.InvariantCulture
        );
        // Only the first skill's thresholds were read above. This makes sure the hero level found
        // there gives the wanted level for both skills, since the battle would otherwise test an
        // ultimate of another level.
        Assert.Equal(
            (skillLevel, skillLevel),
            (
                levels.GetLevelSkill1(row.GetHeroRarity, heroLevel),
                levels.GetLevelUltimateSkill(row.GetHeroRarity, heroLevel)
            )
        );
        // Neptune's teams have no Cobble: its ultimate lowers attack speed, and beside Neptune
        // that slow could satisfy the check for Neptune's own.
        var (allies, enemies) = name switch
        {
            "Neptune" => (
                new[] { "Snik", "Tusker", "Wick", "Capling" },
                new[] { "Capling", "Snik", "Tusker", "Wick", "Rattle" }
            ),
            // Elves press goblins hard, so a tiny mech meets none; it stands at the back, and the saw, which leaps
            // into the enemy's back line, finds no mage there.
            _ when name.StartsWith("Mech", StringComparison.Ordinal) => (
                new[] { "Snik", "Cobble", "Wick", "Capling" },
                new[] { "Rattle", "Snik", "Cobble", "Tusker", name == "MechBuzz" ? "Rattle" : "Wick" }
            ),
            _ => (
                new[] { "Snik", "Cobble", "Wick", "Capling" },
                new[] { "Capling", "Snik", "Cobble", "Tusker", "Wick" }
            ),
        };
        // A fixed seed makes the rules draw the same random numbers on each run, so whether a hero
        // gets its two ultimates in does not change from run to run.
        RandomStream.Rules.Seed(7);
        // The place in the list becomes the slot: a mech goes last, in slot 4, and any other hero
        // first, in slot 0.
        Battle.LoadPlayerFromList(
            Team(heroLevel, name.StartsWith("Mech", StringComparison.Ordinal) ? [.. allies, name] : [name, .. allies])
        );
        Battle.LoadEnemyFromList(Team(heroLevel, enemies));

        var (ultimates, firsts, seen) = (0, 0, false);
        // Holds each unit's values from the beginning of the fight. Being empty also means that
        // the skills are not hooked yet.
        Dictionary<BaseCharacter, (float Defense, float Speed)> start = [];
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        var ended = Host.StepUntil(
            () =>
            {
                // Skills are given as the fight starts, so they cannot be hooked before this
                // phase. Filling start makes the condition false on later polls, which keeps each
                // handler from being added twice.
                if (Battle.gamePhase == GamePhase.BATTLE && start.Count == 0)
                {
                    var hero = Hero(name);
                    // Single also demands that the hero has exactly one ultimate and, below,
                    // exactly one passive skill; otherwise it throws.
                    hero.skillController!.AllSkills.OfType<UltimateSkill>().Single().OnUseSkill += _ => ultimates++;
                    hero.skillController.AllSkills.OfType<PassiveSkill>().Single().OnUseSkill += _ => firsts++;
                    foreach (var unit in Units())
                        start[unit] = (unit.Defense, unit.AttackSpeed);
                }
                // The count is tested first because Particular looks units up in start and would
                // throw on an empty one. Once true, seen stays true, so an effect that shows on a
                // single poll, such as a short stun, is enough.
                seen |= start.Count > 0 && Particular(name, start);
                // Stops early once all three goals are met, so most of the cost of a long fight is
                // saved when a hero is quick; ended is false only if the limit of 100 passes
                // first.
                return Battle.gamePhase == GamePhase.END || (ultimates >= 2 && firsts >= 1 && seen);
            },
            100f
        );

        Assert.True(ended, "the fight did not end");
        Assert.True(
            firsts >= 1 && ultimates >= 2 && seen,
            $"{name}: first skill {firsts} times, ultimate {ultimates} times, its own thing seen: {seen}"
        );
    }

    /// <summary>
    /// What only this hero does: stun, guard every friend, split armour, slow the enemies' arms; or, for a tiny mech,
    /// the anvil's stun behind its braced plates, the blaster's cracked armour, the saw's thirst, the spark's jolt, or
    /// the wrench's oiled friends.
    /// </summary>
    bool Particular(string name, Dictionary<BaseCharacter, (float Defense, float Speed)> start)
    {
        var hero = Hero(name);
        // Changes are measured against the unit's own start: for Lorki, an enemy that began with
        // 30 defence counts from 22 down. Where an arm has two conditions, as for MechAnvil, both
        // must hold on the same poll. The last arm serves Neptune, the only listed hero without
        // one of its own, so a new hero added without an arm would be judged by Neptune's rule.
        return name switch
        {
            "Balerion" => Units().Any(unit => hero.IsEnemy(unit) && unit.IsStunned),
            "Durin" => Units().Count(unit => !hero.IsEnemy(unit) && unit.PercentDecreaseDamge > 0f) >= 2,
            "Lorki" => Units().Any(unit => hero.IsEnemy(unit) && unit.Defense <= start[unit].Defense - 8f),
            "MechAnvil" => hero.Defense >= start[hero].Defense + 12f
                && Units().Any(unit => hero.IsEnemy(unit) && unit.IsStunned),
            "MechBlaster" => Units().Count(unit => hero.IsEnemy(unit) && unit.Defense <= start[unit].Defense - 6f) >= 2,
            "MechBuzz" => hero.LifeLeech >= 10f,
            "MechSpark" => Units().Any(unit => hero.IsEnemy(unit) && unit.IsStunned),
            "MechWrench" => Units().Count(unit => !hero.IsEnemy(unit) && unit.AttackSpeed >= start[unit].Speed + 0.2f)
                >= 2,
            _ => Units()
                .Any(unit =>
                    hero.IsEnemy(unit)
                    && unit.AttackSpeed <= start[unit].Speed - 0.25f
                    && Units().Any(ally => !hero.IsEnemy(ally) && ally.PercentDecreaseDamge > 0f)
                ),
        };
    }

    /// <summary>
    /// The query is lazy, so each use reads the board as it is at that moment, and units that have
    /// died drop out.
    /// </summary>
    IEnumerable<BaseCharacter> Units() =>
        Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter).Where(unit => unit.IsAlive());

    /// <summary>
    /// Finds the hero dead or alive, unlike Units, so polls after its death still work. No creature
    /// in the teams shares a hero's name, which makes the first match the right one.
    /// </summary>
    BaseCharacter Hero(string name) =>
        Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter).First(unit => unit.Name == name);

    static ConfigHeroRecord Row(string name) => GameConfigManager.configHero.Records.Single(row => row.name == name);

    /// <summary>
    /// All members of a team get the same level, so the creatures grow along with the hero under
    /// test.
    /// </summary>
    static List<BattleHeroInfo> Team(int level, string[] names) =>
        [
            .. names.Select(
                (name, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = Row(name).id,
                        level = level,
                        instanceId = "",
                    }
            ),
        ];
}
