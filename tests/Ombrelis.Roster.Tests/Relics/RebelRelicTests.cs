/*
 * Checks that Rebel's relic does nothing to his trap stun or his attack speed buff below level 60,
 * and rewrites both from there on. Each effect is built with the relic's filter name and passed
 * through his callbacks. A buff of the right name from another caster must come back unchanged.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Rebel's relic on him in a battle, at each tier and star.</summary>
public sealed class RebelRelicTests : HeroBattleTest
{
    const int Rebel = 54;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 3)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void FromSixtyHisTrapStunHoldsASetTimeAndHisCornerQuickensHimMore(int level, int star)
    {
        Start([Rebel], [Tusker, Tusker], 60);
        var rebel = Hero("Rebel");
        var relic = Assert.IsType<RebelRelicAbility>(HeroRelics.Start(rebel, level, star));

        var stun = new BuffHardCC { Name = relic.BuffNamePassive };
        stun.HardProperties.Add(new() { PropertiesName = "Stun", valueModify = new(2f) });
        rebel.OnModifyHardCC?.Invoke(stun);
        // Although this is the first-tier list, its value is expected only from level 60. At level
        // 30 and star 3 the stun keeps its 2; at level 60 and star 5 it takes entry 2.
        var buff30 = relic.Level30Buff[Math.Min(star, 3) - 1];
        Assert.Equal(level >= 60 ? buff30 : 2f, stun.HardProperties[0].valueModify.TotalTime, 3);

        var steady = new ModifierAttribute { Name = relic.BuffNameUltimate, controller = rebel };
        steady.SoftProperties.Add(new() { PropertiesName = "ModifyAttackSpeed", valueModify = new(99f, 25f, 0f) });
        rebel.OnModifyAttribute?.Invoke(steady);
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        // At level 30 the buff keeps its 25 percent. At level 60, star 1 expects entry 0 and star
        // 5 entry 2.
        Assert.Equal(level >= 60 ? buff60 : 25f, steady.SoftProperties[0].valueModify.percent, 3);

        // Only his own buff on himself.
        var lent = new ModifierAttribute { Name = relic.BuffNameUltimate, controller = Hero("Tusker", "Enemy") };
        lent.SoftProperties.Add(new() { PropertiesName = "ModifyAttackSpeed", valueModify = new(99f, 25f, 0f) });
        rebel.OnModifyAttribute?.Invoke(lent);
        Assert.Equal(25f, lent.SoftProperties[0].valueModify.percent);
    }
}
