namespace KSkill;

/// <summary>Slows units' attacks for a while: positive designer values take attack speed away.</summary>
public class BuffAttackSpeed : Buff
{
    [Authored]
    public FlatValue Percent = new();

    [Authored]
    public FlatValue Flat = new();

    [Authored]
    public float Duration = 5f;

    [Authored]
    public bool DecreaseBasedOnTime;

    public Dictionary<ICharacter, SoftCCValueTimer> _DeBuffs = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (BuffAttackSpeed)base.DeepCopy();
        copy._DeBuffs = [];
        return copy;
    }

    /// <summary>A unit acted on again gets the new timer in place of the one kept for it.</summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            SoftCCValueTimer timer = new(Duration, -Percent, -Flat, DecreaseBasedOnTime);
            _DeBuffs[unit] = timer;
            unit.DoModifyAttackSpeed(timer, caster);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit || !_DeBuffs.TryGetValue(unit, out var timer))
                continue;
            Log.Error("Remove " + unit);
            unit.RemoveModifyAttackSpeed(timer, caster);
        }
    }

    /// <summary>The unit itself is named as the owner, so only a slow that it cast on itself ends here.</summary>
    public override void Reset()
    {
        foreach (var (target, timer) in _DeBuffs)
        {
            if (target is CCharacter unit)
                unit.RemoveModifyAttackSpeed(timer, unit);
        }
    }

    /// <summary>No debuff answers to it.</summary>
    public override void Accept(IDebuffAction debuff) { }
}
