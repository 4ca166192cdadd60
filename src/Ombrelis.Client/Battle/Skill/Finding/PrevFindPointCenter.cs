namespace KSkill;

/// <summary>Centres a skill on a unit chosen by a criterion around the caster.</summary>
[Authored]
public class PrevFindPointCenter : PrevFindPositionToPerform
{
    /// <summary>Search radius around the caster, in cells.</summary>
    public int Range = 7;
    public EUnitTermType typeFinder;
    public RelationShip relation;

    public override Vector3 Func(IEntity? caster)
    {
        if (caster is null)
            return Vector3.Zero;
        var here = caster.Position;
        return typeFinder switch
        {
            EUnitTermType.LowestHP => CellCentre(FinderCharacter.FindCharacterLowestHP(caster, here, Range, relation))
                ?? here,
            EUnitTermType.LowestHPPercent => CellCentre(
                FinderCharacter.FindCharacterLowestHPPercent(caster, here, Range, relation)
            ) ?? here,
            EUnitTermType.HighestAttackDamage => Best(caster, (c, b) => c.AttackDamage > b.AttackDamage),
            EUnitTermType.AttackTarget => AttackTargetOf(caster),
            EUnitTermType.RandomHero => FinderCharacter.FindRandomCharacter(caster, here, Range, relation)?.Position
                ?? here,
            EUnitTermType.CenterEnemies => FinderCharacter.PointerCenterAllCharacter(caster, relation),
            EUnitTermType.HighestDefense => Best(caster, (c, b) => c.Defense > b.Defense),
            EUnitTermType.FarthestEnemies => Best(
                caster,
                (c, b) => Vector3.Distance(here, c.Position) >= Vector3.Distance(here, b.Position)
            ),
            EUnitTermType.LowestDefense => Best(caster, (c, b) => c.Defense < b.Defense),
            _ => here,
        };
    }

    /// <summary>The position of the candidate that beats every earlier one; the caster's own without candidates.</summary>
    Vector3 Best(IEntity caster, Func<ICharacter, ICharacter, bool> beats)
    {
        var found = FinderCharacter.FindAOECharacter(caster, caster.Position, Range, relation);
        if (found.Count == 0)
            return caster.Position;
        var best = found[0];
        foreach (var unit in found)
        {
            if (beats(unit, best))
                best = unit;
        }
        return best.Position;
    }

    static Vector3? CellCentre(ICharacter? unit)
    {
        if (unit is null)
            return null;
        var origin = BoardSet.Current?.Transform.Position ?? Vector3.Zero;
        return BoardGeometryHexagon.PointFromGrid(BoardGeometryHexagon.GridFromPoint(unit.Position), origin);
    }

    // A caster that is not a unit has no attack target; a point just ahead of it serves.
    static Vector3 AttackTargetOf(IEntity caster)
    {
        if (caster is BaseCharacter hero)
            return (hero.Controller?.target as IEntity)?.Position ?? hero.Position;
        return caster._Transform is { } body ? body.Position + body.Forward : caster.Position;
    }
}
