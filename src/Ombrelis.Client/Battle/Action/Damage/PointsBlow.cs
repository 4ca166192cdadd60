namespace KSkill;

/// <summary>
/// Hits valued from a figure of the caster or of each target, with a leech, and the caster's death if asked. Each kind
/// says which figure, and may cap, pass over or strike its victims its own way.
/// </summary>
public abstract class _PointsBlow : DamagedAction, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public DamageType damageType;

    [Authored]
    public HUDTextBehaviour.Type typeHudText;

    [Authored]
    public bool IsCaster = true;

    /// <summary>A plain multiplier of the figure.</summary>
    [Authored]
    public FlatValue PercentFactor = new();

    [Authored]
    public VFXSettings? vfxOnTarget;

    [Authored]
    public bool IsCasterDead;

    [Authored]
    public FlatValue PercentLifeLeech = new(0f);

    public int A_Tag => (int)Tag;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Announce(caster);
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

    public abstract DamagedHasVistior CalculateFlatValueFromAttribute(ICharacter? unit, List<IVisitor>? extra);

    /// <summary>Tells the caster's listeners of the skill damage before any hit.</summary>
    protected virtual void Announce(IAbilityExecuter caster) { }

    protected virtual float? Cap => null;

    protected virtual bool Accepts(BaseCharacter victim) => true;

    protected virtual void HitOne(IAbilityExecuter? caster, BaseCharacter victim, float damage) =>
        HitPointDamage.HitWithLeech(caster, victim, damage, damageType, Tag, PercentLifeLeech, vfxOnTarget);
}
