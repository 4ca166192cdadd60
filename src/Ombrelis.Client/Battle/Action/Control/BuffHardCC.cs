/*
 * Gives every target one new timer for each entry of HardProperties, by calling the unit operation
 * named "Do" plus the state's name. The timers are kept by unit in _caching, and Remove or Reset
 * passes them to the matching "Remove" operation through Lift. Both directions go through
 * ModifySoftValue, which looks the operation up by name. Reset lifts the states only when
 * IsResetWhenEndAbility is set, yet forgets the timers in either case.
 */
namespace KSkill;

/// <summary>Puts hard crowd-control states on units, knocking them up when one of the states is airborne.</summary>
public partial class BuffHardCC : Buff
{
    const float KnockUpSeconds = 0.8f;
    const float KnockUpHeight = 8f;

    [Authored]
    public string copy1 = "Stun Immune Immortal Sleep Root Disarm AirBone Taunt CantChangedPosition CantBeChosen ";

    [Authored]
    public string copy2 = "Terrify IgnoreAllDamage";

    /// <summary>
    /// The order matters: Apply runs through this list, and Lift matches timers to states by their
    /// index in it.
    /// </summary>
    [Authored]
    public List<HarCCAttribute> HardProperties = [];

    public Dictionary<ICharacter, List<CCValueTimer>> _caching = [];
    public IAbilityExecuter? casterCached;

    [Authored]
    public bool IsResetWhenEndAbility;

    [Authored]
    public VFXSettings? EffectAtTarget;

    [Authored]
    public VFXSettings? EffectOnCaster;

    /// <summary>
    /// Invoked before the unit receives the timer; the first argument is null when the caster is
    /// not an ICharacter.
    /// </summary>
    public System.Action<ICharacter?, ICharacter, CCValueTimer>? OnCreateHardCC;

    [Authored]
    public string CameraShake = "";

    public override KScriptableObject DeepCopy()
    {
        var copy = (BuffHardCC)base.DeepCopy();
        copy._caching = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        casterCached = caster;
        // Counted and announced once per call, before the targets are checked, so an empty list
        // still counts.
        if (caster is BaseCharacter unit)
        {
            unit.battleDetail.CountCC++;
            unit.OnModifyHardCC?.Invoke(this);
        }
        if (targets is not { Count: > 0 })
            return;
        SkillHits.Shake(CameraShake);
        foreach (var target in targets)
        {
            if (target is null)
                continue;
            foreach (var state in HardProperties)
                Apply(caster, target, state);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targets is not { Count: > 0 })
            return;
        foreach (var target in targets)
        {
            if (target is not null && _caching.Remove(target, out var timers))
                Lift(target, timers, caster);
        }
    }

    public override void Reset()
    {
        if (IsResetWhenEndAbility)
        {
            // Reset receives no caster, so the one stored by the latest Act is passed as the
            // owner.
            foreach (var (target, timers) in _caching)
                Lift(target, timers, casterCached);
        }
        _caching.Clear();
    }

    /// <summary>Calls the unit's state operation of that name with a timer and its owner.</summary>
    public virtual void ModifySoftValue(object target, string methodName, object?[] args)
    {
        // Does nothing for a target that is not a CCharacter or a name without an operation. This
        // buff stands in as owner when the caster is null.
        if (target is CCharacter unit && HardStateNames.Of(methodName) is { } operation)
            operation(unit, (CCValueTimer)args[0]!, args[1] ?? this);
    }

    void Apply(IAbilityExecuter? caster, ICharacter target, HarCCAttribute state)
    {
        var template = state.valueModify;
        CCValueTimer timer = new(template.TotalTime, template.IsForce);
        OnCreateHardCC?.Invoke(caster as ICharacter, target, timer);
        EffectAtTarget?.Spawn(target.Position);
        EffectOnCaster?.Spawn(caster?.Position ?? Vector3.Zero);
        ModifySoftValue(target, "Do" + state.PropertiesName, [timer, caster]);
        // Letter case is ignored, so "AirBone" matches. The lift is separate from the state, and a
        // unit that is immune or cannot be moved stays on the ground.
        if (
            state.PropertiesName.Contains("airbone", StringComparison.OrdinalIgnoreCase)
            && target is CCharacter unit
            && !unit.IsImmuned
            && !unit.IsCantChangedPosition
        )
            AbilityManager.Run(AbilityManager.IEKnockUp(unit.SceneObject, KnockUpSeconds, KnockUpHeight, 1));
        _caching.TryAdd(target, timer);
    }

    /// <summary>Only the first timer of each state is paired with it; later ones run out by themselves.</summary>
    void Lift(ICharacter target, List<CCValueTimer> timers, IAbilityExecuter? owner)
    {
        // With Stun and Root listed, timers[0] goes to RemoveStun and timers[1] to RemoveRoot; the
        // shorter list ends the loop.
        for (var i = 0; i < HardProperties.Count && i < timers.Count; i++)
            ModifySoftValue(target, "Remove" + HardProperties[i].PropertiesName, [timers[i], owner]);
    }

    /// <summary>No debuff answers to it.</summary>
    public override void Accept(IDebuffAction debuff) { }
}
