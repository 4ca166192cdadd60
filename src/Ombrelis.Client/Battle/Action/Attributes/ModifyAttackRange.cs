/*
 * Raises each unit's AttackRange in Act and records the amount added, so that Remove subtracts
 * that same figure rather than evaluating the value again. Reset closes the run: it subtracts the
 * recorded amounts only when IsResetWhenCompleted is set, but empties both records either way.
 */
namespace KSkill;

/// <summary>Lengthens units' attack range by a flat number of cells.</summary>
public class ModifyAttackRange : Action
{
    [Authored]
    public FlatValue range = new();

    [Authored]
    public bool IsResetWhenCompleted;

    [Authored]
    public VFXOnRig? _Vfx;

    public Dictionary<ICharacter, float> caching = [];
    public Dictionary<ICharacter, EffectBehaviour> _VfxCaching = [];

    public override KScriptableObject DeepCopy()
    {
        // Each copy keeps records of its own, so removing through one copy cannot take back range
        // that another added.
        var copy = (ModifyAttackRange)base.DeepCopy();
        (copy.caching, copy._VfxCaching) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var unit in targets ?? [])
        {
            if (_Vfx?.Spawn(unit._Transform, false, -1f)?.GetComponent<EffectBehaviour>() is { } shown)
                _VfxCaching.TryAdd(unit, shown);
            var added = range.Accept(extra);
            unit.AttackRange += added;
            caching.TryAdd(unit, added);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var unit in targets ?? [])
        {
            // A unit without a record is skipped, so a repeated Remove subtracts nothing: 3 raised
            // by 2 returns from 5 to 3 once.
            if (!caching.Remove(unit, out var added))
                continue;
            if (_VfxCaching.Remove(unit, out var shown))
            {
                shown.StopEffect();
                EffectManager.Instance.OrNull()?.RemoveEffect(shown.SceneObject);
            }
            unit.AttackRange -= added;
        }
    }

    public override void Reset()
    {
        _Vfx?.RemoveAll();
        _VfxCaching.Clear();
        if (IsResetWhenCompleted)
        {
            foreach (var (unit, added) in caching)
                unit.AttackRange -= added;
        }
        caching.Clear();
    }
}
