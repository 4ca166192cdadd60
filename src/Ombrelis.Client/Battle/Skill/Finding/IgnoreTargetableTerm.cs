/*
 * Runs the living-only search that accepts untargetable units, then settles by relation whether
 * the caster belongs in the answer.
 */
namespace KSkill;

/// <summary>The units around the point, targetable or not.</summary>
[Authored]
public class IgnoreTargetableTerm : TargetBehaviour
{
    /// <summary>Not read.</summary>
    public float Offset;

    /// <summary>At most 7.</summary>
    public float Range;
    public RelationShip relationShip;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        var self = Caster as BaseCharacter;
        // The capped value is written back to the field, so it must be set before Search reads it.
        Range = AOETerm.CapRange(Range);
        switch (relationShip)
        {
            case RelationShip.Owner:
                // No search is made, so range and state do not matter.
                return self is null ? [] : [self];
            case RelationShip.Teamate or RelationShip.Enemies:
                return Without(Search(Caster, Position), self);
            case RelationShip.MyForce or RelationShip.All:
                var found = Search(Caster, Position);
                // A caster out of range or ignored is missing from the search, yet these relations
                // include it.
                if (self is not null && !found.Contains(self))
                    found.Add(self);
                return found;
            case RelationShip.IgnoreCaster:
                var others = Without(Search(Caster, Position), self);
                Log.Error($"Ignore Caster {others.Count}");
                return others;
            default:
                return [];
        }
    }

    List<ICharacter> Search(IAbilityExecuter? Caster, Vector3 Position) =>
        FinderCharacter.FindDontIgnoreUnTargetable(Caster, Position, Range, relationShip);

    /// <summary>
    /// Edits the list in place, which is fine for a fresh search result.
    /// </summary>
    static List<ICharacter> Without(List<ICharacter> found, ICharacter? self)
    {
        if (self is not null)
            found.Remove(self);
        return found;
    }
}
