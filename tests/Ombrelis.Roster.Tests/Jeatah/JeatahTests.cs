/*
 * Battles built around Jeatah check her volley and piercing throw, and the rune that lays debuffs
 * on her current target and runs a timed action that tracks deaths. The first test simply plays
 * until two ultimates have been cast. The others start the rune at a chosen count and read its
 * fields, either after calling its handlers directly or around a real cast.
 */
namespace Ombrelis.Roster.Tests;

public sealed class JeatahTests : HeroBattleTest
{
    const int Jeatah = 33;
    const int Tusker = 104;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void JeatahThrowsHerVolleyAndPiercesHerTarget(int skillLevel)
    {
        Start([Jeatah, Cobble], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var jeatah = Hero("Jeatah");
        var pierced = 0;
        jeatah.skillController!.FindPassiveSkill()!.OnUseSkill += _ => pierced++;

        UntilUltimates(jeatah, 2);

        Assert.True(pierced >= 1, "her piercing throw never came");
    }

    [Fact]
    public void ASwitchTakesBackEveryDebuffLaidOnTheOldTarget()
    {
        Start([Jeatah], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jeatah = Hero("Jeatah");
        var rune = StartRune<JeatahRuneSkill>(jeatah, "JeatahRuneSkill", 3);
        var enemies = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != jeatah.IdTeam)
            .ToList();
        var (first, second) = (enemies[0], enemies[1]);
        // Makes the first enemy her target before his armour is read, so the later comparison
        // starts from a value without the hits' debuffs.
        rune.OnSwitchTarget(jeatah, first);
        var armour = first.PhysicResist;

        // The hits name the second enemy, yet the stacks go by currentTarget and so weaken the
        // first.
        rune.OnNormalAttackHitted(jeatah, second, null!, 10f);
        rune.OnNormalAttackHitted(jeatah, second, null!, 10f);
        Assert.Equal(2, rune.currentBuffsStackOnSameTarget);
        Assert.True(first.PhysicResist < armour, "the debuffs fell on the unit hit, not on her target");
        rune.OnSwitchTarget(jeatah, second);

        // The switch must undo both stacks at once and start again from zero on the new target.
        Assert.Equal(armour, first.PhysicResist, 0.001f);
        Assert.Equal((second, 0), (rune.currentTarget, rune.currentBuffsStackOnSameTarget));
    }

    [Fact]
    public void AtNineRunesHerVolleyTracksNoDeathWhileItFliesAndTheTimeComesBackAfter()
    {
        Start([Jeatah, Cobble], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jeatah = Hero("Jeatah");
        var rune = StartRune<JeatahRuneSkill>(jeatah, "JeatahRuneSkill", 9);
        var ultimate = jeatah.skillController!.FindUltimateSkill()!;
        float? during = null;
        // Added after the rune has started. Handlers run in the order they were added, so this
        // reads the duration after any handler the rune itself put on the event. It stays null,
        // and fails the check for 0, if no cast comes.
        ultimate.OnUseSkill += _ => during = rune.currentTrackingDeadDoSubAction?.Duration;

        UntilUltimates(jeatah, 1);
        // Comparing with false lets a missing ability count as finished, so the wait does not hang
        // on a null.
        Host.StepUntil(() => ultimate._AbilityController?.CachingInit?.IsCompleted() != false, 5f);
        Host.Step();

        Assert.NotNull(rune.currentTrackingDeadDoSubAction);
        Assert.Equal(0f, during);
        Assert.Equal(rune.originalDelaySubActTime, rune.currentTrackingDeadDoSubAction!.Duration);
    }
}
