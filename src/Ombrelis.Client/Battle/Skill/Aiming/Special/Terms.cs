/*
 * Gives the special terms their list of board units, their test of the caster's distance from a
 * point and the changes a relation makes to a found list.
 */
namespace KSkill;

/// <summary>What the special terms share.</summary>
static class Terms
{
    /// <summary>The units on the battle board, in board order.</summary>
    public static List<ICharacter> BoardUnits()
    {
        // Without a battle board the finder's full list stands in, so callers need no check of
        // their own.
        if (GameManager.instance?.heroesManager is not { } board)
            return FinderCharacter.GetAllCharacter();
        List<ICharacter> units = [];
        foreach (var controller in board.listUnitOnBoard)
            if (controller.Character is { } unit)
                units.Add(unit);
        return units;
    }

    /// <summary>
    /// Compares cells and drops the fraction of the range, so 1.9 counts as 1.
    /// </summary>
    public static bool Near(ICharacter caster, Vector3 position, float range) =>
        FinderCharacter.InCells(BoardGeometryHexagon.KGridFromPoint(position), caster, (int)range);

    /// <summary>The relation's own adjustment; a list for <c>Owner</c>, which ends the search, else null.</summary>
    public static List<ICharacter>? ByRelation(List<ICharacter> units, CCharacter caster, RelationShip relation)
    {
        switch (relation)
        {
            case RelationShip.Owner:
                return [caster];
            case RelationShip.Teamate:
                units.Remove(caster);
                units.RemoveAll(IsSummon);
                break;
            // An empty list stays empty, so a search that found nobody does not turn into one that
            // found the caster. MostUnitsInShape adds the caster even then.
            case RelationShip.MyForce when units.Count > 0:
                if (!units.Contains(caster))
                    units.Add(caster);
                units.RemoveAll(IsSummon);
                break;
            // The caster goes but summons stay, unlike in the two friendly cases above.
            case RelationShip.Enemies or RelationShip.IgnoreCaster when units.Count > 0:
                units.Remove(caster);
                break;
            case RelationShip.All when units.Count > 0 && !units.Contains(caster):
                units.Add(caster);
                break;
        }
        return null;
    }

    static bool IsSummon(ICharacter unit) => unit is BaseCharacter { _Type: CharacterType.Summon };
}
