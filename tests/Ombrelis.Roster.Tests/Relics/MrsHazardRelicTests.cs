/*
 * Feeds Mrs Hazard's callbacks a loading buff and a rocket hit, and reads the percentages the
 * relic leaves in them. The loading buff changes at once, while the rocket's second-tier value
 * waits until her ultimate has been used, so the order of the calls is part of what is tested.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Mrs Hazard's relic on her in a battle, at each tier and star.</summary>
public sealed class MrsHazardRelicTests : HeroBattleTest
{
    const int MrsHazard = 44;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerRelicQuickensHerVolleyAndFromSixtyItsRocketsTurnMoreOften(int level, int star)
    {
        Start([MrsHazard], [Neptune, Neptune], 60);
        var hazard = Hero("MrsHazard");
        var relic = Assert.IsType<HazardRelicAbility>(HeroRelics.Start(hazard, level, star));

        var loaded = new ModifierAttribute { Name = relic.BuffNameChange, controller = hazard };
        loaded.SoftProperties.Add(new("ModifyAttackSpeed", new(3, 10, 0)));
        hazard.OnModifyAttribute?.Invoke(loaded);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], loaded.SoftProperties[0].valueModify.percent);

        var rocket = new MrsHazardCreateDamage { PercentChangeDamageType = 20f };
        hazard.OnCreateSkillDamage?.Invoke(rocket);
        Assert.Equal(20f, rocket.PercentChangeDamageType);
        var ultimate = hazard.skillController!.FindUltimateSkill()!;
        // Raising the skill's own use event opens the relic's gate without a real cast. The same
        // rocket is then sent again: it kept 20 the first time, and only from level 60 may it
        // change now.
        ultimate.OnUseSkill?.Invoke(ultimate);
        hazard.OnCreateSkillDamage?.Invoke(rocket);
        Assert.Equal(level >= 60 ? relic.Level60Buff[star <= 3 ? 0 : star - 3] : 20f, rocket.PercentChangeDamageType);
    }
}
