/*
 * Checks the two adjustments made to enemy stats: the weakening by days stuck on a stage and the
 * dungeon's boost. Enemy makes a unit with round base values and Figures reads the resulting
 * values back, so expected numbers are plain percentages.
 */
namespace Ombrelis.Client.Tests;

public sealed class EnemyLineupTests : BattleFlowTest
{
    [Theory]
    [InlineData(1f, 95f)]
    [InlineData(3f, 85f)]
    [InlineData(4f, 80f)]
    [InlineData(7f, 75f)]
    [InlineData(0f, 75f)]
    [InlineData(1.5f, 75f)]
    public void EnemiesOfAStageThePlayerIsStuckOnWeakenWithTheDays(float days, float attack)
    {
        var enemy = Enemy();

        Battle.AdjustEnemy([enemy], days);

        // Attack 100 and defense 20 shrink by the same share, so defense stays a fifth of attack:
        // one day gives 95 and 19. Magic resist keeps its 50. Day counts 0, 1.5 and 7 all give 75.
        Assert.Equal((attack, attack / 5f, 50f), Figures(enemy));
    }

    [Fact]
    public void TheDungeonsBoostRaisesResistancesByHalfAtMost()
    {
        var strong = Enemy();
        Battle.AdjustEnemyDungeon(120f);
        var strongFigures = Figures(strong);
        // AdjustEnemyDungeon works on the units on the board, so the first enemy is taken off
        // before the second boost.
        Battle.heroesManager.listHeroOnBoard.Clear();
        var capped = Enemy();
        Battle.AdjustEnemyDungeon(50f);

        // A boost of 120 percent turns 100 into 220 and 20 into 44, while magic resist gains no
        // more than a boost of 50 gives.
        Assert.Equal((220f, 44f), (strongFigures.Attack, strongFigures.Defense));
        Assert.Equal(Figures(capped).MagicResist, strongFigures.MagicResist);
    }

    AIController Enemy()
    {
        var enemy = NewUnit("Enemy");
        var unit = enemy.LiveCharacter;
        (unit.OriginAttackDamge, unit.OriginMagicResist, unit.OriginDefense) = (100f, 50f, 20f);
        unit.CreateModifierSets();
        Battle.heroesManager.Add(enemy);
        return enemy;
    }

    static (float Attack, float Defense, float MagicResist) Figures(AIController enemy)
    {
        var unit = enemy.LiveCharacter;
        unit.DoUpdateExtraAttribute(0f);
        return (unit.AttackDamage, unit.Defense, unit.MagicResist);
    }
}
