namespace KSkill;

/// <summary>Hits valued from the defense of the caster or of each target, with a leech on every hit.</summary>
public class CreateDamageBasedOnDef : DamagedAction, IAbilityTag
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

    /// <summary>A plain multiplier of the defense.</summary>
    [Authored]
    public FlatValue PercentFactor = new();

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
        foreach (var target in targets!)
        {
            if (target is null)
                continue;
            var record = CalculateFlatValueFromAttribute(IsCaster ? caster as ICharacter : target, extra);
            if (target is not BaseCharacter victim)
                continue;
            var damage = HitPointDamage.Damage(caster, victim, record._Value, extra, null);
            HitPointDamage.HitWithLeech(caster, victim, damage, damageType, Tag, PercentLifeLeech, vfxOnTarget);
        }
        HitPointDamage.DieIfAsked(caster, IsCasterDead);
    }

    public virtual DamagedHasVistior CalculateFlatValueFromAttribute(ICharacter? unit, List<IVisitor>? extra) =>
        new(unit is CCharacter body ? body.Defense * PercentFactor.Accept(extra) : 0f);

    public void Update() { }
}
