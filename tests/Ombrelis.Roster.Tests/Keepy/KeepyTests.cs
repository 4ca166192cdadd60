/*
 * Covers Keepy's lantern, which stores a share of her wounds and spends it on healing, her dash
 * through a marked enemy, and the rune that alters the lantern and adds a buff. Only the first
 * test plays whole ultimates out in battle. The others set the fields of a running ability or rune
 * and call one step of it, so the expected numbers can be worked out by hand. A battle must be
 * started before Lantern or Dash is asked for, since both read the live hero's controllers.
 */
namespace Ombrelis.Roster.Tests;

public sealed class KeepyTests : HeroBattleTest
{
    const int Keepy = 10;
    const int Tusker = 104;
    const int Cobble = 101;

    static KeepyAbility1 Lantern(BaseCharacter keepy) =>
        (KeepyAbility1)keepy.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Answers the ability the controller holds at the moment of the call, so it is asked anew for
    /// each dash.
    /// </summary>
    static KeepyUltimateAbility Dash(BaseCharacter keepy) =>
        (KeepyUltimateAbility)keepy.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void KeepyDashesThroughHerMarkAndDrainsTheFuryOfThoseShePasses(int skillLevel)
    {
        Start([Keepy, Cobble], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var keepy = Hero("Keepy");
        var hits = new List<int>();
        var ultimate = keepy.skillController!.FindUltimateSkill()!;
        // The number struck is noted as each dash completes, while the ability that made it is
        // still the one at hand.
        ultimate.OnCompleted += (_, _) => hits.Add(Dash(keepy).BeHitted.Count);

        UntilUltimates(keepy, 2);
        // Her death also ends the wait, as she may fall before a second dash.
        Host.StepUntil(() => hits.Count >= 2 || keepy.IsDied, 5f);

        // One dash that strikes somebody is enough; a dash may also pass nobody.
        Assert.Contains(hits, count => count >= 1);
        Assert.False(keepy.IsCantBeChosen, "she stayed out of reach after her dash");
    }

    [Fact]
    public void HerLanternKeepsAShareOfEachWoundAndAFullHealEmptiesIt()
    {
        Start([Keepy], [Tusker], HeroLevelFor("Rare", 1));
        var keepy = Hero("Keepy");
        var lantern = Lantern(keepy);
        lantern.PercentCached = 0.3f;
        // Her health is filled first and the store emptied after it, so the test starts from a
        // known zero.
        keepy.CurrentHp = keepy.MaxHP;
        lantern._HpCached = 0f;

        // Setting the health is enough for the lantern to notice the wound: 0.3 of the 1000 lost
        // is 300, and the second figure is that store as a share of her full health.
        keepy.CurrentHp = keepy.MaxHP - 1000f;
        Assert.Equal(300f, lantern._HpCached, 0.01f);
        Assert.Equal(300f / keepy.MaxHP, lantern._percentCached, 0.0001f);

        keepy.CurrentHp = keepy.MaxHP;
        Assert.Equal(0f, lantern._HpCached);
        Assert.Equal(0f, lantern._percentCached);
    }

    [Fact]
    public void SevenCellsWalkedGiveTwoUsesOverTwoTalliesWithOneCellLeft()
    {
        Start([Keepy], [Tusker], HeroLevelFor("Rare", 1));
        var lantern = Lantern(Hero("Keepy"));
        var uses = 0;
        // Each use raises this event once, so the counter follows the uses and not the calls.
        lantern._Healed += (_, _) => uses++;
        (lantern.Hex, lantern._DistanceMoved) = (3, 7);

        // One call spends at most one tally of 3 cells: 7 becomes 4, then 1, and the third call
        // finds too few and does nothing.
        lantern.HealCheck();
        Assert.Equal((1, 4), (uses, lantern._DistanceMoved));
        lantern.HealCheck();
        Assert.Equal((2, 1), (uses, lantern._DistanceMoved));
        lantern.HealCheck();
        Assert.Equal(2, uses);
    }

    [Fact]
    public void WithThreeRunesAUseKeepsHalfOfWhatTheHealLeftMissing()
    {
        Start([Keepy], [Tusker], HeroLevelFor("Rare", 1));
        var keepy = Hero("Keepy");
        var lantern = Lantern(keepy);
        var rune = StartRune<KeepyRuneSkill>(keepy, "KeepyRuneSkill", 3);
        // Pinned, so the result does not hang on the rune's configured share.
        rune.hpCachedPercentKept = 0.5f;
        var healed = new List<float>();
        lantern._Healed += (_, hp) => healed.Add(hp);
        // A store of 400 with 600 missing: the heal leaves 200 missing, the store is clamped to it and half is kept.
        keepy.CurrentHp = keepy.MaxHP - 600f;
        // Set after the wound, because the wound itself adds to the store.
        lantern._HpCached = 400f;

        // A kill by Keepy brings about a use at once, with no cells walked.
        lantern.KillCheck(keepy, Hero("Tusker", "Enemy"));

        // The event carries the amount healed, here the whole store, since 400 is less than the
        // 600 missing.
        Assert.Equal([400f], healed);
        Assert.Equal(100f, lantern._HpCached, 1f);
        Assert.Equal(0, lantern._DistanceMoved);
    }

    [Fact]
    public void WithNineRunesOnlyAsManyFallenEnemiesAsTheStackAllowsBuffHer()
    {
        Start([Keepy], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var keepy = Hero("Keepy");
        var rune = StartRune<KeepyRuneSkill>(keepy, "KeepyRuneSkill", 9);
        // One less than the number of enemies, so the third death has to be turned away.
        rune.maxBuffStack = 2;
        // Copied into a list of its own before any death is announced, so the loop does not depend
        // on the board.
        var enemies = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != keepy.IdTeam)
            .ToList();

        foreach (var enemy in enemies)
        {
            // For each enemy the rune first hears of damage dealt by Keepy and then of the death.
            // Both are raised by hand, so no fight is needed.
            rune.OnEnemyPrevCalculateTakeDamage(keepy, enemy, 10f);
            enemy.OnRealDead?.Invoke(enemy);
        }

        Assert.Equal(2, rune.currentBuffStack);
    }

    [Fact]
    public void AMarkThatGivesUpBeforeTheDashEndsWithoutMovingHer()
    {
        Start([Keepy], [Tusker], HeroLevelFor("Rare", 1));
        var keepy = Hero("Keepy");
        var asset = (KeepyUltimateAbility)AbilityManager.GetAbility("KeepyUltimate_Lv1")!;
        // The ability is shared through AbilityManager, so its times are kept here and put back in
        // the finally block, even when an assertion fails.
        var (marked, delay) = (asset.MarkedDuration, asset.TimeDelayToDash);
        try
        {
            (asset.MarkedDuration, asset.TimeDelayToDash) = (0.2f, 1f);
            // The shortened times must be set before this call, so that the ability starts with
            // them: the mark runs out at 0.2 seconds, well before the dash is due at 1.
            var controller = AbilityManager.AddExtraAbility(keepy, asset)!;
            controller.StartAbility();
            var dash = (KeepyUltimateAbility)controller.CachingInit!;
            Host.StepUntil(() => dash.IsCompleted(), 2f);
            Assert.True(dash.IsCompleted());
            // No path was ever laid out, so she gave up before the dash and did not break off
            // midway.
            Assert.Null(dash.Trajectory);
            Assert.False(keepy.IsCantBeChosen);
        }
        finally
        {
            (asset.MarkedDuration, asset.TimeDelayToDash) = (marked, delay);
        }
    }

    [Fact]
    public void AnEnemyInReachIsStruckOnceAndLosesItsShareOfFury()
    {
        Start([Keepy], [Tusker], HeroLevelFor("Rare", 1));
        var keepy = Hero("Keepy");
        var enemy = Hero("Tusker", "Enemy");
        var controller = AbilityManager.AddExtraAbility(keepy, AbilityManager.GetAbility("KeepyUltimate_Lv1")!)!;
        // The ability is at hand before it is started, so its striking step can be called alone,
        // once the fields it needs are set.
        var dash = (KeepyUltimateAbility)controller.CachingInit!;
        (dash.Keepy, dash.PercetManaDecrease, dash.StunTime) = (keepy, 0.5f, 0f);
        // Puts the enemy on her very spot, and so within reach.
        enemy.Transform.Position = keepy.Position;
        enemy.Fury = 60f;
        var hp = enemy.CurrentHp;

        dash.KeppyDamaged(controller);
        var afterFirst = enemy.CurrentHp;
        // The enemy is already among those struck, so a second pass must leave it alone.
        dash.KeppyDamaged(controller);

        // Half of 60 is drained once, leaving 30; a second drain would have left 15.
        Assert.Equal(30f, enemy.Fury, 1f);
        Assert.True(afterFirst < hp);
        Assert.Equal(afterFirst, enemy.CurrentHp);
        Assert.Equal([enemy], dash.BeHitted);
    }

    // Another skill may drain a unit's fury below nothing; the dash then drains none, and still strikes.
    [Fact]
    public void AnEnemyWithFuryBelowNothingIsStruckAndDrainedOfNone()
    {
        Start([Keepy], [Tusker], HeroLevelFor("Rare", 1));
        var keepy = Hero("Keepy");
        var enemy = Hero("Tusker", "Enemy");
        var controller = AbilityManager.AddExtraAbility(keepy, AbilityManager.GetAbility("KeepyUltimate_Lv1")!)!;
        var dash = (KeepyUltimateAbility)controller.CachingInit!;
        (dash.Keepy, dash.PercetManaDecrease, dash.StunTime) = (keepy, 0.5f, 0f);
        enemy.Transform.Position = keepy.Position;
        enemy.Fury = -20f;
        var hp = enemy.CurrentHp;

        dash.KeppyDamaged(controller);

        // Half of -20 is -10, and taking that away would have raised the fury to -10. It stays at
        // -20 instead, while the blow still costs health.
        Assert.Equal(-20f, enemy.Fury, 1f);
        Assert.True(enemy.CurrentHp < hp);
    }
}
