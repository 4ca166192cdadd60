namespace Ombrelis.Roster.Tests;

public sealed class HazeTests : HeroBattleTest
{
    const int Haze = 31;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HerOrbBouncesAcrossTheEnemiesSlowingEachAndEnds(int skillLevel)
    {
        Start([Haze, Cobble, Cobble], [Cobble, Cobble, Cobble], HeroLevelFor("Rare", skillLevel));
        var haze = Hero("Haze");

        UntilUltimates(haze, 1);
        HazeUltimateAbility? orb = null;
        Host.StepUntil(
            () =>
                (
                    orb =
                        haze.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit
                        as HazeUltimateAbility
                )
                    is { _Caching.Count: > 0 },
            4f
        );
        Host.StepUntil(() => orb!.IsCompleted(), 6f);

        Assert.True(orb!.IsCompleted(), $"the orb was still bouncing after {orb._AmountBounce} hits");
        Assert.InRange(orb._AmountBounce, 1, orb.Bounce);
        Assert.Equal(skillLevel >= 3, orb.IsLevel3);
        Assert.All(orb._Caching.Values, slow => Assert.True(slow.percent < 0f));
        UntilUltimates(haze, 2);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    [InlineData(4, 4)]
    public void BetweenTwoEnemiesTheOrbAlternatesUntilItsCountAndNeverForEver(int bounce, int hits)
    {
        Start([Haze], [Cobble, Cobble], HeroLevelFor("Rare", 3));
        var haze = Hero("Haze");
        var asset = (HazeUltimateAbility)AbilityManager.GetAbility("HazeUltimate_Lv3")!;
        var designed = (asset.Bounce, asset.Finder!.Range);
        try
        {
            (asset.Bounce, asset.Finder.Range) = (bounce, 9999);
            var controller = AbilityManager.AddExtraAbility(haze, asset)!;
            controller.StartAbility();
            var orb = (HazeUltimateAbility)controller.CachingInit!;
            Host.StepUntil(() => orb.IsCompleted(), 10f);

            Assert.True(orb.IsCompleted(), $"the orb was still bouncing after {orb._AmountBounce} hits");
            Assert.Equal(hits, orb._AmountBounce);
            Assert.Equal(Math.Min(hits, 2), orb._Caching.Count);
        }
        finally
        {
            (asset.Bounce, asset.Finder.Range) = designed;
        }
    }
}
