namespace Ombrelis.Roster.Tests;

/// <summary>Looks that heroes keep and stop later, while the pool hands the same objects to other effects.</summary>
public sealed class HeroLooksTests : HeroBattleTest
{
    const int Tusker = 104;
    const string Look = "FxBuff";

    [Fact]
    public void AHolderStopsItsOwnLookButNeverOneThePoolHasSinceGivenAnother()
    {
        Start([Tusker, Tusker], [Tusker, Tusker], 60);
        var (first, second) = (Hero("Tusker").Transform, Hero("Tusker", "Enemy").Transform);
        // Two holders dressed by one shared settings record, as two copies of an ability are.
        var settings = new VFXSettings(Look, 9f);
        object earlier = new(),
            later = new();

        var mine = HeroLooks.Keep(earlier, settings.Spawn(first, false, -1f))!;
        Assert.True(HeroLooks.Holds(earlier, mine));
        Assert.False(HeroLooks.Holds(later, mine));

        // Its time is up and the pool gives it to the next look of the same kind, through the same settings.
        mine.GetComponent<EffectBehaviour>()!.StopEffect();
        var theirs = HeroLooks.Keep(later, settings.Spawn(second, false, -1f))!;
        Assert.Same(mine, theirs);
        Assert.False(HeroLooks.Holds(earlier, mine));

        HeroLooks.Drop(earlier, mine.GetComponent<EffectBehaviour>());
        Assert.True(BattlePool.Current.IsSpawned(theirs), "a stale holder stopped another's look");
        Assert.Same(second, theirs.Transform.Parent);

        HeroLooks.Drop(later, theirs);
        Assert.False(BattlePool.Current.IsSpawned(theirs), "a holder could not stop its own look");
        Assert.False(HeroLooks.Holds(later, theirs));
    }

    [Fact]
    public void ALookNobodyKeptIsLeftAlone()
    {
        Start([Tusker, Tusker], [Tusker, Tusker], 60);
        var shown = new VFXSettings(Look, 9f).Spawn(Hero("Tusker").Transform, false, -1f)!;

        HeroLooks.Drop(new object(), shown);

        Assert.True(BattlePool.Current.IsSpawned(shown));
    }
}
