namespace KSkill;

/// <summary>Damage over time that may leave its victims alive and give them no fury.</summary>
public class DoCreateDamageModifyManaAndNonKillAble : ActionOverTime, IAbilityTag
{
    /// <summary>A hit never takes a unit below 2 hit points.</summary>
    const float SpareHp = 2f;

    [Authored]
    public AbilityTag Tag;

    [Authored]
    public string SFXname = "SFX_Hero_{0}_Ultimate_Hit";

    [Authored]
    public string CameraShake = "";

    [Authored]
    public FlatValue PercentBasedOnMaxHPCaster = new();

    [Authored]
    public FlatValue PercentBasedOnCasterAttribute = new();

    [Authored]
    public FlatValue flatDamage = new();

    [Authored]
    public DamageType damageType;

    /// <summary>The floating text takes its kind from the hit instead.</summary>
    [Authored]
    public HUDTextBehaviour.Type typeHudText;

    [Authored]
    public FlatValue PercentLifeLeech = new(0f);

    public float currentOverTime;

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    [Authored]
    public VFXSettings? EffectAtTarget;

    [Authored]
    public VFXSettings? EffectOnTarget;

    public bool _IsCompleted;
    public int amount;
    public ICharacter? cachedCaster;

    /// <summary>The list that it was given, not a copy: units later added to it are hit too.</summary>
    public List<ICharacter>? cachedTargets;

    [Authored]
    public bool IsNonLethal;

    [Authored]
    public bool IsNotGainMana;

    /// <summary>The victim's fury before the hit being made.</summary>
    public float CachMana;

    public event System.Action<ICharacter?, List<ICharacter>>? OnBeforeCreateDamage;
    public event System.Action<ICharacter?, List<ICharacter>>? OnAfterCreateDamage;

    public virtual int A_Tag => (int)Tag;

    /// <summary>The copy keeps the listeners of the asset that it was made from.</summary>
    public override object DeepCopy()
    {
        var copy = (DoCreateDamageModifyManaAndNonKillAble)base.DeepCopy();
        (copy.OnBeforeCreateDamage, copy.OnAfterCreateDamage) = (OnBeforeCreateDamage, OnAfterCreateDamage);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        (cachedCaster, cachedTargets) = (caster as ICharacter, targets);

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) => Reset();

    public override void Reset()
    {
        (cachedCaster, cachedTargets) = (null, null);
        _IsCompleted = IsCompleted = false;
        currentOverTime = 0f;
        amount = 0;
    }

    /// <summary>Ticks once on the first update and every interval after; a long update catches up by one tick a unit.</summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        var list = cachedTargets ?? targets;
        var clock = new DamageClock(ref currentOverTime, in amount, in Interval, in Duration);
        clock.Update(this, caster, list, deltaTime, extra, tick);
    }

    static readonly Action<
        DoCreateDamageModifyManaAndNonKillAble,
        IAbilityExecuter,
        List<ICharacter>,
        List<IVisitor>?
    > tick = static (self, caster, list, extra) =>
    {
        self.OnBeforeCreateDamage?.Invoke(caster as ICharacter, list);
        self.CreateDamage(caster, list, extra);
        self.OnAfterCreateDamage?.Invoke(caster as ICharacter, list);
    };

    public virtual float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        if (caster is not BaseCharacter unit)
            return flatDamage.Accept(extra);
        return unit.AttackDamage * PercentBasedOnCasterAttribute.Accept(extra) / 100f
            + flatDamage.Accept(extra)
            + PercentBasedOnMaxHPCaster.Accept(extra) * unit.MaxHP / 100f;
    }

    /// <summary>One tick.</summary>
    public virtual void CreateDamage(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra)
    {
        (caster as BaseCharacter)?.OnCreateSkillDamage?.Invoke(this);
        var value = CalculateFlatValueFromAttribute(caster, extra);
        amount++;
        if (targets is not { Count: > 0 })
            return;
        SkillHits.Shake(CameraShake);
        var hitBase = MathF.Ceiling(value);
        var dealt = DamageTicks.HitEach(this, caster, targets, hitBase, in EffectAtTarget, in EffectOnTarget, hit);
        if (caster is not CCharacter unit)
            return;
        if (dealt > 0f)
            unit.ReceiveHp(unit, (long)(dealt / 100f * PercentLifeLeech), 0f);
        SkillHits.PlaySound(SFXname, unit, unit.Position);
    }

    static readonly Func<
        DoCreateDamageModifyManaAndNonKillAble,
        IAbilityExecuter?,
        BaseCharacter,
        float,
        ResultDamaged
    > hit = static (self, caster, victim, damage) => self.Hit(caster, victim, damage);

    /// <summary>One unit's share of a tick: spared its last hit points and given no fury, as the switches say.</summary>
    protected virtual ResultDamaged Hit(IAbilityExecuter? caster, BaseCharacter victim, float damage)
    {
        if (IsNonLethal && damage > victim.CurrentHp)
            damage = victim.CurrentHp - SpareHp;
        if (!IsNotGainMana)
            return SkillHits.Hit(victim, damage, damageType, false, caster, Tag);
        CachMana = victim.Fury;
        var result = SkillHits.Hit(victim, damage, damageType, false, caster, Tag);
        victim.Fury = CachMana;
        return result;
    }
}
