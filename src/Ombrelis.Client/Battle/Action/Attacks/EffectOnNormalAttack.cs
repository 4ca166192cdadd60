namespace KSkill;

/// <summary>Where a unit keeps an effect on its basic attacks.</summary>
[Flags]
public enum EEffectOnNormalAttack
{
    /// <summary>Fired at the unit itself when its attack lands.</summary>
    OnCaster = 1,

    /// <summary>Carried by the attack, and fired at its victim.</summary>
    OnTarget = 2,
    All = OnCaster | OnTarget,
}

/// <summary>Hangs an effect on units' basic attacks, taken back on removal.</summary>
public partial class EffectOnNormalAttack : Action
{
    [Authored]
    public EEffectOnNormalAttack type = EEffectOnNormalAttack.OnTarget;

    [Authored]
    public Effect? effect;

    /// <summary>The record that the units' copies are cloned from.</summary>
    public Effect? effectUsed;

    public System.Action<Effect>? OnAttackted;
    public Dictionary<ICharacter, Effect> mappingCachingEffect = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (EffectOnNormalAttack)base.DeepCopy();
        copy.effectUsed = (Effect?)effect?.Clone();
        copy.mappingCachingEffect = [];
        copy.type = type;
        return copy;
    }

    public override void Act(IAbilityExecuter controller, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (effect is null)
            return;
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            var given = (Effect)(effectUsed ?? effect).Clone();
            given.Init();
            (given._Owner, given.type) = (unit, type);
            given.OnAttackted += OnAttacked;
            if (type.HasFlag(EEffectOnNormalAttack.OnTarget))
                unit.AddEffectOnNormalAttack(given);
            if (type.HasFlag(EEffectOnNormalAttack.OnCaster))
                unit.EffectOnCasterWhenAttack_AddEffect(given);
            mappingCachingEffect.TryAdd(unit, given);
        }
    }

    /// <summary>Takes the records off the units' attacks; those fired at the units themselves stay.</summary>
    public override void Remove(IAbilityExecuter? controller, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (mappingCachingEffect.Remove(target, out var given) && target is CCharacter unit)
                unit.RemoveEffect(given);
        }
    }

    public override void Reset()
    {
        foreach (var (target, given) in mappingCachingEffect)
        {
            (target as CCharacter)?.RemoveEffect(given);
            given.OnAttackted = null;
            given.CanDoIncrease = true;
        }
        mappingCachingEffect.Clear();
    }

    public void OnSetupCallback(System.Action<Effect> callback) => OnAttackted += callback;

    public void OnAttacked(__Effect fired)
    {
        if (fired is Effect record)
            OnAttackted?.Invoke(record);
    }

    /// <summary>Takes back what the records' actions did.</summary>
    public void RemoveBuff(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        var powers = (caster as CCharacter)?.GetPowerSpellFactor();
        foreach (var (_, given) in mappingCachingEffect)
        foreach (var action in given.Acts)
            action.Remove(caster, targets, powers);
    }

    /// <summary>Stops or restarts the firing of records given out from now on.</summary>
    public void ChangeStackGain(bool choice)
    {
        effectUsed?.StopStack = choice;
    }
}
