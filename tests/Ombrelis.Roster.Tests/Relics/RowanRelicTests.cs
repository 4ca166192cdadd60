/*
 * Tests Rowan's relic first with actions built by hand, then in a battle left to run. The first
 * test fixes the formula that turns the second-tier entry into a bleed share, including the case
 * where there is no time to divide by. The second listens to real hits and checks that the thorns
 * still bleed by that formula once the opening seconds have passed.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Rowan's relic on him in a battle, at each tier and star.</summary>
public sealed class RowanRelicTests : HeroBattleTest
{
    const int Rowan = 56;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2, 4f, 1f)]
    [InlineData(60, 1, 4f, 1f)]
    [InlineData(60, 5, 4f, 1f)]
    [InlineData(60, 4, 0f, 0f)]
    public void HisThornsStrikeHarderAndFromSixtyBleedForASetShare(int level, int star, float seconds, float interval)
    {
        Start([Rowan], [Tusker, Tusker], 60);
        var rowan = Hero("Rowan");
        var relic = Assert.IsType<RowanRelicAbility>(HeroRelics.Start(rowan, level, star));

        var grove = new CreateDamage { Name = relic.BuffNameUltimate };
        rowan.OnCreateSkillDamage?.Invoke(grove);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], grove.PercentBasedOnCasterAttribute._Value, 3);

        var thorns = new DaggerEnd { Name = relic.BuffNamePassive };
        thorns.Bleed.PercentAttack = 0.1f;
        thorns.Bleed._Duration = new() { _Value = seconds };
        thorns.Bleed._Interval = interval;
        rowan.OnCreateSkillDamage?.Invoke(thorns);
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        // The tier's total is spread over duration plus interval: 4 and 1 divide it by 5, so an
        // entry of 50 would give 10. With both at 0 the division is skipped and the share stays
        // 0.1, even at level 60.
        var expected = level >= 60 && seconds + interval > 0f ? buff60 / (seconds + interval) : 0.1f;
        Assert.Equal(expected, thorns.Bleed.PercentAttack, 4);
    }

    [Fact]
    public void InPlayHisThornsOutlastTheOpeningAndBleedByTheSecondTier()
    {
        Start([Rowan], [Tusker, Tusker], 60);
        var rowan = Hero("Rowan");
        var relic = Assert.IsType<RowanRelicAbility>(HeroRelics.Start(rowan, 60, 1));
        List<(float Share, float Seconds)> torn = [];
        // Added after the relic has started, so this handler runs after the relic's own and
        // records the share already rewritten.
        rowan.OnCreateSkillDamage += action =>
        {
            if (action is DaggerEnd thorns && thorns.Passes(relic.BuffNamePassive))
                torn.Add((thorns.Bleed.PercentAttack, Timer.Time));
        };
        var opened = Timer.Time;

        // Stops at the first tear more than 3 seconds in, or gives up when the battle ends or the
        // limit of 40 is reached. In those cases the Single below fails.
        Host.StepUntil(() => torn.Any(tear => tear.Seconds - opened > 3f) || Battle.gamePhase == GamePhase.END, 40f);

        var (share, _) = Assert.Single(torn, tear => tear.Seconds - opened > 3f);
        // The divisor comes from the thorns actually hooked to his attack hits, so the check
        // follows their designed times. Single also demands that exactly one such hook is in
        // place.
        var thorn = rowan.WhenAttackHit!.GetInvocationList().Select(hook => hook.Target).OfType<DaggerEnd>().Single();
        Assert.Equal(relic.Level60Buff[0] / (thorn.Bleed.Duration + thorn.Bleed._Interval), share, 4);
    }
}
