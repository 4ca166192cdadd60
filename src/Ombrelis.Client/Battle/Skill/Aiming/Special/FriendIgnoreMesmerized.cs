/*
 * Goes through all characters and keeps the caster's living teammates, measuring distance on the
 * grid from the cell under the point.
 */
namespace KSkill;

/// <summary>The caster's living allies near a point, whatever mesmerizes the caster.</summary>
public class FriendIgnoreMesmerized : TargetBehaviour
{
    [Authored]
    public float Range;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        List<ICharacter> found = [];
        if (Caster is null)
            return found;
        var centre = BoardGeometryHexagon.KGridFromPoint(Position);
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            // Team ids are compared as they stand, without the swap for a mesmerized caster that
            // MostEnemies.TeamOf makes. The cast drops fractions, so a Range of 2.9 tests 2.
            if (
                unit.IdTeam == Caster.IdTeam
                && unit.IsAlive()
                && unit != Caster
                && FinderCharacter.InCells(centre, unit, (int)Range)
            )
                found.Add(unit);
        }
        return found;
    }
}
