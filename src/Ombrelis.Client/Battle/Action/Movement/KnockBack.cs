namespace KSkill;

/// <summary>Pushes each target one short hop away from the caster, onto a free cell near it.</summary>
public class KnockBack : Action
{
    /// <summary>A cell this close to the caster's direction is not away from it.</summary>
    const float LeastAngleAway = 60f;
    const float HopHeight = 0.1f;

    public List<Routine> cacheRoutines = [];

    /// <summary>Hex steps searched around the target's cell.</summary>
    [Authored]
    public int Range = 1;

    [Authored]
    public float Duration = 0.2f;

    public override KScriptableObject DeepCopy()
    {
        var copy = (KnockBack)base.DeepCopy();
        copy.cacheRoutines = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            // The list may hold a unit that an earlier blow felled: its cell is gone, and maybe another's by now.
            if (!target.IsAlive())
                continue;
            if (!Func(caster, target, out var landing))
                continue;
            if (target is CCharacter unit && (unit.IsCantChangedPosition || unit.IsCantBeChosen))
                continue;
            _KnockBack(caster, target, landing, target.Position);
        }
    }

    /// <summary>A knock-back is not undone.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    /// <summary>A hop in progress finishes.</summary>
    public override void Reset()
    {
        foreach (var hop in cacheRoutines)
            AbilityManager.Stop(hop);
        cacheRoutines.Clear();
    }

    /// <summary>The free cell around the target that lies farthest from the caster's direction, beyond 60 degrees.</summary>
    public bool Func(IEntity? Caster, IEntity Target, out Vector3 result)
    {
        var targetCell = CellOf(Target);
        var casterCell = BoardGeometryHexagon.KGridFromPoint(Caster?.Position ?? Target.Position);
        var towardCaster = (Caster?.Position ?? Target.Position) - Target.Position;
        ChessPiece? best = null;
        var bestAngle = LeastAngleAway;
        foreach (var square in BoardSet._Board.FindNeighborSquares(targetCell, Range))
        {
            var cell = square.GridPoint;
            if (
                (cell.x, cell.y) == (casterCell.x, casterCell.y)
                || (cell.x, cell.y) == (targetCell.x, targetCell.y)
                || !BoardSet.IsFree(cell)
            )
                continue;
            var angle = Vector3.Angle(square.Position - Target.Position, towardCaster);
            if (angle <= bestAngle)
                continue;
            (best, bestAngle) = (square, angle);
        }
        result = best?.Position ?? Target.Position;
        return best is not null;
    }

    /// <summary>A second chooser: the first free cell around the target in the order of the caster's side.</summary>
    public bool FuncForward(IEntity? Caster, IEntity Target, out Vector3 result)
    {
        if (!Landing.HasBattle)
        {
            var away = Target.Position - (Caster?.Position ?? Target.Position);
            result = Target.Position + (away == Vector3.Zero ? Vector3.Zero : away.Normalized) * 4f * Range;
            return true;
        }
        var targetCell = CellOf(Target);
        var casterCell = BoardGeometryHexagon.KGridFromPoint(Caster?.Position ?? Target.Position);
        var squares = BoardSet._Board.FindNeighborSquares(targetCell, Range);
        result = Target.Position;
        if (squares.Count < 2)
            return false;
        var forward = Caster?.IdTeam != 0;
        for (var n = 0; n < squares.Count - (forward ? 1 : 0); n++)
        {
            var cell = squares[forward ? n + 1 : squares.Count - 1 - n].GridPoint;
            if (
                !cell.GridValid()
                || (cell.x, cell.y) == (casterCell.x, casterCell.y)
                || (cell.x, cell.y) == (targetCell.x, targetCell.y)
            )
                continue;
            if (!BoardSet.IsFree(cell))
                continue;
            result = BoardGeometryHexagon.PointFromGrid(cell);
            return true;
        }
        return false;
    }

    /// <summary>Moves the unit's cell at once, then hops it there.</summary>
    public void _KnockBack(IAbilityExecuter? caster, ICharacter target, Vector3 Position, Vector3 PositionLookAt)
    {
        if (Landing.HasBattle && target is BaseCharacter unit)
        {
            BoardSet.Release(unit.GridPoint);
            BoardSet.Set(unit, BoardGeometryHexagon.GridFromPoint(Position));
        }
        if (target._Transform is not { } body)
            return;
        var hop = AbilityManager.IEJumpTo(body, target.Position, Position, HopHeight, Duration, PositionLookAt);
        if (AbilityManager.Run(hop) is { } running)
            cacheRoutines.Add(running);
    }

    static Vector2Int CellOf(IEntity entity) =>
        entity is BaseCharacter unit ? new(unit.PosX, unit.PosY) : BoardGeometryHexagon.KGridFromPoint(entity.Position);
}
