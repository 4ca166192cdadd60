/*
 * Drives skills of one unit through their whole life: made from data, asked for by a trigger or a
 * direct request, queued, cast, performed, and ended or cut short. The base fixture mounts the
 * content below and supplies the managers, the unit, its controller and the clock. A test builds a
 * skill with Skills.InitSkill, sets the times of its Casting and Perform stages, requests it and
 * then lets time pass through Host. Checks made before the clock moves show what must happen
 * inside the call itself; checks made after it show what the updates do.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class SkillLifeTests() : SkillTest(("Heroes/Tester/abilities.yaml", TesterAbilities))
{
    /// <summary>
    /// The base constructor mounts this text, and the tests look entries up by these keys. The two
    /// entries with the [DataSkill] prefix describe skills, the one without it the ability that a
    /// skill launches. Hits holds one value per level, so level 1 counts 1 and level 3 counts 3.
    /// Changing a name or a level list here changes the expected results below.
    /// </summary>
    const string TesterAbilities = """
        "[DataSkill]TesterUltimate": !DataSkill
          type: Ultimate
          AbilityName: TesterUltimate
          Triggers:
            - !ManaTrigger { FuryRequest: 100, Relative: LargeEqual }
        "[DataSkill]TesterAbility1": !DataSkill
          type: Passive
          AbilityName: TesterAbility1
          Triggers:
            - !AnotherDeathTrigger {}
        TesterUltimate: !Ability
          ActionsController:
            - targetFinder: !ItSelfTerm {}
              Actions:
                - !CountingAction { Hits: !levels [1, 2, 3] }
        """;

    /// <summary>
    /// The level handed to InitSkill selects the entry of Hits, and the action reports that number
    /// back.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void AFullFuryBarFiresTheUltimateThatContentDescribesAtItsLevel(int level, int hits)
    {
        var data = AbilityManager.Get("[DataSkill]TesterUltimate");
        Assert.NotNull(data);
        var ultimate = Skills.InitSkill(Controller, data, level);
        Assert.IsType<UltimateSkill>(ultimate);

        // 100 just meets the FuryRequest of 100, because the content compares with LargeEqual.
        Unit.Fury = 100f;
        Host.Step(3);

        // Done is static and cleared by the fixture's constructor, so a single entry proves one
        // launch, at the unit itself, in this test.
        Assert.Equal([(Unit, hits)], CountingAction.Done);
        Assert.Equal(0f, Unit.Fury);
        Assert.True(ultimate.IsCompleted);
    }

    /// <summary>
    /// Each lookup is compared by reference, so a second read that built an equal object would
    /// fail. An ability is asked for by name plus a _Lv suffix in whatever letter case, and an
    /// unknown name gives null instead of throwing.
    /// </summary>
    [Fact]
    public void SkillDataIsCachedAsAskedAndEachAssetPathServesOnce()
    {
        var first = AbilityManager.Get("[DataSkill]TesterUltimate");
        Assert.Same(first, AbilityManager.Get("[DataSkill]TesterUltimate"));
        Assert.Null(AbilityManager.GetAbility("Missing_Lv1"));
        Assert.NotNull(AbilityManager.GetAbility("testerultimate_lv2"));
        Assert.Same(AbilityManager.GetAbility("TESTERULTIMATE_LV2"), AbilityManager.GetAbility("TesterUltimate_Lv2"));
    }

    /// <summary>
    /// Level 0 lies below the table, so the hero's ultimate is made with level -1. No ability
    /// exists under that name, which leaves the skill's ability null, and the passive in the list
    /// is not made at all. For the boss the name without data is skipped and the other two keep
    /// their order.
    /// </summary>
    [Fact]
    public void AHeroBelowEveryThresholdGetsAnUltimateWithoutAnAbilityAndABossGetsAllAtLevelOne()
    {
        Unit.AttributeRef.abilityList = "TesterUltimate|TesterAbility1";

        // The lowest threshold in the skill-level table is level 1.
        FlowInitSkill.InitSkill(Unit, 0);
        Assert.Equal(["TesterUltimate_Lv-1"], Controller.AllSkills.Select(skill => skill.AbilityName));
        Assert.Null(Controller.AllSkills[0].ability);

        // The test gives the boss no controller; it reads the one that is there after
        // InitBossSkill.
        var boss = new SceneObject("Boss").AddComponent<BaseCharacter>();
        boss.AttributeRef.abilityList = "TesterUltimate|TesterAbility1|Missing";
        FlowInitSkill.InitBossSkill(boss);
        Assert.Equal(
            ["TesterUltimate_Lv1", "TesterAbility1_Lv1"],
            boss.skillController!.AllSkills.Select(skill => skill.AbilityName)
        );
    }

    /// <summary>
    /// InitSkill answers null for these kinds, and the manager's list must stay empty too, so that
    /// no half-made skill is left in it.
    /// </summary>
    [Theory]
    [InlineData(SkillType.Aura)]
    [InlineData(SkillType.Innate)]
    [InlineData(SkillType.InnateHasActive)]
    [InlineData(SkillType.DontKnowType)]
    [InlineData(SkillType.SonataUltimate)]
    public void KindsWithoutAClassMakeNoSkill(SkillType type)
    {
        Assert.Null(Skills.InitSkill(Controller, Data(type), 1));
        Assert.Empty(Skills.ALlSkill);
    }

    /// <summary>
    /// Nothing here moves the clock, so the queue is changed by the calls alone. The ultimate waits
    /// behind the active skill that asked before it: its kind gives it no precedence.
    /// </summary>
    [Fact]
    public void RequestsQueueOnceEachAndStartInTheOrderTheyCame()
    {
        // The refusing trigger keeps a chain from starting the skill, which leaves the direct
        // requests below as the cause of what happens.
        var busy = (ActiveSkill)
            Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        var first = Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        var second = Skills.InitSkill(Controller, Data(SkillType.Ultimate, new SwitchTrigger { Pass = false }), 1)!;
        // A cast of 10 seconds keeps this skill current while the others ask.
        busy.Casting.TotalTime = 10f;

        busy.RequestUseSkill();
        first.RequestUseSkill();
        // Asking again while already waiting must not add a second entry; the queue below holds
        // two skills after three requests.
        first.RequestUseSkill();
        second.RequestUseSkill();

        Assert.Same(busy, Controller.CurrentSkill);
        Assert.Equal([first, second], Controller._Queues);
        Assert.Equal(2, Controller.AmountSkillInQueue);
        Assert.False(Controller.IsCanUse());
        busy.SkillComplete();
        // Completing and looking for the next skill together move the queue on by one place: first
        // runs and second still waits.
        Controller.FindNext();
        Assert.Same(first, Controller.CurrentSkill);
        Assert.Equal([second], Controller._Queues);
    }

    /// <summary>
    /// With no trigger to wait for, set-up itself fires the skill, so the request below is a second
    /// one. IsJustOne must hold both counters at 1, and the skill is complete without a step of the
    /// clock or a place in the queue.
    /// </summary>
    [Fact]
    public void APassiveSkillWithoutTriggersFiresOnceAtSetUpAndCompletesInTheSameCall()
    {
        var data = Data(SkillType.Passive);
        data.IsJustOne = true;
        var passive = (PassiveSkill)Skills.InitSkill(Controller, data, 1)!;

        passive.RequestUseSkill();

        Assert.Equal(1, passive.count);
        Assert.Equal(1, passive.amountCurrent);
        Assert.True(passive.IsCompleted);
        Assert.Empty(Controller._Queues);
    }

    [Fact]
    public void AChainPassesOnlyWhenEveryLinkAgreesAndStopsWhenUsesRunOut()
    {
        SwitchTrigger head = new(),
            tail = new() { Pass = false };
        var data = Data(SkillType.Active, head, tail);
        data.NumberOfUses = 1;
        var skill = (ActiveSkill)Skills.InitSkill(Controller, data, 1)!;
        // The test switches and fires the triggers that the skill holds, not the instances that
        // were handed to the data.
        var headCopy = (SwitchTrigger)skill.Triggers[0];
        var tailCopy = (SwitchTrigger)skill.Triggers[1];

        // The head agrees but the tail refuses, so the chain ends without a request.
        headCopy.Fire();
        Assert.Null(Controller.CurrentSkill);
        tailCopy.Pass = true;
        // Both links agree now. The skill starts and completes inside this call, and the
        // controller still names it as current afterwards.
        headCopy.Fire();
        Assert.Same(skill, Controller.CurrentSkill);
        Assert.True(skill.IsCompleted);
        Assert.Equal(2, tailCopy.Resets); // once as the queue starts the skill, once as it completes
        Assert.Null(tailCopy.Remembered); // only the head is set up

        // Both links would still agree, but the single use is spent, so the count stays at 1.
        headCopy.Fire();
        Assert.Equal(1, skill.amountCurrent);
    }

    /// <summary>
    /// Both halves interrupt one second into a two-second cast. By default that ends the skill;
    /// with IsPerformWhenInterrupt it goes on to the perform and carries the share of the cast that
    /// was reached, 1 / 2 = 0.5, as a damage modifier. The share is compared to one decimal, as the
    /// clock moves in steps.
    /// </summary>
    [Fact]
    public void AStunDuringTheCastEndsTheSkillUnlessTheCastPerformsWhenInterrupted()
    {
        var skill = (ActiveSkill)
            Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        skill.Casting.TotalTime = 2f;
        skill.Perform.TotalTime = 1f;
        skill.Perform.interval = 0.5f;

        skill.RequestUseSkill();
        Host.Wait(1f);
        skill.Interrupt();
        Assert.True(skill.IsCompleted);
        Assert.Null(skill.currentBehaviour);

        skill.IsPerformWhenInterrupt = true;
        skill.RequestUseSkill();
        Host.Wait(1f);
        skill.Interrupt();
        Assert.Same(skill.Perform, skill.currentBehaviour);
        Assert.Equal(
            0.5f,
            skill._AbilityController!.dameModifyerByCasting.OfType<DamageNormalize>().Single().normalizeTime,
            1
        );
    }

    /// <summary>
    /// The unit walks for longer than the 0.8 seconds of the perform, so no launch takes place and
    /// no ability exists whose completion could end the skill. It must still finish once the walk
    /// is over, or it would hold the controller for good.
    /// </summary>
    [Fact]
    public void APerformThatWaitsForItsAbilityStillEndsWhenItsUnitMovedThroughTheLaunch()
    {
        var skill = (ActiveSkill)
            Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        skill.Perform.TotalTime = 0.8f;
        skill.Perform.interval = 0.4f;
        skill.Perform.IsCompletedWhenAbilityCompleted = true;
        var walk =
            Unit.SceneObject.GetComponent<CharacterMovement>() ?? Unit.SceneObject.AddComponent<CharacterMovement>();

        walk.isMoving = true;
        skill.RequestUseSkill();
        Host.Wait(1f);
        walk.isMoving = false;
        Host.Wait(1f);

        Assert.Equal(0, skill.Perform.amount);
        Assert.True(skill.IsCompleted);
        Assert.Null(skill.currentBehaviour);
    }

    [Fact]
    public void AWinningOwnerEndsItsInstantPerformOnceAndLaunchesNothing()
    {
        // With both times at zero the perform begins and ends at once, where a repeated completion
        // could slip in. The handler counts completions, so exactly one is demanded along with no
        // launch.
        var skill = (ActiveSkill)
            Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        (skill.Perform.TotalTime, skill.Perform.interval) = (0f, 0f);
        var completions = 0;
        skill.OnCompleted += (_, _) => completions++;
        Unit.IsVictory = true;

        skill.RequestUseSkill();
        Host.Wait(1f);

        var launches = skill.Perform.amount;
        Assert.Equal((0, 1), (launches, completions));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AUnitThatDiesWhilePerformingEndsItsSkillAtTheNextStepUnlessItFightsOnAsAGhost(bool ghost, bool ended)
    {
        var skill = (ActiveSkill)
            Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        skill.Perform.TotalTime = 2f;
        skill.Perform.interval = 1f;
        skill.RequestUseSkill();
        Host.Wait(0.5f);
        Assert.Same(skill.Perform, skill.currentBehaviour);

        // The ghost state is given before death, so that the unit already has it when the skill
        // next looks at its owner. It lasts 10 seconds, well beyond the two steps taken here.
        if (ghost)
            Unit.DoGhost(new CCValueTimer(10f), this);
        Unit.IsDied = true;
        Host.Step(2);

        Assert.Equal(ended, skill.IsCompleted);
        Assert.Same(ended ? null : skill.Perform, skill.currentBehaviour);
    }

    [Fact]
    public void ASkillPassedToAnotherUnitIsStillCutByItsFirstOwnersHolds()
    {
        var skill = (ActiveSkill)
            Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        (skill.Perform.TotalTime, skill.Perform.interval) = (5f, 1f);
        skill.Perform.Interupts = [new InterruptByCC()];
        // The first run takes place under the first owner, with the interrupt already in the list,
        // and is completed before the skill changes hands.
        skill.RequestUseSkill();
        Host.Wait(0.5f);
        skill.SkillComplete();

        var heir = new SceneObject("Heir").AddComponent<BaseCharacter>();
        Controller.SwitchOwner(heir);
        skill.RequestUseSkill();
        Host.Wait(0.5f);
        // A root raises no hold of its own: the perform goes on until a unit that watches it is held.
        heir.DoRoot(new CCValueTimer(10f), this);
        Host.Step();
        Assert.Same(skill.Perform, skill.currentBehaviour);

        // The heir is running the skill, yet a stun on the first owner ends it. No step follows,
        // so the cut happens inside this call.
        Unit.DoStun(new CCValueTimer(10f), this);

        Assert.True(skill.IsCompleted);
        Assert.Null(skill.currentBehaviour);
    }

    /// <summary>
    /// Level 3 does two things that level 2 does not: the request lifts a silence already on the
    /// owner, and the owner is immune while the perform runs.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheSuperMechsUltimateGuardsItsOwnerFromTheThirdLevelOnly(int level, bool guarded)
    {
        var ultimate = (UltimateSkill)
            Skills.InitSkill(Controller, Data(SkillType.SuperMechUltimate, new SwitchTrigger { Pass = false }), level)!;
        (ultimate.Perform.TotalTime, ultimate.Perform.interval) = (2f, 1f);
        Unit.DoSilent(new CCValueTimer(10f), this);
        ultimate.RequestUseSkill();
        // Read before the clock moves, so the silence must be gone as soon as the request returns.
        Assert.Equal(!guarded, Unit.IsSilenced);

        Host.Wait(0.5f);

        Assert.Equal(guarded, Unit.IsImmuned);
    }
}
