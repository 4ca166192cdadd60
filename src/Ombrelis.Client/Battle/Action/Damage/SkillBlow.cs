namespace KSkill;

/// <summary>
/// A skill hit that takes a percent of an attack damage: how much, of which type, the floating text's kind, the effects
/// it shows at and on each target, and the tag that the units' hooks read.
/// </summary>
public abstract class _SkillBlow : DamagedAction, IAbilityTag
{
    [Authored]
    public FlatValue PercentBasedOnCasterAttribute = new();

    [Authored]
    public DamageType damageType;

    /// <summary>The floating text takes its kind from the hit instead.</summary>
    [Authored]
    public HUDTextBehaviour.Type typeHudText;

    [Authored]
    public VFXSettings? EffectAtTarget;

    [Authored]
    public VFXSettings? EffectOnTarget;

    [Authored]
    public AbilityTag Tag;

    public int A_Tag => (int)Tag;
}
