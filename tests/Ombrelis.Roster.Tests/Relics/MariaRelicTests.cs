/*
 * Starts Maria's relic at a chosen tier and star, then raises her modifier and shield callbacks by
 * hand with effects built in the test and reads back what the relic wrote into them. The expected
 * numbers come from the relic's own Level30Buff and Level60Buff lists, so only the way a star
 * picks an entry is fixed here, not the amounts.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Maria's relic on her in a battle, at each tier and star.</summary>
public sealed class MariaRelicTests : HeroBattleTest
{
    const int Maria = 41;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 2)]
    [InlineData(60, 5)]
    public void HerRelicHardensHerBulwarkAndFromSixtyHerShieldHoldsMore(int level, int star)
    {
        Start([Maria], [Neptune, Neptune], 60);
        var maria = Hero("Maria");
        var relic = Assert.IsType<MariaRelicAbility>(HeroRelics.Start(maria, level, star));

        ModifierAttribute Bulwark(IAbilityExecuter? caster, string name)
        {
            var modifier = new ModifierAttribute { Name = name, controller = caster };
            modifier.SoftProperties.Add(new("ModifyDefense", new(4, 0, 10)));
            maria.OnModifyAttribute?.Invoke(modifier);
            return modifier;
        }
        var buff30 = relic.Level30Buff[Math.Min(star, 3) - 1];
        Assert.Equal(buff30, Bulwark(maria, relic.BuffNameUltimate).SoftProperties[0].valueModify.flatValue);
        Assert.Equal(
            10f,
            Bulwark(Hero("Neptune", "Enemy"), relic.BuffNameUltimate).SoftProperties[0].valueModify.flatValue
        );
        Assert.Equal(10f, Bulwark(maria, "SomethingElse").SoftProperties[0].valueModify.flatValue);

        var shield = new ShieldBasedOnMaxHp { Name = relic.BuffNamePassive, PercentBasedOnMaxHP = new(0.1f) };
        maria.OnOwnerCreateShield?.Invoke(shield);
        // Stars up to 3 read entry 0, star 4 entry 1 and star 5 entry 2. The list holds percents
        // while the shield takes a fraction, hence the division.
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3] / 100f;
        Assert.Equal(level >= 60 ? buff60 : 0.1f, shield.PercentBasedOnMaxHP._Value, 4);
    }
}
