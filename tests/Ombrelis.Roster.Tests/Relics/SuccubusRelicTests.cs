/*
 * Checks both relics by firing the hero's own events with actions built by hand, and then
 * Succubus's once more in a battle left to run. The hand-made actions carry the relic's names to
 * be picked up, or a foreign name to be passed over. The played battle shows that her real lure
 * carries the same names and does not pile up its hooks.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>The relics of Succubus and of her awakened form on them in a battle, at each tier and star.</summary>
public sealed class SuccubusRelicTests : HeroBattleTest
{
    const int Succubus = 27;
    const int SuccubusAwaken = 92;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerLureSparesHerMoreAndFromSixtyHerCharmHoldsTheSetTime(int level, int star)
    {
        Start([Succubus, Tusker], [Tusker, Tusker], 60);
        var succubus = Hero("Succubus");
        var relic = Assert.IsType<SuccubusRelicAbility>(HeroRelics.Start(succubus, level, star));
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];

        // A lure that also passes the ultimate's filter takes only the lure's value.
        var lure = new AllureAction { Name = relic.BuffNamePassive + relic.BuffNameUltimate };
        succubus.OnSpecialTriggerCallback?.Invoke(lure);
        // The table is in percent and the lure takes a fraction, so star 2 reads entry 1 and
        // divides it by 100.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1] / 100f, lure.PercentDecreaseDamaged._Value, 4);

        // The charm starts at 1, which must survive below sixty; from sixty the table's value
        // replaces it.
        var charm = new SuccubusUltimateAction { Name = relic.BuffNameUltimate, BaseDuration = 1f };
        succubus.OnSpecialTriggerCallback?.Invoke(charm);
        Assert.Equal(level >= 60 ? buff60 : 1f, charm.BaseDuration, 3);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void AwakenedHerKissHurtsMoreAndFromSixtyHerCharmedStrikeHarder(int level, int star)
    {
        Start([SuccubusAwaken, Tusker], [Tusker, Tusker], 60);
        var succubus = Hero("SuccubusAwaken");
        var relic = Assert.IsType<SuccubusAwakenRelicAbility>(HeroRelics.Start(succubus, level, star));

        var kiss = new CreateDamage { Name = relic.BuffNameUltimate, PercentBasedOnCasterAttribute = new(10f) };
        var other = new CreateDamage { Name = "SomeoneElse", PercentBasedOnCasterAttribute = new(10f) };
        succubus.OnCreateSkillDamage?.Invoke(kiss);
        succubus.OnCreateSkillDamage?.Invoke(other);
        // The table's value replaces the starting 10 and is not added to it.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], kiss.PercentBasedOnCasterAttribute._Value, 3);
        Assert.Equal(10f, other.PercentBasedOnCasterAttribute._Value, 3);

        var charm = new SuccubusAwakenUltimate { Name = relic.BuffNameUltimate2, MesmerDamageFactor = 150f };
        // Acting on a real foe lets the relic change the factor before it reaches the victim, so
        // the charm and the foe must agree.
        charm.Act(succubus, [Hero("Tusker", "Enemy")], null);
        var factor = level >= 60 ? relic.Level60Buff[star <= 3 ? 0 : star - 3] : 150f;
        Assert.Equal(factor, charm.MesmerDamageFactor, 3);
        // The foe holds the factor as a fraction: an untouched 150 arrives as 1.5.
        Assert.Equal(factor / 100f, Hero("Tusker", "Enemy").attackDamageFactorWhenBeingMesmerised, 3);
    }

    [Fact]
    public void InPlayHerLureHoldsAcrossHerKissesAndSparesHerTheRelicsShare()
    {
        Start([Succubus], [Tusker, Tusker], 60);
        var succubus = Hero("Succubus");
        var relic = Assert.IsType<SuccubusRelicAbility>(HeroRelics.Start(succubus, 30, 2));
        var kiss = succubus.skillController!.FindPassiveSkill()!;
        var kisses = 0;
        kiss.OnUseSkill += _ => kisses++;
        List<(float Share, int Charmed, int Shown)> blows = [];
        // Added after the relic's own hook, so it runs later and sees the share already written.
        // The counts are taken on the spot, because the lure's collections can change after the
        // blow.
        succubus.OnSpecialTriggerCallback += action =>
        {
            if (action is AllureAction lure && lure.Passes(relic.BuffNamePassive))
                blows.Add((lure.PercentDecreaseDamaged._Value, lure.BeHitted.Count, lure.VfxMapping.Count));
        };

        // The && binds first: the wait ends at two kisses with a charmed blow, or at her death.
        // The assertions below then tell which it was.
        Host.StepUntil(() => kisses >= 2 && blows.Any(blow => blow.Charmed > 0) || succubus.IsDied, 40f);

        Assert.True(kisses >= 2, $"she kissed {kisses} times");
        Assert.Contains(blows, blow => blow.Charmed > 0 && blow.Shown == blow.Charmed);
        // Star 2 reads entry 1. An empty list would pass here, but the check above has already
        // demanded a blow.
        Assert.All(blows, blow => Assert.Equal(relic.Level30Buff[1] / 100f, blow.Share, 4));
        // After two or more kisses one lure hook must remain; a second would make the lure answer
        // each hit twice.
        var hooks = succubus.WhenAttackHit!.GetInvocationList().Where(hook => hook.Target is AllureAction);
        Assert.Single(hooks);
    }
}
