namespace Ombrelis.Battle;

// The start of the battle and its tick, with the check of where each unit stands.
public sealed partial class ChessManager
{
    /// <summary>Lists the units that take part, once both sides are placed.</summary>
    public void InitOnBattlePhase()
    {
        OnCharacterAddedToBoard = null;
        // Each battle checks positions on the same ticks, or the fiftieth would not go as the first.
        cooldownValidate = 1f;
        CCharacterManager.Instance.OrNull()?.Clear();
        listUnitOnBoard = [];
        listHeroOnBeginBattle = [.. listHeroOnBoard];
        var size = GameShareUtils.GetMaxHeroBattle(PopupSetupTeam.param?.gameMode ?? gameManager.gameMode);
        var playerCells = GameUtils.GetChessBoardByMaxTeam(size, true);
        var enemyCells = GameUtils.GetChessBoardByMaxTeam(size, false);
        foreach (var unit in listHeroOnBoard)
        {
            if (unit.OrNull() is not { } hero)
                continue;
            hero.SceneObject.SetParent(null, keepWorldPlacement: true);
            CCharacterManager.Instance.OrNull()?.Add(hero.LiveCharacter);
            listUnitOnBoard.Add(hero);
            hero.idxFormation = IndexOf(hero.IsPlayer ? playerCells : enemyCells, hero.LiveCharacter.GridPoint);
        }
    }

    internal static int IndexOf(IReadOnlyList<Vector2Int> cells, Vector2Int cell)
    {
        for (var i = 0; i < cells.Count; i++)
            if ((cells[i].x, cells[i].y) == (cell.x, cell.y))
                return i;
        return -1;
    }

    /// <summary>Every unit acts once; every quarter second each one's cell is checked.</summary>
    public void UpdateOnBattlePhase(float deltaTime)
    {
        var left = cooldownValidate - deltaTime;
        var isCheck = left <= 0f;
        cooldownValidate = isCheck ? ValidateEvery : left;
        // The count is read again each step: units summoned during the walk act in the same tick.
        for (var i = 0; i < listUnitOnBoard.Count; i++)
        {
            if (listUnitOnBoard[i].OrNull() is not { } unit)
                continue;
            if (unit.SceneObject.ActiveInHierarchy)
                unit.ManualUpdate(deltaTime);
            if (isCheck)
                ValidateUnitPosition(unit);
        }
        Sync.Step(this);
    }

    /// <summary>Makes the board's record of where the unit stands agree with the unit.</summary>
    public void ValidateUnitPosition(AIController unit)
    {
        if (gameManager.chessBoard is not { } board)
            return;
        if (!unit.SceneObject.ActiveInHierarchy)
        {
            var held = board.GridForChessObj(unit.SceneObject);
            if (held.GridValid())
                board.ReleasePiece(held);
            return;
        }
        if (unit.Character is not { IsDied: false } character)
            return;
        var recorded = board.GridForChessObj(unit.SceneObject);
        var own = character.GridPoint;
        if ((recorded.x, recorded.y) == (own.x, own.y))
            return;
        var target = BoardGeometryHexagon.KGridFromPoint(unit.Transform.Position);
        var ownTaken = own.GridValid() && !BoardSet.IsFree(own) && board.PieceAtGrid(own) != unit.SceneObject;
        if (ownTaken)
            target = board.FindRandomEmptySquareSurround(recorded.x, recorded.y)?.GridPoint ?? target;
        // A unit thrown past the edge keeps its own cell, or the nearest free one, rather than a stray corner of the
        // board that someone else may hold. One that stands on no cell of its own yet (leaping, say) is left where the
        // board holds it: the next check seats it once it is back on the board.
        if (!BoardGeometryHexagon.CheckValidGrid(target) && own.GridValid())
            target = ownTaken ? board.FindRandomEmptySquareSurround(own.x, own.y)?.GridPoint ?? target : own;
        if (!BoardGeometryHexagon.CheckValidGrid(target))
            return;
        board.SetPiece(unit.SceneObject, target);
    }
}
