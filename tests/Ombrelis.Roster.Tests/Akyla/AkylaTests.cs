/*
 * Runs a battle until Akyla's ultimate, follows her dash to its target and back, then fights on to
 * a second ultimate so that her passive has time to slip a blow.
 */
namespace Ombrelis.Roster.Tests;

public sealed class AkylaTests : HeroBattleTest
{
    const int Akyla = 1;
    const int Ava = 13;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AkylaSlipsABlowAndHerDashSilencesAndPunchesTheMarkedEnemy(int skillLevel)
    {
        Start([Akyla, Ava], [Ava, Ava, Akyla], HeroLevelFor("Rare", skillLevel));
        var akyla = Hero("Akyla");
        var slip = akyla.skillController!.FindPassiveSkill()!;

        UntilUltimates(akyla, 1);
        var ultimate = (AkylaUltimateAbility)
            akyla.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // Waits for this state or a later one, since a step may carry the ultimate past it.
        Host.StepUntil(() => ultimate._State >= AkylaUltimateAbility.EFlow.ExecuteAfterDash, 5f);
        var target = ultimate._TargetFound!;
        Assert.Equal(1, target.IdTeam);
        // The punch may kill the target, which then need not be silenced.
        Assert.True(target.IsSilenced || target.IsDied);
        Host.StepUntil(() => ultimate.IsCompleted(), 5f);
        Assert.True(akyla.GridPoint.GridValid(), "Akyla flipped back onto the board");

        UntilUltimates(akyla, 2);
        Assert.True(slip.amountCurrent >= 1, "Akyla slipped at least one blow");
    }
}
