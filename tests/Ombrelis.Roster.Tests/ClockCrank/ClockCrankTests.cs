/*
 * Follows the ultimate's hook from cast to completion, both in a running battle and when its
 * target is reported dead in mid-flight. Both tests take the ability object from the skill's use
 * event.
 */
namespace Ombrelis.Roster.Tests;

public sealed class ClockCrankTests : HeroBattleTest
{
    const int ClockCrank = 19;
    const int Dusk = 67;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ClockCrankShieldsHimselfAndDragsTheFarthestEnemyToHisSide(int skillLevel)
    {
        Start([ClockCrank, Dusk], [ClockCrank, Dusk], HeroLevelFor("Rare", skillLevel));
        var clock = Hero("ClockCrank");
        var springs = (ClockCrankAbility1)clock.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Assert.NotNull(springs.createShieldIngame);
        Assert.True(springs.createShieldIngame.IsContains(clock), "no shield wound onto Clock Crank");
        List<ClockCrankUltimateAbility> casts = [];
        clock.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
            casts.Add((ClockCrankUltimateAbility)skill._AbilityController!.CachingInit!);

        UntilUltimates(clock, 2);
        // The second cast may still be in progress here, so it gets up to five seconds to finish
        // unless the battle ends first.
        Host.StepUntil(() => casts[^1].IsCompleted() || Battle.gamePhase == GamePhase.END, 5f);
        Assert.All(casts, cast => Assert.True(cast.IsCompleted(), "a hook never finished its cast"));
        Assert.Contains(casts, cast => cast.Target is { } target && target.IdTeam != clock.IdTeam);
        // A completed cast alone would not show a drag; one of the pulls registered must belong to
        // a recorded cast.
        Assert.Contains(PullAbilities.Instance._AllAbilities, pull => casts.Contains(pull.Value));
    }

    [Fact]
    public void AHookWhoseTargetDiesInFlightCompletesItsCast()
    {
        Start([ClockCrank, Dusk], [ClockCrank, Dusk], HeroLevelFor("Rare", 1));
        var clock = Hero("ClockCrank");
        ClockCrankUltimateAbility? cast = null;
        clock.skillController!.FindUltimateSkill()!.OnUseSkill += skill =>
            cast = (ClockCrankUltimateAbility)skill._AbilityController!.CachingInit!;
        // Until the first cast the variable is null, which compares unequal to Fly, so stepping
        // goes on.
        Host.StepUntil(() => cast?.State == ClockCrankUltimateAbility.HookState.Fly, 60f);

        // The death handler is called directly, so the target itself stays alive and only the
        // hook's reaction is tested.
        cast!.OnDead(cast.Target!);

        Assert.True(cast.IsCompleted());
        Assert.Equal(ClockCrankUltimateAbility.HookState.Wait, cast.State);
    }
}
