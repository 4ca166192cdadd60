/*
 * Starts Wukong's relic and lets the battle run until his passive holds a clone, then checks the
 * share his clones copy. His armour break is tested last, on whichever body the relic then counts
 * as its owner.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Wukong's relic on him in a battle, at each tier and star.</summary>
public sealed class WukongRelicTests : HeroBattleTest
{
    const int Wukong = 61;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisArmourBreakCutsDeeperAndFromSixtyHisClonesKeepMoreOfHim(int level, int star)
    {
        Start([Wukong, Tusker], [Tusker, Tusker], 60);
        var first = Hero("Wukong");
        var relic = Assert.IsType<WukongRelicAbility>(HeroRelics.Start(first, level, star));
        var passive = first.skillController!.FindPassiveSkill()!;
        // The registered ability gives the share expected at thirty, when the relic leaves the
        // clones alone.
        var designed = ((WukongAbility1)passive.ability!).PercentCopyAttribute;
        // The passive's running ability may not exist at first, and the type pattern simply fails
        // on null, so the wait can begin at once.
        Host.StepUntil(() => passive._AbilityController?.CachingInit is WukongAbility1 { _Caching.Count: > 0 }, 20f);
        var clones = Assert.IsType<WukongAbility1>(passive._AbilityController!.CachingInit);
        var share = relic.Level60Buff[star <= 3 ? 0 : star - 3] / 100f;
        Assert.Equal(level >= 60 ? share : designed, clones.PercentCopyAttribute, 4);

        // His ultimate's weakening comes from whichever body he stands in now: the relic follows him there.
        Assert.Same(
            relic._Owner,
            Battle
                .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
                .First(unit => unit.Id == Wukong && unit._Type == CharacterType.Character)
        );
        var breaker = new ModifierAttribute
        {
            Name = relic.BuffNameUltimate,
            SoftProperties = [new() { valueModify = new SoftCCValueTimer(4f, 0f, -5f) }],
        };
        // Fired on the relic's present owner and not on the hero fetched at the start, as he may
        // have changed bodies during the wait.
        relic._Owner!.OnModifyOtherttribute?.Invoke(breaker, Hero("Tusker", "Enemy"));
        // The table is positive and the cut negative, so the starting -5 becomes the negated
        // entry.
        Assert.Equal(-relic.Level30Buff[Math.Min(star, 3) - 1], breaker.SoftProperties[0].valueModify.flatValue, 4);
    }
}
