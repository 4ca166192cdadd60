/*
 * Starts Vy's relic and fires her healing and shield events with actions under the relic's names,
 * checking each against its table.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Vy's relic on her in a battle, at each tier and star.</summary>
public sealed class VyRelicTests : HeroBattleTest
{
    const int Vy = 77;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerRelicStrengthensHerRegenerationAndFromSixtyHerShield(int level, int star)
    {
        Start([Vy], [Neptune, Neptune], 60);
        var vy = Hero("Vy");
        var relic = Assert.IsType<VyRelicAbility>(HeroRelics.Start(vy, level, star));

        var regen = new BuffHpBasedOnOwnerHp { Name = relic.BuffNamePassive, HPPercent = new(1f) };
        vy.OnBuffHP?.Invoke(regen);
        // The regeneration takes the table's number as it stands, with no division.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], regen.HPPercent._Value, 4);

        var shield = new ShieldBasedOnMaxHp { Name = relic.BuffNameUltimate, PercentBasedOnMaxHP = new(0.05f) };
        vy.OnOwnerCreateShield?.Invoke(shield);
        // The shield works in fractions, so this table is divided by 100; below sixty the starting
        // 0.05 must remain.
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3] / 100f;
        Assert.Equal(level >= 60 ? buff60 : 0.05f, shield.PercentBasedOnMaxHP._Value, 4);
    }
}
