/*
 * Checks how a boss gets its raised stats and what happens when a hero has no boss row. The stat
 * tests build a bare unit, create its modifier sets and then apply a BossUpStatInit to it; the
 * last test goes through the battle's loader.
 */
namespace Ombrelis.Client.Tests;

public sealed class BossUnitTests : BattleFlowTest
{
    [Fact]
    public void TheMysteryBossRaiseKeepsLargeHealthWhole()
    {
        var unit = new SceneObject("boss").AddComponent<AIController>().LiveCharacter;
        unit.level = 100;
        unit.AttributeRef.baseAttr.maxHP = 100_000_000;
        unit.CreateModifierSets();
        var factor = GameConfigManager.ConfigSingleValue.GetIntValue("BOSS_EVENT_FACTOR_HP", int.MaxValue);

        new BossUpStatInit { mulHP = 2f }.ApplyCharacterStat(unit);

        // The 5 is a long so that the product is worked out in 64 bits; in int, a multiplier of 22
        // would already give 2,200,000,000 and wrap.
        Assert.Equal((factor + 5L) * 100_000_000, unit.MaxHP);
        Assert.True(unit.MaxHP > int.MaxValue);
        Assert.Equal(unit.MaxHP, unit.AttributeRef.currentHP);
    }

    [Fact]
    public void AnEmptyAbilityListLeavesTheBossItsOwn()
    {
        var unit = new SceneObject("boss").AddComponent<AIController>().LiveCharacter;
        unit.AttributeRef.abilityList = "Own";
        unit.CreateModifierSets();

        new BossUpStatInit().ApplyCharacterStat(unit);
        Assert.Equal("Own", unit.AttributeRef.abilityList);

        new BossUpStatInit { abilityList = "Raised" }.ApplyCharacterStat(unit);
        Assert.Equal("Raised", unit.AttributeRef.abilityList);
    }

    [Fact]
    public void AHeroWithoutABossRowIsReportedAndNotPlacedAsABoss()
    {
        Host.ExpectsErrors = true;
        // Takes a hero id that the boss table does not hold, so that the loader's lookup is bound
        // to miss.
        var hero = GameConfigManager.configHero.Records.First(record =>
            GameConfigManager.configBoss.GetConfigRecordById(record.id) is null
        );

        var boss = Battle.LoadBossContorller(0, hero.id, null, 1, 1, 0, null, "Enemy");

        Assert.Null(boss);
        Assert.Contains(Host.TakeErrors(), error => error.Contains("Boss Config not found", StringComparison.Ordinal));
    }
}
