namespace KSkill;

/// <summary>
/// Runs its effect action on a watched unit that takes damage from an ultimate, then rests until the battle's countdown
/// has fallen by more than three seconds.
/// </summary>
public class TrackingTakeSkillDame : Action
{
    const float RestSeconds = 3f;

    [Authored]
    public Action? effect;

    /// <summary>Shown on the caster while the effect waits to be used up.</summary>
    [Authored]
    public VFXOnRig? _Vfx;

    public EffectBehaviour? RigInGame;
    public IAbilityExecuter? casterCaching;
    public List<ICharacter> BeHitted = [];
    public bool FirstTime;
    public float PreviousCastingTime;
    public float CurrentCastingTime;

    public override object DeepCopy()
    {
        var copy = (TrackingTakeSkillDame)base.DeepCopy();
        copy.effect = effect?.DeepCopy() as Action;
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        casterCaching = caster;
        BeHitted.Clear();
        if (effect is null)
            return;
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnTakeDameFromUltimate -= DoAction;
            unit.OnTakeDameFromUltimate += DoAction;
        }
    }

    public void DoAction(CCharacter attacker, CCharacter victim, DamagedHasVistior damage)
    {
        CurrentCastingTime = GameManager.instance?.intCountdown ?? 0;
        if (FirstTime && PreviousCastingTime - RestSeconds <= CurrentCastingTime)
            return;
        PreviousCastingTime = CurrentCastingTime;
        ShowOnCaster();
        if (effect is EffectOnNormalAttack onAttacks)
            onAttacks.OnSetupCallback(SpawnEffect);
        var power = casterCaching is CCharacter unit ? unit.GetPowerSpellFactor() : null;
        effect?.Act(casterCaching ?? victim, [victim], power);
        BeHitted.Add(victim);
        FirstTime = true;
    }

    void ShowOnCaster()
    {
        if (RigInGame is not null || casterCaching?._Transform is not { } body)
            return;
        RigInGame = _Vfx?.Spawn(body, true, -1f)?.GetComponent<EffectBehaviour>().OrNull();
    }

    /// <summary>The effect that the action placed has been used up.</summary>
    public void SpawnEffect(EffectOnNormalAttack.Effect entry)
    {
        if (RigInGame is { } rig)
        {
            rig.StopEffect();
            EffectManager.Instance.OrNull()?.RemoveEffect(rig.SceneObject);
            RigInGame = null;
        }
        if (entry._Owner is { } owner)
            BeHitted.Remove(owner);
    }

    /// <summary>The watch stays on the units.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset()
    {
        _Vfx?.RemoveAll();
        BeHitted.Clear();
    }
}
