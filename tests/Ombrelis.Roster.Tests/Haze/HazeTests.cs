/*
 * Follows the Haze's bouncing orb from its first hit to its end. One test lets her cast it in
 * battle at each skill level; the other starts the level 3 ability directly with a chosen bounce
 * count and number of enemies. The orb counts its hits in _AmountBounce and keeps one slow for
 * each enemy in _Caching, and the tests compare the two.
 */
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

    /// <summary>
    /// With a count of 4 the orb ends on its fourth hit. Counts of 0 and -2 are not met, so between
    /// two enemies it is only watched up to 6 hits; a lone enemy leaves nobody to bounce to and
    /// ends it after 1.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 4, true)]
    [InlineData(0, 2, 6, false)]
    [InlineData(-2, 2, 6, false)]
    [InlineData(0, 1, 1, true)]
    public void BetweenItsEnemiesTheOrbAlternatesUntilItsCountIsMet(int bounce, int enemies, int hits, bool ends)
    {
        Start([Haze], [.. Enumerable.Repeat(Cobble, enemies)], HeroLevelFor("Rare", 3));
        var haze = Hero("Haze");
        var asset = (HazeUltimateAbility)AbilityManager.GetAbility("HazeUltimate_Lv3")!;
        // Both values belong to the shared asset and are put back at the end. The range is widened
        // so that distance does not cut the bouncing short.
        var designed = (asset.Bounce, asset.Finder!.Range);
        try
        {
            (asset.Bounce, asset.Finder.Range) = (bounce, 9999);
            var controller = AbilityManager.AddExtraAbility(haze, asset)!;
            controller.StartAbility();
            var orb = (HazeUltimateAbility)controller.CachingInit!;
            // A count that is never met leaves the orb bouncing while there is someone else to bounce to.
            Host.StepUntil(() => orb.IsCompleted() || orb._AmountBounce >= hits, 10f);
            // Repeated hits add no entry: 4 hits between 2 enemies leave 2 slows.
            Assert.Equal(Math.Min(hits, enemies), orb._Caching.Count);
            Host.StepUntil(() => orb.IsCompleted(), 0.5f);

            Assert.Equal(ends, orb.IsCompleted());
            Assert.True(ends ? orb._AmountBounce == hits : orb._AmountBounce >= hits, $"{orb._AmountBounce} hits");
        }
        finally
        {
            (asset.Bounce, asset.Finder.Range) = designed;
        }
    }
}
