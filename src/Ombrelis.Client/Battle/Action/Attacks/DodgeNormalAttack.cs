namespace KSkill;

/// <summary>Turns every n-th basic attack that would land on a unit into a dodge.</summary>
public class DodgeNormalAttack : ActionStackCounter
{
    /// <summary>The units it is hooked onto, once for each cast.</summary>
    public List<ICharacter> caching = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (DodgeNormalAttack)base.DeepCopy();
        copy.caching = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnDodgeNormalAttack += OnDodge;
            caching.Add(unit);
        }
        Restart();
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnDodgeNormalAttack -= OnDodge;
            caching.Remove(unit);
        }
    }

    /// <summary>Lets go of every unit and starts an empty list.</summary>
    public override void Reset()
    {
        foreach (var target in caching)
        {
            if (target is BaseCharacter unit)
                unit.OnDodgeNormalAttack -= OnDodge;
        }
        caching = [];
    }

    public virtual bool OnDodge()
    {
        if (!Count())
            return false;
        _Amount++;
        return true;
    }
}
