/*
 * Checks Bertha's burning brand and the pit of her ultimate in fights with the same three heroes
 * on each side. The Burns helper reads the shared burn list of the AbilityManager, and the brand
 * test compares each live burn with the healing hook of its victim. The pit test takes the running
 * state anew at each cast and follows it from opening to completion.
 */
namespace Ombrelis.Roster.Tests;

public sealed class BerthaTests : HeroBattleTest
{
    const int Bertha = 51;
    const int Akyla = 1;
    const int Ava = 13;

    /// <summary>
    /// Builds a new list from the manager's burns at each call, keeping Bertha's own kind that have
    /// not completed. A result held across steps could therefore be out of date.
    /// </summary>
    static List<BerthaBurned> Burns() =>
        [
            .. AbilityManager
                .Instance.BurnedDamaged.AllBurnDamaged.OfType<BerthaBurned>()
                .Where(burn => !burn.IsCompleted()),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void BerthaBrandsFriendsAndEveryUnitHerBrandsBurnHealsLess(int skillLevel)
    {
        Start([Bertha, Akyla, Akyla], [Bertha, Akyla, Akyla], HeroLevelFor("Epic", skillLevel));
        var bertha = Hero("Bertha");
        var brand = (BerthaAbility1)bertha.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

        // Distinct counts victims and not burns, so two burns on one unit do not satisfy the wait.
        Host.StepUntil(() => Burns().Select(burn => burn.victim).Distinct().Count() >= 2, 60f);
        // The wait can also end at its time limit, so the condition is asserted again.
        Assert.True(Burns().Select(burn => burn.victim).Distinct().Count() >= 2, "two units burn at once");
        Assert.NotEmpty(brand._Teammates);
        Assert.All(brand._Teammates, ally => Assert.Equal(bertha.IdTeam, ally.IdTeam));
        foreach (var burn in Burns())
        {
            var victim = (CCharacter)burn.victim!;
            // The hook is handed a heal of 1000 and must answer 1000 times the burn's percentage
            // with the fraction cut off: a share of 0.4 gives 400.
            Assert.Equal((long)(1000 * burn.PercentDecreaseHealing), victim.PreReceiveHp!(victim, 1000));
        }

        UntilUltimates(bertha, 2);
        Assert.NotEmpty(BerthaCaching.Instance._DefenseStolen);
    }

    [Fact]
    public void EachCastOfHerUltimateOpensItsPitForItsWholeTime()
    {
        Start([Bertha, Akyla, Akyla], [Bertha, Akyla, Akyla], HeroLevelFor("Epic", 1));
        var bertha = Hero("Bertha");
        var controller = bertha.skillController!.FindUltimateSkill()!;

        foreach (var cast in (int[])[1, 2])
        {
            UntilUltimates(bertha, cast);
            Host.Step(3);
            // The state is read inside the loop, because the second cast may not run on the object
            // of the first.
            var pit = (BerthaUltimateAbility)controller._AbilityController!.CachingInit!;
            Assert.False(pit.IsCompleted(), $"cast {cast} is open");
            // Waits past half the pit's time or until it closes early; by then it must have struck
            // more than once.
            Host.StepUntil(() => pit._CurrentTime > pit.Duration / 2f || pit.IsCompleted(), pit.Duration);
            Assert.True(pit._Amount > 1, $"cast {cast} struck inside its pit");
            // The pit is left to finish before the next round, so that the second cast is judged
            // by its own pit.
            Host.StepUntil(() => pit.IsCompleted(), pit.Duration);
        }
    }
}
