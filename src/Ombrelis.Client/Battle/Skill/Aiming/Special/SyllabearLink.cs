/*
 * Uses the point only to check that the caster stands within Range of it; the allies themselves
 * may be at any distance.
 */
namespace KSkill;

/// <summary>Every living ally of the caster, provided the caster stands near the point.</summary>
public class SyllabearLink : TargetBehaviour
{
    [Authored]
    public float Range;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        List<ICharacter> found = [];
        if (Caster is not ICharacter caster || !Terms.Near(caster, Position, Range))
            return found;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            // The CCharacter pattern drops other kinds of unit along with ignored ones. Illusions
            // are left out, but summons are not barred by type as in JustAliveTerm.
            if (
                unit.IdTeam == caster.IdTeam
                && unit.IsAlive()
                && unit != caster
                && unit is CCharacter { IsIgnored: false }
                && !KRulesFind.IsIllusion(unit as BaseCharacter)
            )
                found.Add(unit);
        }
        return found;
    }
}
