/*
 * Tests four unrelated relics, one method each, by starting the relic and then raising the hook or
 * reading the ability it writes to. LeHy's test needs a real cast, so it runs the battle to her
 * first ultimate; the others push hand-made actions through the hooks and need no battle time.
 * Starting values are chosen to be recognisable, so that at level 30 the second-tier checks can
 * show them unchanged.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>The relics of LeHy, Leoric, Lionidas and Logan on them in a battle, at each tier and star.</summary>
public sealed class LeHyLeoricLionidasLoganRelicTests : HeroBattleTest
{
    const int LeHy = 81;
    const int Leoric = 24;
    const int Lionidas = 15;
    const int Logan = 38;
    const int Tusker = 104;

    /// <summary>
    /// Picks the second-tier value by star: 1 to 3 give index 0, 4 gives 1 and 5 gives 2. A list
    /// with fewer than three values would throw at star 5.
    /// </summary>
    static float Buff60(List<float> values, int star) => values[star <= 3 ? 0 : star - 3];

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void LeHysRareOrbLastsTheRelicsTimeAndFromSixtyHerCracksToo(int level, int star)
    {
        Start([LeHy], [Tusker, Tusker], 60);
        var lehy = Hero("LeHy");
        var relic = Assert.IsType<LeHyRelicAbility>(HeroRelics.Start(lehy, level, star));
        var skill = lehy.skillController!.FindUltimateSkill()!;
        LeHyUltimate? cast = null;
        // Subscribed before the battle runs, and assigned only while still empty, so it holds the
        // ability object of the first cast even if another follows.
        skill.OnUseSkill += used => cast ??= used._AbilityController?.CachingInit as LeHyUltimate;
        UntilUltimates(lehy, 1);
        Assert.Same(cast, relic.CachUltimate);
        // Raises the orb event by hand, so the test does not depend on the hero stepping into a
        // rare orb during play.
        cast!.OnStepInRareOrb!();
        // The relic's value is the whole time, base and extra together, so the sum is compared and
        // not the extra part alone.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], cast.BuffDuration + cast.ExtraDuration, 3);

        var crack = new ModifierAttribute { Name = relic.BuffNamePassive };
        crack.SoftProperties.Add(new() { PropertiesName = "ModifyMagicResist", valueModify = new(3f, 0f, -3f) });
        // This hook is for modifiers put on others, so it also takes the target. Only the 3
        // seconds change at level 60; at level 30 they must remain.
        lehy.OnModifyOtherttribute?.Invoke(crack, Hero("Tusker", "Enemy"));
        Assert.Equal(
            level >= 60 ? Buff60(relic.Level60Buff, star) : 3f,
            crack.SoftProperties[0].valueModify.TotalTime,
            3
        );
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 5)]
    public void LeoricRisesWithTheRelicsShareAndFromSixtyCleavesHarder(int level, int star)
    {
        Start([Leoric], [Tusker], 60);
        var leoric = Hero("Leoric");
        var relic = Assert.IsType<LeoricRelicAbility>(HeroRelics.Start(leoric, level, star));
        // Starts at a 0.4 share of health, which the relic replaces at both levels; its list holds
        // whole percents, hence the division by 100.
        var rising = new Resurrection { Name = relic.BuffNamePassive, HpPercentWhenResurrected = new(0.4f) };
        leoric.OnStartResurrect!(rising);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1] / 100f, rising.HpPercentWhenResurrected._Value, 4);

        var cleave = new CreateDamage { Name = relic.BuffNameUltimate, PercentBasedOnCasterAttribute = new(140f) };
        leoric.OnCreateSkillDamage?.Invoke(cleave);
        Assert.Equal(
            level >= 60 ? Buff60(relic.Level60Buff, star) : 140f,
            cleave.PercentBasedOnCasterAttribute._Value,
            3
        );
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 4)]
    public void LionidasImpalesAtTheRelicsPercentAndFromSixtyHuntsWithItsCrit(int level, int star)
    {
        Start([Lionidas], [Tusker], 60);
        var lionidas = Hero("Lionidas");
        // Taken before the relic starts so that the designed crit can be saved. The same object is
        // read again at the end, which works because the relic writes to the hero's live copy.
        // Single also fails if there is more than one such copy.
        var hunt = HeroRelics.SkillCopies(lionidas).Select(pair => pair.Copy).OfType<LionidasAbility1>().Single();
        var designed = hunt.percentCritBonus;
        var relic = Assert.IsType<LionidasRelicAbility>(HeroRelics.Start(lionidas, level, star));
        var impale = new DoCreateDamage { Name = relic.BuffNameUltimate, PercentBasedOnCasterAttribute = new(180f) };
        lionidas.OnCreateSkillDamage?.Invoke(impale);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], impale.PercentBasedOnCasterAttribute._Value, 3);
        Assert.Equal(level >= 60 ? Buff60(relic.Level60Buff, star) : designed, hunt.percentCritBonus, 3);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 5)]
    public void LogansSlugHitsHarderAndFromSixtyHisFireBurnsHotter(int level, int star)
    {
        Start([Logan], [Tusker], 60);
        var logan = Hero("Logan");
        var relic = Assert.IsType<LoganRelicAbility>(HeroRelics.Start(logan, level, star));
        // This action holds a fraction, 1.2 for 120 percent, unlike most damage here, so the tier
        // value is divided by 100.
        var slug = new MadhawkPassive { Name = relic.BuffNamePassive, PercentBasedOnCasterAttribute = new(1.2f) };
        logan.OnCreateSkillDamage?.Invoke(slug);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1] / 100f, slug.PercentBasedOnCasterAttribute._Value, 4);

        var fire = new IgniteBurn { Name = relic.BuffNameUltimate };
        fire.IgniteBurned.PercentBasedOnAttack = new(0.2f);
        var burns = new List<float>();
        // Added after the relic has started, so it runs after the relic's handler and records the
        // share as rewritten. The pattern skips actions without a new burn.
        logan.OnCreateSkillDamage += action =>
        {
            if (action is IgniteBurn { newBurn: { } burn })
                burns.Add(burn.PercentBasedOnAttack._Value);
        };
        // Acts on a real enemy because the burn to be checked is created per victim while the
        // action runs. One victim must give exactly one recorded burn.
        fire.Act(logan, [Hero("Tusker", "Enemy")], null);
        Assert.Equal(level >= 60 ? Buff60(relic.Level60Buff, star) / 100f : 0.2f, Assert.Single(burns), 4);
        // The designer's burn is never written: only the copy on this victim.
        Assert.Equal(0.2f, fire.IgniteBurned.PercentBasedOnAttack._Value, 4);
    }
}
