using System.Globalization;
using Share.Utils;

namespace Ombrelis.Battle;

// Which cells belong to the formations of this battle's team size, their looks, and the size of models on the board.
public sealed partial class ChessBoardHexagon
{
    const int BoardScaleMode = 2;
    const int LongestFormation = 13;
    static readonly Vector3 PickBoxSize = new(1.8f, 1.8f, 1.8f);
    static readonly Vector3 PickBoxCentre = new(0f, 0.9f, 0f);

    /// <summary>The cells that the developer's range display starts from and looks for.</summary>
    public Vector2Int gridCenter,
        gridFind;

    public int Range = 1;

    // The set-up screen shows its formation cells before it hands the battle its mode.
    int TeamSize =>
        GameShareUtils.GetMaxHeroBattle(
            PopupSetupTeam.param?.gameMode ?? GameManager.OrNull()?.gameMode ?? GameMode.NONE
        );

    IReadOnlyList<Vector2Int> PlayerFormation => TeamSize == LargeTeamSize ? PLAYER_FORMATION_7 : PLAYER_FORMATION;

    IReadOnlyList<Vector2Int> EnemyFormation => TeamSize == LargeTeamSize ? ENEMY_FORMATION_7 : ENEMY_FORMATION;

    const int LargeTeamSize = 7;

    public void ActiveFormationRenderer(bool active)
    {
        foreach (var piece in cells)
        {
            if (IsFormationCell(piece.GridPoint) && piece.Mesh is { } mesh)
                mesh.Enabled = active;
        }
    }

    public void UpdateFormationHighLight(bool useHighlight)
    {
        foreach (var piece in cells)
        {
            if (!IsFormationCell(piece.GridPoint) || piece.Mesh is null)
                continue;
            if (piece.chessObj is null)
                UnhighlightPiece(piece);
            else
                SetPieceHighlight(piece, useHighlight);
        }
    }

    public void UpdateHiddenHighlight()
    {
        foreach (var cell in EnemyFormation)
        {
            if (this[cell].Mesh is not null)
                SetPieceHidden(this[cell]);
        }
    }

    public bool CheckPlayerFormationOutOfLength(int formationIndex, bool team7Heroes) =>
        formationIndex >= (TeamSize == LargeTeamSize || team7Heroes ? LongestFormation : UsualTeamSize);

    /// <summary>The first slot of the formation that nobody uses, or -1.</summary>
    public int FreeFormationPosition(IReadOnlyList<Vector2Int> formation, List<int> used)
    {
        for (var index = 0; index < formation.Count; index++)
        {
            if (!used.Contains(index))
                return index;
        }
        return -1;
    }

    /// <summary>The player's units on the formation cells, column by column; none rather than an empty list.</summary>
    public List<AIController>? GetListPlayerObject()
    {
        List<AIController>? found = null;
        foreach (var piece in cells)
        {
            if (
                PlayerFormation.Contains(piece.GridPoint)
                && piece.aiController is { } unit
                && unit.SceneObject.Tag == GameTag.Player
            )
                (found ??= []).Add(unit);
        }
        return found;
    }

    /// <summary>Gives a unit's model its size on the board, and the box by which it is picked.</summary>
    public void SetScaleWithInformation(SceneObject? unit, float factor, bool isPanel)
    {
        if (unit is null)
            return;
        if (unit.GetComponentInChildren<ChessPrefabTransformInformation>(true) is not { } model)
            Log.Error("Missing GetComponentInChildren ChessPrefabTransformInformation. name = " + unit.Name);
        else
            model.Transform.LocalScale = Vector3.One * (model.GetLocalScale(BoardScaleMode) * factor);
        if (unit.GetComponent<BoxCollider>() is { } box)
            (box.Size, box.Center) = (PickBoxSize, PickBoxCentre);
    }

    public void ScaleObjOnBoard(SceneObject unit) => SetScaleWithInformation(unit, 1f, false);

    public void ScaleObjOnPool(SceneObject unit) => SetScaleWithInformation(unit, 1f, false);

    public void ScaleObjOnDraw(SceneObject unit) => SetScaleWithInformation(unit, 1f, false);

    /// <summary>
    /// A developer's look at a range: paints the cells around <see cref="gridCenter"/> and marks
    /// <see cref="gridFind"/>.
    /// </summary>
    public void Test()
    {
        var found = FindNeighborSquares(gridCenter, Range);
        if (ZKSynergyManager.IsInstanceValid)
            ZKSynergyManager.Instance.ShowRange(gridCenter.x, gridCenter.y, Range);
        Log.Error(found.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var piece in found)
        {
            if ((piece.GridPoint.x, piece.GridPoint.y) == (gridFind.x, gridFind.y))
                Log.Error("Finded");
            if (piece.Mesh is { } mesh)
                mesh.Color = new(1f, 0f, 0f, 1f);
        }
        if (BoardGeometryHexagon.AreNeighbours(gridCenter, gridFind, Range))
        {
            Log.Error("IsNeighbour");
            if (BoardGeometryHexagon.CheckValidGrid(gridFind) && this[gridFind].Mesh is { } mesh)
                mesh.Color = new(0f, 0f, 0f, 1f);
        }
    }

    bool IsFormationCell(Vector2Int cell) => PlayerFormation.Contains(cell) || EnemyFormation.Contains(cell);
}
