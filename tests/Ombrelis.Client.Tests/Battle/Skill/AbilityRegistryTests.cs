/*
 * Checks the bookkeeping behind skills and abilities: which controllers a skill owns, when they
 * end, and what a battle reset drops or keeps. Skills come from Skills.InitSkill and loose
 * abilities from AbilityManager.AddExtraAbility; both yield controllers that AbilityManager tracks
 * until ClearAll. Tests that depend on time advance the host with Step or Wait. The remaining
 * tests cover the curves, comparisons, random rolls and hit view that skills use.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class AbilityRegistryTests : SkillTest
{
    /// <summary>
    /// Three uses share one controller unless the skill is multi, when each use gets its own. With
    /// removal of the previous cast, each new use ends the one before, so two of three are
    /// complete. Lasting never completes by itself, so a completed controller was ended from
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(true, false, 3, 0)]
    [InlineData(true, true, 3, 2)]
    public void ASkillKeepsOneControllerUnlessEachUseRunsOnItsOwn(
        bool multi,
        bool removePrevious,
        int controllers,
        int ended
    )
    {
        // A switch trigger that does not pass keeps the skill from starting itself, so only the
        // calls below use it.
        var data = Data(SkillType.Active, new SwitchTrigger { Pass = false });
        (data.isMultiAbility, data.IsRemovePreviousCastSkill) = (multi, removePrevious);
        var skill = Skills.InitSkill(Controller, data, 1)!;
        var ability = new Lasting();

        for (var use = 0; use < 3; use++)
            Abilities.GetAbilityController(skill, ability).StartAbility();

        var made = Abilities.SkillsMapping[skill];
        Assert.Equal(controllers, made.Count);
        Assert.Equal(ended, made.Count(controller => controller.IsCompeleted()));
    }

    // A returned record keeps its attacker and victim until it is handed out again, which may be in the next battle.
    [Fact]
    public void TheResetLetsGoOfTheIdleBasicAttackRecordsAndTheirUnits()
    {
        var records = BasicAttackCreater.Instance;
        var record = records.Create();
        record.attacker = record.victim = Unit as BaseCharacter;
        records.Free(record);

        Abilities.ClearAll();

        // A different record proves that the idle one was dropped from the pool, not merely
        // emptied.
        Assert.NotSame(record, records.Create());
    }

    [Fact]
    public void TheResetEndsAndDestroysWhatTheBattleMadeAndKeepsTheCaches()
    {
        var skill = Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        var controller = Abilities.GetAbilityController(skill, new Tidy());
        var copy = (Tidy)controller.CachingInit!;
        controller.StartAbility();
        var ended = false;
        controller.OnCompleted += () => ended = true;
        var trigger = skill.Triggers[0];
        Abilities.DataCaching["kept"] = new DataSkill();
        AbilityManager.AddExtraAbility(Unit, new Lasting());
        // This owner is destroyed before the reset, so its key must disappear, while the living
        // Unit keeps its key with an empty list.
        var gone = new SceneObject("Gone").AddComponent<BaseCharacter>();
        AbilityManager.AddExtraAbility(gone, new Lasting());
        gone.SceneObject.DestroyNow();

        Abilities.ClearAll();
        // The second call proves that a reset can be repeated: it must not fail on emptied lists
        // or subscribe the manager to the timer twice, which the last assertion counts.
        Abilities.ClearAll();
        Host.Step();

        Assert.True(ended);
        Assert.True(copy.Cleared);
        Assert.True(copy.IsDestroyed);
        Assert.True(trigger.IsDestroyed);
        Assert.False(controller.IsAlive());
        Assert.False(Controller.IsAlive());
        Assert.Empty(Abilities.AllAbilityInGame);
        Assert.Empty(Abilities.SkillsMapping);
        Assert.Empty(Abilities.AllScriptableObjectBeCreatedInRuntime);
        Assert.Empty(Abilities.AllExtraScriptableObjectBeCreatedInRuntime);
        Assert.Empty(Skills.ALlSkill);
        Assert.Empty(Abilities.ExtraAbilityIAbilityExecuter[Unit]);
        Assert.False(Abilities.ExtraAbilityIAbilityExecuter.ContainsKey(gone));
        Assert.True(Abilities.DataCaching.ContainsKey("kept"));
        Assert.Single(Timer.Instance.UpdateAction!.GetInvocationList(), step => step.Target == Abilities);
    }

    // A synergy outlives its battles and is given a new extra ability in each.
    [Fact]
    public void AnOwnerThatOutlivesItsBattlesHoldsOnlyTheCurrentBattlesControllers()
    {
        for (var battle = 0; battle < 3; battle++)
        {
            var controller = AbilityManager.AddExtraAbility(Unit, new Lasting());

            Assert.Same(controller, Assert.Single(Abilities.ExtraAbilityIAbilityExecuter[Unit]));
            Abilities.ClearAll();
            Assert.Empty(Abilities.ExtraAbilityIAbilityExecuter[Unit]);
        }
    }

    /// <summary>
    /// Completion of the first state fires its transition, so the controller moves on to a copy of
    /// the second instead of ending. OnFinishDoingAbility is therefore heard only for the second
    /// state, and before OnCompleted.
    /// </summary>
    [Fact]
    public void AStateThatCompletesMovesOnThroughItsTransitionBeforeTheAbilityEnds()
    {
        var second = new Ability { Name = "Second" };
        var first = new StateAbility
        {
            Name = "First",
            Transitions = [new() { TrueState = second, Triggers = [new StateCompletedTransition()] }],
        };
        var controller = AbilityManager.AddExtraAbility(Unit, first)!;
        List<string> heard = [];
        controller.OnFinishDoingAbility += state => heard.Add("finished " + state.Name);
        controller.OnCompleted += () => heard.Add("completed");

        controller.StartAbility();
        Assert.Equal("First", controller.currentState!.Name);
        Host.Step();
        Assert.Equal("Second", controller.currentState!.Name);
        Assert.NotSame(second, controller.currentState);
        Host.Step();

        Assert.Equal(["finished Second", "completed"], heard);
        Assert.True(controller.IsCompeleted());
        Assert.Null(controller._marker);
    }

    /// <summary>
    /// A 1 second interval within a 3 second total gives three launches. The maximum of 10 is set
    /// high enough not to be the limit, and the 4 second wait leaves room for a fourth launch to
    /// show up.
    /// </summary>
    [Fact]
    public void APerformLaunchesOncePerWholeIntervalUntilItsTimeIsUp()
    {
        var skill = (ActiveSkill)
            Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        (skill.Perform.interval, skill.Perform.TotalTime) = (1f, 3f);
        (skill.Perform.JustPerformOnce, skill.Perform.MaxiumPerform) = (false, 10);
        List<float> launches = [];
        var started = Time.Ticks;

        skill.RequestUseSkill();
        // Attached after the request, so a launch made inside RequestUseSkill itself would not be
        // counted.
        skill._AbilityController!.OnAbilityBeforeStart += (_, _) => launches.Add((Time.Ticks - started) / 60f);
        Host.Wait(4f);

        Assert.Equal(3, launches.Count);
        Assert.True(skill.IsCompleted);
    }

    /// <summary>
    /// The first use comes on the first step, without waiting. With a 5 second cooldown, the count
    /// is still 1 after about 4.8 seconds and reaches 2 by about 5.2.
    /// </summary>
    [Fact]
    public void ACooldownTriggerFiresAtOnceThenACooldownAfterEachCompletion()
    {
        var skill = Skills.InitSkill(Controller, Data(SkillType.Active, new CoolDownTrigger { CoolDown = 5f }), 1)!;

        Host.Step();
        Assert.Equal(1, skill.amountCurrent);
        Host.Wait(4.8f);
        Assert.Equal(1, skill.amountCurrent);
        Host.Wait(0.4f);
        Assert.Equal(2, skill.amountCurrent);
    }

    /// <summary>
    /// Past its end the knock-up curve stays at 0, so a late evaluation cannot lift a unit again.
    /// The moving curve has the same top but climbs faster at the start.
    /// </summary>
    [Fact]
    public void CurvesRiseToTheirTopAtHalfTimeAndComeBackToTheGround()
    {
        var knock = AbilityManager.KnockupHeightCurve;
        var jump = AbilityManager.movingCurve;
        Assert.Equal(
            [0f, 1f, 0f, 0f],
            [knock.Evaluate(0f), knock.Evaluate(0.5f), knock.Evaluate(1f), knock.Evaluate(2f)]
        );
        Assert.Equal(1f, jump.Evaluate(0.5f));
        Assert.True(jump.Evaluate(0.1f) > knock.Evaluate(0.1f));
    }

    /// <summary>
    /// The order of arguments matters: 2 against 1 is Large. A relation outside the enum's tested
    /// names, such as 7, gives false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, RelativeValue.SmallerEqual, true)]
    [InlineData(0.5f, 0.5f, RelativeValue.Smaller, false)]
    [InlineData(0.5f, 0.5f, RelativeValue.Equal, true)]
    [InlineData(2f, 1f, RelativeValue.Large, true)]
    [InlineData(1f, 1f, RelativeValue.LargeEqual, true)]
    [InlineData(1f, 1f, (RelativeValue)7, false)]
    public void AThresholdReadsTheObservedValueOnTheLeft(
        float value,
        float threshold,
        RelativeValue relation,
        bool holds
    ) => Assert.Equal(holds, KSkillHelper.Result(value, threshold, relation));

    /// <summary>
    /// Whole numbers are percents, while the float 1 already means certainty, so the argument's
    /// type picks the scale. The rolls are random, hence the 200 repeats.
    /// </summary>
    [Fact]
    public void WholePercentRollsCoverNoneToAll()
    {
        for (var roll = 0; roll < 200; roll++)
        {
            Assert.False(PercentConstant.IsRandom(0));
            Assert.True(PercentConstant.IsRandom(101));
            Assert.True(PercentConstant.IsRandom(1f));
        }
    }

    /// <summary>
    /// The same caster, tag and target are told of once. ClearAll drops the listeners along with
    /// the hits: the third Add follows an emptied list, yet the count stays at 1.
    /// </summary>
    [Fact]
    public void TheHitViewTellsOfEachUnitOnceAndForgetsAtTheReset()
    {
        var tag = new Tag();
        var told = 0;
        ViewUltimate._UltimateHit._OnHitCharacter += (_, _, _) => told++;

        ViewUltimate.Add(Unit, tag, Unit);
        ViewUltimate.Add(Unit, tag, Unit);
        Assert.Equal(1, told);
        ViewUltimate.ClearAll();
        Assert.Empty(ViewUltimate._UltimateHit._Hits);
        ViewUltimate.Add(Unit, tag, Unit);
        Assert.Equal(1, told);
    }

    sealed class Tag : IAbilityTag
    {
        public int A_Tag => 1;
    }

    /// <summary>A state that never completes by itself.</summary>
    sealed class Lasting : AbilityTracking;

    /// <summary>A copy that must tidy up before the reset destroys it.</summary>
    sealed class Tidy : AbilityTracking, IClearOnReset
    {
        public bool Cleared;

        public void Clear() => Cleared = true;
    }
}
