/*
 * Checks actions that wait on a caster's hits or build up on a victim: charm, dagger mark, frost
 * and a changed target rule. Act hooks the caster or marks the targets, and the tests then raise
 * WhenAttackHit or similar events by hand in place of real combat. Per-victim state sits in the
 * action's own dictionaries, such as BeHitted and cachingInGame, so the tests also check that
 * these are emptied when the effect ends.
 */
namespace Ombrelis.Client.Tests;

public sealed class HookActionTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter foe;
    readonly BaseCharacter brute;

    /// <summary>
    /// The units are made in the constructor body because Hero is an instance method and needs the
    /// board that the base constructor sets up. The resistance is written first and the origin
    /// values and modifier sets are built afterwards, so that MagicResist starts from 50.
    /// </summary>
    public HookActionTests()
    {
        (caster, foe, brute) = (Hero("11"), Hero("24", team: 1), Hero("34", team: 1));
        foe.AttributeRef.baseAttr.magicResist = 50f;
        foe.InitOriginAttribute(foe.AttributeRef);
        foe.CreateModifierSets();
    }

    static AllureAction Allure(bool weakens = false) =>
        new()
        {
            MagicResist = new(10f, 0f, -20f, false),
            _GenderAffect = EGender.Female,
            PercentAffected = 0.5f,
            IsDecreaseDamagedFromAnother = weakens,
            PercentDecreaseDamaged = 0.3f,
        };

    /// <summary>
    /// The full charm takes 20 percent of the foe's 50 resistance for 10 seconds, leaving 40.
    /// Female and bisexual victims get half of both: 10 percent, leaving 45, for 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(EGender.Female, 5f, 45f)]
    [InlineData(EGender.Bisexual, 5f, 45f)]
    [InlineData(EGender.Male, 10f, 40f)]
    public void ACharmLastsAndWeighsByTheVictimsGender(EGender gender, float seconds, float resist)
    {
        foe.Gender = gender;
        var allure = Allure();
        allure.Act(caster, [], null);

        caster.WhenAttackHit?.Invoke(caster, foe);

        Assert.Equal(resist, foe.MagicResist, 3);
        Assert.Equal(seconds, allure.BeHitted[foe].TotalTime, 3);
    }

    [Fact]
    public void ACharmedUnitHitAgainHasItsCharmRestartedNotDoubled()
    {
        var renewed = 0;
        foe.Gender = EGender.Male;
        foe.OnResetSoft += (_, _, _) => renewed++;
        var allure = Allure();
        allure.Act(caster, [], null);
        caster.WhenAttackHit?.Invoke(caster, foe);
        // Moves the charm's clock forward so that a restart can be told from a charm that simply
        // went on. A doubled charm would leave 30 resistance instead of 40.
        allure.BeHitted[foe].currentTime = 4f;

        caster.WhenAttackHit?.Invoke(caster, foe);

        Assert.Equal(1, renewed);
        Assert.Equal(0f, allure.BeHitted[foe].currentTime);
        Assert.Equal(40f, foe.MagicResist, 3);
    }

    [Fact]
    public void ACharmedUnitDealsTheCasterLessUntilTheCharmRunsOut()
    {
        foe.Gender = brute.Gender = EGender.Male;
        var allure = Allure(weakens: true);
        allure.Act(caster, [], null);
        caster.WhenAttackHit?.Invoke(caster, foe);

        // The answer is a change to the damage, not the damage: 30 percent of 100 comes back as
        // -30. The brute has the same gender but was not hit, so it gets 0.
        Assert.Equal(-30, allure.RecalculateDamaged(100f, DamageType.Physical, false, foe.SceneObject));
        Assert.Equal(0, allure.RecalculateDamaged(100f, DamageType.Physical, false, brute.SceneObject));
        // The charm's time runs on the victim's attribute update, so the foe is ticked and not the
        // action. 10.1 seconds go just past the charm's 10.
        for (var step = 0; step < Time.StepsIn(10.1f); step++)
            foe.DoUpdateExtraAttribute(Timer.FixedDeltaTime);

        Assert.Empty(allure.BeHitted);
        Assert.Equal(0, allure.RecalculateDamaged(100f, DamageType.Physical, false, foe.SceneObject));
        allure.Reset();
        Assert.Null(caster.WhenAttackHit);
    }

    /// <summary>
    /// Three hits by the caster fill the mark, and only then does the foe listen for a basic
    /// attack. The brute's attack of 100 grows by half to 150 and spends the mark. The bleed
    /// belongs to the brute who struck, not to the caster who marked.
    /// </summary>
    [Fact]
    public void AMarkedUnitsNextBasicAttackHitsHarderBleedsItAndHealsTheAttacker()
    {
        DaggerEnd dagger = new()
        {
            Stack = 3,
            PercentDamageDeal = 0.5f,
            PercentHpLeech = 0.2f,
            Bleed = new() { PercentAttack = 0.1f, _Duration = 3f },
        };
        dagger.Act(caster, [], null);
        for (var hit = 0; hit < 2; hit++)
            caster.WhenAttackHit?.Invoke(caster, foe);
        Assert.Null(foe.OnTakeNormalAttackData);
        caster.WhenAttackHit?.Invoke(caster, foe);
        brute.CurrentHp = 500f;
        var attack = new BasicAttackData
        {
            attacker = brute,
            victim = foe,
            dmgDealt = 100f,
        };

        foe.OnTakeNormalAttackData?.Invoke(brute, foe, attack);
        brute.DamageDealOnViaNormalAttack?.Invoke(brute, 150f);
        // The second report of damage must not heal again: 20 percent of 150 is 30, so 500 becomes
        // 530 and not 560.
        brute.DamageDealOnViaNormalAttack?.Invoke(brute, 150f);

        Assert.Equal(150f, attack.dmgDealt, 3);
        Assert.Equal(530f, brute.CurrentHp, 3);
        Assert.Contains(Abilities.BurnedDamaged.AllBurnDamaged, burn => burn.victim == foe && burn.owner == brute);
        Assert.Null(foe.OnTakeNormalAttackData);
        Assert.Empty(dagger.BeHitted);
    }

    [Fact]
    public void AFullFrostRunsItsFollowUpOnceAndKeepsTheFirstCopyToTakeBack()
    {
        Witness followUp = new();
        FrostAction frost = new()
        {
            subActionWhenFrostCompleted = new() { subActionsBasedOnTargetBeaviour = [followUp] },
        };
        frost.Act(caster, [], null);

        // Calls the full-frost callback directly, without building stacks. Witness copies to
        // itself, so whatever copy the action makes still records in followUp.
        frost.frost.Act?.Invoke(caster, foe, null);
        // Fetched before Remove, which empties the dictionary.
        var first = frost.cachingInGame[foe];
        frost.Apply(caster, foe, null);
        frost.Remove(caster, [foe], null);

        Assert.Equal([foe, foe], followUp.Acted);
        Assert.Equal([foe], followUp.Removed);
        Assert.Same(frost, frost.frost.Owner);
        Assert.NotNull(first);
        Assert.Empty(frost.cachingInGame);
    }

    /// <summary>
    /// The third use fills the frost, which runs the follow-up and takes the foe out of the
    /// manager's list. After two uses it is still listed there.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void FrostStacksOnEachUseAndSetsOffTheFollowUpWhenFull(int uses, int followUps)
    {
        Witness followUp = new();
        FrostAction frost = new()
        {
            frost = new() { Amount = 3, TimeExist = 10f },
            subActionWhenFrostCompleted = new() { subActionsBasedOnTargetBeaviour = [followUp] },
        };

        for (var use = 0; use < uses; use++)
            frost.Act(caster, [foe], null);

        Assert.Equal(followUps, followUp.Acted.Count);
        Assert.Equal(followUps == 0, Abilities.FrostManager.AllFrost.ContainsKey(foe));
    }

    /// <summary>
    /// Default installs no rule, so FindTarget stays null. The other two install one, which Reset
    /// takes away again.
    /// </summary>
    [Theory]
    [InlineData(FindTargetType.Farthest, true)]
    [InlineData(FindTargetType.LowestHP, true)]
    [InlineData(FindTargetType.Default, false)]
    public void AUnitsTargetRuleIsSwitchedAndSwitchedBack(FindTargetType type, bool switched)
    {
        var behaviour = foe.SceneObject.AddComponent<BaseAIBehavior>();
        foe.Controller!.aIBehavior = behaviour;
        ChangeFindTargetBehaviour change = new() { type = type };

        change.Act(caster, [foe], null);
        Assert.Equal(switched, behaviour.FindTarget is not null);
        change.Reset();

        Assert.Null(behaviour.FindTarget);
        Assert.Empty(change.caching);
    }
}
