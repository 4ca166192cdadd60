/*
 * Tests the trial hero component on an ordinary fighter: the width of its health value and what
 * happens when it dies.
 */
namespace Ombrelis.Client.Tests;

public sealed class TrialHeroTests : UnitTest
{
    /// <summary>
    /// 4,000,000,000 is beyond a 32-bit signed integer, whose limit is 2,147,483,647, yet a float
    /// holds it exactly, so any difference would come from the stored type.
    /// </summary>
    [Fact]
    public void ATrialHerosHealthKeepsSixtyFourBits()
    {
        var hero = Trial("22", team: 0);
        hero.charAttr.baseAttr.maxHP = 5_000_000_000L;
        hero.AttributeRef = hero.charAttr;

        hero.OnHpChanged(1, 4_000_000_000f);

        Assert.Equal(4_000_000_000L, hero.charAttr.currentHP);
    }

    /// <summary>
    /// Team 1 is the enemy side. Both sides report one death, but only the enemy is marked as
    /// respawned.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyAnEnemyIsReplacedWhenItDiesAndOnlyOnce(int team, bool replaced)
    {
        var hero = Trial(team == 0 ? "22" : "24", team);
        var deaths = 0;
        hero.OnRealDead += _ => deaths++;

        hero.ImDead();

        Assert.Equal((true, replaced, 1), (hero.IsDied, hero.isRespawned, deaths));
    }

    TestHeroCharacter Trial(string cell, int team)
    {
        var unit = Fighter(cell, team);
        return unit.AddTestHeroCharacterComponent();
    }
}
