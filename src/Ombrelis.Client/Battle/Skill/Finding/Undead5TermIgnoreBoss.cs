/*
 * Drops bosses and units flagged IsMysteryBoss from the search result, shuffles the rest in place
 * and returns at most Amount of them from the front.
 */
namespace KSkill;

/// <summary>Random units around the point that are not bosses.</summary>
[Authored]
public class Undead5TermIgnoreBoss : TargetBehaviour
{
    public float Range = 7f;
    public RelationShip relationShip;
    public int Amount = 1;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        var found = FinderCharacter.FindAOECharacter(Caster, Position, Range, relationShip);
        if (found.Count == 0)
            return [];
        found.RemoveAll(unit => unit is BossCharacter || unit is BaseCharacter { IsMysteryBoss: true });
        FinderCharacter.Shuffle(found);
        // Clamping at 0 makes a negative Amount give an empty list.
        return found.Count <= Amount ? found : found.GetRange(0, Math.Max(0, Amount));
    }
}
