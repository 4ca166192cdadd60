namespace KSkill;

/// <summary>Hits valued from the hit points of the caster or of each target.</summary>
public class CreateDamageBasedOnHp : DamagedAction, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public DamageType damageType;

    [Authored]
    public HUDTextBehaviour.Type typeHudText;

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

    [Authored]
    public bool IsCasterDead;

    [Authored]
    public FlatValue PercentLifeLeech = new(0f);

    public int A_Tag => (int)Tag;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        (caster as BaseCharacter)?.OnCreateSkillDamage?.Invoke(this);
        foreach (var target in targets!)
        {
            if (target is null)
                continue;
            var record = CalculateFlatValueFromAttribute(IsCaster ? caster as ICharacter : target, extra);
            if (target is not BaseCharacter victim || !Accepts(victim))
                continue;
            var damage = HitPointDamage.Damage(caster, victim, record._Value, extra, Cap);
            HitOne(caster, victim, damage);
        }
        HitPointDamage.DieIfAsked(caster, IsCasterDead);
    }

    public virtual DamagedHasVistior CalculateFlatValueFromAttribute(ICharacter? unit, List<IVisitor>? extra) =>
        new(unit is null ? 0f : HitPoints.Amount(unit, _Type) * PercentFactor.Accept(extra));

    protected float? Cap => capOnCasterAttack ? capOnCasterAttackPercent : null;

    protected virtual bool Accepts(BaseCharacter victim) => true;

    protected virtual void HitOne(IAbilityExecuter? caster, BaseCharacter victim, float damage) =>
        HitPointDamage.HitWithLeech(caster, victim, damage, damageType, Tag, PercentLifeLeech, vfxOnTarget);
}
