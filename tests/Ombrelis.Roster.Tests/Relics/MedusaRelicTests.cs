/*
 * Hands Medusa's callbacks a hit and a stone effect named after the relic's own filters, then
 * checks the numbers the relic leaves in them. The first tier must reach the hit at both levels,
 * the second must reach the stone from level 60 only.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Medusa's relic on her in a battle, at each tier and star.</summary>
public sealed class MedusaRelicTests : HeroBattleTest
{
    const int Medusa = 42;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerRelicSharpensHerExtraShotsAndFromSixtyHoldsHerStoneLonger(int level, int star)
    {
        Start([Medusa], [Neptune, Neptune], 60);
        var medusa = Hero("Medusa");
        var relic = Assert.IsType<MedusaRelicAbility>(HeroRelics.Start(medusa, level, star));

        var gaze = new ExtraNormalAttack { Name = relic.BuffNamePassive };
        medusa.OnCreateSkillDamage?.Invoke(gaze);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1] / 100f, gaze.percentDamaed._Value, 4);

        var stone = new BuffHardCC { Name = relic.BuffNameUltimate };
        stone.HardProperties.Add(new() { PropertiesName = "Stone", valueModify = new(1f) });
        medusa.OnModifyHardCC?.Invoke(stone);
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        // The stone is built with a total time of 1, so below level 60 it must still read 1.
        Assert.Equal(level >= 60 ? buff60 : 1f, stone.HardProperties[0].valueModify.TotalTime, 3);
    }
}
