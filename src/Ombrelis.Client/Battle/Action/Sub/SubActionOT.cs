using System.Buffers;

namespace KSkill;

/// <summary>Lasting follow-up actions applied to the units that a term finds around each unit handed to it.</summary>
[Authored]
public class SubActionOT
{
    public TargetBehaviour? FindCharacter;

    /// <summary>Where a projectile among the actions starts.</summary>
    public ETypeAddNewAbilityToTarget PositionCalculate;

    /// <summary>Which unit to leave out of the units found, when the actions start.</summary>
    public EFinderIgnore ignore;

    public List<ActionOverTime?> subActionsBasedOnTargetBeaviour = [];

    public SubActionOT DeepCopy()
    {
        var copy = (SubActionOT)MemberwiseClone();
        copy.subActionsBasedOnTargetBeaviour = KScriptableObject.CopyAll(subActionsBasedOnTargetBeaviour);
        return copy;
    }

    public virtual void DoSubAct(IAbilityExecuter caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (subActionsBasedOnTargetBeaviour is not { Count: > 0 })
            return;
        foreach (var unit in units)
        {
            var found = FindAround(caster, unit);
            if (ignore == EFinderIgnore.Target)
                found.Remove(unit);
            else if (ignore == EFinderIgnore.Caster && caster is ICharacter self)
                found.Remove(self);
            foreach (var action in subActionsBasedOnTargetBeaviour)
            {
                if (action is _ProjectileAction projectile)
                    Prepare(projectile, caster, unit);
                action?.Act(caster, found, extra);
            }
        }
    }

    public virtual void DoSubUpdate(IAbilityExecuter caster, List<ICharacter> units, float step, List<IVisitor>? extra)
    {
        if (subActionsBasedOnTargetBeaviour is not { Count: > 0 })
            return;
        // A step may fell a unit handed in, and its fall take it off the list being walked (a cursed enemy's burst):
        // the step goes over the units as they stood when it began.
        var count = units.Count;
        var standing = ArrayPool<ICharacter>.Shared.Rent(count);
        units.CopyTo(standing);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var found = FindAround(caster, standing[i]);
                SubActions.UpdateAll(subActionsBasedOnTargetBeaviour, caster, found, step, extra);
            }
        }
        finally
        {
            ArrayPool<ICharacter>.Shared.Return(standing, clearArray: true);
        }
    }

    public virtual void RemoveSubAct(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (subActionsBasedOnTargetBeaviour is not { Count: > 0 })
            return;
        foreach (var unit in units)
        {
            var found = FindAround(caster, unit);
            SubActions.RemoveAll(subActionsBasedOnTargetBeaviour, caster, found, extra);
        }
    }

    public virtual void ResetSubAct() => SubActions.ResetAll(subActionsBasedOnTargetBeaviour);

    /// <summary>False while there is nothing to run.</summary>
    public virtual bool IsCompleted() => SubActions.AllCompleted(subActionsBasedOnTargetBeaviour);

    List<ICharacter> FindAround(IAbilityExecuter? caster, ICharacter unit) =>
        FindCharacter?.Func(caster, unit.Position) is { } found ? [.. found] : [];

    void Prepare(_ProjectileAction projectile, IAbilityExecuter caster, ICharacter unit)
    {
        if (PositionCalculate == ETypeAddNewAbilityToTarget.Target)
        {
            projectile.SetTransformStart(unit);
            projectile.SetExceptCharacter([unit]);
            return;
        }
        projectile.SetTransformStart(caster);
        if (ignore == EFinderIgnore.Target)
            projectile.SetExceptCharacter([unit]);
        else if (ignore == EFinderIgnore.Caster && caster is ICharacter self)
            projectile.SetExceptCharacter([self]);
    }
}
