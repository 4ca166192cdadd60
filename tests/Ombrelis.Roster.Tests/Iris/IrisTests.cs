/*
 * Covers the Iris's passive, her volley ultimate and her rune. The passive keeps two trackers, one
 * for targets at half health or more and one for those below, and changes her arrow to match. The
 * tests reach its running state through Eye or through a controller they start themselves, then
 * set health, counts or buff lists by hand and let one step or a direct call show the answer.
 * HeardExtra stands in for her buffs where the question is what extra they are handed.
 */
namespace Ombrelis.Roster.Tests;

public sealed class IrisTests : HeroBattleTest
{
    const int Iris = 32;
    const int Cobble = 101;

    /// <summary>
    /// Answers the running state of her passive, not the designer's asset, so changes made through
    /// it act on this battle. Nothing here guards against null: it can be called only once the
    /// battle has given her skills and the passive has started.
    /// </summary>
    static IrisAbility1 Eye(BaseCharacter iris) =>
        (IrisAbility1)iris.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerTrackerCountsHerHitsAndHerVolleysEnd(int skillLevel)
    {
        Start([Iris, Cobble, Cobble], [Cobble, Cobble, Cobble], HeroLevelFor("Epic", skillLevel));
        var iris = Hero("Iris");
        var eye = Eye(iris);

        UntilUltimates(iris, 1);
        Assert.True(eye.HasInnit);
        Assert.NotNull(eye.CurrentTrackingUsed);
        Assert.True(eye.CurrentTrackingUsed!.beAdded.ContainsKey(iris), "the tracker never started on her");
        // Either arrow will do here, as it depends on the health of whichever target she has at
        // that moment.
        Assert.Contains(iris.Controller!._RangerTypeData.projectileName, (string[])["IrisShot", "IrisShotKeen"]);
        IrisUltimateAbility? volley = null;
        Host.StepUntil(
            () =>
                (
                    volley =
                        iris.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit
                        as IrisUltimateAbility
                )
                    is { _Owner: not null },
            3f
        );
        Host.StepUntil(() => volley!.IsCompleted(), 5f);

        Assert.True(volley!.IsCompleted(), "the volleys never ended");
        // One tick more than the extra arrows is allowed: with 4 extra arrows the count may stand
        // at 5.
        Assert.True(volley._AmountTick - 1 <= volley.ExtraArrorAmount);
        UntilUltimates(iris, 2);
    }

    /// <summary>
    /// The rows at 50 and 49 pin the border: exactly half still belongs to the upper state, and one
    /// percent less changes both the arrow and the state.
    /// </summary>
    [Theory]
    [InlineData(100f, "IrisShot", IrisAbility1.EState.MoreThan50)]
    [InlineData(50f, "IrisShot", IrisAbility1.EState.MoreThan50)]
    [InlineData(49f, "IrisShotKeen", IrisAbility1.EState.LessThan50)]
    public void HerArrowFollowsHerTargetsHealthAndHalfCountsAsAbove(
        float hpPercent,
        string arrow,
        IrisAbility1.EState state
    )
    {
        Start([Iris], [Cobble], HeroLevelFor("Epic", 1));
        var iris = Hero("Iris");
        var eye = Eye(iris);
        // The passive goes by her current target's health, so there must be a target before that
        // health can be set.
        Host.StepUntil(() => iris.GetCurrentTarget is not null, 5f);
        var target = iris.GetCurrentTarget!;
        // From the other tracker, so that the tick must switch.
        eye.CurrentTrackingUsed =
            state == IrisAbility1.EState.MoreThan50
                ? eye.TrackingTriggerLessThan50Used
                : eye.TrackingTriggerMoreThan50Used;

        // Health is set as a share of the target's maximum, so 49 means 0.49 of MaxHP, and a
        // single step must be enough for the passive to notice.
        target.CurrentHp = target.MaxHP * hpPercent / 100f;
        Host.Step();

        Assert.Equal(arrow, iris.Controller!._RangerTypeData.projectileName);
        Assert.Equal(20f, iris.Controller._RangerTypeData.Speed);
        Assert.Equal(state, eye._State);
    }

    [Fact]
    public void TheSignatureArrowIsNeverSwitched()
    {
        Start([Iris], [Cobble], HeroLevelFor("Epic", 1));
        var iris = Hero("Iris");
        var eye = Eye(iris);
        // The speed of 30 differs from the 20 that her ordinary arrows fly at, so the comparison
        // at the end would catch a change of speed as well as of name.
        var signed = iris.Controller!._RangerTypeData with { projectileName = eye.SignatureProjectile, Speed = 30f };
        iris.Controller._RangerTypeData = signed;

        eye.ChangeProjectile(eye.ProjectileWhenLowerThan50);

        Assert.Equal(signed, iris.Controller._RangerTypeData);
    }

    /// <summary>
    /// At 3 runes the tracker object stays the one she had; at 9 another takes its place. Both rows
    /// expect counts to outlast a change of target.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void TheRuneLetsBothTrackersCountTogetherAndAtNineRunesStrengthensThem(int runes, bool replaced)
    {
        Start([Iris], [Cobble], HeroLevelFor("Epic", 1));
        var iris = Hero("Iris");
        var eye = Eye(iris);
        // Kept from before the rune starts, as the only way to tell afterwards whether the tracker
        // was replaced.
        var designed = eye.TrackingTriggerLessThan50Used;

        var rune = StartRune<IrisRuneSkill>(iris, "IrisRuneSkill", runes);

        Assert.Same(eye, rune.CachAbility1);
        Assert.True(eye.IsGainingBothStack);
        Assert.Equal(replaced, rune.isFullLevel);
        Assert.Equal(!replaced, ReferenceEquals(designed, eye.TrackingTriggerLessThan50Used));
        Assert.False(eye.TrackingTriggerLessThan50Used!.isLostBuffWhenChangeTarget);
        Assert.False(eye.TrackingTriggerMoreThan50Used!.isLostBuffWhenChangeTarget);
        Assert.True(eye.TrackingTriggerLessThan50Used.beAdded.ContainsKey(iris));
        // A count of 3 is put in by hand and must still be 3 once the target has changed.
        eye.TrackingTriggerLessThan50Used.beAdded[iris] = 3;
        eye.OnChangedTarget();
        Assert.Equal(3, eye.TrackingTriggerLessThan50Used.beAdded[iris]);
    }

    // Her start and both-full blessings are acted with no extra: her spell power never scales them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HerBlessingsAreActedWithoutHerSpellPower(bool bothFull)
    {
        Start([Iris], [Cobble], HeroLevelFor("Epic", 1));
        var iris = Hero("Iris");
        // She carries a modifier of her own, so a null extra cannot be explained by her having
        // nothing to hand on.
        iris._AnotherModifier.Add(new DamageNormalize { factor = 2f, normalizeTime = 1f });
        // The test edits a deep copy, so it has no asset to put back afterwards.
        var eye = (IrisAbility1)AbilityManager.GetAbility("IrisAbility1_Lv1")!.DeepCopy();
        // The list under test is emptied and given a single listener, which is why Single can find
        // its running copy at the end.
        var designed = bothFull ? eye.BuffList : eye.BuffWhenBattleStart;
        designed.Clear();
        designed.Add(new HeardExtra());
        var controller = AbilityManager.AddExtraAbility(iris, eye)!;

        controller.StartAbility();
        var running = (IrisAbility1)controller.CachingInit!;
        if (bothFull)
        {
            // The trackers must be set up and a target found before the counts are filled, since
            // the blessing is looked for in the very next step.
            Host.StepUntil(() => running.HasInnit && iris.GetCurrentTarget is not null, 5f);
            // Both counts go straight to their limit, which spares the test the many attacks that
            // would otherwise fill them.
            foreach (
                var tracker in (TrackingAttackToGainBuff[])
                    [running.TrackingTriggerMoreThan50Used!, running.TrackingTriggerLessThan50Used!]
            )
                tracker.beAdded[iris] = tracker.Limit;
            Host.Step();
            Assert.True(running.HasUsedBuff);
        }

        // The running state acts its own copies of the designer's list.
        var heard = (HeardExtra)(bothFull ? running.BuffListUsed : running.BuffWhenBattleStartUsed).Single()!;
        Assert.True(heard.Acted);
        Assert.Null(heard.Extra);
    }

    // A change of target takes her blessing and her trackers' start buffs back as they were given: with no extra.
    [Fact]
    public void HerBlessingsAreTakenBackWithoutHerSpellPower()
    {
        Start([Iris], [Cobble], HeroLevelFor("Epic", 1));
        var iris = Hero("Iris");
        iris._AnotherModifier.Add(new DamageNormalize { factor = 2f, normalizeTime = 1f });
        var eye = (IrisAbility1)AbilityManager.GetAbility("IrisAbility1_Lv1")!.DeepCopy();
        eye.BuffList.Clear();
        eye.BuffList.Add(new HeardExtra());
        var controller = AbilityManager.AddExtraAbility(iris, eye)!;
        controller.StartAbility();
        var running = (IrisAbility1)controller.CachingInit!;
        // This listener goes into the running tracker itself, so the same object can be asked
        // later. The blessing went into the asset's list before the start, and its running copy
        // has to be fetched from BuffListUsed.
        var start = new HeardExtra();
        running.TrackingTriggerMoreThan50Used!.InitBuffList.Add(start);

        // Called directly and with no tracker filled first: both buffs are still expected to be
        // taken back.
        running.OnChangedTarget();

        var blessing = (HeardExtra)running.BuffListUsed.Single()!;
        Assert.All((HeardExtra[])[blessing, start], heard => Assert.True(heard.Removed));
        Assert.All((HeardExtra[])[blessing, start], heard => Assert.Null(heard.RemovedExtra));
    }

    /// <summary>Remembers whether it was acted and taken back, and the extra it was handed each time.</summary>
    sealed class HeardExtra : KSkill.Action
    {
        /// <summary>
        /// The flags are needed beside the extras, because a null extra alone would look the same
        /// as an action that was not called.
        /// </summary>
        public bool Acted { get; private set; }
        public List<IVisitor>? Extra { get; private set; }
        public bool Removed { get; private set; }
        public List<IVisitor>? RemovedExtra { get; private set; }

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            (Acted, Extra) = (true, extra);

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            (Removed, RemovedExtra) = (true, extra);

        public override void Reset() { }
    }
}
