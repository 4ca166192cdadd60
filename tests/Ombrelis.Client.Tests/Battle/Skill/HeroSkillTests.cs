/*
 * Checks hero skills with behaviour of their own: ultimates that fire at death, one that blocks
 * Fury, a skill without a cast, a power that grows with each ultimate, and the lookup of skill
 * texts. Most tests build a skill with Skills.InitSkill from data whose trigger never passes, so
 * that it runs only when the test requests it or raises an event. They then read the skill's
 * counters, the unit's Fury and the ability controller.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HeroSkillTests : SkillTest
{
    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    public void AnUltimateThatFiresAtDeathDoesSoOnlyAtLevelThreeAndAtHalfDamage(int level, int uses)
    {
        var data = Data(SkillType.NamaUltimate, new SwitchTrigger { Pass = false });
        var ultimate = (NamaUltimate)Skills.InitSkill(Controller, data, level)!;
        Unit.Fury = 80f;

        // Raises the death event by hand. At level 3 the one expected use adds 2 to amountCurrent;
        // at level 2 nothing is added and the checks below are skipped.
        Unit.OnRealDead?.Invoke(Unit);

        Assert.Equal(uses * 2, ultimate.amountCurrent);
        if (uses == 0)
            return;
        Assert.Equal(0f, Unit.Fury);
        var halved = Assert.IsType<DamageNormalize>(ultimate._AbilityController!.dameModifyerByCasting[0]);
        Assert.Equal((0.5f, 1f), (halved.factor, halved.normalizeTime));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUltimateThatFiresAtDeathGoesOffAtOnceWhenItsUnitDiesInTheMiddleOfACast(bool ownUltimate)
    {
        var ultimate = (NamaUltimate)
            Skills.InitSkill(Controller, Data(SkillType.NamaUltimate, new SwitchTrigger { Pass = false }), 3)!;
        var casting = ownUltimate
            ? ultimate
            : (ActiveSkill)Skills.InitSkill(Controller, Data(SkillType.Active, new SwitchTrigger { Pass = false }), 1)!;
        // A cast of 2 seconds with a wait of 0.5 leaves the unit in mid-cast when it dies.
        casting.Casting.TotalTime = 2f;
        casting.RequestUseSkill();
        Host.Wait(0.5f);
        Unit.Fury = 80f;

        Unit.IsDied = true;
        Unit.OnRealDead?.Invoke(Unit);

        // The death adds 2 in both cases. When the interrupted cast was the ultimate itself, its
        // own request had already added 1, which makes 3.
        Assert.Equal(ownUltimate ? 3 : 2, ultimate.amountCurrent);
        Assert.Equal(0f, Unit.Fury);
        Assert.Empty(Controller._Queues);
        Assert.NotEmpty(ultimate._AbilityController!.dameModifyerByCasting);
    }

    [Fact]
    public void AnUltimateThatBlocksFuryLetsItFlowAgainOnceItCompletes()
    {
        var ultimate = (ActiveSkill)
            Skills.InitSkill(Controller, Data(SkillType.SuccubusUltimate, new SwitchTrigger { Pass = false }), 1)!;
        (ultimate.Perform.TotalTime, ultimate.Perform.interval) = (2f, 1f);

        ultimate.RequestUseSkill();
        // While the ultimate runs, the hook turns a Fury change of 30 into 0. The wait of 3
        // seconds outlasts the 2 seconds of performing, after which the hook must be gone.
        Assert.Equal(0, Unit.PrevExecuteManaChange!(30));
        Host.Wait(3f);

        Assert.True(ultimate.IsCompleted);
        Assert.Null(Unit.PrevExecuteManaChange);
    }

    [Fact]
    public void AFirstLevelSubAbilitySkillNeverCasts()
    {
        var data = Data(SkillType.GiongAbility1, new SwitchTrigger { Pass = false });
        // The cast time is set to 2 before the skill is made, so the 0 read afterwards comes from
        // setting up the skill at level 1 and not from empty data.
        data.casting.TotalTime = 2f;

        var skill = (GiongAbilitySpecial)Skills.InitSkill(Controller, data, 1)!;

        Assert.Equal(0f, skill.Casting.TotalTime);
    }

    [Fact]
    public void EachUseOfAnUltimateRaisesThePowerOfAllItsUses()
    {
        var ultimate = Skills.InitSkill(Controller, Data(SkillType.Ultimate, new SwitchTrigger { Pass = false }), 1)!;
        var growth = new IncreaseExtra { PercentFactorPerTick = 0.1f };
        growth.PercentIncreaseDamaged.modifierDamaged.factor = 1f;
        var controller = AbilityManager.AddExtraAbility(Unit, growth)!;
        controller.StartAbility();
        // The state is taken from the controller after StartAbility, since the growth is read from
        // the state that is running.
        var running = (IncreaseExtra)controller.currentState!;

        for (var use = 0; use < 3; use++)
            ultimate.OnUseSkill?.Invoke(ultimate);

        // The factor starts at 1 and each of the three uses adds 0.1, which gives 1.3; multiplying
        // by 1.1 each time would give 1.331 and fail.
        Assert.Equal(1.3f, running._IngameBuff!.modifierDamaged.factor, 4);
    }

    // The state never lets go of an ultimate it hooked: entered again, each use of the ultimate counts once per entry.
    [Fact]
    public void EachEntryOfTheGrowingStateHooksTheUltimatesOnceMore()
    {
        var ultimate = Skills.InitSkill(Controller, Data(SkillType.Ultimate, new SwitchTrigger { Pass = false }), 1)!;
        var controller = AbilityManager.AddExtraAbility(Unit, new IncreaseExtra { PercentFactorPerTick = 0.1f })!;
        controller.StartAbility();
        var running = (IncreaseExtra)controller.currentState!;

        running.Initialize(controller);
        ultimate.OnUseSkill?.Invoke(ultimate);

        Assert.Equal(2, running._CurrentTick);
    }

    [Fact]
    public void ASkillsTextIsFoundByPartOfItsNameInAnyCase()
    {
        var texts = new DataSkillLocalize { AllDataSkill = [new("HeroUltimate", 2, ""), new("HeroAbility1", 1, "")] };

        // The search text is in lower case and only part of the name, yet it finds HeroAbility1; a
        // text that matches nothing gives null.
        Assert.Equal("HeroAbility1", texts.FindDataLocalize("ability1")?.NameSkill);
        Assert.Null(texts.FindDataLocalize("ability2"));
        Assert.Equal("Ability/HERO_ULTIMATE", texts.AllDataSkill[0].Des);
        // The entry was made with 2 and gets two parameters, each a single space rather than null
        // or empty.
        Assert.Equal([" ", " "], texts.AllDataSkill[0].Parameters);
    }
}
