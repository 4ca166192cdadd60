namespace Ombrelis.Features.Campaign;

// Moving and swapping the heroes on the board.
public sealed partial class UISetupHero
{
    const float DepthMagnifier = 1.12f;
    const float SelectEffectSeconds = 2f;
    const string EffectPool = "QUV";

    SceneObject? draggingObject;
    SceneObject? targetSwap;
    Vector3 lastDraggingPos;
    Vector3 lastDragPos;
    Vector3 offset;

    /// <summary>Where the dragged hero stood on the screen as the drag began; its depth is the drag's.</summary>
    Vector3 screenPoint;

    /// <summary>The ring on the cell that the dragged hero would land on; made once, from the battle's pool.</summary>
    public Transform? vfxDragHero;

    /// <summary>The formation cell that the dragged hero was last nearest to.</summary>
    Vector2Int? overCell;
    IReadOnlyList<Vector2Int> FormationCells =>
        GameUtils.GetChessBoardByMaxTeam(GameShareUtils.GetMaxHeroBattle(Setup.gameMode), true);

    /// <summary>Keeps the dragged hero under the pointer.</summary>
    protected override void OnUpdate()
    {
        if (listening && draggingObject.IsAlive())
            FollowPointer(draggingObject!);
    }

    /// <summary>The pointer's point in the world at the depth from the camera of the dragged hero's start.</summary>
    Vector3? PointerAtDragDepth()
    {
        if (MainGameUI.CameraMain is not { } camera)
            return null;
        var pointer = Input.PointerPosition;
        return camera.ScreenToWorldPoint(new(pointer.X, pointer.Y, screenPoint.Z));
    }

    void OnHeroDrag(BusMessage message)
    {
        if (message.Data is not SceneObject unit || MainGameUI.CameraMain is not { } camera)
            return;
        lastDraggingPos = unit.Transform.Position;
        screenPoint = camera.WorldToScreenPoint(lastDraggingPos);
        if (PointerAtDragDepth() is not { } pointer)
            return;
        draggingObject = unit;
        unit.Transform.Position = unit.Transform.Position with { X = pointer.X };
        lastDragPos = unit.Transform.Position;
        offset = lastDragPos - pointer;
        overCell = chessBoard?.GridForChessObj(unit);
    }

    void FollowPointer(SceneObject unit)
    {
        if (PointerAtDragDepth() is not { } pointer || chessBoard is not { } board)
            return;
        // The grip keeps the hero's side-to-side place; its depth comes from the pointer's point alone, magnified,
        // for that point moves less in depth than the ground below it.
        var z = pointer.Z + (pointer.Z - lastDragPos.Z) * DepthMagnifier;
        unit.Transform.Position = new(pointer.X + offset.X, unit.Transform.Position.Y, z);
        var nearest = NearestCell(unit.Transform.Position);
        var own = board.GridForChessObj(unit);
        DropMarker?.SetActive((nearest.x, nearest.y) != (own.x, own.y));
        if ((nearest.x, nearest.y) == (own.x, own.y))
        {
            SendSwapBack();
            overCell = own;
            return;
        }
        if (overCell is { } over && (nearest.x, nearest.y) == (over.x, over.y))
            return;
        overCell = nearest;
        SendSwapBack();
        targetSwap = board.GetPiece(nearest)?.chessObj;
        targetSwap?.Transform.Position = lastDraggingPos;
        if (board.GetPiece(nearest) is { } piece && DropMarker is { } ring)
            ring.Position = piece.Position;
    }

    /// <summary>The ring while the pool still has it out; a battle's reset may have taken it back.</summary>
    Transform? DropMarker =>
        vfxDragHero.IsAlive() && BattlePool.Current.IsSpawned(vfxDragHero!.SceneObject) ? vfxDragHero : null;

    /// <summary>Takes the ring from the pool, once, and keeps it hidden on the board's first cell until a drag.</summary>
    void MakeDropMarker()
    {
        if (DropMarker is not null || chessBoard?.GetPiece(new(0, 0)) is not { } first)
            return;
        vfxDragHero = BattlePool
            .Current.Spawn(POOL.FXTEAMSETUP_DRAPHERO, first.Position, parent: first.SceneObject)
            ?.Transform;
        vfxDragHero?.SetActive(false);
    }

    void SendSwapBack()
    {
        if (targetSwap.IsAlive() && chessBoard is { } board)
            targetSwap!.Transform.Position =
                board.GetPiece(board.GridForChessObj(targetSwap))?.Position ?? targetSwap.Transform.Position;
        targetSwap = null;
    }

    /// <summary>The formation cell nearest to a point on the ground; on a tie the first listed.</summary>
    public Vector2Int NearestCell(Vector3 point)
    {
        var best = FormationCells[0];
        var shortest = 999999f;
        foreach (var cell in FormationCells)
        {
            if (chessBoard?.GetPiece(cell) is not { } piece)
                continue;
            var distance = new Vector2(piece.Position.X - point.X, piece.Position.Z - point.Z).Length;
            if (distance < shortest)
                (best, shortest) = (cell, distance);
        }
        return best;
    }

    void OnHeroDrop(BusMessage message)
    {
        if (message.Data is not SceneObject unit || draggingObject != unit || chessBoard is not { } board)
        {
            EndDrag();
            return;
        }
        var target = NearestCell(unit.Transform.Position);
        EndDrag();
        MoveTo(board, unit, target);
    }

    /// <summary>Moves a placed hero to a cell of the formation, swapping with whoever stands there.</summary>
    void MoveTo(ChessBoardHexagon board, SceneObject unit, Vector2Int target)
    {
        var cells = FormationCells;
        var from = board.GridForChessObj(unit);
        var (fromSlot, toSlot) = (IndexOf(cells, from), IndexOf(cells, target));
        if (fromSlot >= 0 && toSlot >= 0 && fromSlot != toSlot)
        {
            listSetup.Remove(fromSlot, out var moved);
            listSetup.Remove(toSlot, out var swapped);
            if (moved is not null)
                listSetup[toSlot] = Moved(moved, target);
            if (swapped is not null)
                listSetup[fromSlot] = Moved(swapped, from);
        }
        ShowSelectEffect(board, target);
        Battle?.SaveHeroSetupForTeamCampaign(Setup.team, listSetup);
        StandFormation(board);
    }

    static HeroBoardInfo Moved(HeroBoardInfo entry, Vector2Int cell)
    {
        entry.gridPoint = cell;
        return entry;
    }

    static int IndexOf(IReadOnlyList<Vector2Int> cells, Vector2Int cell)
    {
        for (var index = 0; index < cells.Count; index++)
            if ((cells[index].x, cells[index].y) == (cell.x, cell.y))
                return index;
        return -1;
    }

    /// <summary>Puts every player unit back on the cell that the formation gives it.</summary>
    void StandFormation(ChessBoardHexagon board)
    {
        var units = Battle?.heroesManager.listHeroOnBoard ?? [];
        foreach (var unit in units)
            if (unit.OrNull()?.SceneObject.Tag == GameTag.Player)
                board.ReleasePiece(unit.SceneObject);
        foreach (var unit in units)
        {
            if (unit.OrNull()?.SceneObject.Tag != GameTag.Player || unit.Character is not { } character)
                continue;
            var entry =
                listSetup.Values.FirstOrDefault(hero => hero.instanceId == character.InstanceId)
                ?? listSetup.Values.FirstOrDefault(hero => hero.id == unit.Id);
            if (entry is not null)
                board.SetPlayerToBoard(unit.SceneObject, entry.gridPoint);
        }
    }

    static void ShowSelectEffect(ChessBoardHexagon board, Vector2Int cell)
    {
        if (board.GetPiece(cell) is not { } piece)
            return;
        // The pool places in the world: the effect goes where the piece stands.
        if (
            Pool.Named(EffectPool).Spawn("FxTeamSetup_SelectHero", piece.Position, parent: piece.SceneObject) is
            { } effect
        )
            Delay.Call(SelectEffectSeconds, () => Pool.Named(EffectPool).Despawn(effect));
    }

    void EndDrag()
    {
        SendSwapBack();
        (draggingObject, overCell) = (null, null);
        DropMarker?.SetActive(false);
    }

    /// <summary>A tap on a hero of the formation takes it off the board.</summary>
    void OnHeroTapUp(BusMessage message)
    {
        if (message.Data is SceneObject unit)
            TakeOffBoard(unit);
    }

    void TakeOffBoard(SceneObject unit)
    {
        if (unit.GetComponent<AIController>() is not { } hero)
            return;
        // The hero on trial fights every floor; the heroes the trial lends come and go.
        if (
            Setup.gameMode == GameMode.ARENA_TRIAL
            && GameConfigManager.configHero.GetConfigRecordById(hero.Id)?.catalogId == Setup.arenaTrialHeroCatalogId
        )
        {
            UIManager.Instance.OrNull()?.AddFloatingText("UI_HERO_CANNOT_DESELECT");
            return;
        }
        // Only a hero on a formation cell leaves it; the tower's race rule and the filters are seen to either way.
        if (chessBoard is { } board && IndexOf(FormationCells, board.GridForChessObj(unit)) >= 0)
            MessageBus.Send(
                MessageType.OnClickedChooseHero,
                this,
                new ChooseHeroInfo(hero.Id, hero.LiveCharacter.InstanceId, true, false, false, 0, 0, 0, [])
            );
        OnChooseHeroInTowerRace(RaceOfHero(hero.Id));
        CheckFilterHeroesByGameMode();
    }
}
