/*
 * Chooses a destination when acted, books its cell on the board at once, and then waits while the
 * movement component brings the body there. Act caches the owner and its controllers, FindPoint
 * picks the cell, and SetUpMoving claims it and silences the target search. DoUpdate only watches
 * the distance left: one update notes the arrival, the next runs Finish, and the one after
 * completes the action. Act has to come first, since an update that finds no walk started
 * completes straight away.
 */
namespace KSkill;

/// <summary>Walks its owner to the nearest free corner of the board, its target search off while it walks.</summary>
public class MoveToNearestCorner : ActionOverTime
{
    /// <summary>Nearest first; ties go to the earlier corner.</summary>
    static readonly Vector2Int[] Corners = [new(1, 0), new(1, 6), new(4, 0), new(4, 6)];

    /// <summary>How close the owner must come to its destination, squared.</summary>
    const float ReachSquared = 1f;

    /// <summary>A short walk ends in idle at once.</summary>
    const float ShortWalk = 1f;

    /// <summary>The share of the way it turns toward its destination at the end.</summary>
    const float FinalTurn = 0.1f;

    [Authored]
    public VFXSettings? EffectAppear;

    [Authored]
    public ChangeMaterials? changeMaterialWhenMoving;

    [Authored]
    public List<Action> buffsWhenStartToMove = [];

    /// <summary>
    /// A deep copy made in Init, so that the state of one walk stays off the authored object.
    /// </summary>
    public ChangeMaterials? currentChangeMaterial;
    /// <summary>
    /// Holds the corner sought at first; once a walk starts, the cell where the path really ends.
    /// </summary>
    public Vector2Int GridFinded = BoardGeometryHexagon.EMPTY_GRID;
    public BaseCharacter? cachedOwner;
    public CharacterMovement? cachedOwnerMovement;
    public AIController? cachedOwnerAIController;
    public bool canMove;
    public bool isMoving;
    public bool isReachPoint;
    public float movingTime;
    public Vector2Int last;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is BaseCharacter owner)
            GetOwnerComponents(owner);
        Init();
    }

    public void GetOwnerComponents(BaseCharacter owner)
    {
        cachedOwner = owner;
        cachedOwnerMovement = owner.Controller?.CharacterMovement;
        cachedOwnerAIController = owner.Controller as AIController;
    }

    public void Init()
    {
        if (cachedOwner is null)
            return;
        if (changeMaterialWhenMoving is not null)
            currentChangeMaterial = changeMaterialWhenMoving.DeepCopy() as ChangeMaterials;
        FindPoint();
        SetUpMoving();
    }

    /// <summary>
    /// When the path is empty or the search throws, canMove is false and last stays the owner's own
    /// cell, so SetUpMoving starts no walk.
    /// </summary>
    public void FindPoint()
    {
        var owner = cachedOwner!;
        GridFinded = FindEdgeBoard();
        last = owner.GridPoint;
        var path = new BoardList<Vector2Int>();
        try
        {
            path = ChessFindPath.FindPath(BoardSet._Board.map, owner.GridPoint, GridFinded, 1);
            if (path.Count > 0)
                last = path[path.Count - 1];
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
        canMove = path.Count > 0;
    }

    public Vector2Int FindEdgeBoard()
    {
        var owner = cachedOwner!;
        var board = BoardSet._Board;
        var from = owner.GridPoint;
        // A stable order: ties keep the corners' own order. A corner held by the player's side counts only when the
        // owner itself holds it: the walk ends on the corner's cell, and two units must never share one.
        foreach (var corner in Corners.OrderBy(corner => KMathf.RangeHexOdd_R(from, corner)))
        {
            if (
                board.IsFreeGrid(corner)
                || (board.IsPiecePlayerOwned(corner, GameTag.Player) && board.PieceAtGrid(corner) == owner.SceneObject)
            )
                return corner;
        }
        // With no corner to take, the first empty square found around the owner serves; with none
        // either, its own cell means staying put.
        var empty = board.FindEmptySquaresSurround(owner.GridPoint.x, owner.GridPoint.y, 1);
        return empty.Count > 0 ? empty[0].GridPoint : owner.GridPoint;
    }

    public void SetUpMoving()
    {
        var owner = cachedOwner!;
        // These come before the test below, so the buffs apply even when no walk follows.
        ApplyActions(buffsWhenStartToMove, [owner]);
        if (!canMove || (last.x, last.y) == (owner.GridPoint.x, owner.GridPoint.y))
            return;
        ChangeMaterial(owner);
        GridFinded = last;
        var board = BoardSet._Board;
        // The board moves the owner now, while its body still stands at the start, so the
        // destination is held for the whole walk.
        board.ReleasePiece(owner.SceneObject);
        board.SetPiece(owner.SceneObject, GridFinded);
        // Must precede the change of GridPoint below, because the message reports that cell as the
        // start of the move.
        MessageBus.Send(MessageType.OnHeroMoveTo, data: new HeroMoveToInfo(owner.SceneObject, owner.GridPoint, last));
        owner.Controller?.nextMovePos = GridFinded;
        cachedOwnerMovement?.isMoving = true;
        owner.Transform.LookAt(BoardGeometryHexagon.PointFromGrid(GridFinded) + board.Transform.Position);
        owner.GridPoint = GridFinded;
        // The search now yields no target during the walk, until Finish switches the default one
        // back on.
        cachedOwnerAIController?.aIBehavior?.FindTarget = DontFindTarget;
        isMoving = true;
    }

    public IDamagedAble? DontFindTarget() => null;

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        if (!isMoving)
        {
            Completed();
            return;
        }
        movingTime += delaTime;
        var owner = cachedOwner!;
        // Read before the arrival test, so the update that sets isReachPoint does not finish as
        // well. A dead owner skips the distance test and finishes in the same update.
        var reachedBefore = isReachPoint;
        if (!isReachPoint && owner.IsAlive() && cachedOwnerMovement is { } movement)
        {
            // An owner 1.2 units away gives 1.44 and walks on; at 0.9 it gives 0.81 and has
            // arrived.
            if ((movement.desPos - owner.Position).LengthSquared > ReachSquared)
                return;
            isReachPoint = true;
            if (movingTime <= ShortWalk)
                owner.Controller?.CharAnimator?.OnForceIdle();
        }
        if (reachedBefore || !owner.IsAlive())
            Finish(owner);
    }

    void Finish(BaseCharacter owner)
    {
        var offset = (cachedOwnerMovement?.desPos ?? owner.Position) - owner.Position;
        // Dropping the height keeps the turn level; the length test then guards against a zero
        // offset, which has no direction to face.
        offset.Y = 0f;
        if (offset.LengthSquared > float.Epsilon)
        {
            var facing = Quaternion.LookRotation(offset.Normalized);
            // One single step, not a full turn: an owner facing 90 degrees off turns by 9.
            owner.Transform.Rotation = Quaternion.Slerp(owner.Transform.Rotation, facing, FinalTurn);
        }
        cachedOwnerAIController?.aIBehavior?.SwitchFindTargetBehaviour(FindTargetType.Default);
        currentChangeMaterial?.Reset();
        EffectAppear?.Spawn(owner._Transform, false, -1f);
        // The next update sees this and completes the action.
        isMoving = false;
    }

    public void ApplyActions(List<Action> actions, List<ICharacter> targets)
    {
        var spells = cachedOwner?.GetPowerSpellFactor() ?? [];
        foreach (var action in actions)
            action.Act(cachedOwner!, targets, spells);
    }

    public void RemoveActions(List<Action> actions, List<ICharacter> targets)
    {
        var spells = cachedOwner?.GetPowerSpellFactor() ?? [];
        foreach (var action in actions)
            action.Remove(cachedOwner, targets, spells);
    }

    public void ChangeMaterial(ICharacter target) => currentChangeMaterial?.Act(target, [target], null);

    public void RevertChangeMaterial(ICharacter target) => currentChangeMaterial?.Remove(target, [target], null);

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    /// <summary>
    /// Forgetting the owner matters: a later Act by a caster that is no BaseCharacter then stops in
    /// Init instead of walking the previous owner.
    /// </summary>
    public override void Reset()
    {
        (cachedOwner, canMove, isMoving, isReachPoint) = (null, false, false, false);
        movingTime = 0f;
        GridFinded = BoardGeometryHexagon.EMPTY_GRID;
    }
}
