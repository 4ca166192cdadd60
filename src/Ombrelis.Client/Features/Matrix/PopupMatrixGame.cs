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

    /// <summary>Seconds the key flies from the last fallen foe to the gate.</summary>
    const float KeyFlight = 0.5f;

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
        Board.Rebuilt += OnRebuilt;
        Board.Refreshed += OnRefreshed;
        Board.KeyFlown += PlayKey;
        Board.AimChanged += OnAimChanged;
        Board.TargetsAsked += DrawTargets;
        Board.DirectionAsked += OnDirectionAsked;
        Board.ActiveChanged += boardStage.SetActiveMatrixBoard;
        boardStage.SetActiveMatrixBoard(Board.IsActive);
        Board.CameraChanged += boardStage.SetActiveMatrixCamera;
        boardStage.SetActiveMatrixCamera(Board.IsCameraActive);
        Visualizer.PopupMatrixGame = this;
        MatrixGameManager.Shown += Play;
        var conf = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(Matrix.currentStageFloor.stage);
        if (conf is not null)
            UpdateTitle(conf);
        FillFloorTrack(conf);
        FillSlots();
        OnRebuilt();
        OnAimChanged();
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
        Board.Rebuilt -= OnRebuilt;
        Board.Refreshed -= OnRefreshed;
        Board.KeyFlown -= PlayKey;
        Board.AimChanged -= OnAimChanged;
        Board.TargetsAsked -= DrawTargets;
        Board.DirectionAsked -= OnDirectionAsked;
        Board.ActiveChanged -= boardStage.SetActiveMatrixBoard;
        boardStage.SetActiveMatrixBoard(false);
        Board.CameraChanged -= boardStage.SetActiveMatrixCamera;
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

    /// <summary>Plays the board's effects.</summary>
    public MatrixBoardVisualizer Visualizer => Board.Visualizer ??= boardStage.Visualizer;

    /// <summary>
    /// A floor set up: its ground and tiles, its chest, what the floor before left playing taken back, the frost on
    /// every frozen enemy, and the tint of reach.
    /// </summary>
    void OnRebuilt()
    {
        DrawBoard();
        PlayChestFloor();
        Visualizer.DespawnAllFx();
        Visualizer.PlayFrozenTiles();
        Visualizer.UpdateHighlightTiles();
    }

    /// <summary>The tiles drawn again: the tint of reach follows, unless an item's aim tints them.</summary>
    void OnRefreshed()
    {
        if (Board.interactType != InteractType.SELECT_TARGET)
            Visualizer.UpdateHighlightTiles();
    }

    /// <summary>Draws the floor: the grid, or on a chest floor its chest and its gate.</summary>
    void DrawBoard()
    {
        boardStage.Show(Board, CanPressBoard, OnTileTapped);
        DrawAiming();
    }

    /// <summary>A chest floor set up: its chest rises before its shut gate, or stands open when already claimed.</summary>
    void PlayChestFloor()
    {
        if (!Board.isChestFloor)
            return;
        if (Board.isClaimedAllChestCurrentFloor)
            Visualizer.PlayChestClaimedAlready();
        else
            Visualizer.PlayChestAppear();
    }

    /// <summary>Only the aimed cannon's direction picker stays out.</summary>
    void DrawAiming() => boardStage.PutAwayPickers();

    /// <summary>An aim begun or ended: a cannon shows its picker, an item marks its targets, and the reach tint returns.</summary>
    /// <remarks>The targets and the sides are shown when the board is asked for them, not as the aim is set.</remarks>
    void OnAimChanged()
    {
        DrawAiming();
        if (Board.interactType == InteractType.DIRECTION)
            Visualizer.ResetHighlightTarget();
        else if (Board.interactType == InteractType.TILE)
            DrawTargets();
    }

    void OnDirectionAsked()
    {
        DrawAiming();
        Visualizer.HandleVFXChooseDirection(Board.SelectTargetParam);
    }

    /// <summary>The marks of the tiles the aimed item can hit, taken away as the aim changes or ends.</summary>
    void DrawTargets()
    {
        Visualizer.ResetHighlightTarget();
        if (Board.interactType == InteractType.SELECT_TARGET)
            Visualizer.HandleVFXChooseTarget((int)Board.SelectTargetParam.srcETile);
        else
            Visualizer.UpdateHighlightTiles();
    }

    /// <summary>The board takes presses only with nothing over it: no top element, no info panel, no other dialog.</summary>
    static bool CanPressBoard() =>
        !UIManager.Instance.IsShowingTopUI
        && !IsInfoUIActive
        && UIManager.Instance.GetTopDialogShowing()?.dialogName is null or UIDialogName.PopupMatrixGame;

    void OnTileTapped(TileMatrixComp tile)
    {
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
        heroResurrected.LoadUI(row, hero.level, hero.tier, hero.division, 0, true, -1, hero.skinId, false, null);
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

    /// <summary>The flights whose landing leaves an effect of their own where they land.</summary>
    static readonly Dictionary<string, string> Landings = new(StringComparer.Ordinal)
    {
        ["Bomb_Projectile"] = "Bomb_Explode",
    };

    /// <summary>What the board asks to be seen: an effect on a tile, a flight, a floating text, the party's flash.</summary>
    void Play(MatrixShow show)
    {
        switch (show.Effect)
        {
            case "HeroResurrected":
                ShowHeroResurrected(show.Text);
                break;
            case "TileVFX":
                Visualizer.PlayTileVFX(
                    new(
                        show.Kind,
                        boardStage.ModelOf(show.Tile)?.SceneObject,
                        boardStage.ModelOf(show.Target)?.SceneObject
                    )
                );
                break;
            case "ChestOpen":
                Visualizer.PlayChestOpen();
                break;
            case "DoorOpen":
                Visualizer.PlayDoorOpen();
                break;
            case "FreezeEnemy":
                PlayFreeze(show);
                break;
            case "RemoveTile_Item":
                PlayDefeated(show);
                break;
            case "PartyHeal":
                Visualizer.PlayHealPlayer();
                if (show.Text.Length > 0)
                    UIManager.Instance.AddFloatingText(show.Text);
                break;
            case "vigilantHit":
                if (Board.GetTileComponentByIndex(show.Tile) is { } striker)
                {
                    Visualizer.fixedBtnHeroAnchorPos = HeroesAnchor();
                    Visualizer.PlayTileTriggerAbilityVFXToPlayerStatus(
                        striker,
                        show.Param is float share ? share : 0f,
                        show.Landed
                    );
                }
                break;
            case "TriggerAbility":
                PlayTriggerAbility(show);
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
        if (show.Text.Length > 0)
            Visualizer.PlayTextVFX(new(model.SceneObject, "", show.Text));
        if (show.Target >= 0 && show.Seconds > 0f && boardStage.ModelOf(show.Target) is { } target)
        {
            Visualizer.SpawnFxTranslate(
                show.Effect,
                Landings.GetValueOrDefault(show.Effect),
                boardStage.PlaceOf(model),
                boardStage.PlaceOf(target),
                show.Landed,
                show.Seconds
            );
            return;
        }
        Visualizer.SpawnFx(show.Effect, model.SceneObject, autoDespawn: true);
    }

    /// <summary>The frost set on an enemy caught by the freezing spell, under its look.</summary>
    void PlayFreeze(MatrixShow show)
    {
        if (boardStage.ModelOf(show.Tile)?.GetCurrentTileRenderer() is { } look)
            Visualizer.PlayTileBeDisableAbility(look.SceneObject);
    }

    /// <summary>The enemies of a tile defeated: the tile breaks open and the frost of its former kind goes.</summary>
    void PlayDefeated(MatrixShow show)
    {
        if (Board.GetTileComponentByIndex(show.Tile) is not { } tile || boardStage.ModelOf(show.Tile) is not { } model)
            return;
        Visualizer.SpawnFx(show.Effect, model.SceneObject, autoDespawn: true);
        if (Enum.TryParse<EMatrixTile>(show.Text, out var fallen))
            Visualizer.DespawnChildTile(tile, fallen);
    }

    /// <summary>A tile's ability acted: a cannon's shot flies down the side it fired along, when it crossed a tile.</summary>
    void PlayTriggerAbility(MatrixShow show)
    {
        if (
            Board.GetTileComponentByIndex(show.Tile) is { } tile
            && show.Param is TileCannon.ActionParam { countTileInteract: > 0 } shot
        )
            Visualizer.PlayTileTriggerAbilityVFX(tile, shot);
    }

    /// <summary>The key flies over the board from the fallen foe's tile to the gate, then the gate takes it.</summary>
    void PlayKey(TileMatrixComp from, TileMatrixComp gate)
    {
        if (boardStage.ModelOf(from.Index) is not { } start || boardStage.ModelOf(gate.Index) is not { } end)
            return;
        Visualizer.PlayKeyOpenGate(boardStage.PlaceOf(start), boardStage.PlaceOf(end), KeyFlight, null);
    }

    /// <summary>The middle of the heroes' button, from the game screen's lower left corner.</summary>
    Vector3 HeroesAnchor()
    {
        var button = (RectTransform)btnHeroes.Transform;
        var seen = button.LocalToScreen(button.Rect.Center);
        var screen = RectTransform;
        return (Vector3)(screen.ScreenToLocal(seen) - screen.Rect.Min);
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
                OnClickedUse = targets => MatrixTileChoice.UseFromSlot(Board, slot, targets, this),
                OnClickedDiscardItem = _ => DiscardSlot(slot),
                itemIndex = 0,
            }
        );
    }

    /// <summary>Throws the slot's item away once the server agrees; a refusal leaves the dialog open.</summary>
    void DiscardSlot(int slot) =>
        MatrixGameManager.SendRequestDiscardItem(
            slot,
            response =>
            {
                if (response is null)
                    return;
                Matrix.listItemsCollected?.Remove(slot);
                DiscardItem(slot);
                UIManager.HideDialog(UIDialogName.PopupMatrixInteractTile);
            }
        );

    public void OnClickedBack()
    {
        // The vault's list and the wilds sit on the menu.
        if (MainMenuUI.IsInstanceValid)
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
}
