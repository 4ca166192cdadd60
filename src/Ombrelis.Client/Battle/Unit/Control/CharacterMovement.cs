namespace Ombrelis.Battle;

/// <summary>
/// Moves a unit: in battle it walks straight to the point that other code writes into <see cref="desPos"/>; while the
/// formation is arranged it walks from node to node to its cell. It also keeps the cells just ahead of and behind it.
/// </summary>
public sealed class CharacterMovement : Component
{
    const float Ahead = 3.9f;
    const float Arrived = 0.1f;
    const float SnapSteps = 2f;
    const float SameDirection = 0.999999f;
    const float SameNodeSquared = 1e-10f;

    public BaseCharacter? character;
    public CharacterAnimatorController? animCtrl;
    public Vector3 desPos = new(-1000f, 0f, -1000f);

    /// <summary>The facing to take on arrival; <see cref="BoardGeometryHexagon.DIR_NONE"/> keeps the current one.</summary>
    public Quaternion dirAtDesPos = BoardGeometryHexagon.DIR_NONE;
    public bool isMoving;
    public Vector3 clonePos;
    public Vector2Int ForwardGrid;
    public Vector2Int BackwardGrid;
    public Vector3 endNode;

    /// <summary>Segments a second of the formation walk.</summary>
    public float speedMove = 3f;

    /// <summary>Called on every arrival of a step move.</summary>
    public Action? OnMovedToDesPos;

    Timer? subscribedTimer;

    protected override void OnStart()
    {
        if (Timer.IsInstanceValid)
        {
            subscribedTimer = Timer.Instance;
            subscribedTimer.UpdateAction += DoUpdate;
        }
        character = GetComponent<BaseCharacter>();
        animCtrl = GetComponentInChildren<CharacterAnimatorController>(true);
        clonePos = desPos = Transform.Position;
        speedMove = character?.gameManager.OrNull()?.speedMoveToFormation ?? speedMove;
        dirAtDesPos = BoardGeometryHexagon.DIR_NONE;
    }

    protected override void OnDestroy()
    {
        if (subscribedTimer.IsAlive())
            subscribedTimer.UpdateAction -= DoUpdate;
    }

    /// <summary>One battle step of the straight walk.</summary>
    public void DoUpdate(float deltaTime)
    {
        if (character.OrNull() is not { } unit || unit.MovementSpeed <= 0f || !unit.IsCanMove())
            return;
        if (unit.gameManager.OrNull() is { isEndGame: true })
            return;

        // The place and the facing are each worked out once: both walk the unit's parents, and nothing here moves it
        // before it steps.
        var (position, ahead) = (Transform.Position, Transform.Forward * Ahead);
        ForwardGrid = BoardGeometryHexagon.KGridFromPoint(position + ahead);
        BackwardGrid = BoardGeometryHexagon.KGridFromPoint(position - ahead);
        if (!isMoving)
            return;

        clonePos = desPos;
        var direction = (clonePos - position).Flat.Normalized;
        var next = position + direction * (unit.MovementSpeed * deltaTime);
        ForwardGrid = BoardGeometryHexagon.KGridFromPoint(next);
        if (PredicateCheck(clonePos, next with { Y = 0f }, deltaTime, SnapSteps))
        {
            UpdateOnEndPos();
            return;
        }
        Transform.Position = next with { Y = 0f };
        if (MovedToEndPos(clonePos))
            UpdateOnEndPos();
    }

    public bool PredicateCheck(Vector3 endPoint, Vector3 futurePoint, float deltaTime, float factor) =>
        Vector3.Distance(endPoint, futurePoint) <= (character?.MovementSpeed ?? 0f) * factor * deltaTime;

    public bool MovedToEndPos(Vector3 endPoint) => Vector3.Distance(Transform.Position, endPoint) <= Arrived;

    public void UpdateOnEndPos()
    {
        isMoving = false;
        Transform.Position = clonePos;
        if (Quaternion.Dot(dirAtDesPos, BoardGeometryHexagon.DIR_NONE) <= SameDirection)
            Transform.Rotation = dirAtDesPos;
        dirAtDesPos = BoardGeometryHexagon.DIR_NONE;
        character?.OnEndMove?.Invoke();
        OnMovedToDesPos?.Invoke();
    }

    /// <summary>Walks the unit over the path nodes to its cell while the formation is arranged.</summary>
    public void MoveToPositionOnPreparePhase(SceneObject[] nodes)
    {
        try
        {
            animCtrl?.OnStartMove(1f);
            StartRoutine(WalkFormation(nodes));
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    IEnumerable<Wait> WalkFormation(SceneObject[] nodes)
    {
        if (nodes.Length < 2)
            yield break;
        var (progress, index) = (0f, 1);
        var start = nodes[0].Transform.Position;
        endNode = nodes[index].Transform.Position;
        Transform.Position = start;
        while (index < nodes.Length && (Transform.Position - endNode).LengthSquared >= SameNodeSquared)
        {
            progress += AbilityManager.__DELTATIME * speedMove;
            if ((endNode - start).Normalized is var along && along != Vector3.Zero)
                Transform.Rotation = Quaternion.LookRotation(along);
            if (progress < 1f)
            {
                Transform.Position = Vector3.Lerp(start, endNode, progress);
                yield return Wait.Frame;
                continue;
            }
            Transform.Position = endNode;
            (progress, index) = (0f, index + 1);
            if (index < nodes.Length)
            {
                (start, endNode) = (Transform.Position, nodes[index].Transform.Position);
                yield return Wait.Frame;
            }
        }
        Transform.Rotation =
            SceneObject.Tag == GameTag.Player ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        animCtrl?.OnForceIdle();
    }
}
