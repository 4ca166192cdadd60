namespace KSkill;

/// <summary>Knights harden their defence and may shrug off critical hits entirely.</summary>
public class KnightSynergy : Action
{
    const float DefenseSeconds = 99f;

    [Authored]
    public float PercentDefense;

    /// <summary>Percent chance that a critical hit on the knight does nothing.</summary>
    [Authored]
    public float ChanceIgnoreCriticalDamaged;

    public OrderedDictionary<BaseCharacter, SoftCCValueTimer> _Caching = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        _Caching.Clear();
        foreach (var target in targets)
        {
            if (target is not BaseCharacter unit)
                continue;
            var defense = new SoftCCValueTimer(DefenseSeconds, PercentDefense, 0f);
            unit.DoModifyDefense(defense, this);
            unit.ChanceIgnoreCriticalDamaged += ChanceIgnoreCriticalDamaged;
            _Caching[unit] = defense;
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            if (target is BaseCharacter unit && _Caching.Remove(unit, out var defense))
                TakeOff(unit, defense);
    }

    public override void Reset()
    {
        foreach (var (unit, defense) in _Caching)
            if (unit.OrNull() is { } alive)
                TakeOff(alive, defense);
        _Caching.Clear();
    }

    /// <summary>The chance comes off even when a dispel has already taken the defence.</summary>
    void TakeOff(BaseCharacter unit, SoftCCValueTimer defense)
    {
        unit.RemoveModifyDefense(defense, this);
        unit.ChanceIgnoreCriticalDamaged -= ChanceIgnoreCriticalDamaged;
    }
}
