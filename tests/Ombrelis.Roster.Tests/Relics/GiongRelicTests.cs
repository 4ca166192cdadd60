/*
 * Shows that both relic values apply at level 30 as well as at 60, so no expectation here depends
 * on the level. The first test feeds hand-made modifiers and damage through the hero's hooks and
 * varies one condition at a time. The second lets a crowded battle raise the guard and records
 * what the hook carries. Both start the relic before any hook is raised, since it does its work
 * inside them.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Giong's relic on him in a battle, at each tier and star: both its values hold from the first tier.</summary>
public sealed class GiongRelicTests : HeroBattleTest
{
    const int Giong = 75;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 5)]
    [InlineData(60, 2)]
    [InlineData(60, 4)]
    public void HisRelicHardensHisGuardAndWeightsHisHeaveAtEveryTier(int level, int star)
    {
        Start([Giong, Neptune], [Neptune, Neptune], 60);
        var giong = Hero("Giong");
        var friend = Hero("Neptune");
        var relic = Assert.IsType<SaintGiongRelicAbility>(HeroRelics.Start(giong, level, star));

        // Builds a modifier with a defense and an attack entry, both at 0 percent, so a non-zero
        // percent afterwards must come from a handler. The hook raised is Giong's in all cases;
        // the controller only says who applied the modifier.
        ModifierAttribute Guard(string name, BaseCharacter controller)
        {
            var modifier = new ModifierAttribute
            {
                Name = name,
                controller = controller,
                SoftProperties =
                [
                    new() { PropertiesName = "ModifyDefense", valueModify = new(4f, 0f, 5f) },
                    new() { PropertiesName = "ModifyAttackDamage", valueModify = new(4f, 0f, 5f) },
                ],
            };
            giong.OnModifyAttribute?.Invoke(modifier);
            return modifier;
        }
        var own = Guard(relic.BuffNamePassive, giong);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], own.SoftProperties[0].valueModify.percent, 3);
        // The attack entry stays at 0, so the relic has to pick its entry by property name and not
        // write to the whole list.
        Assert.Equal(0f, own.SoftProperties[1].valueModify.percent, 3);
        // Name and controller must both match: the right name from a friend changes nothing, and
        // neither does a foreign name from Giong himself.
        Assert.Equal(0f, Guard(relic.BuffNamePassive, friend).SoftProperties[0].valueModify.percent, 3);
        Assert.Equal(0f, Guard("SomeoneElse", giong).SoftProperties[0].valueModify.percent, 3);

        var heave = new CreateDamage { Name = relic.BuffNameUltimate, PercentBasedOnCasterAttribute = new(7f) };
        giong.OnCreateSkillDamage?.Invoke(heave);
        // There is no level check: the level 30, star 5 case already expects Level60Buff[2].
        Assert.Equal(relic.Level60Buff[star <= 3 ? 0 : star - 3], heave.PercentBasedOnCasterAttribute._Value, 3);
    }

    [Fact]
    public void InPlayTheGuardOfACrowdedSweepHardensHimByTheRelicsPercent()
    {
        Start([Giong], [Neptune, Neptune, Neptune, Neptune], 60);
        var giong = Hero("Giong");
        var relic = Assert.IsType<SaintGiongRelicAbility>(HeroRelics.Start(giong, 30, 2));
        List<float> guards = [];
        // Added after the relic has started, because handlers run in the order they were added and
        // this one copies the percent at that moment. Added earlier, it would record the value
        // from before the relic's write.
        giong.OnModifyAttribute += modifier =>
        {
            if (modifier.Passes(relic.BuffNamePassive))
                guards.Add(modifier.SoftProperties[0].valueModify.percent);
        };

        Host.StepUntil(() => guards.Count > 0 || Battle.gamePhase == GamePhase.END, 60f);

        // Checked first because the assertion over all entries passes on an empty list, which a
        // battle without a guard would leave.
        Assert.NotEmpty(guards);
        Assert.All(guards, percent => Assert.Equal(relic.Level30Buff[1], percent, 3));
    }
}
