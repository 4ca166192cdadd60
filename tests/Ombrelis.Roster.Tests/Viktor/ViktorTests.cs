/*
 * Two abilities, a trap that charges up foes standing in it and a vortex that shocks those it
 * holds, are tested in two ways. The first trap test lets a whole battle run and listens to the
 * casts. The others take a copy through ByHand, set its fields, call Initialize and then advance
 * it with Run, DoUpdate or DoActions, so that timing and targets are exact. FixedTerm, FixedPoint
 * and AFifthMorePerTarget replace target search, position search and damage modifier with answers
 * the test controls. Settings that Initialize may read must be in place before it is called.
 */
namespace Ombrelis.Roster.Tests;

public sealed class ViktorTests : HeroBattleTest
{
    const int Viktor = 12;
    const int Tusker = 104;
    const int Capling = 100;
    /// <summary>
    /// The time step for abilities driven by hand, a sixtieth of a second.
    /// </summary>
    const float Tick = 1f / 60f;

    static Skill TrapSkill(BaseCharacter viktor) =>
        viktor.skillController!.FindSkillBasedOnAbility(typeof(ViktorAbility1))!;

    static Skill VortexSkill(BaseCharacter viktor) => viktor.skillController!.FindUltimateSkill()!;

    /// <summary>A copy of the skill's ability on a controller of its own, never started: the test drives it by hand.</summary>
    static (AbilityController Controller, T Ability) ByHand<T>(BaseCharacter viktor, Skill skill)
        where T : BaseAbility
    {
        // The controller comes back with its own ability in CachingInit. Nothing is initialized
        // for the test here, so callers can still change fields before they call Initialize
        // themselves.
        var controller = AbilityManager.AddExtraAbility(viktor, skill.ability!)!;
        return (controller, (T)controller.CachingInit!);
    }

    /// <summary>Hands over the running copy of each cast of the skill as it starts.</summary>
    static void OnEachCast<T>(Skill skill, Action<T> started)
        where T : BaseAbility
    {
        // Kept in one variable so that the same delegate can be removed and added again below.
        Action<AbilityController, BaseAbility?> after = (_, ability) =>
        {
            // Abilities of another type, or none at all, are passed over in silence, so a caller
            // that is never called has to notice it by its own asserts.
            if (ability is T copy)
                started(copy);
        };
        skill.OnUseSkill += _ =>
        {
            // Removing before adding leaves exactly one subscription, even when several casts
            // share a controller. Otherwise the second cast would be reported twice.
            skill._AbilityController!.OnAbilityAfterStart -= after;
            skill._AbilityController!.OnAbilityAfterStart += after;
        };
    }

    /// <summary>Viktor's vortex by hand, of range 10 and set on the middle of three foes.</summary>
    (List<BaseCharacter> Foes, AbilityController Controller, ViktorUltimateAbility Vortex) VortexOnTheMiddleOfThreeFoes(
        bool disables,
        float? silence = null
    )
    {
        Start([Viktor], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var viktor = Hero("Viktor");
        var foes = Foes();
        var (controller, vortex) = ByHand<ViktorUltimateAbility>(viktor, VortexSkill(viktor));
        // No starting point is searched for; the vortex is placed by hand below.
        vortex.PrevFindPoint = null;
        vortex.Range = 10f;
        vortex.IsSlowAndDisableTarget = disables;
        // With no silence given, the ability keeps its authored time.
        if (silence is { } seconds)
            vortex.Silient.TotalTime = seconds;
        vortex.Initialize(controller);
        // Set after Initialize, so that the place does not depend on what Initialize leaves there.
        vortex.ElectricVortexPosition = foes[1].Position;
        return (foes, controller, vortex);
    }

    List<BaseCharacter> Foes() =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>A trap of its own that holds whoever the test says.</summary>
    static (AbilityController, ViktorAbility1) Trap(BaseCharacter viktor, FixedTerm inside, int maxStack, bool level2)
    {
        // The trap charges from the start, every half second, and looks for leavers just as often.
        // Its Duration stays as authored, so tests that need another one set it themselves.
        var (controller, trap) = ByHand<ViktorAbility1>(viktor, TrapSkill(viktor));
        trap.FinderCharacter = inside;
        trap.PrevFindPoint = null;
        (trap.DelayTimeToFisrtCall, trap.Interval, trap.IntervalCheckOutSide) = (0f, 0.5f, 0.5f);
        (trap.MaxStack, trap.IsLevel2, trap.IsLevel3) = (maxStack, level2, true);
        trap.Initialize(controller);
        return (controller, trap);
    }

    static void Run(BaseAbility ability, AbilityController controller, float seconds)
    {
        // Stops early once the ability completes. The time covered reaches the asked seconds or
        // passes them by less than a tick, so callers add 0.1 where a charge must surely have
        // fallen. Only the ability moves on: the battle is not stepped, so stuns and other timers
        // on units stand still.
        for (var t = 0f; t < seconds && !ability._IsCompleted; t += Tick)
            ability.DoUpdate(controller, Tick);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HisTrapStunsTheChargedAndHisVortexShocksWhomeverItHolds(int skillLevel)
    {
        Start([Viktor, Capling], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var viktor = Hero("Viktor");
        var shocked = 0;
        var stun = 0f;
        OnEachCast<ViktorAbility1>(
            TrapSkill(viktor),
            trap =>
            {
                // Read from the running copy of the cast, not from the skill's asset.
                stun = trap.Stun.TotalTime;
                trap.OnAbility1DamageCharacter += _ => shocked++;
            }
        );
        ViktorUltimateAbility? vortex = null;
        OnEachCast<ViktorUltimateAbility>(VortexSkill(viktor), cast => vortex = cast);
        var held = 0;

        // Units join the vortex's list only once it has shocked them.
        Host.StepUntil(
            () =>
            {
                // The highest count seen is kept, because units can leave the list and a new cast
                // brings an empty one.
                held = Math.Max(held, vortex?.InElectric.Count ?? 0);
                // Both abilities must have worked before the wait ends, unless the battle is over
                // first.
                return held > 0 && shocked > 0 || Battle.gamePhase == GamePhase.END;
            },
            90f
        );
        Assert.True(shocked > 0, "a full charge never stunned");
        // The level's authored stun, read through the trap's stun timer.
        Assert.Equal(0.8f + 0.1f * (skillLevel - 1), stun, 3);
        Assert.True(held > 0, "his vortex never shocked an enemy");
    }

    [Theory]
    // the trap's full charge, its level-2 end, ticks a foe stands in it, times it is shocked by stacking and at the end
    [InlineData(1, false, 6, 0, 0)]
    [InlineData(3, false, 2, 0, 0)]
    [InlineData(3, false, 3, 1, 0)]
    [InlineData(3, false, 9, 1, 0)]
    [InlineData(3, true, 2, 0, 1)]
    [InlineData(3, true, 6, 1, 0)]
    public void AFoeIsShockedOnceACastWhenItsChargeFillsOrAsTheTrapFades(
        int maxStack,
        bool level2,
        int ticks,
        int stacked,
        int atEnd
    )
    {
        Start([Viktor], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var viktor = Hero("Viktor");
        var foe = Foes()[0];
        var inside = new FixedTerm([foe]);
        var (controller, trap) = Trap(viktor, inside, maxStack, level2);
        // Far longer than the longest row, which runs 4.6 seconds, so the trap cannot fade during
        // the first part.
        trap.Duration = 30f;
        var shocks = 0;
        trap.OnAbility1DamageCharacter += _ => shocks++;

        // The first charge comes one interval after the delay; each later one an interval on.
        Run(trap, controller, 0.5f * ticks + 0.1f);
        Assert.Equal(ticks, trap.AmountExecute);
        Assert.Equal(stacked, shocks);
        Assert.Equal(stacked > 0, foe.IsStunned);

        // Ends the trap at its next updates. A level-2 trap then shocks a foe holding two of three
        // charges, but not one it has already shocked, so the last row stays at one.
        trap.Duration = 0f;
        Run(trap, controller, 1f);
        Assert.True(trap._IsCompleted);
        Assert.Equal(stacked + atEnd, shocks);
    }

    [Fact]
    public void AFoeThatStepsOutLosesItsChargeAndItsDragAndStartsAfreshOnReturning()
    {
        Start([Viktor], [Tusker, Tusker], HeroLevelFor("Rare", 3));
        var viktor = Hero("Viktor");
        var foe = Foes()[0];
        var inside = new FixedTerm([foe]);
        var (controller, trap) = Trap(viktor, inside, 3, false);
        trap.Duration = 30f;
        var speed = foe.AttackSpeed;

        // Charges fall at 0.5 and 1.0, which leaves the foe at two, one short of the three that
        // would stun it.
        Run(trap, controller, 1.1f);
        Assert.Equal(2, trap.Counter[foe]);
        Assert.True(foe.AttackSpeed < speed, "the trap does not drag on those inside");

        // The finder reads Units at each search, so swapping the list is the same as the foe
        // walking out.
        inside.Units = [];
        // Half a second covers one check for leavers, which must drop the counter entry and lift
        // the slow.
        Run(trap, controller, 0.5f);
        Assert.False(trap.Counter.ContainsKey(foe));
        Assert.Equal(speed, foe.AttackSpeed, 3);

        inside.Units = [foe];
        Run(trap, controller, 0.5f);
        // One and not three: had the old two charges been kept, this one would have filled the
        // trap and stunned the foe.
        Assert.Equal(1, trap.Counter[foe]);
        Assert.True(foe.AttackSpeed < speed, "coming back is not dragged again");
        Assert.False(foe.IsStunned);
    }

    [Fact]
    public void EachFoeInTheVortexTakesTheShockOfTheOneBeforeWithTheCastingsExtraOnTop()
    {
        var (_, controller, vortex) = VortexOnTheMiddleOfThreeFoes(disables: false);
        // A casting that adds a fifth: the second foe takes a fifth over the first, the third a fifth over the second.
        var casting = new AFifthMorePerTarget();
        controller.dameModifyerByCasting = [casting];

        // One call shocks all three foes, one after the other.
        vortex.DoActions(controller, Tick);

        // The helper set 10, yet the range reads MaxRange after the shock.
        Assert.Equal(ViktorUltimateAbility.MaxRange, vortex.Range);
        var first = Hero("Viktor").AttackDamage * vortex.percentAttackDamaged._Value;
        var second = first + first * 0.2f;
        // Shown holds the damage before each extra is added. A first shock of 100 gives 100, 120
        // and 144, since each foe starts from the total of the one before.
        Assert.Equal([first, second, second + second * 0.2f], casting.Shown);
        vortex.TurnOffVFX();
    }

    [Fact]
    public void TheVortexShocksOnAfterViktorHasFallen()
    {
        // A friend stands on, so that his fall does not end the battle.
        Start([Viktor, Capling], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var viktor = Hero("Viktor");
        var foes = Foes();
        var (controller, vortex) = ByHand<ViktorUltimateAbility>(viktor, VortexSkill(viktor));
        (vortex.PrevFindPoint, vortex.Range, vortex.IsSlowAndDisableTarget) = (null, 10f, false);
        vortex.Initialize(controller);
        vortex.ElectricVortexPosition = foes[1].Position;
        // He falls after the vortex is set up but before it acts, so the shock has to work with a
        // dead caster.
        viktor.ImDead();
        // Taken after his fall, so only the vortex's own shock counts as health lost.
        var before = foes.Select(foe => foe.CurrentHp).ToArray();

        vortex.DoActions(controller, Tick);

        Assert.All(foes.Select((foe, i) => before[i] - foe.CurrentHp), lost => Assert.True(lost > 0f));
        vortex.TurnOffVFX();
    }

    [Fact]
    public void EveryFoeTheVortexHoldsIsSilencedForItsOwnShareOfTheSilence()
    {
        var (foes, controller, vortex) = VortexOnTheMiddleOfThreeFoes(disables: true, silence: 1f);
        // Each halves the silence it takes. A silence shared by the three would be halved again for each of them.
        foreach (var foe in foes)
            foe.ReduceCC = 50f;

        vortex.DoActions(controller, Tick);
        // Half of the 1 second is 0.5. With steps of a sixtieth, 24 steps are 0.4 seconds, when
        // all must still be silenced, and 36 are 0.6, when none may be. A time halved twice would
        // be 0.25 and fail the first check.
        Host.Step(24);
        Assert.All(foes, foe => Assert.True(foe.IsSilenced, "a foe's silence ended early"));
        Host.Step(12);
        Assert.All(foes, foe => Assert.False(foe.IsSilenced));
        vortex.TurnOffVFX();
    }

    [Fact]
    public void AnEmptyVortexDriftsToItsMarkWhileAFullOneHolds()
    {
        Start([Viktor], [Tusker], HeroLevelFor("Rare", 1));
        var viktor = Hero("Viktor");
        var (controller, vortex) = ByHand<ViktorUltimateAbility>(viktor, VortexSkill(viktor));
        var mark = viktor.Position + new Vector3(3f, 0f, 0f);
        // It starts about 40 units from the mark, far enough that one update cannot reach it.
        vortex.PrevFindPoint = new FixedPoint(viktor.Position + new Vector3(0f, 0f, -40f));
        vortex.SubFind = new FixedPoint(mark);
        (vortex.Duration, vortex.DelayTimeToFisrtCall, vortex.IntervalCheckOutSide) = (30f, 0f, 0.1f);
        vortex.SpeedElectric = 120f;
        vortex.Initialize(controller);
        var start = vortex.ElectricVortexPosition;

        vortex.DoUpdate(controller, Tick);
        // A speed of 120 over one tick of a sixtieth is 2 units.
        Assert.InRange(Vector3.Distance(start, vortex.ElectricVortexPosition), 1.99f, 2.01f);
        // Thirty check intervals. Even at 2 units for each, that makes 60, more than the 40 to
        // cover, and the vortex must stop exactly on the mark.
        Run(vortex, controller, 30f * 0.1f);
        Assert.Equal(mark, vortex.ElectricVortexPosition);

        // With a foe inside, the next passes leave it where it is.
        vortex.InElectric.Add(Foes()[0]);
        // The mark is moved 5 units away, so an empty vortex would have somewhere to go.
        vortex.SubFind = new FixedPoint(mark + new Vector3(5f, 0f, 0f));
        vortex.Range = 7f;
        // Placed on the foe, so that the foe is still in range when the next checks look for it.
        vortex.ElectricVortexPosition = Foes()[0].Position;
        var held = vortex.ElectricVortexPosition;
        Run(vortex, controller, 0.3f);
        Assert.Equal(held, vortex.ElectricVortexPosition);
        vortex.TurnOffVFX();
    }

    /// <summary>Finds just the units the test puts in it.</summary>
    [Fact]
    public void InAMirrorMatchOneTrapEndingLeavesTheOtherViktorsTrapOnTheGround()
    {
        Start([Viktor, Tusker], [Viktor, Tusker], HeroLevelFor("Epic", 1));
        var (mine, theirs) = (Hero("Viktor"), Hero("Viktor", "Enemy"));
        var (_, left) = Trap(mine, new FixedTerm([theirs]), 3, false);
        // Another copy of the same designer asset, as each cast takes: its settings, and so its traps, are its own.
        var right = (ViktorAbility1)left.DeepCopy();
        // Only the controller is taken from ByHand; the ability made with it is dropped and the
        // copy of the left trap runs in its place.
        right.Initialize(ByHand<ViktorAbility1>(theirs, TrapSkill(theirs)).Controller);
        // Each trap must have spawned exactly one effect, and Assert.Single hands it over for the
        // pool checks.
        var (gone, kept) = (Assert.Single(left.VfxTrap.VFXs), Assert.Single(right.VfxTrap.VFXs));

        left.TurnOffVFX();

        Assert.False(BattlePool.Current.IsSpawned(gone), "his own trap stayed on the ground");
        Assert.True(BattlePool.Current.IsSpawned(kept), "the other Viktor's trap went with his");
        right.TurnOffVFX();
        Assert.False(BattlePool.Current.IsSpawned(kept));
    }

    /// <summary>A casting modifier that adds a fifth of the damage it is shown for each target.</summary>
    sealed class AFifthMorePerTarget : ExtraNormalize
    {
        public readonly List<float> Shown = [];

        public override float CalculateExtraWithData(DamagedHasVistior value, object? data)
        {
            // Notes the value as it arrives, before the extra is added.
            Shown.Add(value._Value);
            // Returns the extra alone, not the new total: 20 for 100.
            return value._Value * 0.2f;
        }
    }

    sealed class FixedTerm(List<ICharacter> units) : TargetBehaviour
    {
        public List<ICharacter> Units = units;

        /// <summary>
        /// Caster and position are ignored. A new list is returned each time, so a caller that
        /// changes its result leaves Units alone.
        /// </summary>
        public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [.. Units];
    }

    /// <summary>Always the same point.</summary>
    sealed class FixedPoint(Vector3 point) : PrevFindPositionToPerform
    {
        public override Vector3 Func(IEntity? caster) => point;
    }

    [Fact]
    public void HisTrapsLookLeavesTheGroundWithTheTrap()
    {
        Start([Viktor, Tusker], [Capling], HeroLevelFor("Epic", 1));
        var viktor = Hero("Viktor");
        // Nobody stands inside, so the trap ends by its time alone.
        var (controller, trap) = Trap(viktor, new FixedTerm([]), maxStack: 3, level2: false);
        // Asks the pool anew at each call, so the same function serves before and after the trap
        // ends.
        List<SceneObject> Looks() =>
            [
                .. BattlePool.Current.Spawned.Where(fx =>
                    fx.Name.StartsWith(trap.VfxTrap.VfxName, StringComparison.Ordinal)
                ),
            ];
        Assert.NotEmpty(Looks());

        // The authored duration is run to its end, with 0.1 to spare for rounding in the ticks.
        Run(trap, controller, trap.DelayTimeToFisrtCall + trap.Duration + 0.1f);

        Assert.True(trap._IsCompleted);
        Assert.Empty(Looks());
    }
}
