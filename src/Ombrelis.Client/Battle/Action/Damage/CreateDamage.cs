namespace KSkill;

/// <summary>Turns a percent of the caster's attack damage into one skill hit on every living target.</summary>
public class CreateDamage : DamagedAction, IAbilityTag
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
    public FlatValue PercentLifeLeech = new();

    public event System.Action<BaseCharacter?, BaseCharacter, DamagedHasVistior>? OnCreatingDamage;
    public event System.Action<
        BaseCharacter?,
        List<ICharacter>,
        DamagedHasVistior
    >? OnStartCreatingDamageTakeTargetAmount;

    [Authored]
    public string CameraShake = "";

    [Authored]
    public AbilityTag Tag;

    /// <summary>What the last hit took; the leech is taken from it.</summary>
    public float finalDamage;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        SkillHits.Shake(CameraShake);
        if (caster is null)
        {
            Log.Error("Caster Is Null");
            return;
        }
        if (targets is not { Count: > 0 })
            return;
        var striker = caster as BaseCharacter;
        ViewUltimate.Add(striker, this, targets);
        DamagedHasVistior record = new(damageType);
        striker?.OnCreateSkillDamage?.Invoke(this);
        if (caster is ICharacter unit)
            record = CalculateFlatValueFromAttribute(unit, extra, record);
        var baseValue = record._Value;
        OnStartCreatingDamageTakeTargetAmount?.Invoke(striker, targets, record);

        var hitSum = 0f;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (!target.IsAlive())
                continue;
            if (target is BaseCharacter victim)
            {
                record._Value = new DamagedHasVistior(baseValue).AcceptWithData(extra, victim);
                if (StrikeOne(caster, striker, victim, record))
                    hitSum += baseValue;
            }
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, caster.Position);
        }
        EndStrikes(caster, hitSum);
    }

    /// <summary>One skill hit of the record on the victim, announced and shown; answers whether it counts for the leech.</summary>
    protected bool StrikeOne(
        IAbilityExecuter? caster,
        BaseCharacter? striker,
        BaseCharacter victim,
        DamagedHasVistior record
    )
    {
        var factor = SkillHits.RaceFactor(caster, victim);
        var result = SkillHits.Hit(victim, record._Value * factor, damageType, record.IsCritical, caster, Tag);
        OnCreatingDamage?.Invoke(striker, victim, record);
        finalDamage = result.Damaged;
        SkillHits.ShowNumber(result, victim.Position);
        return result.Status != EResultDamaged.Block;
    }

    /// <summary>The hit sound, the leech of the last hit when any counted, and the end of the ultimate's view.</summary>
    protected void EndStrikes(IAbilityExecuter? caster, float hitSum)
    {
        if (caster is ICharacter leecher)
        {
            SkillHits.PlaySound(SFXname, leecher, Vector3.Zero);
            if (hitSum > 0f)
                SkillHits.Leech(leecher, finalDamage, PercentLifeLeech);
        }
        ViewUltimate.Remove(this);
    }

    public virtual int A_Tag => (int)Tag;

    /// <summary>The base record: attack damage times the percent and the visitors' extras.</summary>
    public virtual DamagedHasVistior CalculateFlatValueFromAttribute(
        ICharacter? caster,
        List<IVisitor>? extra,
        DamagedHasVistior? record
    )
    {
        record ??= new();
        if (caster is not CCharacter unit)
            return record;
        record._Value += PercentBasedOnCasterAttribute / 100f;
        record._Value = unit.AttackDamage * record.Accept(extra);
        return record;
    }

    /// <summary>A pet's hit, of the value its ability worked out.</summary>
    public void ActPet(float damage, List<ICharacter>? targets)
    {
        SkillHits.Shake(CameraShake);
        if (targets is not { Count: > 0 })
            return;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (!target.IsTargetable())
                continue;
            if (target is BaseCharacter victim)
            {
                var result = SkillHits.Hit(victim, damage, damageType, false, null, Tag);
                finalDamage = result.Damaged;
                SkillHits.ShowNumber(result, victim.Position);
            }
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, target, Vector3.Zero);
        }
    }

    // The other blows of the family and the piercing helper tell listeners through these: only this class may raise its events.
    internal void RaiseCreatingDamage(BaseCharacter? striker, BaseCharacter victim, DamagedHasVistior record) =>
        OnCreatingDamage?.Invoke(striker, victim, record);

    internal void RaiseStartCreatingDamage(
        BaseCharacter? striker,
        List<ICharacter> targets,
        DamagedHasVistior record
    ) => OnStartCreatingDamageTakeTargetAmount?.Invoke(striker, targets, record);
}
