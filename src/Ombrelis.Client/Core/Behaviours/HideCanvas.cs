namespace Ombrelis.Core;

/// <summary>Holds what a battle screen may hide to show the board alone, and the board it lies over.</summary>
[Authored]
public sealed class HideCanvas : Component
{
    public bool allowHideCanvas;
    public bool isDisableDialog;
    public bool hideMeshChessBoard;
    public bool isEnableCanvas;
    public List<Canvas?> listCanvas = [];
    public List<Visual?> chessboardMeshes = [];
    public int gestureCount;

    [Transient]
    public List<Vector2> gesturePoints = [];

    [Transient]
    public Battle.ChessBoardHexagon? chessBoard;

    protected override void OnCreate() => chessBoard = Battle.BoardSet.Current;
}
