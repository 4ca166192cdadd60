/*
 * Checks the first tier on the ability object of a cast made by hand, and the second on a shield
 * passed through the hero's hook. The relic must start before the ultimate is used, because it
 * writes to the object that this use leaves in CachingInit.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Awakened Maria's relic on her in a battle, at each tier and star.</summary>
public sealed class MariaAwakenRelicTests : HeroBattleTest
{
    const int MariaAwaken = 88;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 2)]
    [InlineData(60, 5)]
    public void HerRelicWritesTheTauntsHardeningAndFromSixtyEveryHealthShield(int level, int star)
    {
        Start([MariaAwaken], [Neptune, Neptune], 60);
        var maria = Hero("MariaAwaken");
        var relic = Assert.IsType<MariaAwakenRelicAbility>(HeroRelics.Start(maria, level, star));

        var ultimate = maria.skillController!.FindUltimateSkill()!;
        maria.skillController.UseSkill(ultimate);
        var cast = Assert.IsType<MariaAwakenUltimate>(ultimate._AbilityController!.CachingInit);
        // Here the ability holds whole percents, so the list value is compared as it is, unlike
        // the shield share below.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], cast.PercentReduceDamage);

        // The name matches no filter on purpose: the second tier goes by the type of shield, so an
        // arbitrary name must still be rewritten at level 60.
        var shield = new ShieldBasedOnMaxHp { Name = "AnyName", PercentBasedOnMaxHP = new(0.1f) };
        maria.OnOwnerCreateShield?.Invoke(shield);
        // Star 2 takes index 0 and star 5 index 2; at level 30 the starting 0.1 must stay.
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3] / 100f;
        Assert.Equal(level >= 60 ? buff60 : 0.1f, shield.PercentBasedOnMaxHP._Value, 4);
    }
}
