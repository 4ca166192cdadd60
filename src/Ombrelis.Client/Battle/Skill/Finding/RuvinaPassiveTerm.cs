/*
 * Searches the living units around the point, untargetable ones included, adjusts the list for the
 * caster, and answers with at most one unit whose HP share satisfies the comparison.
 */
namespace KSkill;

/// <summary>The first unit around the point whose HP share passes a threshold.</summary>
[Authored]
public class RuvinaPassiveTerm : AOETerm
{
    /// <summary>A percentage of maximum HP, 0 to 100.</summary>
    public float HPpercent;
    public RelativeValue relative;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null)
            return [];
        Range = CapRange(Range);
        var found = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(Caster, Position, Range, relationShip, 1);
        // Must come before the pick, or a caster the relation excludes could be chosen.
        found = KeepCaster(found, Caster as ICharacter);
        // Takes the first match in list order, not the lowest share; a caster added by KeepCaster
        // sits last and is tried last.
        var first = found.Find(unit => KSkillHelper.Result(HpPercent(unit), HPpercent, relative));
        return first is null ? [] : [first];
    }

    // Its own fix-up: summons stay.
    List<ICharacter> KeepCaster(List<ICharacter> found, ICharacter? self)
    {
        if (self is null)
            return found;
        switch (relationShip)
        {
            case RelationShip.Owner:
                return [self];
            case RelationShip.Teamate or RelationShip.Enemies:
                found.Remove(self);
                break;
            // The guard prevents a duplicate: a caster already found leaves the list as it is.
            case RelationShip.MyForce or RelationShip.All when !found.Contains(self):
                found.Add(self);
                break;
        }
        return found;
    }

    static float HpPercent(ICharacter unit) => unit is CCharacter body ? body.CurrentHpPercent : 0f;
}
