/*
 * Checks actions that change a unit's stats and later undo it. Soft changes are timed modifiers
 * named by the method that applies them, while hard changes write to a property such as Fury and
 * must remember how much they added. The tests apply an action with Act, often change the stat in
 * between, then end it through Remove, Reset, a cleanse or elapsed time. Some effects are read
 * only after the unit's own DoUpdateExtraAttribute has run, so that call belongs to the sequence.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class AttributeActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster");
    readonly BaseCharacter target = Squad.Unit("target");

    public void Dispose() => squad.Dispose();

    static ModifierAttribute Modifier(TypeModify kind, params AttributeSoftToChange[] soft) =>
        new() { TypeBuff = kind, SoftProperties = [.. soft] };

    /// <summary>
    /// Builds a change lasting 5 seconds, with its flat amount in the last timer argument: -40
    /// takes an attack of 100 to 60.
    /// </summary>
    static AttributeSoftToChange Soft(string stat, float flat) => new(stat, new SoftCCValueTimer(5f, 0f, flat));

    [Theory]
    [InlineData(TypeModify.BUFF, 0f, true)]
    [InlineData(TypeModify.DEBUFF, 0f, true)]
    [InlineData(TypeModify.DEBUFF, 100f, false)]
    [InlineData(TypeModify.DEBUFFCONST, 100f, false)]
    [InlineData(TypeModify.BUFF, 100f, true)]
    public void ASoftModifierLandsUnlessADebuffIsResistedAndComesOffAgain(TypeModify kind, float resist, bool lands)
    {
        // Resistance is judged by the modifier's kind, not its sign: at 100 the same -40 is
        // blocked as a DEBUFF or DEBUFFCONST but lands as a BUFF.
        target.DoModifyResistDebuff(new __BuffConst(99f, 0f, resist), this);
        var action = Modifier(kind, Soft("ModifyAttackDamage", -40f));
        var heard = 0;
        caster.OnModifyOtherttribute += (_, _) => heard++;

        action.Act(caster, [target], null);
        Assert.Equal(lands ? 60f : 100f, target.AttackDamage);
        Assert.Equal(lands ? 1 : 0, heard);

        // This runs for the resisted cases as well, where removal must not hand back 40 that was
        // never taken.
        action.Remove(caster, [target], null);
        Assert.Equal(100f, target.AttackDamage);
    }

    [Fact]
    public void AHardChangeIsUndoneByWhatItAddedSoThatLaterChangesStay()
    {
        target.AttributeRef.mana = 100;
        target.Fury = 20f;
        ModifierAttribute action = new()
        {
            PropertiesChanged =
            [
                new()
                {
                    PropertiesName = "Fury",
                    NewValue = 10f,
                    percent = 50f,
                },
            ],
        };

        // The percentage is taken from the value at that moment: 20 + 10 + half of 20 gives 40,
        // and the second Act gives 40 + 10 + 20 = 70.
        action.Act(caster, [target], null);
        Assert.Equal(40f, target.Fury);
        action.Act(caster, [target], null);
        Assert.Equal(70f, target.Fury);

        target.Fury = 35f;
        // One Remove takes 35 down to 15. That is the 20 added by the first Act, not the 30 of the
        // second and not a return to the starting value.
        action.Remove(caster, [target], null);
        Assert.Equal(15f, target.Fury);
    }

    [Fact]
    public void EveryDirectChangeOfAnAssetIsUndone()
    {
        target.AttributeRef.mana = 100;
        ModifierAttribute action = new()
        {
            PropertiesChanged =
            [
                new() { PropertiesName = "Fury", NewValue = 30f },
                new() { PropertiesName = "AttackRange", NewValue = 2f },
            ],
        };

        action.Act(caster, [target], null);
        Assert.Equal((30f, 5f), (target.Fury, target.AttackRange));
        action.Remove(caster, [target], null);

        Assert.Equal((0f, 3f), (target.Fury, target.AttackRange));
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 0f)]
    public void AResetUndoesOnlyWhenAsked(bool isResetWhenEndSkill, float defenseLeft)
    {
        var action = Modifier(TypeModify.BUFF, Soft("ModifyDefense", 5f));
        action.IsResetWhenEndSkill = isResetWhenEndSkill;

        action.Act(caster, [target], null);
        // The controller is dropped whatever the flag says; the flag decides only whether the 5
        // defense goes with it.
        action.Reset();

        Assert.Equal(defenseLeft, target.Defense);
        Assert.Null(action.controller);
    }

    [Fact]
    public void ACleanseEndsADebuffTimerThatTheActionGave()
    {
        var action = Modifier(TypeModify.DEBUFF, Soft("ModifyAttackDamage", -40f));
        action.Act(caster, [target], null);

        target.RemoveNegativeEffect();
        // A step of 0.1 s is far short of the 5 s timer, so the debuff's end can come only from
        // the cleanse.
        target.DoUpdateExtraAttribute(0.1f);

        Assert.Equal(100f, target.AttackDamage);
    }

    [Fact]
    public void AnAttackSpeedBuffSlowsByItsPercent()
    {
        // A positive Percent slows here: 30 leaves an attack speed of 0.7.
        BuffAttackSpeed slow = new() { Percent = 30f, Duration = 5f };

        slow.Act(caster, [target], null);

        Assert.Equal(0.7f, target.AttackSpeed, 1e-5f);
    }

    [Fact]
    public void AttackRangeComesBackToWhatItWas()
    {
        ModifyAttackRange longer = new() { range = 1f };

        // The range of 1 together with the bonus of 1 adds 2, from 3 to 5. Remove gets no bonus
        // list, so the amount to take off must come from what Act did.
        longer.Act(caster, [target], [new DamageBonus(1f)]);
        Assert.Equal(5f, target.AttackRange);
        longer.Remove(caster, [target], null);

        Assert.Equal(3f, target.AttackRange);
    }

    [Fact]
    public void MaximumHpRisesByTheFlatAmountAndTheRoundedUpShare()
    {
        var unit = Squad.Unit("tough", maxHp: 1234);
        IncreaseMaxHP bonus = new(0.1f, 50f);

        bonus.Act(caster, [unit], null);
        unit.DoUpdateExtraAttribute(0.1f);
        // A tenth of 1234 is 123.4, rounded up to 124, and the flat 50 makes 174.
        Assert.Equal(1234 + 174, unit.MaxHP);

        bonus.Reset();
        Assert.Equal(1234, unit.MaxHP);
    }

    [Fact]
    public void ATimedChangeOfAPropertyTakesBackOnlyWhatItAdded()
    {
        target.AttributeRef.mana = 200;
        target.Fury = 100f;
        ModifierAttributeOT change = new()
        {
            TimeExists = 1f,
            PropertiesChanged =
            [
                new()
                {
                    PropertiesName = "Fury",
                    NewValue = 5f,
                    percent = 20f,
                },
            ],
        };

        change.Act(caster, [target], null);
        Assert.Equal(125f, target.Fury);
        // Stands for a gain from elsewhere during the effect. Act added 5 + 20% of 100 = 25, so
        // the end at one second turns 135 into 110 and keeps these 10.
        target.Fury += 10f;
        change.DoUpdate(caster, [target], 0.5f, null);
        Assert.Equal(135f, target.Fury);
        change.DoUpdate(caster, [target], 0.5f, null);

        Assert.True(change.IsCompleted);
        Assert.Equal(110f, target.Fury);
    }
}
