/*
 * Tests Rebel's special rounds, his traps, his ultimate and his rune, nearly all in fielded
 * battles. A battle test calls Start, takes the running ability copies from his skill controllers,
 * and then either calls their handlers by hand or steps the host until the battle does so. Calling
 * by hand fixes the exact order of blows and deaths that a check depends on. Tests that need the
 * ultimate's running copy hook OnUseSkill before UntilUltimates, since the copy is picked up at
 * the cast.
 */
namespace Ombrelis.Roster.Tests;

public sealed class RebelTests : HeroBattleTest
{
    const int Rebel = 54;
    const int Tusker = 104;
    const int Jubaba = 34;

    /// <summary>
    /// Reads the passive's running copy, not its authored state, so values set on it act in this
    /// battle. It throws if the passive has no running copy yet, so call it after Start.
    /// </summary>
    static RebelAbility1 Tricks(BaseCharacter rebel) =>
        (RebelAbility1)rebel.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// The last round matters only when the class is unknown: a Warrior after round 2 still gets 0,
    /// while class 0 hands back the last value, so 2 stays 2 and -1, which stands for no special
    /// round, stays -1.
    /// </summary>
    [Theory]
    [InlineData(EClass.Knight, -1, 0)]
    [InlineData(EClass.Warrior, 2, 0)]
    [InlineData(EClass.Assassin, 0, 1)]
    [InlineData(EClass.Ranger, 2, 1)]
    [InlineData(EClass.Mage, 0, 2)]
    [InlineData(EClass.Supporter, 1, 2)]
    [InlineData((EClass)0, 2, 2)]
    [InlineData((EClass)0, -1, -1)]
    public void TheRoundSuitsTheTargetsClassAndAnUnknownClassKeepsTheLastOne(EClass classes, int last, int kind)
    {
        Assert.Equal(kind, RebelAbility1.KindFor(classes, last));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void HeLaysTwoTrapsAndLoadsTheRoundForHisTarget(int level)
    {
        Start([Rebel, Tusker], [Jubaba, Tusker, Tusker], HeroLevelFor("Epic", level));
        var rebel = Hero("Rebel");
        var tricks = Tricks(rebel);
        Assert.Equal(2, tricks.trapsAndTrapTypes.Count);
        Assert.All(tricks.trapsAndTrapTypes.Values, kind => Assert.InRange(kind, 0, 2));

        // Kept before any special round is loaded, to compare with what the controller holds once
        // the special rounds stop.
        var plain = tricks.originalProjectileData;
        // At 99 each attack here is expected to load a special round. The kind follows the target
        // of that attack, so turning from Jubaba to Tusker swaps the hex round for the breaker
        // round at once.
        tricks.currentPercentSpecialBullet = 99;
        tricks.OnDoAttack(rebel, Hero("Jubaba", "Enemy"), new BasicAttackData());
        Assert.Equal(2, tricks.currentSpecialProjectile);
        Assert.Equal("RebelHexRound", rebel.Controller!._RangerTypeData.projectileName);
        tricks.OnDoAttack(rebel, Hero("Tusker", "Enemy"), new BasicAttackData());
        Assert.Equal("RebelBreakerRound", rebel.Controller._RangerTypeData.projectileName);

        // At 0 no special round may load: the kind falls back to -1 and the controller gets its
        // first projectile data again, so the breaker round does not linger.
        tricks.currentPercentSpecialBullet = 0;
        tricks.OnDoAttack(rebel, Hero("Tusker", "Enemy"), new BasicAttackData());
        Assert.Equal(-1, tricks.currentSpecialProjectile);
        Assert.Equal(plain, rebel.Controller._RangerTypeData);
    }

    [Fact]
    public void ATrapFiresOnceOnTheFirstFoesItFinds()
    {
        Start([Rebel, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var tricks = Tricks(Hero("Rebel"));
        var (trap, _) = tricks.trapsAndTrapTypes.First();
        var foe = Hero("Tusker", "Enemy");
        var hp = foe.CurrentHp;

        // The last list holds the foes found. An empty one must not spend the trap; the first call
        // with a foe completes it and clears its callback, so that it cannot fire a second time.
        tricks.TrapDetectedUnitsAction(trap, [], []);
        Assert.False(trap.IsCompleted);
        tricks.TrapDetectedUnitsAction(trap, [], [foe]);
        Assert.True(trap.IsCompleted);
        Assert.True(foe.IsStunned);
        Assert.True(foe.CurrentHp < hp);
        Assert.Null(trap.detectedUnitsAction);
    }

    [Fact]
    public void AFoeSteppingOnATrapSetsItOff()
    {
        Start([Rebel, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var tricks = Tricks(Hero("Rebel"));
        var (trap, _) = tricks.trapsAndTrapTypes.First();
        var foe = Hero("Tusker", "Enemy");
        Host.Step();

        // The trap's own detection is under test here, so the foe is only moved to the centre of
        // the detecting area and the host is stepped until the trap notices him.
        foe.Transform.Position = trap.currentDetectingCenterPosition;
        Host.StepUntil(() => trap.IsCompleted, 2f);

        Assert.True(trap.IsCompleted);
        Assert.True(foe.IsStunned);
    }

    [Fact]
    public void HisUltimateHoldsACornerFromAfarAndLetsGoOfEveryFoeWhenItEnds()
    {
        Start([Rebel, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rebel = Hero("Rebel");
        // Read before the cast, because the ultimate sets the range to 7 and its exit has to bring
        // this value back.
        var range = rebel.AttackRange;
        var ultimate = rebel.skillController!.FindUltimateSkill()!;
        RebelUltimateAbility? cast = null;
        ultimate.OnUseSkill += skill => cast = skill._AbilityController!.CachingInit as RebelUltimateAbility;

        UntilUltimates(rebel, 1);
        // The wait also stops when the battle ends or the limit is reached, so its return does not
        // prove the setup was done; the flag is asserted separately.
        Host.StepUntil(() => cast!.skillSetUpDone || Battle.gamePhase == GamePhase.END, 10f);
        Assert.True(cast!.skillSetUpDone);
        Assert.Equal(7f, rebel.AttackRange);
        // Copied into a list before Exit, so the same foes can be examined afterwards whatever
        // Exit does to allEnemies.
        var watched = cast.allEnemies.OfType<CCharacter>().ToList();
        Assert.NotEmpty(watched);

        var raised = 0;
        cast.OnAnEnemyDead += _ => raised++;
        cast.Exit(null!);
        Assert.Equal(range, rebel.AttackRange);
        foreach (var foe in watched)
        {
            // An event without subscribers is null, hence the empty list. Comparing Target with
            // the cast finds handlers bound to this very ability, and leaves those of other
            // listeners out of the check.
            Assert.DoesNotContain(foe.OnPrevCalculateTakeDamge?.GetInvocationList() ?? [], hook => hook.Target == cast);
            Assert.DoesNotContain(foe.OnRealDead?.GetInvocationList() ?? [], hook => hook.Target == cast);
        }
        // A finished ultimate hears nothing more: its foes' blows and falls no longer reach it.
        watched[0].OnPrevCalculateTakeDamge?.Invoke(rebel, watched[0], 10f);
        watched[0].OnRealDead?.Invoke(watched[0]);
        Assert.Equal(0, raised);
        Assert.Empty(cast.enemiesKilledWithRebelAssist);
    }

    [Fact]
    public void AKillHeShotGivesTimeBackButNeverBelowNothing()
    {
        Start([Rebel, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rebel = Hero("Rebel");
        var ultimate = rebel.skillController!.FindUltimateSkill()!;
        RebelUltimateAbility? cast = null;
        ultimate.OnUseSkill += skill => cast = skill._AbilityController!.CachingInit as RebelUltimateAbility;
        UntilUltimates(rebel, 1);
        Host.StepUntil(() => cast!.skillSetUpDone || Battle.gamePhase == GamePhase.END, 10f);
        var foes = cast!.allEnemies.OfType<CCharacter>().ToList();
        var dead = new List<ICharacter>();
        cast.OnAnEnemyDead += dead.Add;

        // No shot of Rebel's has been credited on this foe yet, so his death must raise nothing.
        cast.OnEnemyDead(foes[0]);
        Assert.Empty(dead);
        // Two kills in the next test take 4 down to 1, or 1.5 each, so a single kill from 1 would
        // reach -0.5 and has to stop at 0.
        cast.currentSkillTime = 1f;
        cast.OnTakeDamage(rebel, foes[0], 10f);
        // The second foe is hit but does not fall, which shows that a blow alone counts for
        // nothing: only the first foe ends up in the list.
        cast.OnTakeDamage(rebel, foes[1], 10f);
        cast.OnEnemyDead(foes[0]);
        Assert.Equal(0f, cast.currentSkillTime);
        Assert.Equal([foes[0]], dead);
    }

    [Fact]
    public void AFoeHeShotThatRisesAndFallsAgainGivesTimeBackAgain()
    {
        Start([Rebel, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rebel = Hero("Rebel");
        var ultimate = rebel.skillController!.FindUltimateSkill()!;
        RebelUltimateAbility? cast = null;
        ultimate.OnUseSkill += skill => cast = skill._AbilityController!.CachingInit as RebelUltimateAbility;
        UntilUltimates(rebel, 1);
        Host.StepUntil(() => cast!.skillSetUpDone || Battle.gamePhase == GamePhase.END, 10f);
        var foes = cast!.allEnemies.OfType<CCharacter>().ToList();
        var (foe, other) = (foes[0], foes[1]);
        var dead = new List<ICharacter>();
        cast.OnAnEnemyDead += dead.Add;
        cast.currentSkillTime = 4f;

        // The foe's own events are raised instead of the ability's handlers, so the subscriptions
        // are tested too. The blow comes first, as a death counts only after a shot of Rebel's.
        foe.OnPrevCalculateTakeDamge!.Invoke(rebel, foe, 10f);
        foe.OnRealDead!.Invoke(foe);
        // Up again: the next blow any watched foe takes looks for foes anew.
        other.OnPrevCalculateTakeDamge!.Invoke(null, other, 5f);
        foe.OnPrevCalculateTakeDamge?.Invoke(rebel, foe, 10f);
        foe.OnRealDead?.Invoke(foe);

        Assert.Equal([foe, foe], dead);
        // Both deaths count: 4 less two shares of 1.5 leaves 1. Counting the foe only once would
        // leave 2.5.
        Assert.Equal(1f, cast.currentSkillTime, 3);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HisRuneWeakensFoesShakingOffHisTrapAndAtNineSpursHimForKills(int runes, bool weakens, bool spurs)
    {
        Start([Rebel, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rebel = Hero("Rebel");
        var rune = StartRune<RebelRuneSkill>(rebel, "RebelRuneSkill", runes);
        var tricks = Tricks(rebel);
        var (trap, _) = tricks.trapsAndTrapTypes.First();
        var foe = Hero("Tusker", "Enemy");
        // Taken before the trap goes off, as the measure for any weakening that follows.
        var resist = foe.PhysicResist;

        tricks.TrapDetectedUnitsAction(trap, [], [foe]);
        // The weakening comes as the foe shakes off the stun, so his resist is read only once the
        // stun is gone and one more step has run.
        Host.StepUntil(() => !foe.IsStunned, 3f);
        Host.Step();
        Assert.Equal(weakens, foe.PhysicResist < resist);

        var ultimate = rebel.skillController!.FindUltimateSkill()!;
        // The invocation list is null when nobody listens, and comparing with true turns that into
        // false, as the cases with 2 and 3 runes expect.
        Assert.Equal(spurs, ultimate.OnUseSkill?.GetInvocationList().Any(hook => hook.Target == rune) == true);
    }

    [Fact]
    public void HisRuneEndsWhenHeFallsAndLeavesItsHooksForARebelBroughtBack()
    {
        Start([Rebel, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rebel = Hero("Rebel");
        var rune = StartRune<RebelRuneSkill>(rebel, "RebelRuneSkill", 9);
        Host.Step();
        Assert.False(rune._IsCompleted);

        rebel.ImDead();
        Host.Step();
        Assert.True(rune._IsCompleted);
        // Completion must not take the hooks away: a Rebel who is brought back relies on finding
        // them still in place.
        Assert.True(rebel.OnModifyHardCC?.GetInvocationList().Any(hook => hook.Target == rune) == true);
        var ultimate = rebel.skillController!.FindUltimateSkill()!;
        Assert.True(ultimate.OnUseSkill?.GetInvocationList().Any(hook => hook.Target == rune) == true);
    }

    [Fact]
    public void HisLastStandLeavesTheDesignersAssetHoldingNoUnitOfTheBattle()
    {
        Start([Rebel, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hero = Hero("Rebel");
        UntilUltimates(hero, 1);
        // This is the state the ability was set up from, as opposed to the running copy in
        // CachingInit. A unit written into it would be held beyond the battle, so it is searched
        // after the ultimate has been cast.
        var designed = hero.skillController!.FindUltimateSkill()!._AbilityController!._InitState!;
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, 4f);
        Assert.Empty(UnitsKeptBy(designed));
    }
}
