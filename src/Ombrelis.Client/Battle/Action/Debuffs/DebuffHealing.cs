/*
 * Act puts two hooks on each unit: DecreaseHPHealing on the heals it receives and a death handler
 * on OnRealDead. Release is the one place that takes both off, and Remove, Reset and the death
 * handlers all end there. Hooks stack when Act repeats; _Caching gains one entry per Act, so Reset
 * calls Release as often as Act hooked.
 */
namespace KSkill;

/// <summary>Weakens every heal that units receive, until they die or it is taken back.</summary>
public class DebuffHealing : DeBuffAct
{
    /// <summary>
    /// In percent: 0 leaves heals as they are, 100 brings them to 0.
    /// </summary>
    [Authored]
    public FlatValue percentDecreaseHealing = new(50f);

    public List<ICharacter> _Caching = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (DebuffHealing)base.DeepCopy();
        copy._Caching = [];
        return copy;
    }

    /// <summary>
    /// The cast drops the fraction: at 50 percent a heal of 75 gives 37.5 and so 37.
    /// </summary>
    public long DecreaseHPHealing(ICharacter unit, long hp) => (long)(hp * (1f - percentDecreaseHealing / 100f));

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            unit.PreReceiveHp += DecreaseHPHealing;
            unit.OnRealDead += DoWhenTargetBeDead;
            _Caching.Add(unit);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
            Release(target);
    }

    public override void Reset()
    {
        foreach (var target in _Caching)
            Release(target);
    }

    public override void DoWhenTargetBeDead(ICharacter unit) => Release(unit);

    void DoWhenTargetBeDead(CCharacter unit) => Release(unit);

    void Release(ICharacter target)
    {
        if (target is not CCharacter unit)
            return;
        // Removing a handler that is not there does nothing, so units that were never hooked may
        // come through here.
        unit.PreReceiveHp -= DecreaseHPHealing;
        unit.OnRealDead -= DoWhenTargetBeDead;
    }

    public override void DoDeBuff(IBuffAction buff) { }
}
