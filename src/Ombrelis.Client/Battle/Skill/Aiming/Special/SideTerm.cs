namespace KSkill;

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
