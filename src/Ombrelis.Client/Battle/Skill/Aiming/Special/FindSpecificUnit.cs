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

    [Authored]
    public bool FindDontCareAnythingElse;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null)
            return [];
        var found = _FindAll(Caster, Position);
        found.RemoveAll(listExcept.Contains);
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

/// <summary>The enemy with the lowest defence, preferring those of the wanted races and classes.</summary>
public class SpectuneUltimateTerm : TargetBehaviour
{
    [Authored]
    public ERace raceFilter;

    [Authored]
    public EClass classFilter;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is not ICharacter caster)
            return [];
        List<ICharacter> preferred = [],
            others = [];
        foreach (var unit in Terms.BoardUnits())
        {
            if (KRulesFind.IsFriend(caster, unit) || !unit.IsAlive() || unit is CCharacter { IsIgnored: true })
                continue;
            (Passes(unit) ? preferred : others).Add(unit);
        }
        var pool = preferred.Count > 0 ? preferred : [.. preferred, .. others];
        ICharacter? weakest = null;
        foreach (var unit in pool)
        {
            if (weakest is null || unit.Defense < weakest.Defense)
                weakest = unit;
        }
        return weakest is null ? [] : [weakest];
    }

    bool Passes(ICharacter unit) =>
        unit.IsTargetable()
        && unit is BaseCharacter character
        && (raceFilter == ERace.None || (character.Races & raceFilter) != 0)
        && (classFilter == EClass.None || (character.Classes & classFilter) != 0);
}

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

/// <summary>The caster's living friends other than summons, provided the caster stands near the point.</summary>
public class JustAliveTerm : TargetBehaviour
{
    [Authored]
    public float Range;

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

/// <summary>The caster's allies at least some rows ahead on the side it faces.</summary>
public class SideTerm : TargetBehaviour
{
    const int MostRows = 7;

    public enum SideAxis
    {
        X = 0,
        Z = 1,
    }

    [Authored]
    public SideAxis _Axis;

    [Authored]
    public float Range;

    [Authored]
    public RelationShip relationShip;

    // Along X the side is read from the columns while the distance is still counted in rows.
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        List<ICharacter> found = [];
        if (Caster is not CCharacter caster)
            return found;
        Range = MathF.Min(Range, MostRows);
        var side = caster.Transform.Forward.Z >= 0f ? 1 : -1;
        var own = KRulesFind.CellOf(caster);
        foreach (var unit in FinderCharacter.FindBasedOnIdTeam(FinderCharacter.EffectiveTeam(caster)))
        {
            var cell = KRulesFind.CellOf(unit);
            var rows = cell.y - own.y;
            var ahead = _Axis == SideAxis.Z ? rows : cell.x - own.x;
            if (side * ahead >= 0 && Math.Abs(rows) >= Range)
                found.Add(unit);
        }
        return found;
    }
}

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

/// <summary>What the special terms share.</summary>
static class Terms
{
    /// <summary>The units on the battle board, in board order.</summary>
    public static List<ICharacter> BoardUnits()
    {
        if (GameManager.instance?.heroesManager is not { } board)
            return FinderCharacter.GetAllCharacter();
        List<ICharacter> units = [];
        foreach (var controller in board.listUnitOnBoard)
            units.Add(controller.Character);
        return units;
    }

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
            case RelationShip.MyForce when units.Count > 0:
                if (!units.Contains(caster))
                    units.Add(caster);
                units.RemoveAll(IsSummon);
                break;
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

/// <summary>An area term whose search leaves out units being brought back, units that cannot be chosen and ignored ones.</summary>
public class RagnukTerm : AOETerm
{
    const float MostRange = 7f;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null)
            return [];
        var found = FinderCharacter.Ragnuk(Caster, Position, MathF.Min(Range, MostRange), relationShip);
        if (Caster is not ICharacter self)
            return found;
        switch (relationShip)
        {
            case RelationShip.Owner:
                return [self];
            case RelationShip.Teamate:
                found.Remove(self);
                found.RemoveAll(static unit => unit is BaseCharacter { _Type: CharacterType.Summon });
                return found;
            case RelationShip.MyForce:
                if (!found.Contains(self))
                    found.Add(self);
                found.RemoveAll(static unit => unit is BaseCharacter { _Type: CharacterType.Summon });
                return found;
            case RelationShip.Enemies or RelationShip.IgnoreCaster:
                found.Remove(self);
                return found;
            case RelationShip.All:
                if (!found.Contains(self))
                    found.Add(self);
                return found;
            default:
                return [];
        }
    }
}
