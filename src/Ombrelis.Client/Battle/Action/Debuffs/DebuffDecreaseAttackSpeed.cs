namespace KSkill;

/// <summary>Slows units' attacks for a while.</summary>
public class DebuffDecreaseAttackSpeed : DeBuffAct
{
    [Authored]
    public FlatValue Percent = new();

    [Authored]
    public TimerValue Duration = new();

    [Authored]
    public FlatValue Flat = new();

    /// <summary>Fades over its time.</summary>
    [Authored]
    public bool DecreaseBasedOnTime;

    /// <summary>The first slow given to each unit, with the caster that gave it.</summary>
    public Dictionary<ICharacter, SoftCCValueTimer> _DeBuffs = [];

    Dictionary<ICharacter, IAbilityExecuter?> givers = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (DebuffDecreaseAttackSpeed)base.DeepCopy();
        (copy._DeBuffs, copy.givers) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            SoftCCValueTimer slow = new(Duration, -Percent, -Flat, DecreaseBasedOnTime);
            if (_DeBuffs.TryAdd(unit, slow))
                givers[unit] = caster;
            unit.DoModifyAttackSpeed(slow, caster);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is CCharacter unit && _DeBuffs.TryGetValue(unit, out var slow))
                unit.RemoveModifyAttackSpeed(slow, caster);
        }
        _DeBuffs.Clear();
        givers.Clear();
    }

    /// <summary>Each slow is taken off under the caster that gave it, since a unit finds a modifier only so.</summary>
    public override void Reset()
    {
        foreach (var (target, slow) in _DeBuffs)
            (target as CCharacter)?.RemoveModifyAttackSpeed(slow, givers.GetValueOrDefault(target));
        _DeBuffs.Clear();
        givers.Clear();
    }

    public override void DoWhenTargetBeDead(ICharacter unit)
    {
        _DeBuffs.Remove(unit);
        givers.Remove(unit);
    }

    public override void DoDeBuff(IBuffAction buff) { }
}
