namespace KSkill;

/// <summary>
/// Charms the units its caster hits: their magic resistance drops for a while and, when the asset says so, they deal
/// the caster less damage until the charm runs out.
/// </summary>
public class AllureAction : Action
{
    public Dictionary<ICharacter, SoftCCValueTimer> BeHitted = [];
    public Dictionary<ICharacter, EffectBehaviour> VfxMapping = [];
    public ICharacter? casterCaching;

    [Authored]
    public AllureElement MagicResist = new();

    /// <summary>Charmed units deal the caster less damage, and the charm ends with its modifier.</summary>
    [Authored]
    public bool IsDecreaseDamagedFromAnother;

    /// <summary>The fraction by which a charmed unit's damage to the caster drops.</summary>
    [Authored]
    public FlatValue PercentDecreaseDamaged = new();

    /// <summary>The factor for units of the affected genders.</summary>
    [Authored]
    public float PercentAffected = 1f;

    [Authored]
    public EGender _GenderAffect;

    [Authored]
    public VFXSettings? Vfx;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is not CCharacter unit)
            return;
        casterCaching = unit;
        Hook(unit);
    }

    void Hook(CCharacter unit)
    {
        if (unit.skillController is { } skills)
            skills.OnAnotherAbility += ApllyAllureActionFromNother;
        unit.WhenAttackHit += ApllyAllureAction;
        if (IsDecreaseDamagedFromAnother && unit is BaseCharacter body)
            body.OnRecalculateDamaged += RecalculateDamaged;
    }

    void Unhook(CCharacter unit)
    {
        if (unit.skillController is { } skills)
            skills.OnAnotherAbility -= ApllyAllureActionFromNother;
        unit.WhenAttackHit -= ApllyAllureAction;
        if (unit is BaseCharacter body)
            body.OnRecalculateDamaged -= RecalculateDamaged;
    }

    public void ApllyAllureActionFromNother(IAbilityExecuter caster, List<ICharacter> targetsBehaviour)
    {
        foreach (var unit in targetsBehaviour)
            ApllyAllureAction(caster, unit);
    }

    public void ApllyAllureAction(IAbilityExecuter caster, ICharacter Victim)
    {
        if (BeHitted.TryGetValue(Victim, out var held))
        {
            held.ResetTimer();
            (Victim as CCharacter)?.OnResetSoft?.Invoke(held, this, (CCharacter)Victim);
            if (VfxMapping.TryGetValue(Victim, out var shown))
                shown.Reset();
            return;
        }
        var charm = (AllureElement)MagicResist.Clone();
        if (IsAffected(Victim))
        {
            charm.flatValue *= PercentAffected;
            charm.TotalTime *= PercentAffected;
            charm.percent *= PercentAffected;
        }
        if (IsDecreaseDamagedFromAnother)
            charm.OnCompleted = () => EndCharm(Victim);
        BeHitted[Victim] = charm;
        if (Vfx?.Spawn(Victim._Transform, false, -1f) is { } fx)
            VfxMapping[Victim] = fx.GetComponent<EffectBehaviour>().OrNull() ?? fx.AddComponent<EffectBehaviour>();
        Victim.DoModifyMagicResist(charm, caster);
    }

    bool IsAffected(ICharacter unit) => unit is BaseCharacter body && (body.Gender & _GenderAffect) != 0;

    void EndCharm(ICharacter victim)
    {
        BeHitted.Remove(victim);
        if (!VfxMapping.Remove(victim, out var shown))
            return;
        shown.StopEffect();
        EffectManager.Instance.OrNull()?.RemoveEffect(shown.SceneObject);
    }

    /// <summary>The caster is about to take a hit from the unit behind <paramref name="Source"/>.</summary>
    public int RecalculateDamaged(float Damaged, DamageType DmgType, bool IsCritical, SceneObject Source)
    {
        (casterCaching as BaseCharacter)?.OnSpecialTriggerCallback?.Invoke(this);
        var attacker = Source.OrNull()?.GetComponent<BaseCharacter>().OrNull();
        if (attacker is null || !BeHitted.ContainsKey(attacker))
            return 0;
        var value = PercentDecreaseDamaged._Value;
        if (IsAffected(attacker))
            value *= PercentAffected;
        return -(int)(value * Damaged);
    }

    /// <summary>The charms stay on the units they hold; the action stays hooked until the reset.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset()
    {
        VfxMapping.Clear();
        Vfx?.RemoveAll();
        BeHitted = [];
        if (casterCaching is CCharacter unit)
            Unhook(unit);
        casterCaching = null;
    }
}
