/*
 * Uses the point only as a gate: once the caster is within Range of it, friends are gathered
 * however far away they stand.
 */
namespace KSkill;

/// <summary>The caster's living friends other than summons, provided the caster stands near the point.</summary>
public class JustAliveTerm : TargetBehaviour
{
    [Authored]
    public float Range;

    /// <summary>
    /// When false, the pattern below leaves out ignored units and also those that are no
    /// CCharacter; when true, both may pass.
    /// </summary>
    [Authored]
    public bool IsGetAll;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        List<ICharacter> found = [];
        if (Caster is not ICharacter caster || !Terms.Near(caster, Position, Range))
            return found;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (
                KRulesFind.IsFriend(unit, caster)
                && unit.IsAlive()
                && unit != caster
                && unit is not BaseCharacter { _Type: CharacterType.Summon }
                && (IsGetAll || unit is CCharacter { IsIgnored: false })
            )
                found.Add(unit);
        }
        return found;
    }
}
