/*
 * Turns a press on a board tile into a dialog, a request or the end of an aim. Choose branches on
 * the board's interactType, and in plain play OnChooseTile sorts the tile by kind. Requests carry
 * a callback, and the board is told of the outcome there, once a non-null answer has come. Items
 * that need a target take two steps: UseOnBoard or UseFromSlot stores the aim on the board, and a
 * later press reaches OnSelectThisTarget. No run state is kept here: the aim lives on the board,
 * the bag in PlayerMatrix.
 */
using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// What a tap on a tile leads to: a battle preview, a choice, an item's use or the plain request, and what the answer
/// then changes on the board. Aiming an item turns the next tap into its target, or asks for a side.
/// </summary>
public static class MatrixTileChoice
{
    /// <summary>
    /// Looked up at each use, so a callback works on the PlayerMatrix current when the answer
    /// arrives, not the one at the time of the press.
    /// </summary>
    static MatrixMode Matrix => MatrixGameManager.PlayerMatrix;

    public static void Choose(MatrixBoard board, TileMatrixComp tile)
    {
        switch (board.interactType)
        {
            case InteractType.TILE:
                OnChooseTile(board, tile, board.CanReach(tile));
                break;
            // The guarded case must stand before the bare SELECT_TARGET one, which takes the
            // remaining tiles and cancels the aim. The success flag is dropped here, so TargetDone
            // runs after a refused use as well as a successful one.
            case InteractType.SELECT_TARGET when board.IsTarget(tile):
                OnSelectThisTarget(board, tile, _ => board.TargetDone());
                break;
            case InteractType.SELECT_TARGET:
                board.EndAiming();
                break;
            // While a side is awaited the board takes no tile: the picker on the item's tile reads the press.
            case InteractType.DIRECTION:
                break;
        }
    }

    /// <summary>
    /// Enemy, helper and item tiles open their dialog even when out of reach, and canInteract goes
    /// along so that the dialog knows. The kinds that fall past the switch are requested directly
    /// and must be in reach.
    /// </summary>
    static void OnChooseTile(MatrixBoard board, TileMatrixComp tile, bool canInteract)
    {
        var kind = tile.ETile;
        switch (kind)
        {
            case EMatrixTile.EMPTY or EMatrixTile.BLOCKED:
                return;
            case EMatrixTile.UNUSED:
                UIManager.Instance.AddFloatingText(Localization.Get("UI_BLOCK_WAY"));
                return;
            case var enemy when enemy.IsEnemyTile():
                PreviewBattle(tile, canInteract);
                return;
            case EMatrixTile.TREE_OF_LIFE:
                ChooseTreeGift(board, tile);
                return;
            case EMatrixTile.SUPPORT_HERO:
                OfferHelpers(board, tile, canInteract);
                return;
            case EMatrixTile.RUNE:
                ChooseRune(board, tile);
                return;
            // The "or" patterns all belong to the "is", so this reads as: an item tile, or one of
            // cannon, electric gun and key. Those three share the item dialog without having to
            // count as items.
            case var thing
                when thing.IsItemTile() || thing is EMatrixTile.CANNON or EMatrixTile.ELEC_GUN or EMatrixTile.KEY:
                OpenInteract(board, tile, canInteract);
                return;
        }
        // A kind with no case above has no dialog to explain itself, so an unreachable one ignores
        // the press.
        if (!canInteract)
            return;
        // The question comes up while a hidden tile or a rune remains, or while chests are neither
        // claimed for the stage nor gone from the floor. A missing PlayerFloor also counts as not
        // ready, so it asks then too.
        if (kind == EMatrixTile.GATE_OPENED && !ReadyToLeave(board))
        {
            UIManager.ShowMessage(
                Localization.Get("UI_CONFIRM_ADVANCE_NEXT_FLOOR"),
                Localization.Get("UI_CONFIRM"),
                MessageBox.Buttons.CancelConfirm,
                answer =>
                {
                    // Leaving needs an explicit Ok or Yes; with another answer no request is sent
                    // and the gate can be pressed again.
                    if (answer is MessageBox.DialogResult.Ok or MessageBox.DialogResult.Yes)
                        Interact(board, tile);
                    return true;
                }
            );
            return;
        }
        Interact(board, tile);
    }

    /// <summary>Nothing is left behind: no hidden tile, no rune, and every chest taken.</summary>
    static bool ReadyToLeave(MatrixBoard board) =>
        board.PlayerFloor is { } floor
        && floor.GetCountEMatrixTile(EMatrixTile.UNKNOWN) == 0
        && floor.GetCountEMatrixTile(EMatrixTile.RUNE) == 0
        && (
            board.currConfigMatrixStage is { } conf && Matrix.IsClaimedAllChestCurrentFloor(conf)
            || floor.GetCountEMatrixTile(EMatrixTile.WOOD_CHEST) == 0
        );

    /// <summary>
    /// Sends the plain request, with no target and empty data. The kind in the answer, not the kind
    /// pressed, decides what happens next.
    /// </summary>
    static void Interact(MatrixBoard board, TileMatrixComp tile) =>
        MatrixGameManager.SendRequestInteractTile(
            tile,
            null,
            "",
            response =>
            {
                // The null-conditional makes a missing answer fall into the null case, so the
                // cases below can use response freely. A kind not listed changes nothing here.
                switch (response?.eTile)
                {
                    case null:
                        return;
                    case EMatrixTile.EMPTY or EMatrixTile.UNKNOWN:
                        board.Host.Send(GameMatrixMessageType.OnMatrixTileOpenSuccess, (tile.Row, tile.Col), tile);
                        break;
                    case EMatrixTile.GATE_OPENED:
                        MessageBus.Send(GameMatrixMessageType.OnMatrixEnterGateOpened, tile, response);
                        break;
                    case EMatrixTile.WOOD_CHEST:
                        // The tile is emptied before the reward is shown, so the board no longer
                        // offers the chest while the popup is up.
                        board.Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (tile.Row, tile.Col), tile);
                        PopupReward.Show(response.giftPack);
                        ReportChest(response.giftPack);
                        break;
                    case EMatrixTile.GOLD_CHEST:
                        board.Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (tile.Row, tile.Col), tile);
                        // The gift pack travels with the message, and whoever receives it presents
                        // the reward; the wooden chest shows its own popup instead.
                        board.Host.Send(GameMatrixMessageType.OnMatrixClaimedGoldChest, response.giftPack, tile);
                        break;
                }
            }
        );

    /// <summary>
    /// A null or empty pack reports nothing, and the stage falls back to 0 when there is no player.
    /// </summary>
    static void ReportChest(GiftPack? pack)
    {
        if (pack is not null && !pack.IsEmpty())
            GameAnalytic.EarnVirtualCurrency(
                pack.PrimitiveInts,
                "matrix_chest_reward",
                GameManager.PlayerMe?.Statistic.Stage ?? 0
            );
    }

    static void PreviewBattle(TileMatrixComp tile, bool canInteract)
    {
        // The list pattern needs a non-null list with at least one entry, so null and empty both
        // end here. RepairLineUp relies on this, since it reads the first enemy unchecked.
        if (tile.TileInfo.listEnemies is not [_, ..] enemies)
        {
            Log.Error("TileInfo empty listEnemies");
            return;
        }
        // Must run before the dialog is built: it edits this list in place, and the same list is
        // then given to the preview and, through OpenTeam, to the team setup.
        RepairLineUp(enemies);
        // A tile may have no configuration; the dialog then gets empty texts, no gifts, a level
        // rate of 1 and tier and division rates of 0.
        var conf = tile.confTileInfo;
        UIManager.ShowDialog(
            UIDialogName.PopupMatrixAdvanceBattle,
            new PopupMatrixAdvanceBattle.MatrixParam
            {
                gameMode = GameMode.MATRIX,
                eTile = tile.ETile,
                title = conf?.GetTileTitle() ?? "",
                tileInfo = conf?.GetTileInfo() ?? "",
                giftPack = conf?.GetGiftPack(),
                listEnemies = enemies,
                canAdvance = canInteract,
                enemyLevelRate = conf?.levelRate ?? 1,
                enemyTierRate = conf?.tierRate ?? 0,
                enemyDivisionRate = conf?.divisionRate ?? 0,
                OnClickedButtonAdvance = () => OpenTeam(tile, enemies),
            }
        );
    }

    /// <summary>A line-up that lost every place keeps its first enemy, standing, and no other.</summary>
    static void RepairLineUp(List<BattleHeroInfo> enemies)
    {
        // The new list holds the same enemy objects, so changes made through firsts show in
        // enemies as well.
        var firsts = enemies.Take(5).ToList();
        // One enemy among the first five with an idx other than -1 is enough to leave the line-up
        // untouched. Take three enemies, all at -1, with health 0, 0.4 and 0: the first gets idx
        // 0, ALIVE and 0.1, the other two become DIED with 0, and the list shrinks to one.
        if (!firsts.TrueForAll(enemy => enemy.idx == -1))
            return;
        (firsts[0].idx, firsts[0].status) = (0, HeroStatus.ALIVE);
        // Health is raised only from zero or below, so that the enemy doesn't stand with none; a
        // wounded first enemy keeps what it has.
        if (firsts[0].hpPercent <= 0)
            firsts[0].hpPercent = 0.1f;
        foreach (var other in firsts.Skip(1))
            (other.status, other.hpPercent) = (HeroStatus.DIED, 0);
        // Removal works on the caller's list and goes by status, which is why the statuses are set
        // first.
        enemies.RemoveAll(enemy => enemy.status != HeroStatus.ALIVE);
    }

    /// <summary>
    /// Closes the preview before the team setup opens, and hands on the enemies the preview showed
    /// together with the tile's index.
    /// </summary>
    static void OpenTeam(TileMatrixComp tile, List<BattleHeroInfo> enemies)
    {
        UIManager.HideDialog(UIDialogName.PopupMatrixAdvanceBattle);
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.MATRIX,
                listEnemies = enemies,
                tileIndex = tile.Index,
            }
        );
    }

    static void OpenInteract(MatrixBoard board, TileMatrixComp tile, bool canInteract) =>
        UIManager.ShowDialog(
            UIDialogName.PopupMatrixInteractTile,
            new PopupMatrixInteractTile.Param
            {
                tileInteract = tile,
                eTile = tile.ETile,
                hasEnemy = board.PlayerFloor?.HasAnyEnemyOnBoard() == true,
                canInteract = canInteract,
                itemIndex = 0,
                OnClickedUse = targets => UseOnBoard(board, tile, targets),
                OnClickedUseCannon = index =>
                {
                    // BulletSlot can't tell "none" from slot 0: with no bullet in the bag,
                    // FirstOrDefault yields a default pair whose key is 0. The ownership check
                    // comes first so that an empty-handed player gives -1 instead.
                    board.SetSelectDirectionParam(
                        tile,
                        MatrixGameManager.GetIndexItemOwned(EMatrixTile.BULLET) is >= 0 ? BulletSlot() : -1,
                        null
                    );
                    // Sent after the parameters are stored, so a listener that reads them from the
                    // board finds this cannon.
                    board.Host.Send(GameMatrixMessageType.OnMatrixItemChooseDirection, sender: tile);
                    UIManager.HideDialog(UIDialogName.PopupMatrixInteractTile);
                },
                OnClickedCollect = () => Collect(board, tile),
            }
        );

    /// <summary>The bag slot of the first bullet held.</summary>
    static int BulletSlot() =>
        Matrix.listItemsCollected?.FirstOrDefault(held => held.Value == EMatrixTile.BULLET).Key ?? -1;

    /// <summary>
    /// Writes the JSON sent with an item's use. Targets are tile indexes, or null for a use without
    /// a target; fromInventory is 1 only when UseFromSlot asks for it.
    /// </summary>
    static string UseData(List<int>? targets, int fromInventory = 0) =>
        new TileItemCustomData
        {
            useType = TileItemUseType.USE,
            listTargets = targets,
            fromInventory = fromInventory,
        }.ToJson();

    static void UseOnBoard(MatrixBoard board, TileMatrixComp tile, List<EMatrixTile> targets)
    {
        // An item with target kinds isn't used yet: the aim is stored and announced, and the
        // request waits for the press on a target. A null or empty list goes straight to the
        // request below.
        if (targets is [_, ..])
        {
            // The tile is the item's source, and -1 stands where UseFromSlot gives a bag slot.
            // OnSelectThisTarget tells the two apart by that sign.
            board.SetItemSelectTargetParam(tile, targets, -1);
            board.Host.Send(GameMatrixMessageType.OnMatrixItemChooseTarget, sender: tile);
            UIManager.HideDialog(UIDialogName.PopupMatrixInteractTile);
            return;
        }
        MatrixGameManager.SendRequestInteractTile(
            tile,
            null,
            UseData(null),
            response =>
            {
                // Without an answer the tile stays on the board and the dialog stays open, so the
                // use can be tried again.
                if (response is null)
                    return;
                tile.DoTriggerOnSelfDestroy();
                // The third value is the target's index; -1 says the item was used without one.
                board.Host.Send(GameMatrixMessageType.OnMatrixInteractItemSuccess, (tile.Row, tile.Col, -1), tile);
                board.Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (tile.Row, tile.Col), tile);
                UIManager.HideDialog(UIDialogName.PopupMatrixInteractTile);
            }
        );
    }

    /// <summary>
    /// The answer names both the slot and the kind to store there. The bag is created if it was
    /// null, and an entry already in that slot is overwritten.
    /// </summary>
    static void Collect(MatrixBoard board, TileMatrixComp tile) =>
        MatrixGameManager.SendRequestInteractTile(
            tile,
            null,
            new TileItemCustomData { useType = TileItemUseType.COLLECT }.ToJson(),
            response =>
            {
                if (response is null)
                    return;
                (Matrix.listItemsCollected ??= [])[response.slotToAddItem] = response.eTile;
                board.Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (tile.Row, tile.Col), tile);
                // Sent once the bag holds the item, so a listener that reads the slot finds it
                // filled.
                MessageBus.Send(
                    GameMatrixMessageType.OnAddedItemToSlot,
                    tile,
                    (response.slotToAddItem, response.eTile)
                );
                MatrixGameManager.sfxPlayer.PlayByName("SFX_Menu_EquipGear");
            }
        );

    /// <summary>The heroes of a helper's tile, one of whom joins the run at the strength of the player's strongest.</summary>
    static void OfferHelpers(MatrixBoard board, TileMatrixComp tile, bool canInteract)
    {
        if (tile.TileInfo.listHeroSupport is not [_, ..])
        {
            Log.Error("listHeroSupport empty");
            return;
        }
        // The index goes into the text given to the conversion: tile 7 passes "sp_index_7_". A
        // null result becomes an empty list, so the dialog and Recruit have a list to work on.
        var helpers =
            tile.TileInfo.ConvertListSupportToBattleHero(
                string.Format(CultureInfo.InvariantCulture, "sp_index_{0}_", tile.Index)
            ) ?? [];
        UIManager.ShowDialog(
            UIDialogName.PopupRecruitHero,
            new PopupRecruitHero.Param(
                helpers,
                0,
                GameMode.MATRIX,
                choice => Recruit(board, tile, helpers, choice),
                canInteract
            )
        );
    }

    /// <summary>
    /// The choice is a position in helpers, so this must be the very list the dialog was given, in
    /// the same order.
    /// </summary>
    static void Recruit(MatrixBoard board, TileMatrixComp tile, List<BattleHeroInfo> helpers, int choice)
    {
        var strongest = MatrixGameManager.PlayerHeroStrongest;
        // Strength is read when the hero is chosen, not when the dialog opened. Choice 2 with a
        // strongest hero of level 40, tier 5 and division 1 sends "2;40;5;1".
        var data = string.Format(
            CultureInfo.InvariantCulture,
            "{0};{1};{2};{3}",
            choice,
            strongest.level,
            strongest.tier,
            strongest.division
        );
        MatrixGameManager.SendRequestInteractTile(
            tile,
            null,
            data,
            response =>
            {
                if (response is null)
                    return;
                // A choice outside the list adds nobody to the party instead of throwing; the tile
                // is emptied either way, as the request was accepted.
                if (helpers.ElementAtOrDefault(choice) is { } helper)
                    MatrixParty.Join(Matrix, helper);
                board.Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (tile.Row, tile.Col), tile);
            }
        );
    }

    /// <summary>The tree's three gifts, offered as the vault offers its runes; the server says who comes back.</summary>
    static void ChooseTreeGift(MatrixBoard board, TileMatrixComp tile) =>
        UIManager.ShowDialog(
            UIDialogName.PopupChooseRune,
            new PopupChooseRune.Param
            {
                runesId = [.. TreeGifts],
                gameMode = GameMode.MATRIX,
                keyTitle = "UI_SELECT_AN_ABILITY",
                OnChooseRune = choice =>
                    MatrixGameManager.SendRequestInteractTile(
                        tile,
                        null,
                        choice.ToString(CultureInfo.InvariantCulture),
                        response =>
                        {
                            // Until an answer comes the tree stays on the board and the dialog
                            // open, so a failed request costs nothing here.
                            if (response is null)
                                return;
                            tile.DoTriggerOnSelfDestroy();
                            board.Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (tile.Row, tile.Col), tile);
                            // Applies the gift on this side, with the same choice number that was
                            // sent and the answer's own data; a null customData is passed as empty
                            // text.
                            MatrixGameManager.UseTileAbility(
                                EMatrixTile.TREE_OF_LIFE,
                                choice,
                                response.customData ?? ""
                            );
                            UIManager.HideDialog(UIDialogName.PopupChooseRune);
                        }
                    ),
            }
        );

    /// <summary>The rows of the rune table that stand for the tree's gifts, in the order the server numbers them.</summary>
    static readonly int[] TreeGifts = [100, 101, 102];

    static void ChooseRune(MatrixBoard board, TileMatrixComp tile)
    {
        // Fills the tile's rune list from the floor's data when it is null or empty and keeps it
        // on the tile, so later presses reuse it. If a link in that lookup is missing, the dialog
        // gets an empty list.
        if (tile.runesToChoose is not [_, ..])
            tile.runesToChoose = board.PlayerFloor?.tilesInfo?.GetValueOrDefault(tile.Index)?.listRunesId;
        UIManager.ShowDialog(
            UIDialogName.PopupChooseRune,
            new PopupChooseRune.Param
            {
                runesId = tile.runesToChoose ?? [],
                gameMode = GameMode.MATRIX,
                OnChooseRune = choice =>
                    MatrixGameManager.SendRequestInteractTile(
                        tile,
                        null,
                        choice.ToString(CultureInfo.InvariantCulture),
                        response =>
                        {
                            if (response is null)
                                return;
                            // The rune taken is the one the answer names, not the one looked up
                            // from the choice, so the party follows the server.
                            MatrixParty.TakeRune(Matrix, response.newRuneId);
                            board.Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (tile.Row, tile.Col), tile);
                            UIManager.HideDialog(UIDialogName.PopupChooseRune);
                            MatrixGameManager.sfxPlayer.PlayByName("SFX_Menu_EquipGear");
                        }
                    ),
            }
        );
    }

    /// <summary>The item being aimed hits this tile.</summary>
    static void OnSelectThisTarget(MatrixBoard board, TileMatrixComp target, Action<bool> onSelected)
    {
        var aim = board.SelectTargetParam;
        // An item source sends its use with the target, so a target at index 7 gives a listTargets
        // of [7]; another kind of source sends empty text.
        var data = aim.srcETile.IsItemTile() ? UseData([target.Index]) : "";
        // Loading a cannon sends no request here: the shot still needs a side, so the aim is
        // turned into a direction choice.
        var loadsCannon = aim.srcETile == EMatrixTile.BULLET && target.ETile == EMatrixTile.CANNON;
        if (loadsCannon)
        {
            // The cannon asks for a side; a bullet lying on the board then tells the board its aim ended unspent.
            var lying = aim.itemIndex >= 0 ? null : aim.srcTileItemChoosen;
            // Stored before the message is scheduled, so the later listener finds the cannon and
            // the bullet's origin: a slot from 0 up with no tile, or a negative slot with the tile
            // it lies on.
            board.SetSelectDirectionParam(target, aim.itemIndex, lying);
            board.Host.After(
                0f,
                () => board.Host.Send(GameMatrixMessageType.OnMatrixItemChooseDirection, sender: target)
            );
            if (lying is not null)
                onSelected(false);
            return;
        }
        // A slot from 0 up means the item comes from the bag and is sent by slot; otherwise it
        // lies on the board and the request names its tile.
        if (aim.itemIndex >= 0)
        {
            // Copied out before the request, so the callback uses the item that was aimed even if
            // the board's aim has changed by then.
            var (slot, kind) = (aim.itemIndex, aim.srcETile);
            MatrixGameManager.SendRequestUseItem(
                slot,
                data,
                response =>
                {
                    // The callback must hear of a failure too, as it is what tells the board that
                    // the aim is over.
                    if (response is null)
                    {
                        onSelected(false);
                        return;
                    }
                    MatrixGameManager.UseTileAbility(kind, target.Index, "");
                    // The slot announced as emptied is the one the answer gives, not the local
                    // slot variable.
                    MessageBus.Send(GameMatrixMessageType.OnUsedItemFromSlot, target, response.itemIndexToRemove);
                    UIManager.HideDialog(UIDialogName.PopupMatrixInteractTile);
                    onSelected(true);
                }
            );
            return;
        }
        // From here on the source is known to be non-null, as the request and its callback need
        // its place on the board.
        if (aim.srcTileItemChoosen is not { } source)
            return;
        MatrixGameManager.SendRequestInteractTile(
            source,
            target,
            data,
            response =>
            {
                if (response is null)
                {
                    onSelected(false);
                    return;
                }
                source.DoTriggerOnSelfDestroy();
                // The place is the source's and the index is the target's, while the target goes
                // along as sender.
                board.Host.Send(
                    GameMatrixMessageType.OnMatrixInteractItemSuccess,
                    (source.Row, source.Col, target.Index),
                    target
                );
                // The tile emptied is the one the item lay on. The target is just the sender, so a
                // listener must go by the coordinates.
                board.Host.Send(GameMatrixMessageType.OnMatrixTileSetEmpty, (source.Row, source.Col), target);
                UIManager.HideDialog(UIDialogName.PopupMatrixInteractTile);
                onSelected(true);
            }
        );
    }

    /// <summary>The slot item's use: at a target when it needs one, at once otherwise.</summary>
    /// <param name="screen">The game screen, which announces the slot emptied.</param>
    public static void UseFromSlot(MatrixBoard board, int slot, List<EMatrixTile> targets, object screen)
    {
        if (targets is [_, ..])
        {
            // No source tile and a real slot: this makes OnSelectThisTarget take its bag path once
            // a target is pressed.
            board.SetItemSelectTargetParam(null, targets, slot);
            board.Host.Send(GameMatrixMessageType.OnMatrixItemChooseTarget);
            UIManager.HideDialog(UIDialogName.PopupMatrixInteractTile);
            return;
        }
        // Read before the request, so the callback doesn't depend on the slot still being filled.
        // Without a bag it is EMPTY; a slot missing from the bag gives the enum's zero value.
        var kind = Matrix.listItemsCollected?.GetValueOrDefault(slot) ?? EMatrixTile.EMPTY;
        MatrixGameManager.SendRequestUseItem(
            slot,
            UseData(null, 1),
            response =>
            {
                // Hidden before the answer is checked, so the dialog closes even on failure,
                // whereas UseOnBoard leaves it open.
                UIManager.HideDialog(UIDialogName.PopupMatrixInteractTile);
                if (response is null)
                    return;
                // The -1 stands for no target, where an aimed item passes the target's index.
                MatrixGameManager.UseTileAbility(kind, -1, "");
                MessageBus.Send(GameMatrixMessageType.OnUsedItemFromSlot, screen, response.itemIndexToRemove);
            }
        );
    }
}
