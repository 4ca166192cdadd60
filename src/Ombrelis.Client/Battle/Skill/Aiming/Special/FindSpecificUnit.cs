/*
 * Runs one of three searches chosen by two flags, drops the excepted units, adjusts the rest to
 * the relation and keeps those with the wanted id.
 */
namespace KSkill;

/// <summary>The units of one unit id among those a search finds.</summary>
public class FindSpecificUnit : TargetBehaviour
{
    [Authored]
    public bool DontIgnoreUntargetable;

    [Authored]
    public int unitID;

    [Authored]
    public float findRange = 10f;

    [Authored]
    public RelationShip relationShip;

    /// <summary>
    /// Wins over DontIgnoreUntargetable when both are set.
    /// </summary>
    [Authored]
    public bool FindDontCareAnythingElse;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null)
            return [];
        var found = _FindAll(Caster, Position);
        found.RemoveAll(listExcept.Contains);
        // Only Owner gives a list here, so the caster is returned without the id check. Other
        // relations edit the found list in place before the id filter reads it.
        if (Caster is CCharacter self && Terms.ByRelation(found, self, relationShip) is { } only)
            return only;
        List<ICharacter> wanted = [];
        foreach (var unit in found)
        {
            if (unit.Id == unitID && !wanted.Contains(unit))
                wanted.Add(unit);
        }
        return wanted;
    }

    protected virtual List<ICharacter> _FindAll(IAbilityExecuter caster, Vector3 position) =>
        FindDontCareAnythingElse
            ? FinderCharacter.FindAllCharacsterDontCareIgnore(caster, position, findRange, relationShip)
        : DontIgnoreUntargetable
            ? FinderCharacter.FindAOECharacterDontIgnoreUntargetable(caster, position, findRange, relationShip, 1)
        : FinderCharacter.FindAOECharacter(caster, position, findRange, relationShip);
}
