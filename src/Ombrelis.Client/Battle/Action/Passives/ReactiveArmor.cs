namespace KSkill;

/// <summary>
/// Every basic attack that a target takes adds a stack of defense and of recovery from missing health, each stack for
/// a limited time that further hits renew.
/// </summary>
public class ReactiveArmor : ActionOverTime
{
    [Authored]
    public int MaxStack = 4;

    [Authored]
    public float StackDuration = 10f;

    [Authored]
    public FlatValue PercentHpRegenPerStack = new(1f);

    [Authored]
    public FlatValue PercentDefensePerStack = new(2f);

    /// <summary>How long the armour listens.</summary>
    [Authored]
    public float Duration = 99f;

    public float currentTimeOfSkill;
    public Dictionary<ICharacter, StackReactive> MappingCharacterWithStack = [];
    public List<IVisitor>? ExtraCaching;
    public IAbilityExecuter? casterCaching;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        currentTimeOfSkill = 0f;
        casterCaching = caster;
        ExtraCaching = extra;
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            unit.OnReceiveNormalAttack -= OnReceiveNormalAttack;
            unit.OnReceiveNormalAttack += OnReceiveNormalAttack;
        }
    }

    public void OnReceiveNormalAttack(CCharacter unit, CCharacter attacker) => IncreaseStack(unit);

    public void IncreaseStack(ICharacter unit)
    {
        if (!MappingCharacterWithStack.TryGetValue(unit, out var stack))
        {
            stack = new StackReactive(this);
            MappingCharacterWithStack[unit] = stack;
            unit.DoModifyDefense(stack.ExtraDefense, this);
            unit.DoModifyRecoveryBasedOnMissingHealth(stack.ExtraRecovery, this);
            return;
        }
        stack.IncreaseStack(unit, this, ExtraCaching);
        if (stack.CurrentStack == stack.MaxStack)
            DoWhenReachMaxStack(unit);
    }

    public virtual void DoWhenReachMaxStack(ICharacter unit) { }

    public virtual bool TriggerCompleted() => Duration <= currentTimeOfSkill;

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        currentTimeOfSkill += delaTime;
        if (TriggerCompleted())
        {
            IsCompleted = true;
            return;
        }
        foreach (var (unit, stack) in MappingCharacterWithStack)
        {
            if (stack.IsCompleted())
                RemoveStack(unit);
            else
                stack.CountDown(delaTime);
        }
    }

    /// <summary>Takes the unit's bonus off; its count of stacks stays, so later hits only renew the time.</summary>
    public virtual void RemoveStack(ICharacter unit)
    {
        if (!MappingCharacterWithStack.TryGetValue(unit, out var stack))
            return;
        unit.RemoveModifyDefense(stack.ExtraDefense, this);
        unit.RemoveModifyRecoveryBasedOnMissingHealth(stack.ExtraRecovery, this);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (MappingCharacterWithStack.Count == 0)
            return;
        foreach (var target in targets ?? [])
            RemoveStack(target);
    }

    // Neither a removal nor a reset lets go of the units' hits: a later hit starts a unit's stacks afresh, and their
    // time runs out on the unit as any other.
    public override void Reset()
    {
        foreach (var (unit, _) in MappingCharacterWithStack)
            RemoveStack(unit);
        currentTimeOfSkill = 0f;
        MappingCharacterWithStack.Clear();
        ExtraCaching = null;
    }

    /// <summary>One unit's stacks and the two modifiers that carry them.</summary>
    public class StackReactive
    {
        public FlatValue DefenseStack;
        public FlatValue RecoveryStack;
        public SoftCCValueTimer ExtraDefense;
        public SoftCCValueTimer ExtraRecovery;
        public int MaxStack;
        public int CurrentStack = 1;

        public StackReactive(ReactiveArmor armor)
        {
            DefenseStack = new(armor.PercentDefensePerStack._Value);
            RecoveryStack = new(armor.PercentHpRegenPerStack._Value);
            MaxStack = armor.MaxStack;
            ExtraDefense = new(armor.StackDuration, DefenseStack._Value, 0f);
            ExtraRecovery = new(armor.StackDuration, RecoveryStack._Value, 0f);
        }

        /// <summary>Below the top, one more stack; at it, only a renewed time.</summary>
        public bool IncreaseStack(ICharacter unit, object owner, List<IVisitor>? extra)
        {
            var grew = CurrentStack < MaxStack;
            if (grew)
                ApplyStack(unit, owner, 1, true, extra);
            else
                Renew(unit, owner);
            CurrentStack++;
            return grew;
        }

        public void ApplyStack(ICharacter unit, object owner, int stack, bool resetTime, List<IVisitor>? extra)
        {
            ExtraDefense.percent += DefenseStack._Value * stack;
            ExtraRecovery.flatValue += RecoveryStack._Value * stack;
            if (resetTime)
                Renew(unit, owner);
        }

        void Renew(ICharacter unit, object owner)
        {
            ExtraDefense.ResetTimer();
            if (unit is CCharacter character)
                character.OnResetSoft?.Invoke(ExtraDefense, owner, character);
        }

        public bool IsReachMax() => CurrentStack == MaxStack;

        public bool IsCompleted() => ExtraDefense.IsCompleted();

        public void CountDown(float deltaTime) => ExtraDefense.DoUpdate(deltaTime);
    }
}
