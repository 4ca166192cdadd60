namespace Ombrelis.Battle;

/// <summary>One cell of the board, and the unit that stands on it.</summary>
public sealed class ChessPiece : Component, IMathfGeo
{
    public const float MOVE_TIME = 0.1f;
    public const float JUMP_FORCE = 0.5f;

    public int X;
    public int Y;

    public ChessPiece() { }

    public ChessPiece(int column, int row) => (X, Y) = (column, row);

    // The board this cell belongs to, told whenever the cell changes hands.
    ChessBoardHexagon? board;
    SceneObject? standing;

    public Vector2Int GridPoint
    {
        get => new(X, Y);
        set
        {
            X = value.x;
            Y = value.y;
        }
    }

    public Vector3 Position => Transform.Position;

    /// <summary>The mark that shows the cell while a formation is arranged.</summary>
    public Visual? Mesh => field ??= GetComponent<Visual>();

    /// <summary>The object of the unit that stands here. Setting it tells that unit its cell.</summary>
    public SceneObject? chessObj
    {
        get => standing.OrNull();
        set
        {
            var before = standing;
            standing = value;
            if (before != value)
                board?.Hand(before, value, WalkBit);
            chessCharacter = value?.GetComponentInChildren<BaseCharacter>();
            chessCharacter?.GridPoint = GridPoint;
            aiController = value?.GetComponent<AIController>();
        }
    }

    public BaseCharacter? chessCharacter
    {
        get => field.OrNull();
        private set;
    }

    public AIController? aiController
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>False for the cells that the board's shape leaves out.</summary>
    public bool IsInUse => SceneObject.ActiveSelf;

    public bool IsVacant => IsInUse && chessObj is null;

    /// <summary>This cell's bit among the board's cells, in the order in which its walks meet them.</summary>
    internal ulong WalkBit { get; private set; }

    /// <summary>Joins a board as the cell that its walks meet <paramref name="order"/>-th.</summary>
    internal void JoinBoard(ChessBoardHexagon joined, int order)
    {
        (board, WalkBit) = (joined, 1UL << order);
        joined.Hand(null, standing, WalkBit);
    }

    public void RotateToTargetPos(Vector3 direction) =>
        chessObj?.Transform.Rotation = Quaternion.LookRotation(direction);

    /// <summary>
    /// Turns the unit that holds this cell toward the cell <paramref name="to"/> and starts it walking there. Where it
    /// came from and how high or long a jump would be do not change a walk.
    /// </summary>
    public void VisualizeMoveTo(
        GameManager? gameManager,
        Vector2Int from,
        Vector2Int to,
        float height,
        float jumpDuration
    )
    {
        if (chessObj is not { } unit)
            return;
        var destination = BoardGeometryHexagon.PointFromGrid(to, board?.Transform.Position ?? Vector3.Zero);

        RotateToTargetPos((destination - unit.Transform.Position).Flat.Normalized);
        if (unit.GetComponent<CharacterMovement>() is { } movement)
            (movement.desPos, movement.isMoving) = (destination, true);
        chessCharacter?.OnStartMove?.Invoke(1f);
    }
}
