/*
 * Starts Selene's relic in a battle, hands it a damage by firing her event directly, and reads her
 * running passive for the sixty bonus.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Selene's relic on her in a battle, at each tier and star.</summary>
public sealed class SeleneRelicTests : HeroBattleTest
{
    const int Selene = 60;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerRelicSharpensHerDanceAndFromSixtyEnrichesEachStack(int level, int star)
    {
        Start([Selene], [Tusker, Tusker], 60);
        var selene = Hero("Selene");
        var stacks = (SeleneAbility1)selene.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        // Read before the relic starts, because below sixty the passive must still show this same
        // value afterwards.
        var gain = stacks.BonusEvasionAndDamage;
        var relic = Assert.IsType<SeleneRelicAbility>(HeroRelics.Start(selene, level, star));

        var dance = new CreateDamage { Name = relic.BuffNameUltimate };
        selene.OnCreateSkillDamage?.Invoke(dance);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], dance.PercentBasedOnCasterAttribute._Value, 3);

        // Stars 1 to 3 share entry 0, and star 5 reads entry 2; the thirty table instead caps at
        // its third entry.
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        Assert.Equal(level >= 60 ? buff60 : gain, stacks.BonusEvasionAndDamage, 4);
        if (level >= 60)
            Assert.Equal(buff60 * stacks.StackInit, stacks.StackTimer!.flatValue, 3);
    }
}
