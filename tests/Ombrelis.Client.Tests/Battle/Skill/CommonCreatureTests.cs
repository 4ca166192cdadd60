/*
 * Checks six creatures one at a time: their hero rows, whom their ultimates strike, slow or
 * shield, and what their first skills raise. The constructor sets up the managers that skills rely
 * on, Creature builds a unit from its config row and gives it its skills, and Enemies places the
 * targets. A test then fills the Fury bar or starts an ability directly, lets game time pass and
 * compares the units with values read beforehand.
 */
namespace Ombrelis.Client.Tests;

/// <summary>The Common creatures of the shipped content, each with its hero row, on a board against three enemies.</summary>
public sealed class CommonCreatureTests : SkillBoardTest
{
    static readonly string[] Creatures = ["Capling", "Snik", "Rattle", "Cobble", "Tusker", "Wick"];

    readonly ShieldManager shields;

    public CommonCreatureTests()
    {
        new SceneObject("Timer").AddComponent<Timer>();
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        shields = new SceneObject("Shields").AddComponent<ShieldManager>();
        var managers = new SceneObject("Skills");
        managers.AddComponent<AbilityManager>();
        managers.AddComponent<SkillManager>();
        Host.Step();
    }

    [Fact]
    public void EveryCreatureIsAPlayableCommonOfItsOwnClassWithBothSkillsAtEachLevel()
    {
        var rows = Creatures.Select(name => GameConfigManager.configHero.Records.Single(row => row.name == name));
        // The classes are sorted before comparing, so the order of Creatures does not matter, but
        // each of the six classes must occur exactly once.
        Assert.Equal(
            ["Assassin", "Knight", "Mage", "Ranger", "Supporter", "Warrior"],
            rows.Select(row => row.classes).Order()
        );
        foreach (var row in rows)
        {
            // The slice drops the first five characters of the catalog id, so that hero_Snik is
            // compared as Snik.
            Assert.Equal((ItemRarity.Common, row.name, row.name), (row.GetHeroRarity, row.prefab, row.catalogId[5..]));
            Assert.Equal([$"{row.name}Ultimate", $"{row.name}Ability1"], row.abilities);
            foreach (var level in Enumerable.Range(1, 3))
                Assert.All(row.abilities, name => Assert.NotNull(AbilityManager.GetAbility($"{name}_Lv{level}")));
        }
    }

    [Theory]
    [InlineData("Snik", 1, "weak")]
    [InlineData("Snik", 3, "weak")]
    [InlineData("Rattle", 1, "weak middle strong")]
    [InlineData("Cobble", 2, "weak middle")]
    [InlineData("Tusker", 1, "weak middle")]
    [InlineData("Wick", 3, "weak middle strong")]
    public void AFullFuryBarFiresTheUltimateOnTheEnemiesItChooses(string name, int level, string struck)
    {
        var caster = Creature(name, "22", level);
        var enemies = Enemies();
        // HP is read before the cast because the enemies start at different values; an enemy
        // counts as struck when it ends below its own start.
        var before = enemies.Select(enemy => enemy.CurrentHp).ToArray();

        caster.Fury = 100f;
        Host.Wait(3f);

        Assert.Equal(struck, Names(enemies.Where((enemy, index) => enemy.CurrentHp < before[index])));
    }

    [Fact]
    public void TheKnightsStampSlowsWhomItHits()
    {
        var caster = Creature("Cobble", "22", 1);
        // Near is the weak enemy on cell 23 and far the strong one on 44; the slow has to reach
        // the first and leave the second's speed untouched.
        var (near, far) = (Enemies()[0], Enemies()[2]);
        var (nearSpeed, farSpeed) = (near.AttackSpeed, far.AttackSpeed);

        caster.Fury = 100f;
        Host.Wait(2f);

        Assert.True(near.AttackSpeed < nearSpeed);
        Assert.Equal(farSpeed, far.AttackSpeed);
    }

    [Fact]
    public void TheSupportersUltimateShieldsEveryAlly()
    {
        var caster = Creature("Capling", "02", 1);
        var ally = Creature("Cobble", "22", 1);
        Enemies();

        caster.Fury = 100f;
        Host.Wait(2f);

        var shielded = shields.ShieldSystem._AllShields.Select(entry => entry.Shield.Target).Distinct();
        // Sorting by whether the unit is the ally puts the caster first, since false sorts before
        // true, so the order in which shields were added does not matter.
        Assert.Equal([caster, ally], shielded.OrderBy(unit => unit == ally));
    }

    [Theory]
    [InlineData("RattleAbility1", 12f)]
    [InlineData("TuskerAbility1", 0f)]
    public void AFirstSkillRaisesItsOwnersAttack(string ability, float attackGain)
    {
        // Cutting the last eight characters, Ability1, leaves the creature's name: RattleAbility1
        // gives Rattle.
        var caster = Creature(ability[..^8], "22", 10);
        var (attack, speed) = (caster.AttackDamage, caster.AttackSpeed);

        AbilityManager.AddExtraAbility(caster, AbilityManager.GetAbility(ability + "_Lv1")!)!.StartAbility();
        Host.Wait(0.5f);

        Assert.Equal(attack + attackGain, caster.AttackDamage, 3);
        // Rattle must gain 12 attack, which the line above settles. Tusker's expected gain is 0,
        // so its attack must stay the same and its attack speed has to rise instead.
        Assert.True(attackGain > 0f || caster.AttackSpeed > speed);
    }

    /// <summary>A creature with its row's stats and abilities, given its skills at a hero level.</summary>
    BaseCharacter Creature(string name, string cell, int level)
    {
        // Single throws when the name is missing from the table or occurs twice, so a broken table
        // fails here and not later in the fight.
        var row = GameConfigManager.configHero.Records.Single(record => record.name == name);
        var unit = Unit(cell, name: name);
        unit.Id = row.id;
        unit.AttributeRef = unit.charAttr;
        unit.charAttr.baseAttr = row.ToBaseAttribute();
        (unit.charAttr.atkRange, unit.charAttr.mana, unit.charAttr.abilityList) = (row.atkRange, 100, row.abilityList);
        unit.charAttr.currentHP = row.maxHP;
        // The base stats, range, mana and ability list are written into charAttr before it is
        // handed over here; stats set only afterwards would not be in what this call receives.
        unit.InitOriginAttribute(unit.charAttr);
        unit.MaxHP = row.maxHP;
        unit.CurrentHp = row.maxHP;
        FlowInitSkill.InitSkill(unit, HeroLevelFor(level));
        return unit;
    }

    /// <summary>Three enemies beside the caster's cell, the weakest nearest.</summary>
    BaseCharacter[] Enemies() => [Enemy("23", 400f, "weak"), Enemy("33", 600f, "middle"), Enemy("44", 900f, "strong")];

    /// <summary>
    /// Each enemy has a maximum of 1000, so the lowest HP is also the lowest share: 400, 600 and
    /// 900 stand for 40, 60 and 90 percent.
    /// </summary>
    BaseCharacter Enemy(string cell, float hp, string name)
    {
        var unit = Unit(cell, team: 1, name: name);
        unit.AttributeRef = unit.charAttr;
        unit.charAttr.baseAttr.maxHP = 1000;
        unit.charAttr.baseAttr.atkSpeed = 1f;
        unit.InitOriginAttribute(unit.charAttr);
        (unit.MaxHP, unit.CurrentHp) = (1000, hp);
        return unit;
    }

    /// <summary>
    /// Turns a skill level into the hero level passed to InitSkill. Anything but 1 and 2 gives 100,
    /// so the 10 used for the first skills also ends there.
    /// </summary>
    static int HeroLevelFor(int skillLevel) =>
        skillLevel switch
        {
            1 => 10,
            2 => 50,
            _ => 100,
        };
}
