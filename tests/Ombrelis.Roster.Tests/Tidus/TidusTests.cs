/*
 * Drives battles of Tidus against Tuskers to check his passive shield, TidusAbility1, and his
 * rune, TidusRuneSkill. Start must come first, because the hero, his passive and the rune are all
 * taken from the running battle. Some tests then step the host until something happens or a time
 * limit passes; others call the skills' own handlers, so that the health steps, targets or stun
 * are exact.
 */
namespace Ombrelis.Roster.Tests;

public sealed class TidusTests : HeroBattleTest
{
    const int Tidus = 68;
    const int Tusker = 104;

    /// <summary>
    /// Reaches the live passive through the skill controller; the type is asserted, so another
    /// ability in that slot fails here rather than later.
    /// </summary>
    static TidusAbility1 Passive(BaseCharacter tidus) =>
        Assert.IsType<TidusAbility1>(tidus.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisShieldComesUpAsHeLosesHealthAndFromLevelThreeAtTheStart(int skillLevel)
    {
        Start([Tidus, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var tidus = Hero("Tidus");
        var shields = 0;
        tidus.OnOwnerCreateShield += _ => shields++;

        // Below level 3 the wait must run its full 2 seconds with no shield; from level 3 it ends
        // at the first one.
        Host.StepUntil(() => shields > 0, 2f);
        Assert.Equal(skillLevel >= 3, shields > 0);

        UntilUltimates(tidus, 2);
        Assert.True(shields > 0, "he never raised his shield");
        // The pivot starts at 100, so a lower value shows that lost health, not only the opening
        // shield, set off the passive.
        Assert.True(Passive(tidus).currentHPPercentPivot < 100f);
    }

    // Losses and heals in health percent, each from the one before, starting at full health; the trigger count and
    // the pivot after the last change.
    [Theory]
    [InlineData(new float[] { 90, 65 }, 1, 65f)]
    [InlineData(new float[] { 90, 81 }, 0, 100f)]
    [InlineData(new float[] { 90, 81, 79 }, 1, 79f)]
    [InlineData(new float[] { 80 }, 1, 80f)]
    [InlineData(new float[] { 60, 80 }, 1, 80f)]
    [InlineData(new float[] { 60, 79 }, 1, 60f)]
    public void AShareLostInOneBlowOrAddedUpTriggersAndAHealMovesThePivot(float[] steps, int triggers, float pivot)
    {
        Start([Tidus, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var tidus = Hero("Tidus");
        var passive = Passive(tidus);
        var shieldsBefore = passive.GetShieldsCount();
        var previous = 100f;
        // Loss is measured from the pivot and triggers at 20 points. The steps 90, 81, 79 lose 10,
        // 19, then 21 from 100, so the third triggers and the pivot drops to 79. A loss of 35 by
        // the second step still triggers once. A heal moves the pivot at 20 points too: after 60,
        // a heal to 80 moves it, a heal to 79 does not.
        foreach (var step in steps)
        {
            passive.OnChangeHPPercent(tidus, previous, step);
            previous = step;
        }
        Assert.Equal(triggers, passive.GetShieldsCount() - shieldsBefore);
        Assert.Equal(pivot, passive.currentHPPercentPivot);
    }

    [Fact]
    public void WithoutAShieldATriggerOnlyBuffs()
    {
        Start([Tidus, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var tidus = Hero("Tidus");
        var passive = Passive(tidus);
        passive.shieldAndSubWhenHasExisted = null;
        var defence = tidus.Defense;
        passive.TriggerSkill([tidus]);
        Assert.Equal(0, passive.GetShieldsCount());
        Assert.True(tidus.Defense > defence);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(9, true)]
    public void HisRuneMakesShieldsLastAndGivesOneMoreForAWideHit(int runes, bool works)
    {
        Start([Tidus, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var tidus = Hero("Tidus");
        var rune = StartRune<TidusRuneSkill>(tidus, "TidusRuneSkill", runes);
        var passive = Passive(tidus);
        var before = passive.GetShieldsCount();
        // Three foes are fielded because the whole list must be longer than the rune's target
        // count for the second call to earn a shield.
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => (ICharacter)unit.LiveCharacter)
            .ToList();

        // Exactly the count gives nothing; one more unit gives a shield that lasts.
        tidus.skillController!.OnAnotherAbility?.Invoke(
            tidus,
            foes.Take(rune.ultiTargetsCountToTriggerShield).ToList()
        );
        Assert.Equal(before, passive.GetShieldsCount());
        tidus.skillController.OnAnotherAbility?.Invoke(tidus, foes);
        Assert.Equal(works ? before + 1 : before, passive.GetShieldsCount());
        // The newest shield is last in the list; below three runes none was added, so there is
        // nothing to look at.
        if (works)
            Assert.Equal(999f, passive.currentShields[^1].TimeExsist._Value);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void AtNineEachUltimateIsFollowedByOneFreeCast(int runes, bool twice)
    {
        Start([Tidus, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var tidus = Hero("Tidus");
        var rune = StartRune<TidusRuneSkill>(tidus, "TidusRuneSkill", runes);
        UntilUltimates(tidus, 1);
        // The second cast is readied once the first one's ability has started, after its casting.
        Host.StepUntil(() => rune.readyToCastUlti, 1.5f);
        Assert.Equal(twice, rune.readyToCastUlti);
        var fury = tidus.Fury;
        // Waits half a second past the rune's own delay; with eight runes the whole window must
        // pass without a second ultimate.
        Host.StepUntil(() => Ultimates.GetValueOrDefault(tidus) >= 2, rune.delayCasting2ndUlti + 0.5f);
        Assert.Equal(twice, Ultimates.GetValueOrDefault(tidus) >= 2);
        if (!twice)
            return;
        // The forced cast keeps his mana; once its ability starts the skill costs mana again, and no third follows.
        Assert.True(tidus.Fury >= fury);
        Host.StepUntil(() => !rune.ultiSkill!.IsKeepingManaAfterCastingSkill, 3f);
        Assert.Equal(rune.originalUltiKeepMana, rune.ultiSkill!.IsKeepingManaAfterCastingSkill);
        Assert.False(rune.readyToCastUlti);
    }

    [Fact]
    public void StunnedWhenHisUltimateStartsHeGetsNoSecondCast()
    {
        Start([Tidus, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var tidus = Hero("Tidus");
        var rune = StartRune<TidusRuneSkill>(tidus, "TidusRuneSkill", 9);
        // A bare controller is enough to call the handler by hand, which fixes the order: stunned
        // first, ultimate started after.
        var controller = new AbilityController();
        var foe = Hero("Tusker", "Enemy");
        tidus.DoStun(new CCValueTimer(2f), foe);
        rune.OnUltiAbiAfterStart(controller, null);
        Assert.False(rune.readyToCastUlti);
        // The keep-mana setting must be left as it was, since no forced cast follows to use it.
        Assert.Equal(rune.originalUltiKeepMana, rune.ultiSkill!.IsKeepingManaAfterCastingSkill);
    }
}
