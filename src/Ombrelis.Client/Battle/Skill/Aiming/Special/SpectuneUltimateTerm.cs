/*
 * Sorts the living enemies that are not ignored into those that pass the race and class filters
 * and the rest, then takes the lowest defence from the first group, or from the second when the
 * first is empty.
 */
namespace KSkill;

/// <summary>The enemy with the lowest defence, preferring those of the wanted races and classes.</summary>
public class SpectuneUltimateTerm : TargetBehaviour
{
    [Authored]
    public ERace raceFilter;

    [Authored]
    public EClass classFilter;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is not ICharacter caster)
            return [];
        List<ICharacter> preferred = [],
            others = [];
        foreach (var unit in Terms.BoardUnits())
        {
            if (KRulesFind.IsFriend(caster, unit) || !unit.IsAlive() || unit is CCharacter { IsIgnored: true })
                continue;
            (Passes(unit) ? preferred : others).Add(unit);
        }
        // Passing outranks defence: an enemy with 50 that passes is taken before one with 10 that
        // does not.
        var pool = preferred.Count > 0 ? preferred : [.. preferred, .. others];
        ICharacter? weakest = null;
        foreach (var unit in pool)
        {
            if (weakest is null || unit.Defense < weakest.Defense)
                weakest = unit;
        }
        return weakest is null ? [] : [weakest];
    }

    /// <summary>
    /// None switches a filter off; otherwise one shared flag is enough. An untargetable enemy fails
    /// here but can still be picked from the others.
    /// </summary>
    bool Passes(ICharacter unit) =>
        unit.IsTargetable()
        && unit is BaseCharacter character
        && (raceFilter == ERace.None || (character.Races & raceFilter) != 0)
        && (classFilter == EClass.None || (character.Classes & classFilter) != 0);
}
