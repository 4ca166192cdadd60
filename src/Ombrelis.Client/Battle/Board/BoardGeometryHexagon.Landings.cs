namespace Ombrelis.Battle;

// Where a skill lands its caster beside a target. Each search tells whether it found a cell, and gives a usable
// position even when it did not.
public static partial class BoardGeometryHexagon
{
    const float RightAngle = 90f;
    const float LeastTurnBehind = 60f;
    const float MostTurnInFront = 120f;

    /// <summary>A free cell around the target, sought from one end of the board or the other by the caster's team.</summary>
    public static bool FindBack(BaseCharacter caster, BaseCharacter target, out Vector3 position, int range) =>
        FindBack(new Ring(target.GridPoint, caster.GridPoint, range), target.GridPoint, caster, target, out position);

    public static bool FindBack(IEntity caster, IEntity target, out Vector3 position, int range) =>
        FindBack(Ring.Around(target, caster, range), GridFromPoint(target.Position), caster, target, out position);

    /// <summary>
    /// A free cell in front of or beside the target when <paramref name="direction"/> holds for the caster, and
    /// otherwise one behind or beside it in a row below the caster's.
    /// </summary>
    public static bool JustBack(
        IEntity caster,
        IEntity target,
        out Vector3 position,
        int range,
        Func<IEntity, bool> direction
    )
    {
        var ring = Ring.Around(target, caster, range);
        position = ring.Centre.GridValid() ? KPointFromGrid(ring.Centre) : target.Position;
        if (!CheckValidGrid(ring.Centre))
            return false;
        if (ring.Cells.Count == 0)
            return true;

        var inFront = direction(caster);
        var facing = target._Transform?.Forward ?? Vector3.Zero;
        foreach (var piece in ring.Scan(fromLast: inFront))
        {
            var angle = Vector3.Angle(facing, target.Position - KPointFromGrid(piece.GridPoint));
            if (inFront ? angle >= RightAngle : angle <= RightAngle && piece.Y < ring.Caster.y)
                return Land(piece, target, out position);
        }
        return Land(null, target, out position);
    }

    /// <summary>The cell most nearly opposite the caster across the target. It may be the caster's own.</summary>
    public static bool FindBeHind(BaseCharacter caster, BaseCharacter target, out Vector3 position, int range)
    {
        position = PointFromGrid(target.GridPoint);
        if (!CheckValidGrid(target.GridPoint))
            return false;

        var board = BoardSet._Board;
        var toCaster = KPointFromGrid(caster.GridPoint) - target.Position;
        var (found, least) = (false, float.MaxValue);
        foreach (var piece in board.FindNeighborSquares(target.GridPoint, range))
        {
            var angle = Vector3.Angle(toCaster, target.Position - piece.Position);
            if (angle <= least && (board.IsFreeGrid(piece.GridPoint) || piece.chessCharacter == caster))
                (found, least, position) = (true, angle, piece.Position);
        }
        return found;
    }

    /// <summary>The free cell around the target that is turned farthest from the caster.</summary>
    public static bool FindBackBasedOnAngleSorting(IEntity caster, IEntity target, out Vector3 position, int range)
    {
        var ring = Ring.Around(target, caster, range);
        var (best, most) = ((ChessPiece?)null, LeastTurnBehind);
        foreach (var piece in ring.Cells)
        {
            var turn = TurnFromCaster(piece, caster, target);
            if (turn > most && ring.Accepts(piece))
                (best, most) = (piece, turn);
        }
        return Land(best, target, out position);
    }

    /// <summary>The free cell around the target that is turned least from the caster, and no more than the first.</summary>
    public static bool FindForwardBasedOnAngleSorting(IEntity caster, IEntity target, out Vector3 position, int range)
    {
        var ring = Ring.Around(target, caster, range);
        ChessPiece? best = null;
        var least = ring.Cells.Count > 0 ? TurnFromCaster(ring.Cells[0], caster, target) : 0f;
        foreach (var piece in ring.Cells)
        {
            var turn = TurnFromCaster(piece, caster, target);
            if (turn <= least && turn < MostTurnInFront && ring.Accepts(piece))
                (best, least) = (piece, turn);
        }
        return Land(best, target, out position);
    }

    static bool FindBack(in Ring ring, Vector2Int targetCell, IEntity caster, IEntity target, out Vector3 position)
    {
        position = PointFromGrid(targetCell);
        if (!CheckValidGrid(targetCell))
            return false;
        if (ring.Cells.Count == 0)
            return true;

        var free = ring.Scan(fromLast: caster.IdTeam == 1);
        return Land(free.Count > 0 ? free[0] : null, target, out position);
    }

    static float TurnFromCaster(ChessPiece piece, IEntity caster, IEntity target) =>
        Vector3.Angle(
            piece.Position - (target._Transform?.Position ?? target.Position),
            caster.Position - target.Position
        );

    static bool Land(ChessPiece? piece, IEntity target, out Vector3 position)
    {
        position = piece?.Position ?? target.Position;
        return piece is not null;
    }

    /// <summary>The cells around a target, and which of them its attacker may land on.</summary>
    readonly struct Ring(Vector2Int centre, Vector2Int caster, int range)
    {
        public readonly BoardList<ChessPiece> Cells = BoardSet._Board.FindNeighborSquares(centre, range);

        public Vector2Int Centre { get; } = centre;
        public Vector2Int Caster { get; } = caster;

        /// <summary>A walking unit is ringed at the cell that it has reserved, not at the one under its feet.</summary>
        public static Ring Around(IEntity target, IEntity caster, int range) =>
            new(
                target is BaseCharacter unit ? unit.GridPoint : KGridFromPoint(target.Position),
                KGridFromPoint(caster.Position),
                range
            );

        public bool Accepts(ChessPiece piece) =>
            (piece.GridPoint.x, piece.GridPoint.y) != (Caster.x, Caster.y) && BoardSet.IsFree(piece.GridPoint);

        /// <summary>The cells to land on, from the last down to the first or from the second up to the last.</summary>
        public BoardList<ChessPiece> Scan(bool fromLast)
        {
            BoardList<ChessPiece> accepted = [];
            if (Cells.Count < 2)
                return accepted;

            for (var i = fromLast ? Cells.Count - 1 : 1; i >= 0 && i < Cells.Count; i += fromLast ? -1 : 1)
            {
                if (Accepts(Cells[i]))
                    accepted.Add(Cells[i]);
            }
            return accepted;
        }
    }
}
