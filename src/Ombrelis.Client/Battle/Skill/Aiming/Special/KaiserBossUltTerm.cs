/*
 * Scans the board units once for the enemy with the highest damage total and returns it alone, or
 * an empty list; the point plays no part.
 */
namespace KSkill;

/// <summary>The living enemy who has dealt the most damage so far.</summary>
public class KaiserBossUltTerm : TargetBehaviour
{
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null)
            return [];
        BaseCharacter? top = null;
        foreach (var unit in Terms.BoardUnits())
        {
            // The strict comparison keeps the first of equals, and the null test lets an enemy
            // with no damage yet be chosen.
            if (
                unit is BaseCharacter character
                && unit.IdTeam != Caster.IdTeam
                && unit.IsAlive()
                && (top is null || character.totalDealDamage > top.totalDealDamage)
            )
                top = character;
        }
        return top is null ? [] : [top];
    }
}
