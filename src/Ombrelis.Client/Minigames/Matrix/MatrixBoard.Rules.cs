using System.Globalization;

namespace QUV.MatrixGame;

public sealed partial class MatrixBoard
{
    static readonly Vector2Int[] Sides = GameMatrixBoardHelper.NEIGHTBOR_TILE;

    /// <summary>Raised when the last enemy of a floor fell and a key flies from it to the gate.</summary>
    public event Action<TileMatrixComp, TileMatrixComp>? KeyFlown;

    /// <summary>Aiming began or ended: an item's dialog or a request's answer may start it, not only a tap here.</summary>
    public event Action? AimChanged;

    /// <summary>Turns a tile over to what the table holds there. Tiles a cannon reveals fire no open triggers.</summary>
    public EMatrixTile DoOpenMatrixTile(int row, int col, bool triggerOpenTile)
    {
        var index = row * MATRIX_NUM_COL + col;
        if (currConfigMatrixStage?.GetTileInfoByFloorIndex(currFloor, index) is not { } confTile)
        {
            Log.Error(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "TileInfo index {0} null. Stage {1}, Floor {2}",
                    index,
                    currConfigMatrixStage?.stage,
                    currFloor
                )
            );
            return EMatrixTile.EMPTY;
        }
        var kind =
            confTile.tile.IsChestTile() && PlayerMatrix.IsClaimedRewardAtTile(index)
                ? EMatrixTile.EMPTY
                : confTile.tile;
        Grid![row, col] = kind;
        if (GetTileOnBoard(row, col) is not { } tile)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Tile [{0},{1}] null", row, col));
            return EMatrixTile.EMPTY;
        }
        tile.SetTile(kind);

        if (!kind.IsEnemyTile())
        {
            foreach (var side in Sides)
            {
                var next = new Vector2Int(row + side.y, col + side.x);
                if (
                    Contains(next)
                    && KindAt(next).IsEnemyTile()
                    && listEnemiesRevealedAtStart.Contains(next)
                    && GetTileComponentByGrid(next)?.IsFrozen != true
                )
                    BlockNeighborTiles(next.x, next.y);
            }
        }
        else if (!tile.IsFrozen)
            BlockNeighborTiles(row, col);

        if (triggerOpenTile)
        {
            var changed = false;
            foreach (var other in ListTileComp.Where(other => other != tile))
                changed |= other.DoTriggerOnOpenTile(kind);
            if (changed)
                Host.SendRequestUpdateTileInfo(null, -1);
        }
        if (kind == EMatrixTile.EMPTY)
            PlayerFloor?.tilesInfo?.Remove(index);
        RefreshAll();
        return kind;
    }

    public void BlockNeighborTiles(int r, int c)
    {
        foreach (var cell in GameMatrixBoardHelper.BlockNeightborTileByEnemy(r, c, PlayerFloor!))
            GetTileComponentByGrid(cell)?.SetTile(EMatrixTile.BLOCKED);
    }

    /// <summary>
    /// A tile whose foes fell in battle strikes its parting blow and empties at once, so that clearing it afterwards
    /// finds no foe left to strike again.
    /// </summary>
    public void ClearWonTile(int row, int col)
    {
        if (GetTileOnBoard(row, col) is not { } tile)
            return;
        tile.DoTriggerOnSelfDestroy();
        tile.SetTile(EMatrixTile.EMPTY);
    }

    /// <summary>A beaten enemy tile empties, releases the tiles it closed, and with the floor's last enemy opens the gate.</summary>
    public void DoMatrixTileDefeatEnemySuccess(int row, int col)
    {
        var index = row * MATRIX_NUM_COL + col;
        var runes = PlayerFloor?.tilesInfo?.GetValueOrDefault(index)?.listRunesId;
        var kind = runes is [_, ..] ? EMatrixTile.RUNE : EMatrixTile.EMPTY;
        var fallen = Grid![row, col];
        Grid[row, col] = kind;
        if (GetTileOnBoard(row, col) is not { } tile)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Tile [{0},{1}] null", row, col));
            return;
        }
        tile.runesToChoose = runes;
        tile.DoTriggerOnSelfDestroy();
        tile.SetTile(kind);
        Release(GameMatrixBoardHelper.UnblockNeightborTile(row, col, PlayerFloor!, listEnemiesRevealedAtStart));

        if (currConfigMatrixStage is { } conf && !PlayerMatrix.HasEnemyInBoard(conf))
        {
            if (isFinalFloor)
            {
                Log.Error("End stage roi???");
                return;
            }
            OpenGate(tile);
        }
        var changed = false;
        foreach (var other in ListTileComp.Where(other => other.ETile != EMatrixTile.EMPTY))
            changed |= other.DoTriggerOnDefeatEnemy();
        if (changed)
            Host.SendRequestUpdateTileInfo(null, -1);
        Host.Show(new("RemoveTile_Item", index, Text: fallen.ToString(), Seconds: 3f));
        RefreshAll();
    }

    void OpenGate(TileMatrixComp from)
    {
        if (GetFirstTileByEMatrixTile(EMatrixTile.GATE_CLOSED) is not { } gate)
            return;
        KeyFlown?.Invoke(from, gate);
        Host.After(
            0.5f,
            () =>
            {
                Grid![gate.Row, gate.Col] = EMatrixTile.GATE_OPENED;
                gate.SetTile(EMatrixTile.GATE_OPENED);
                Host.sfxPlayer.PlayOnHit(EMatrixTile.GATE_OPENED);
                RefreshAll();
            }
        );
        Host.SendRequestUpdateGateOpen();
    }

    /// <summary>A frozen enemy no longer bars the way, nor holds closed what it closed.</summary>
    public void OnBeDisabledAbility(int index)
    {
        var (row, col) = (index / MATRIX_NUM_COL, index % MATRIX_NUM_COL);
        if (GetTileOnBoard(row, col) is not { } tile)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Tile [{0},{1}] null", row, col));
            return;
        }
        if (!tile.abilityContext.DoTriggerAbility(TileAbilityTrigger.DoTriggerOnBeDisabledAbility))
            return;
        if (!ListObstacleIgnore.Contains(tile.Grid))
            ListObstacleIgnore.Add(tile.Grid);
        tile.SetActiveCountdownText(false);
        tile.SetActiveBuffUI(false);
        Release(GameMatrixBoardHelper.UnblockNeightborTile(row, col, PlayerFloor!, null));
    }

    void Release(List<Vector2Int> cells)
    {
        foreach (var cell in cells)
            GetTileComponentByGrid(cell)?.SetTile(EMatrixTile.UNKNOWN);
    }

    public void SetTileEmpty(int row, int col)
    {
        if (row < 0 || col < 0)
            return;
        Grid![row, col] = EMatrixTile.EMPTY;
        if (GetTileOnBoard(row, col) is not { } tile)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Tile [{0},{1}] null", row, col));
            return;
        }
        tile.runesToChoose = null;
        tile.SetTile(EMatrixTile.EMPTY);
        RefreshAll();
    }

    public void InteractItemSuccess(int row, int col, int targetIndex)
    {
        if (row < 0 || col < 0)
            return;
        if (GetTileOnBoard(row, col) is not { } tile)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Tile [{0},{1}] null", row, col));
            return;
        }
        tile.DoTriggerOnInteractItem(targetIndex);
    }

    public void SetItemSelectTargetParam(TileMatrixComp? srcTile, List<EMatrixTile> listTargets, int itemIndex)
    {
        var kind = srcTile?.ETile ?? PlayerMatrix.listItemsCollected?.GetValueOrDefault(itemIndex) ?? EMatrixTile.EMPTY;
        SelectTargetParam = new()
        {
            srcETile = kind,
            srcTileItemChoosen = srcTile,
            listTargets = listTargets,
            itemIndex = itemIndex,
        };
        interactType = InteractType.SELECT_TARGET;
        RefreshAll();
        AimChanged?.Invoke();
    }

    public void SetSelectDirectionParam(TileMatrixComp? srcTile, int itemIndex, TileMatrixComp? itemTileCombined)
    {
        if (srcTile is not null)
            SelectTargetParam.srcETile = srcTile.ETile;
        SelectTargetParam.srcTileItemChoosen = srcTile;
        SelectTargetParam.itemTileCombineSelected = itemTileCombined;
        SelectTargetParam.itemIndex = itemIndex;
        interactType = InteractType.DIRECTION;
        RefreshAll();
        AimChanged?.Invoke();
    }

    /// <summary>A target's use answered: the tints come back, and the aim ends unless it has moved on to a side.</summary>
    public void TargetDone()
    {
        if (interactType == InteractType.SELECT_TARGET)
        {
            EndAiming();
            return;
        }
        RefreshAll();
        AimChanged?.Invoke();
    }

    public void EndAiming()
    {
        interactType = InteractType.TILE;
        SelectTargetParam.srcTileItemChoosen = null;
        SelectTargetParam.listTargets = [];
        RefreshAll();
        AimChanged?.Invoke();
    }

    /// <summary>
    /// Whether the tile is drawn dimmed: a closed tile, a hidden one that no path reaches, and while an item is aimed,
    /// every tile it cannot hit.
    /// </summary>
    public bool IsDimmed(TileMatrixComp tile) =>
        tile.ETile == EMatrixTile.BLOCKED
        || tile.ETile == EMatrixTile.UNKNOWN && !CanReach(tile)
        || interactType == InteractType.SELECT_TARGET && !IsTarget(tile);

    /// <summary>Whether the tile is what the item being aimed may hit.</summary>
    public bool IsTarget(TileMatrixComp tile) =>
        interactType == InteractType.SELECT_TARGET && SelectTargetParam.listTargets.Contains(tile.ETile);

    /// <summary>Draws every tile's highlight again.</summary>
    public void RefreshAll()
    {
        foreach (var tile in ListTileComp)
            tile.Refresh();
        Refreshed?.Invoke();
    }
}
