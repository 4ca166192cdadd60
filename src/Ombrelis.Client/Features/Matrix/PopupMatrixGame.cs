using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// The vault while the player explores it: the stage and floor, the track of floors, the board, the party's health
/// and mana, the three item slots, and the ways to the runes, the heroes and back. It keeps nothing of its own: the
/// board and the player's run hold it all.
/// </summary>
public sealed partial class PopupMatrixGame : UIDialog
{
    const int Slots = 3;
    const int LastNormalStage = 999;

    public static PopupMatrixGame? staticPnlInfo;

    static MatrixBoard Board => MatrixGameManager.matrixBoard;
    static MatrixMode Matrix => MatrixGameManager.PlayerMatrix;

    /// <summary>Taps on the board wait while the information panel is open.</summary>
    public static bool IsInfoUIActive => staticPnlInfo?.pnlInfo.ActiveSelf == true;

    public override void Init()
    {
        base.Init();
        staticPnlInfo = this;
    }

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(GameMatrixMessageType.OnAddedItemToSlot, OnAddedItemToSlot, true);
        MessageBus.Subscribe(GameMatrixMessageType.OnUsedItemFromSlot, OnUsedItemFromSlot, true);
        MessageBus.Subscribe(GameMatrixMessageType.OnMatrixDoneUpdateplayerFloor, OnMatrixDoneUpdateplayerFloor, true);
        Board.Rebuilt += DrawBoard;
        Board.Rebuilt += PlayChestFloor;
        Board.KeyFlown += PlayKey;
        Board.AimChanged += DrawAiming;
        Board.ActiveChanged += boardStage.SetActiveMatrixBoard;
        boardStage.SetActiveMatrixBoard(Board.IsActive);
        MatrixGameManager.Shown += Play;
        var conf = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(Matrix.currentStageFloor.stage);
        if (conf is not null)
            UpdateTitle(conf);
        FillFloorTrack(conf);
        FillSlots();
        DrawBoard();
        PlayChestFloor();
        if (MainMenuUI.IsInstanceValid)
        {
            MainMenuUI.Instance.ActiveMenuUIContent = false;
            MainMenuUI.Instance.battleTab.btnStartBattle.SceneObject.SetActive(false);
        }
    }

    public override void Hidden()
    {
        MessageBus.Unsubscribe(GameMatrixMessageType.OnAddedItemToSlot, OnAddedItemToSlot);
        MessageBus.Unsubscribe(GameMatrixMessageType.OnUsedItemFromSlot, OnUsedItemFromSlot);
        MessageBus.Unsubscribe(GameMatrixMessageType.OnMatrixDoneUpdateplayerFloor, OnMatrixDoneUpdateplayerFloor);
        Board.Rebuilt -= DrawBoard;
        Board.Rebuilt -= PlayChestFloor;
        Board.KeyFlown -= PlayKey;
        Board.AimChanged -= DrawAiming;
        Board.ActiveChanged -= boardStage.SetActiveMatrixBoard;
        boardStage.SetActiveMatrixBoard(false);
        MatrixGameManager.Shown -= Play;
        particleEnemyHit.SetActive(false);
        particleHeal.SetActive(false);
        if (MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.battleTab.btnStartBattle.SceneObject.SetActive(true);
        base.Hidden();
    }

    public override void CloseDialog() => OnClickedBack();

    public void UpdateTitle(ConfigMatrixGameModeRecord conf) =>
        txtTitle.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}\n{1} - {2}",
            Localization.Get(conf.title),
            Localization.Get("UI_FLOOR"),
            Matrix.currentStageFloor.floor + 1
        );

    void FillFloorTrack(ConfigMatrixGameModeRecord? conf)
    {
        if (conf is not { matrixParsed.Count: > 0 })
        {
            Log.Error("confMatrix floor empty ");
            return;
        }
        nodeFloorUIContent.Show(conf.matrixParsed, (marker, floor) => marker.LoadUI(floor));
    }

    void FillSlots()
    {
        for (var slot = 0; slot < Slots; slot++)
            ShowSlot(slot, Matrix.listItemsCollected?.GetValueOrDefault(slot, EMatrixTile.EMPTY) ?? EMatrixTile.EMPTY);
    }

    void ShowSlot(int slot, EMatrixTile kind)
    {
        var sprite = kind == EMatrixTile.EMPTY ? null : SpriteResource.Instance.GetMatrixTileSprite(kind);
        listItems[slot].Sprite = sprite;
        listItems[slot].SceneObject.SetActive(sprite is not null);
    }

    /// <summary>Draws the floor: the grid, or on a chest floor its chest and its gate.</summary>
    void DrawBoard()
    {
        boardStage.Show(Board, OnTileTapped, OnSelectDirection);
        chestFloor.SetActive(Board.isChestFloor);
        if (Board.chestCrystal is { } chest)
            chestView.Show(chest, OnTileTapped);
        if (Board.doorFloorChest is { } door)
            doorView.Show(door, OnTileTapped);
        doorView.SceneObject.SetActive(Board.doorFloorChest?.Visible == true);
        DrawAiming();
    }

    /// <summary>A chest floor set up: its chest rises before its shut gate, or stands open when already claimed.</summary>
    void PlayChestFloor()
    {
        if (!Board.isChestFloor)
            return;
        if (Board.isClaimedAllChestCurrentFloor)
        {
            PlayChestClaimedAlready();
            return;
        }
        goldChestAnimator.Play("crystalChest_Appear");
        doorAnimator.Play("doorChestFloor_Close");
    }

    void PlayChestClaimedAlready()
    {
        goldChestAnimator.SetTrigger("Claimed");
        goldChestAnimator.Play("crystalChest_Open");
        doorAnimator.Play("doorChestFloor_Open");
    }

    void PlayChestOpen()
    {
        goldChestAnimator.SetTrigger("Open");
        goldChestAnimator.Play("crystalChest_AppearToOpen");
    }

    void PlayDoorOpen() => doorAnimator.Play("doorChestFloor_CloseToOpen");

    /// <summary>The cannon's direction picker on its tile while it is aimed, put away once a side is chosen.</summary>
    void DrawAiming() => boardStage.HighlightDirection();

    void OnTileTapped(TileMatrixComp tile)
    {
        if (
            IsInfoUIActive
            || UIManager.Instance.GetTopDialogShowing()?.dialogName is { } top && top != UIDialogName.PopupMatrixGame
        )
            return;
        MatrixTileChoice.Choose(Board, tile);
        DrawBoard();
    }

    /// <summary>A fallen hero the tree brought back: its card, drawn as it fights in the run.</summary>
    public void ShowHeroResurrected(string instanceId)
    {
        var owned = GameManager.PlayerMe?.Inventory.FindFromInstanceId(instanceId);
        if (
            owned is null
            && !instanceId.Contains("sp_", StringComparison.Ordinal)
            && !instanceId.Contains("Mercenary-", StringComparison.Ordinal)
        )
        {
            Log.Error("Cannot find item by instanceId = " + instanceId);
            return;
        }
        if (Matrix.listHeroes?.Find(entry => entry.instanceId == instanceId) is not { } hero)
            return;
        if (hero.level == 0)
            hero.level = MatrixGameManager.PlayerHeroStrongest.level;
        if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row)
            return;
        heroResurrected.LoadUI(row, hero.level, hero.tier, hero.division, 0, true, -1, hero.skinId, null);
        uiHeroResurrected.SetActive(true);
    }

    void OnHideHeroResurrected() => uiHeroResurrected.SetActive(false);

    public void PlayUIFxHitStatus() => Flash(particleEnemyHit);

    public void PlayUIFxHealStatus() => Flash(particleHeal);

    void Flash(SceneObject flash)
    {
        flash.SetActive(true);
        After(0.4f, () => flash.SetActive(false));
    }

    /// <summary>What the board asks to be seen: a floating text on a tile, the party's flash.</summary>
    void Play(MatrixShow show)
    {
        switch (show.Effect)
        {
            case "PartyHit":
                PlayUIFxHitStatus();
                break;
            case "HeroResurrected":
                ShowHeroResurrected(show.Text);
                break;
            case "ChestOpen":
                PlayChestOpen();
                break;
            case "DoorOpen":
                PlayDoorOpen();
                break;
            case "PartyHeal":
                PlayUIFxHealStatus();
                if (show.Text.Length > 0)
                    UIManager.Instance.AddFloatingText(show.Text);
                break;
            default:
                PlayOnTile(show);
                break;
        }
    }

    void PlayOnTile(MatrixShow show)
    {
        if (boardStage.ModelOf(show.Tile) is not { } model)
            return;
        if (show.Text.Length > 0 && show.Effect != "RemoveTile_Item")
            UIManager.Instance.AddFloatingText(
                show.Text,
                boardStage.ScreenOffsetOf(model.Transform.LocalPosition),
                FloatingType.GREEN
            );
        model.Transform.KillTweens(complete: true);
        new Sequence(model.SceneObject)
            .Append(model.Transform.TweenScale(1.15f, 0.12f))
            .Append(model.Transform.TweenScale(1f, 0.18f));
    }

    /// <summary>The key flies over the board from the fallen foe's tile to the gate, then the gate takes it.</summary>
    void PlayKey(TileMatrixComp from, TileMatrixComp gate)
    {
        if (boardStage.ModelOf(from.Index) is not { } start || boardStage.ModelOf(gate.Index) is not { } end)
            return;
        var key = boardStage.Key;
        key.SetActive(true);
        key.Transform.LocalPosition = start.Transform.LocalPosition + MatrixBoardStage.fxOffset;
        new Sequence(key)
            .Append(key.Transform.TweenLocalPosition(end.Transform.LocalPosition + MatrixBoardStage.fxOffset, 0.5f))
            .OnComplete(() =>
            {
                key.SetActive(false);
                PlayOnTile(new("DissappearItem", gate.Index, Seconds: 3f));
            });
    }

    void OnAddedItemToSlot(BusMessage message)
    {
        if (message.Data is ValueTuple<int, EMatrixTile>(var slot, var kind) && slot is >= 0 and < Slots)
            ShowSlot(slot, kind);
    }

    void OnUsedItemFromSlot(BusMessage message)
    {
        if (message.Data is int slot)
            DiscardItem(slot);
    }

    public void DiscardItem(int slot)
    {
        if (slot is >= 0 and < Slots)
            ShowSlot(slot, EMatrixTile.EMPTY);
    }

    void OnMatrixDoneUpdateplayerFloor()
    {
        var conf = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(Matrix.currentStageFloor.stage);
        if (conf is not null)
            UpdateTitle(conf);
        foreach (var marker in nodeFloorUIContent.Shown)
            marker.UpdateUI();
    }

    public void OnClickedSelectItem(int slot)
    {
        if (Matrix.listItemsCollected?.TryGetValue(slot, out var kind) != true)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupMatrixInteractTile,
            new PopupMatrixInteractTile.Param
            {
                eTile = kind,
                hasEnemy = MatrixGameManager.PlayerFloor?.HasAnyEnemyOnBoard() == true,
                fromInventory = true,
                OnClickedUse = targets => MatrixTileChoice.UseFromSlot(Board, slot, targets),
                OnClickedDiscardItem = _ => MatrixTileChoice.DiscardFromSlot(slot),
                itemIndex = 0,
            }
        );
    }

    public void OnClickedBack()
    {
        // A battle on the board leaves the menu hidden behind it; the vault's list and the wilds sit on the menu.
        if (MainMenuUI.IsInstanceValid && !MainMenuUI.IsInBattle)
            MainMenuUI.Instance.ActiveMenuUIContent = true;
        MessageBus.Send(MessageType.OnCloseMatrixGameSuccess);
        MatrixGameManager.SendRequestUpdateTileInfo(null, -1);
        var stage = Matrix.currentStageFloor.stage;
        if (stage > LastNormalStage)
            UIManager.ShowDialog(UIDialogName.PopupEventMatrix, new PopupEventMatrix.Param(stage));
        else
            UIManager.ShowDialog(UIDialogName.PopupMatrixStageInfo);
        MainTabsController.instance.OrNull()?.ChangeTab(MenuSlideButtonController.TAB_COUNTRYSIDE, true);
        base.CloseDialog();
    }

    public void OnClickedBag() =>
        UIManager.ShowDialog(
            UIDialogName.PopupRune,
            new PopupRune.Param
            {
                runesId = Matrix.listRunes is [_, ..] runes ? runes.ConvertAll(rune => rune.id) : null,
                gameMode = GameMode.MATRIX,
            }
        );

    public void OnClickedHeroes() =>
        UIManager.ShowDialog(UIDialogName.PopupHeroList, new PopupHeroList.Param { gameMode = GameMode.MATRIX });

    public void OnSelectDirection(int direction)
    {
        MatrixTileChoice.DirectionSelected(Board, direction);
        DrawBoard();
    }
}
