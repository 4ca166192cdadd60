/*
 * Starts Sonata's relic and checks its revival share at once on her running passive, then plays on
 * to her ultimate to read the healing her blessing carries.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Sonata's relic on her in a battle, at each tier and star: both of its parts work at every level.</summary>
public sealed class SonataRelicTests : HeroBattleTest
{
    const int Sonata = 70;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerRelicHealsThroughHerBlessingAndBringsFriendsBackStronger(int level, int star)
    {
        Start([Sonata, Tusker], [Tusker, Tusker], 60);
        var sonata = Hero("Sonata");
        var encore = (SonataUltimate)sonata.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var relic = Assert.IsType<SonataRelicAbility>(HeroRelics.Start(sonata, level, star));
        Assert.Equal(relic.Level60Buff[star <= 3 ? 0 : star - 3] / 100f, encore.PercentMaxHp, 4);

        SonataAbility1? hymn = null;
        // Hooked before the battle is stepped, so that the ability running at the moment of the
        // cast is caught. A cast of another kind would leave null here and fail the test below.
        relic.ulti!.OnUseSkill += used => hymn = used._AbilityController?.CachingInit as SonataAbility1;
        UntilUltimates(sonata, 1);
        Assert.Equal(
            relic.Level30Buff[Math.Min(star, 3) - 1],
            hymn!.sonataBlessing.percentHealingBasedOnSonataMaxHP,
            4
        );
    }
}
