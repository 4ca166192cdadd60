/*
 * Runs a unit's basic attack against an enemy in simulated time and checks when swings start,
 * which index each carries and when its blow lands. The constructor builds both fighters, hooks
 * the attacker's events into three lists, sets the critical rate to zero and engages the pair. A
 * test then advances time with Fight and reads the lists. Swings and starts gain an entry together
 * when a swing begins, while hits gains one only when a blow reaches its attack point.
 */
namespace Ombrelis.Client.Tests;

public sealed class AttackCycleTests : UnitTest
{
    readonly AIController attacker;
    readonly AIController victim;
    readonly List<int> swings = [];
    readonly List<float> starts = [];
    readonly List<float> hits = [];

    public AttackCycleTests()
    {
        attacker = Fighter("22");
        victim = Fighter("23", team: 1);
        attacker.LiveCharacter.OnStartAttack += (index, _) => swings.Add(index);
        attacker.LiveCharacter.OnStartAttack += (_, _) => starts.Add(Timer.Time);
        attacker.LiveCharacter.OnReachPointAttack += _ => hits.Add(Timer.Time);
        Critical(0f);
        Engage(attacker, victim);
    }

    [Fact]
    public void NormalSwingsAlternateAndLandAtTheirAttackPoint()
    {
        // One swing a second with its hit 0.4 s later puts the fourth hit near 3.4 s, just inside
        // this window.
        Fight(3.5f, attacker);

        Assert.Equal([1, 2, 1, 2], swings);
        Assert.Equal(4, hits.Count);
        // Pairing by position works because each swing lands before the next one starts.
        Assert.All(hits.Zip(starts), swing => Assert.Equal(0.4f, swing.First - swing.Second, 0.02f));
        Assert.True(victim.LiveCharacter.CurrentHp < 1000f);
    }

    [Fact]
    public void AnAttackTurnsOffTheChargeShownForEachEffectItCarriesAsItLeaves()
    {
        Charged effect = new();
        attacker.LiveCharacter.AddEffectOnNormalAttack(effect);

        // The first stretch ends before the attack point at 0.4 s and the second ends after it, so
        // the count must change between them.
        Fight(0.3f, attacker);
        Assert.Equal(0, effect.TurnedOff);
        Fight(0.2f, attacker);
        Assert.Equal(1, effect.TurnedOff);
    }

    /// <summary>An effect that every attack carries, counting the times its charge is turned off.</summary>
    sealed class Charged : EffectOnNormalAttack.__Effect
    {
        public int TurnedOff;

        public override bool IsTrigger() => true;

        public override void Init() { }

        public override void IncreaseAmountCounter() { }

        public override void TurnOffVFXWhenAttack() => TurnedOff++;

        public override void DoAct(IAbilityExecuter controller, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }

    [Fact]
    public void ACriticalSwingUsesIndexZeroAndTheNextNormalOneIndexOne()
    {
        Critical(100f);
        Fight(0.5f, attacker);
        // The rate drops only after the critical swing has landed at 0.4 s. The next swing then
        // takes index 1, so the critical one did not use up a turn of the 1, 2 alternation.
        Critical(0f);
        Fight(1f, attacker);

        Assert.Equal([0, 1], swings);
        Assert.Equal(1, attacker.LiveCharacter.battleDetail.CountCrit);
    }

    [Fact]
    public void ACriticalSwingCountsItsCriticalAsItStartsAndNotAgainWhenItLands()
    {
        Critical(100f);
        Fight(0.05f, attacker);
        // The tuple copies both counts now, 0.05 s in, because they go on changing during the next
        // Fight.
        var atStart = (hits.Count, attacker.LiveCharacter.battleDetail.CountCrit);
        Fight(0.5f, attacker);

        Assert.Equal((0, 1), atStart);
        Assert.Equal((1, 1), (hits.Count, attacker.LiveCharacter.battleDetail.CountCrit));
        Assert.True(victim.LiveCharacter.CurrentHp < 1000f);
    }

    [Fact]
    public void ASwingThatSpeedsUpKeepsItsStartAndMovesItsHit()
    {
        var changes = 0;
        Fight(0.1f, attacker);
        var start = attacker.LiveCharacter.CurrentAttackTime.TimeAttackStart;
        attacker.LiveCharacter.UpdateAttacking += () => changes++;
        // Speed changes in the middle of the swing. An attack point 0.4 s after the start at speed
        // 1 moves to 0.4 / 2 = 0.2 s, measured from the unchanged start.
        attacker.LiveCharacter.OriginAttackSpeed = 2f;
        attacker.LiveCharacter.CreateModifierSets();
        Fight(0.05f, attacker);

        var swing = attacker.LiveCharacter.CurrentAttackTime;
        Assert.Equal(start, swing.TimeAttackStart);
        Assert.Equal(start + 0.2f, swing.TimeAttackPoint, 0.001f);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void AUnitWithoutATargetWaitsAndSwingsOnceItHasOne()
    {
        attacker.target = null;
        // The unit is engaged for long enough to swing several times, so only the missing target
        // holds it back.
        Fight(2.5f, attacker);
        Assert.Empty(swings);

        attacker.target = victim.LiveCharacter;
        Fight(0.05f, attacker);
        Assert.Equal([1], swings);
    }

    [Fact]
    public void AVictimThatVanishesBeforeTheHitEndsTheSwingUnhurt()
    {
        Fight(0.2f, attacker);
        // The victim goes at 0.2 s, before the attack point at 0.4 s. The swing still moves on to
        // Swingback, but no hit is raised.
        victim.SceneObject.DestroyNow();
        Fight(0.5f, attacker);

        Assert.Empty(hits);
        Assert.Equal(AttackMoveState.Swingback, attacker.LiveCharacter.CurrentAttackTime.State);
    }

    [Fact]
    public void AnEmpoweredAttackReplacesTheBlow()
    {
        var empowered = 0;
        // This handler deals no damage itself, so the victim's untouched health shows that the
        // ordinary blow was left out.
        attacker._EmpoweredBasicttack += (_, _) => empowered++;
        Fight(1f, attacker);

        Assert.Equal(1, empowered);
        Assert.Equal(1000f, victim.LiveCharacter.CurrentHp);
    }

    [Fact]
    public void ANewBattleForgetsTheLastBattlesReplacedAttackAndPicksAKindForItsReach()
    {
        attacker._EmpoweredBasicttack += (_, _) => { };
        attacker.ModifyProjectile += _ => { };
        var data = new CharacterData(
            new UnitInfoData
            {
                id = 9001,
                classes = "Ranger",
                races = "Elf",
                style = "Strength",
                atkRange = 3,
                atkSpeed = 1f,
                maxHP = 1000,
            }
        );

        attacker.Init(Battle, data);

        Assert.Null(attacker.ModifyProjectile);
        Assert.IsType<RangerAttack>(attacker._AttackType);
        // The target and attacking flag are set again after Init. The swings list fills through
        // the handler added in the constructor, which therefore outlives Init.
        attacker.target = victim.LiveCharacter;
        attacker.LiveCharacter.IsAttacking = true;
        Fight(1f, attacker);
        Assert.NotEmpty(swings);
    }

    void Critical(float rate)
    {
        attacker.LiveCharacter.OriginCirticalRate = rate;
        attacker.LiveCharacter.CreateModifierSets();
    }

    [Fact]
    public void ControllerHooksAnswerOnceHoweverManyBattlesTheUnitIsSetUpFor()
    {
        var victories = 0;
        attacker.Subcribe();
        attacker.Subcribe();
        attacker.LiveCharacter.OnVictory += () => victories++;
        attacker.LiveCharacter.OnVictory?.Invoke();

        Assert.Equal(1, victories);
        // The counting lambda above captures a local, so its delegate target is a closure and not
        // the controller. Filtering on the controller leaves just the hook that Subcribe added.
        Assert.Single(attacker.LiveCharacter.OnVictory!.GetInvocationList(), each => each.Target == attacker);
    }
}
