/*
 * Moves the caster to a board corner through the phases of a teleport, one phase at most per
 * update. Act runs the opening buffs and effects, DoUpdate steps through State, and DoTransforming
 * triggers Teleport, which picks the cell with FindEdgeBoard and hands it to TeleportTo or JumpTo.
 * Both of these release the old cell, settle for a nearby one if the chosen cell is taken, and put
 * the piece on the board.
 */
namespace KSkill;

/// <summary>Sends the caster to the farthest board corner with no enemy close by, at once or along an arc.</summary>
public class JumpToBoardEdge : TeleportAction
{
    const float JumpHeight = 0.01f;

    /// <summary>In the order that breaks ties after the list is reversed.</summary>
    static readonly Vector2Int[] Corners =
    [
        BoardGeometryHexagon.TOP_LEFT,
        BoardGeometryHexagon.TOP_RIGHT,
        BoardGeometryHexagon.LOW_RIGHT,
        BoardGeometryHexagon.LOW_LEFT,
    ];

    /// <summary>False jumps along an arc.</summary>
    [Authored]
    public bool useTeleport = true;

    /// <summary>An enemy this near a corner rules it out.</summary>
    [Authored]
    public float RangeCheck;

    /// <summary>
    /// Set from the caster by Act, or by Teleport if still missing. FindEdgeBoard needs it to be
    /// set.
    /// </summary>
    public BaseCharacter? jumper;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        IsTeleported = false;
        _TargetMoveTo = [];
        jumper = caster as BaseCharacter;
        DoInit(caster, targets, extra);
    }

    /// <summary>
    /// A caster that is not a character gets no buffs or start effect, yet the answer is still
    /// true.
    /// </summary>
    public override bool DoInit(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is not ICharacter self)
            return true;
        foreach (var action in BuffTeleporter)
            action.Act(caster, [self], extra);
        foreach (var action in ActionOTOnTeleporter)
            action.Act(caster, [self], extra);
        EffectAtPositionStart?.Spawn(caster.Position);
        return true;
    }

    /// <summary>
    /// The jump's phases, each handed the jumper alone; unlike a teleport to a unit it never ends early for want of a
    /// unit found, and takes no unit off the found list.
    /// </summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (_IsCompleted)
            return;
        List<ICharacter> self = caster is ICharacter unit ? [unit] : [];
        switch (State)
        {
            // Act has already done the opening work, so this phase only moves on. Counted from
            // here, a jump takes at least five updates: one for each phase, with completion on the
            // fifth.
            case StateTransform.Init:
                State = StateTransform.Transforming;
                break;
            case StateTransform.Transforming:
                if (DoTransforming(caster, targets, delaTime, extra))
                    State = StateTransform.Reached;
                break;
            case StateTransform.Reached:
                if (DoReached(caster, self, delaTime, extra))
                    Arrive(caster);
                break;
            case StateTransform.DoSomething:
                if (DoAfterReached(caster, self, delaTime, extra))
                    State = StateTransform.Completed;
                break;
            case StateTransform.Completed:
                DoCompleted(caster, targets, delaTime, extra);
                // While this answers false the state stays Completed, and DoCompleted runs again
                // on the next update.
                if (ConditionCompleted(caster, targets, delaTime, extra))
                    Completed();
                break;
        }
        currentOverTime += delaTime;
    }

    void Arrive(IAbilityExecuter caster)
    {
        if (caster._Transform is { } body)
            EffectOnCaster?.Spawn(body, false, -1f)?.Transform.Rotation = body.Rotation;
        if (caster is BaseCharacter { Controller.CharacterMovement: { } movement })
            movement.isMoving = true;
        State = StateTransform.DoSomething;
    }

    public override bool DoTransforming(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        // A null answer means that the jump should happen now; true or false is passed on as the
        // result of this phase.
        if (BeforeJump(caster, targets, deltaTime) is { } answer)
            return answer;
        // Without a controller or a target to face, the look-at point falls back to the world
        // origin.
        var aimed = (jumper?.Controller?.target as IEntity)?.Position ?? Vector3.Zero;
        Teleport(caster, (caster as ICharacter)!, Vector3.Zero, aimed);
        // Set as soon as Teleport returns, so for an arc it is already true while the jump routine
        // is still running.
        IsTeleported = true;
        return true;
    }

    /// <summary>The position given is not used: the corner is chosen here.</summary>
    public override void Teleport(IAbilityExecuter caster, ICharacter target, Vector3 Position, Vector3 PositionLookAt)
    {
        jumper ??= caster as BaseCharacter;
        if (jumper is null)
            return;
        var cell = FindEdgeBoard();
        if (useTeleport)
            TeleportTo(jumper, cell, PositionLookAt);
        else
            JumpTo(jumper, cell, PositionLookAt);
    }

    void TeleportTo(BaseCharacter unit, Vector2Int cell, Vector3 lookAt)
    {
        var point = BoardGeometryHexagon.KPointFromGrid(cell);
        // Without a game manager or a board the cell bookkeeping is skipped, but the unit is still
        // moved.
        if (GameManager.instance.OrNull() is not null && BoardSet.Current is { } board)
        {
            board.ReleasePiece(unit.GridPoint);
            if (!board.IsFreeGrid(cell))
                point = BoardGeometryHexagon.KPointFromGrid(FindBoard.FindEmptyNearby(cell));
            // Read back from the final point, so the cell that is claimed matches the place where
            // the unit stands, also after a detour to a nearby cell.
            var held = BoardGeometryHexagon.KGridFromPoint(point);
            board.SetPiece(unit.SceneObject, held);
            unit.Controller?.nextMovePos = held;
        }
        // The movement component's destination is set together with the position, so that the two
        // agree.
        unit.Controller?.CharacterMovement?.desPos = point;
        unit.Transform.Position = point;
        // Must follow the move, because the direction to the look-at point depends on where the
        // unit stands.
        unit.Transform.LookAt(lookAt);
        EffectAtPositionAppear?.RemoveAll();
        EffectAtPositionAppear?.Spawn(unit.Position);
    }

    void JumpTo(BaseCharacter unit, Vector2Int cell, Vector3 lookAt)
    {
        // Unlike the instant teleport, the arc does not move the unit at all without a valid cell
        // and a board.
        if (!cell.GridValid() || BoardSet.Current is not { } board)
            return;
        board.ReleasePiece(unit.GridPoint);
        if (!board.IsFreeGrid(cell))
            cell = NearestEmpty(cell);
        var point = BoardGeometryHexagon.PointFromGrid(cell);
        // The landing cell is claimed before the routine starts, so it is held during the whole
        // arc.
        board.SetPiece(unit.SceneObject, BoardGeometryHexagon.GridFromPoint(point));
        AbilityManager.Run(AbilityManager.JumpTo(unit, unit.Position, point, JumpHeight, Duration, lookAt, null));
    }

    /// <summary>The nearest empty cell; when there is none, the answer around the diagonal neighbour, unchecked.</summary>
    internal static Vector2Int NearestEmpty(Vector2Int cell)
    {
        var near = FindBoard.FindEmptyNearby(cell);
        // Getting the same cell back is taken as no empty cell found: if (3, 4) returns (3, 4),
        // the second search starts from (4, 5).
        return (near.x, near.y) != (cell.x, cell.y) ? near : FindBoard.FindEmptyNearby(new(cell.x + 1, cell.y + 1));
    }

    public Vector2Int FindEdgeBoard()
    {
        var unit = jumper!;
        var from = unit.GridPoint;
        // From this corner the opposite one is returned at once, without the checks for occupants
        // or enemies made below.
        if ((from.x, from.y) == (BoardGeometryHexagon.LOW_RIGHT.x, BoardGeometryHexagon.LOW_RIGHT.y))
            return BoardGeometryHexagon.TOP_LEFT;
        // Stable by distance, then reversed: the farthest first, and among equals the later corner first.
        List<Vector2Int> candidates = [.. Corners.OrderBy(corner => KMathf.RangeHexOdd_R(from, corner))];
        // With distances of 5, 3, 5 and 2 in the order of Corners, sorting gives the fourth,
        // second, first and third; reversed, the third is tried first, then the first, second and
        // fourth.
        candidates.Reverse();
        var board = BoardSet._Board;
        foreach (var corner in candidates)
        {
            // An occupied corner is ruled out unless its piece counts as player-owned; in that
            // case the landing code looks for a free cell near it.
            if (!board.IsFreeGrid(corner) && !board.IsPiecePlayerOwned(corner, GameTag.Player))
                continue;
            var point = BoardGeometryHexagon.PointFromGrid(corner);
            // The first corner with no enemy within RangeCheck wins, so distance from the jumper
            // matters more than how far away the enemies are.
            if (FinderCharacter.FindAOECharacter(unit, point, RangeCheck, RelationShip.Enemies).Count == 0)
                return corner;
        }
        // With no corner left, the unit takes the first empty cell around it, or stays on its own.
        // Staying works because the landing releases that cell before claiming it again.
        var empty = board.FindEmptySquaresSurround(from.x, from.y, 1);
        return empty.Count > 0 ? empty[0].GridPoint : from;
    }
}
