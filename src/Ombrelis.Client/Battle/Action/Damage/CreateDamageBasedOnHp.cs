namespace KSkill;

/// <summary>Hits valued from the hit points of the caster or of each target, with a leech on every hit.</summary>
public class CreateDamageBasedOnHp : DamagedAction, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public DamageType damageType;

    /// <summary>The floating text takes its kind from the hit instead.</summary>
    [Authored]
    public HUDTextBehaviour.Type typeHudText;

    /// <summary>Values the hits from the caster, else from each target.</summary>
    [Authored]
    public bool IsCaster = true;

    [Authored]
    public EBuffHPType _Type;

    /// <summary>A plain multiplier of the hit points.</summary>
    [Authored]
    public FlatValue PercentFactor = new();

    [Authored]
    public bool capOnCasterAttack;

    [Authored]
    public float capOnCasterAttackPercent = 100f;

    [Authored]
    public VFXSettings? vfxOnTarget;

    /// <summary>The caster dies after its hits.</summary>
    [Authored]
    public bool IsCasterDead;

    [Authored]
    public FlatValue PercentLifeLeech = new(0f);

    public int A_Tag => (int)Tag;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        (caster as BaseCharacter)?.OnCreateSkillDamage?.Invoke(this);
        var cap = capOnCasterAttack ? capOnCasterAttackPercent : (float?)null;
        foreach (var target in targets!)
        {
            if (target is null)
                continue;
            var record = CalculateFlatValueFromAttribute(IsCaster ? caster as ICharacter : target, extra);
            if (target is not BaseCharacter victim || !Accepts(victim))
                continue;
            var damage = HitPointDamage.Damage(caster, victim, record._Value, extra, cap);
            HitOne(caster, victim, damage);
        }
        HitPointDamage.DieIfAsked(caster, IsCasterDead);
    }

    public virtual DamagedHasVistior CalculateFlatValueFromAttribute(ICharacter? unit, List<IVisitor>? extra) =>
        new(unit is null ? 0f : HitPoints.Amount(unit, _Type) * PercentFactor.Accept(extra));

    /// <summary>Whether the target is struck at all once its value is known.</summary>
    protected virtual bool Accepts(BaseCharacter victim) => true;

    /// <summary>One target's leech and hit.</summary>
    protected virtual void HitOne(IAbilityExecuter? caster, BaseCharacter victim, float damage) =>
        HitPointDamage.HitWithLeech(caster, victim, damage, damageType, Tag, PercentLifeLeech, vfxOnTarget);
}
