/*
 * Checks that a watch on several units starts an ability at each death and completes only with the
 * last. Deaths are raised by hand through OnRealDead after Act has hooked the units.
 */
namespace Ombrelis.Client.Tests;

public sealed class TrackingDeadTests : HeroActionTest
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AWatchOnDeathsStartsItsAbilitiesAtEachAndEndsWhenAllHaveDied(int deaths, bool completed)
    {
        var caster = Hero("11");
        BaseCharacter[] watched = [Hero("24", team: 1), Hero("34", team: 1), Hero("44", team: 1)];
        TrackingDead watch = new()
        {
            AllAbilitiesWhenTrigger = [new Ability()],
            _TypeAddAbility = ETypeAddNewAbilityToTarget.Tracker,
        };
        watch.Act(caster, [.. watched], null);

        for (var i = 0; i < deaths; i++)
            watched[i].OnRealDead?.Invoke(watched[i]);

        Assert.Equal(completed, watch.IsCompleted);
        Assert.Equal(deaths, watch.AbilityCachingBasedOnChachingCaster.Count);
        Assert.All(watch.AbilityCachingBasedOnChachingCaster, started => Assert.Same(caster, started.Caster));
        // With the Tracker setting, the dead unit becomes the ability's Marker while the caster
        // stays its Caster; the order is that of the deaths.
        Assert.Equal(watched[..deaths], watch.AbilityCachingBasedOnChachingCaster.Select(started => started.Marker));
    }
}
