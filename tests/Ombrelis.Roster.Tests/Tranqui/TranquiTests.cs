/*
 * Tests Tranqui's ultimate and rune in fights, then his boss abilities, lightning and phase aura
 * one at a time. The boss parts are cast by other units, Durin or Neptune, placed on the enemy
 * side, so they must not depend on who the caster is. Tests of the phase replace the static event
 * table and move the clock through OpenWorldBoss and UtcTime; Dispose puts the event table back.
 */
namespace Ombrelis.Roster.Tests;

public sealed class TranquiTests : HeroBattleTest
{
    const int Tranqui = 35;
    const int Tusker = 104;
    const int Capling = 100;
    const int Durin = 23;
    const int Snik = 103;
    const int Neptune = 46;

    /// <summary>
    /// A field initializer runs before the base constructor and the test body, so this holds the
    /// table as it was before OpenWorldBoss replaces it.
    /// </summary>
    readonly ConfigEvent events = GameConfigManager.configEvent;

    public override void Dispose()
    {
        GameConfigManager.configEvent = events;
        base.Dispose();
    }

    /// <summary>The event table the client is sent, with one world-boss window in it; gives when it opens.</summary>
    static DateTime OpenWorldBoss()
    {
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            """[{"id":1,"eventType":"WorldBoss","active":true,"activeAt":"2027-03-01 00:00:00","concludedAt":"2027-03-10 00:00:00","expiredAt":"2027-03-11 00:00:00"}]"""
        );
        // The opening time is read back from the loaded event, so the tests count their hours and
        // days from what the config parsed.
        return ConfigEvent.GetEvent(GameEventType.WorldBoss)!.dtActiveAt;
    }

    /// <summary>
    /// Starts an ability asset directly on a unit, with no skill or fury involved. The caster and
    /// the initial state must be set before StartAbility; callers then take the running instance
    /// from CachingInit.
    /// </summary>
    AbilityController Cast(string ability, BaseCharacter caster)
    {
        var controller = AbilityManager.Instance.AddNew();
        controller.Caster = caster;
        controller.SetInitState(AbilityManager.GetAbility(ability));
        controller.StartAbility();
        return controller;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisUltimateBindsTheFoesAroundHimAndHisThirdBlowsCallBolts(int skillLevel)
    {
        Start([Tranqui, Capling], [Durin, Tusker], HeroLevelFor("Epic", skillLevel));
        var tranqui = Hero("Tranqui");
        var bolts = 0;
        // Bolts are counted as uses of the passive skill. Both handlers are attached before the
        // fight is stepped on, so early uses are not missed.
        tranqui.skillController!.FindPassiveSkill()!.OnUseSkill += _ => bolts++;
        List<BuffHardCC> bindings = [];
        tranqui.OnModifyHardCC += bindings.Add;

        UntilUltimates(tranqui, 2);

        Assert.True(bolts >= 1, "no charged blow");
        Assert.NotEmpty(bindings);
        Assert.All(bindings, binding => Assert.Equal("Root", binding.HardProperties[0].PropertiesName));
    }

    /// <summary>
    /// The two rows sit on either side of the threshold: eight runes still root, the ninth turns
    /// the binding into a stun.
    /// </summary>
    [Theory]
    [InlineData(8, "Root")]
    [InlineData(9, "Stun")]
    public void OnlyNineImmortalRunesTurnHisBindingIntoAStun(int runes, string state)
    {
        Start([Tranqui, Capling], [Durin, Tusker], HeroLevelFor("Epic", 1));
        var tranqui = Hero("Tranqui");
        var rune = StartRune<TranquiRuneSkill>(tranqui, "TranquiRuneSkill", runes);
        List<BuffHardCC> bindings = [];
        tranqui.OnModifyHardCC += bindings.Add;
        // Attack is read after the rune has started, so a rise seen later is not the rune's
        // starting bonus.
        var attack = tranqui.AttackDamage;

        UntilUltimates(tranqui, 1);
        Host.Wait(1f);

        Assert.NotNull(rune.TrackingTakeDamageUsed1);
        Assert.NotNull(rune.TrackingTakeDamageUsed2);
        // Distinct folds repeated reports of the same buff into one, and Single then requires that
        // exactly one binding was made.
        Assert.Equal(state, Assert.Single(bindings.Distinct()).HardProperties[0].PropertiesName);
        if (runes == 9)
            Assert.True(tranqui.AttackDamage > attack, "the stun lent his hammer nothing");
    }

    [Fact]
    public void TheBindingRootsDisarmsAndHurtsEveryFoeUntilItsRootEnds()
    {
        Start([Tusker, Capling], [Durin, Neptune], 10);
        var boss = Hero("Durin", "Enemy");
        var foes = new[] { Hero("Tusker"), Hero("Capling") };
        var hp = foes.Select(foe => foe.CurrentHp).ToArray();

        var binding = (TranquiBossAbility1)Cast("TranquiBossAbility1", boss).CachingInit!;

        // Nothing is stepped between the cast and these checks, so the root, the disarm and the
        // first damage must all land within StartAbility.
        Assert.All(foes, foe => Assert.True(foe.IsRooted && foe.IsDisarmed));
        Assert.Equal(foes.Length, binding.targetRootCaching.Count);
        Assert.All(foes.Zip(hp), pair => Assert.True(pair.First.CurrentHp < pair.Second));
        // Half a second beyond the duration lets the last root run out before the list of rooted
        // targets is expected to be empty.
        Host.Wait(binding.duration + 0.5f);
        Assert.True(binding.IsCompleted());
        Assert.Empty(binding.targetRootCaching);
    }

    [Fact]
    public void TheStanceOwnsTheBossBlowsAndGivesThemBackWhenItEnds()
    {
        Start([Tusker, Capling], [Durin, Neptune], 10);
        var boss = Hero("Durin", "Enemy");
        // Stands for a handler the boss had before the stance. It is kept in a variable so that
        // the same delegate can be looked for in the invocation list later.
        Action<BaseCharacter, BaseCharacter, BasicAttackData> own = (_, _, _) => { };
        boss.OnNormalAttackWhenHit += own;

        var stance = (TranquiBossAbility2)Cast("TranquiBossAbility2", boss).CachingInit!;

        Assert.DoesNotContain(own, boss.OnNormalAttackWhenHit!.GetInvocationList());
        Host.Wait(stance.duration + 0.5f);
        Assert.True(stance.IsCompleted());
        Assert.Contains(own, boss.OnNormalAttackWhenHit!.GetInvocationList());
        // Giving the blows back has two halves: the earlier handler returns, and the stance's own
        // handler goes. One left behind would keep acting on blows after the stance.
        Assert.DoesNotContain(
            boss.OnNormalAttackWhenHit.GetInvocationList(),
            handler => handler.Target is TranquiBossAbility2
        );
    }

    /// <summary>
    /// Records the targets of each strike in place of dealing damage, so no foe dies midway and a
    /// foe struck twice is listed twice.
    /// </summary>
    sealed class CountedStrike : CreateDamage
    {
        public readonly List<ICharacter> Hits = [];

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Hits.AddRange(targets);
    }

    /// <summary>
    /// With three foes, five strikes land once on each and the two left over both fall on one foe,
    /// giving 1, 1, 3. Without duplicates the two are dropped, and with only two strikes one foe is
    /// spared.
    /// </summary>
    [Theory]
    [InlineData(5, true, new[] { 1, 1, 3 })]
    [InlineData(5, false, new[] { 1, 1, 1 })]
    [InlineData(2, true, new[] { 0, 1, 1 })]
    public void LightningFallsOnEachFoeOnceBeforeAnyTwice(int strikes, bool duplicate, int[] hitsSorted)
    {
        Start([Tusker, Capling, Snik], [Durin], 10);
        var boss = Hero("Durin", "Enemy");
        CountedStrike strike = new();
        var data = BasicAttackCreater.Instance.Create();
        data.dmgDealt = 100f;

        TranquiLightning.Strike(boss, data, 60f, strikes, strike, duplicate);

        // Strike writes the scaled damage into the data it is given: 60 percent of 100 leaves 60.
        Assert.Equal(60f, data.dmgDealt);
        var foes = Battle
            .heroesManager.listUnitOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != boss.IdTeam);
        // Counts are sorted because the foe that is spared or struck again is not fixed; only the
        // spread matters.
        Assert.Equal(hitsSorted, foes.Select(foe => strike.Hits.Count(hit => hit == foe)).Order().ToArray());
    }

    /// <summary>
    /// Unlike the three-foe case, where both spare strikes land on one foe, a lone foe takes its
    /// first strike and just one of the two left over.
    /// </summary>
    [Fact]
    public void ALoneFoeIsStruckTwiceAndTheThirdStrikeIsLost()
    {
        Start([Tusker], [Durin], 10);
        var boss = Hero("Durin", "Enemy");
        CountedStrike strike = new();

        TranquiLightning.Strike(boss, BasicAttackCreater.Instance.Create(), 100f, 3, strike, true);

        Assert.Equal(2, strike.Hits.Count);
    }

    /// <summary>
    /// Two phases alternate. Hour 71 is still in the first three days, so phase 0; hour 72 opens
    /// phase 1; hour 144 returns to phase 0. An hour before the start there is no phase, which
    /// reads as -1.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(2 * 24 + 23, 0)]
    [InlineData(3 * 24, 1)]
    [InlineData(6 * 24, 0)]
    public void ThePhaseTurnsEveryThreeDaysOfTheEvent(int hoursAfterStart, int phase)
    {
        var start = OpenWorldBoss();
        UtcTime.Clock = new VirtualClock(new DateTimeOffset(start.AddHours(hoursAfterStart), TimeSpan.Zero));

        Assert.Equal(phase, TranquiBossAuraAction.GetBossPhaseIndex());
    }

    [Theory]
    [InlineData(0, new[] { "Snik", "Durin" }, new[] { "Tusker", "Capling" })]
    [InlineData(1, new[] { "Tusker" }, new[] { "Snik", "Durin", "Capling" })]
    public void TheAuraWeakensOnlyFoesOfThePhaseClasses(int phaseDay, string[] weakened, string[] spared)
    {
        var start = OpenWorldBoss();
        // The clock is set a day into the wanted phase, away from its edges: day 1 for phase 0 and
        // day 4 for phase 1.
        UtcTime.Clock = new VirtualClock(new DateTimeOffset(start.AddDays(phaseDay * 3 + 1), TimeSpan.Zero));
        Start([Snik, Durin, Tusker, Capling], [Neptune], 10);
        var boss = Hero("Neptune", "Enemy");
        var before = weakened.Concat(spared).ToDictionary(name => name, name => DamageDealt(Hero(name)));

        // The target list is empty, so the aura has to find its foes itself. Its 30 is taken off
        // as points, not as a share: a unit at 100 reads 70 afterwards.
        new TranquiBossAuraAction { percentReduceDamageDeal = 30f }.Act(boss, [], null);
        Host.Step();

        Assert.All(weakened, name => Assert.Equal(before[name] - 30f, DamageDealt(Hero(name))));
        Assert.All(spared, name => Assert.Equal(before[name], DamageDealt(Hero(name))));
    }

    static float DamageDealt(BaseCharacter unit) => unit.ExtraPercentDamageDeal!.WorkingData;
}
