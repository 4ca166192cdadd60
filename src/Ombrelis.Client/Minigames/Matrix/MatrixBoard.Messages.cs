/*
 * Connects the board to the host's message bus and carries out what the messages ask. Most
 * handlers only check the shape of the data and pass it to the board's rules; data of another
 * shape is dropped silently. Two longer paths live here: a claimed gold chest leads through the
 * reward popup to the open door, and a chosen direction leads through a server request to the shot
 * itself. The direction path relies on SelectTargetParam, which must be set before the side is
 * chosen.
 */
using Ombrelis.Features.Matrix;

namespace QUV.MatrixGame;

// The board's messages, heard only while it is shown: hidden for the team screen, it hears nothing until shown again.
public sealed partial class MatrixBoard
{
    /// <summary>An item now waits for its target, and the presentation marks the tiles it may hit.</summary>
    public event Action? TargetsAsked;

    /// <summary>An item now waits for its direction, and the presentation offers the sides.</summary>
    public event Action? DirectionAsked;

    (string Name, Action<BusMessage> Handler)[]? heard;

    (string Name, Action<BusMessage> Handler)[] Heard =>
        [
            (GameMatrixMessageType.OnMatrixTileOpenSuccess, OnMatrixTileOpenSuccess),
            (GameMatrixMessageType.OnMatrixTileDefeatEnemySuccess, OnMatrixTileDefeatEnemySuccess),
            (GameMatrixMessageType.OnMatrixTileSetEmpty, OnMatrixTileSetEmpty),
            (GameMatrixMessageType.OnMatrixTileBeDisabledAbility, OnMatrixTileBeDisabledAbility),
            (GameMatrixMessageType.OnMatrixInteractItemSuccess, OnMatrixInteractItemSuccess),
            (GameMatrixMessageType.OnMatrixClaimedGoldChest, OnMatrixClaimedGoldChest),
            (GameMatrixMessageType.OnMatrixItemChooseTarget, _ => OnMatrixItemChooseTarget()),
            (GameMatrixMessageType.OnMatrixItemChooseDirection, _ => DirectionAsked?.Invoke()),
            (GameMatrixMessageType.OnMatrixDirectionSelected, OnMatrixDirectionSelected),
            (MessageType.OnShowPopupSetupTeam, _ => ShowWithScreen(false)),
            (MessageType.OnClosePopupSetupTeam, _ => ShowWithScreen(true)),
        ];

    void Listen(bool active)
    {
        // The list is built once and kept, so that stopping hands the host the same delegates that
        // starting did.
        foreach (var (name, handler) in heard ??= Heard)
            Host.Listen(name, handler, active);
    }

    void OnMatrixTileOpenSuccess(BusMessage message)
    {
        if (message.Data is (int row, int col))
            DoOpenMatrixTile(row, col, true);
    }

    void OnMatrixTileDefeatEnemySuccess(BusMessage message)
    {
        if (message.Data is (int row, int col))
            DoMatrixTileDefeatEnemySuccess(row, col);
    }

    void OnMatrixTileSetEmpty(BusMessage message)
    {
        if (message.Data is (int row, int col))
            SetTileEmpty(row, col);
    }

    void OnMatrixTileBeDisabledAbility(BusMessage message)
    {
        if (message.Data is int index)
            OnBeDisabledAbility(index);
    }

    void OnMatrixInteractItemSuccess(BusMessage message)
    {
        // Only a triple matches here; a (row, col) pair would be ignored.
        if (message.Data is (int row, int col, int target))
            InteractItemSuccess(row, col, target);
    }

    void OnMatrixItemChooseTarget()
    {
        // Reads the kind stored by SetItemSelectTargetParam, so that must run before the message
        // is sent. Any other kind raises nothing, and a new targeted item has to be added here to
        // have its tiles marked.
        if (
            SelectTargetParam.srcETile
            is EMatrixTile.FREEZING_SPELL
                or EMatrixTile.SMALL_BOMB
                or EMatrixTile.BULLET
                or EMatrixTile.BOOMERANG
        )
            TargetsAsked?.Invoke();
    }

    void OnMatrixDirectionSelected(BusMessage message)
    {
        if (message.Data is int direction)
            DirectionSelected(direction);
    }

    /// <summary>
    /// Board and game dialog go together: opening the team screen hides both, closing it brings
    /// both back.
    /// </summary>
    void ShowWithScreen(bool shown)
    {
        SetActiveMatrixBoard(shown);
        if (shown)
            UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
        else
            UIManager.HideDialog(UIDialogName.PopupMatrixGame);
    }

    /// <summary>The gold chest of a chest floor taken: its gate shows open, and after its rewards the door opens.</summary>
    void OnMatrixClaimedGoldChest(BusMessage message)
    {
        // Other data than a GiftPack becomes null; the chest and door still play, and only the
        // analytics are skipped.
        var pack = message.Data as GiftPack;
        if (!isFinalFloor && doorFloorChest is { } door)
        {
            door.Visible = true;
            door.SetTile(EMatrixTile.GATE_OPENED);
        }
        Host.Show(new("ChestOpen", chestCrystal.Index));
        // The reward popup waits one second after the chest effect starts.
        Host.After(1f, () => ShowChestReward(pack));
    }

    void ShowChestReward(GiftPack? pack)
    {
        PopupReward.Show(
            pack,
            () =>
            {
                // The index is -1 when the floor has no chest door.
                Host.Show(new("DoorOpen", doorFloorChest?.Index ?? -1));
                if (isFinalFloor)
                    Host.After(
                        0.2f,
                        () =>
                            UIManager.ShowDialog(
                                UIDialogName.PopupAdventureCompleted,
                                new PopupAdventureCompleted.Param { gameMode = GameMode.MATRIX }
                            )
                    );
            }
        );
        // Recorded as soon as the popup has been asked for, without waiting for its callback.
        if (pack is not null && !pack.IsEmpty())
            GameAnalytic.EarnVirtualCurrency(
                pack.PrimitiveInts,
                "matrix_chest_reward",
                GameManager.PlayerMe?.Statistic.Stage ?? 0
            );
    }

    /// <summary>A side chosen for the item waiting for one: -1 puts a cannon's shot away, any other uses the item.</summary>
    public void DirectionSelected(int direction)
    {
        var aim = SelectTargetParam;
        if (aim.srcTileItemChoosen is not { } source)
        {
            Log.Error("OnMatrixDirectionSelected SelectTargetParam null");
            return;
        }
        var kind = source.ETile;
        // Nothing is sent to the server on this way out, so the shot is not spent.
        if (kind == EMatrixTile.CANNON && direction == -1)
        {
            Visualizer?.ResetHighlightDirection();
            EndAiming();
            return;
        }
        // Slots 0 to 2 are the bag: itemIndex 1 gives fromInventory 1, while -1 or 3 gives 0. The
        // combined index is the board tile of the item used along with this one, or -1 when there
        // is none.
        var data = new TileItemCustomData
        {
            useType = TileItemUseType.USE,
            listTargets = [direction],
            fromInventory = aim.itemIndex is >= 0 and <= 2 ? 1 : 0,
            isCannon = kind == EMatrixTile.CANNON,
            indexItemCombined = aim.itemTileCombineSelected?.Index ?? -1,
        }.ToJson();
        // The source tile is captured, so the answer acts on the tile that was aimed even if
        // SelectTargetParam has changed by then.
        MatrixGameManager.SendRequestUseItem(
            aim.itemIndex,
            data,
            response => DirectionAnswered(source, direction, response)
        );
    }

    /// <summary>
    /// Aiming ends whatever the answer, null included; only the shot depends on it. Fired runs
    /// first because it also announces what was spent, and the source's ability acts only if
    /// something was.
    /// </summary>
    void DirectionAnswered(TileMatrixComp source, int direction, MatrixUseItemResponse? response)
    {
        Visualizer?.ResetHighlightDirection();
        interactType = InteractType.TILE;
        if (response is not null && Fired(response))
            source.DoTriggerOnInteractItem(direction);
        SelectTargetParam.srcTileItemChoosen = null;
        RefreshAll();
        AimChanged?.Invoke();
    }

    /// <summary>What the answer takes away: a bag slot, or the bullet lying on the board; a use without either fired nothing.</summary>
    bool Fired(MatrixUseItemResponse response)
    {
        // Slot 0 is a valid slot, so only a negative number means that no bag item was taken.
        if (response.itemIndexToRemove >= 0)
        {
            Host.Send(GameMatrixMessageType.OnUsedItemFromSlot, response.itemIndexToRemove);
            return true;
        }
        if (response.itemIndexCombined < 0)
            return false;
        // With itemIndexToRemove -1 and itemIndexCombined 7, the bullet on tile 7 is spent. The
        // interact message must go before the empty one, since emptying replaces the tile's kind.
        // If no tile is found there, the messages are skipped but the use still counts as fired.
        if (GetTileComponentByIndex(response.itemIndexCombined) is { } bullet)
        {
            Host.Send(GameMatrixMessageType.OnMatrixInteractItemSuccess, (bullet.Row, bullet.Col, -1));
            Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (bullet.Row, bullet.Col));
        }
        return true;
    }
}
