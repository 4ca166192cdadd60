using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

// What the board plays on its tiles: the effect of a tile taken, the floating texts, the tints of reach and aim, the
// frost on a frozen enemy, the cannon's picker, the chest floor's chest and gate, and the party's heal.
public sealed partial class MatrixBoardVisualizer
{
    /// <summary>The tint of a tile the aimed item can hit, and of one out of reach or out of aim.</summary>
    public Color colorHighlight { get; set; } = Color.White;

    public Color colorDim { get; set; } = MatrixTileView.colorDim;

    /// <summary>The animators of a chest floor's crystal chest and of its gate.</summary>
    public Animator? goldChestAnimator { get; set; }

    public Animator? doorAnimator { get; set; }

    public readonly AnimatorName ChestAppearHash = "crystalChest_Appear";
    public readonly AnimatorName ChestAppearToOpenHash = "crystalChest_AppearToOpen";
    public readonly AnimatorName ChestAppearOpenHash = "crystalChest_Open";
    public readonly AnimatorName DoorClosed = "doorChestFloor_Close";
    public readonly AnimatorName DoorCloseToOpen = "doorChestFloor_CloseToOpen";
    public readonly AnimatorName DoorOpen = "doorChestFloor_Open";

    /// <summary>Finds the game screen when none was given; the effects that fly to it need it.</summary>
    public void InitOnShownUIMatrix()
    {
        if (PopupMatrixGame is not null)
            return;
        if (UIDialogManager.IsInstanceValid)
            PopupMatrixGame = UIDialogManager.Instance.DialogOf(UIDialogName.PopupMatrixGame) as PopupMatrixGame;
        if (PopupMatrixGame is null)
            Log.Error("missing PopupMatrixGame in scene");
    }

    /// <summary>A tile taken: what is picked up vanishes, a hidden tile breaks open, a closed gate asks for its key.</summary>
    public void PlayTileVFX(TilePlayVFXData data)
    {
        if (data.srcETile == EMatrixTile.GATE_CLOSED)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_FIND_KEY_TO_OPEN_GATE"));
            return;
        }
        if (data.srcObj is { } tile && EffectOf(data.srcETile, GetETileReveal(tile)) is { } effect)
            SpawnFx(effect, tile, autoDespawn: true);
    }

    /// <summary>The effect of a kind taken, by what a hidden tile holds; none for a kind that plays nothing.</summary>
    public static string? EffectOf(EMatrixTile kind, EMatrixTile reveal) =>
        kind switch
        {
            _ when kind.IsItemTile() || kind.IsObjectTile() => "DissappearItem",
            EMatrixTile.WOOD_CHEST or EMatrixTile.RUNE => "DissappearItem",
            EMatrixTile.UNKNOWN => reveal != EMatrixTile.EMPTY ? "RemoveTile_Item" : "RemoveTile",
            _ => null,
        };

    /// <summary>What the table holds under the tile of the object; EMPTY for an object that is no tile.</summary>
    public static EMatrixTile GetETileReveal(SceneObject tileObject) =>
        tileObject.GetComponent<MatrixTileModel>()?.Tile?.confTileInfo?.tile ?? EMatrixTile.EMPTY;

    /// <summary>How high over its tile a floating text rises, and in how long.</summary>
    const float TextRise = 3.5f;

    const float TextSeconds = 1f;

    /// <summary>
    /// A floating text over a tile: its own template or the board's 3D text, among the board's effects at the tile,
    /// rising to its height over the board and then going back. A text that cannot be shown is logged and dropped.
    /// </summary>
    public void PlayTextVFX(TilePlayTextVFX data)
    {
        var name = string.IsNullOrEmpty(data.namePrefabFx) ? "FxTextTile" : data.namePrefabFx;
        if (Spawn(name, fxContainer) is not { } fx)
        {
            Log.Error("The floating text " + name + " cannot be shown: " + data.text);
            return;
        }
        if (fx.GetComponentInChildren<WorldText>() is not { } label)
        {
            Pool.Despawn(fx);
            Log.Error("The floating text " + name + " has no text: " + data.text);
            return;
        }
        if (!data.targetOnPlayerStatus)
        {
            if (data.srcObj is not { } tile)
            {
                Pool.Despawn(fx);
                Log.Error("The floating text has no tile to stand over: " + data.text);
                return;
            }
            fx.Transform.Position = tile.Transform.Position;
        }
        label.Value = data.text;
        var (pool, place) = (Pool, fx.Transform);
        var ticket = pool.TicketOf(fx);
        Tween
            .To(
                place,
                () => place.LocalPosition.Y,
                height => place.LocalPosition = place.LocalPosition with { Y = height },
                TextRise,
                TextSeconds
            )
            .OnComplete(() =>
            {
                if (pool.TicketOf(fx) == ticket)
                    pool.Despawn(fx);
            });
    }

    /// <summary>Where a point of the board's effects stands on the game screen, from its lower left corner.</summary>
    Vector2 ScreenPlace(StageView camera, PopupMatrixGame screen, Vector3 local)
    {
        var seen = (Vector2)camera.WorldToScreenPoint(fxContainer.Transform.TransformPoint(local));
        var size = screen.RectTransform.Rect.Size;
        return new(seen.X / Canvases.Size.X * size.X, seen.Y / Canvases.Size.Y * size.Y);
    }

    /// <summary>The frost over a frozen enemy, under its look until the enemy falls or the floor is set up again.</summary>
    public void PlayTileBeDisableAbility(SceneObject renderer) =>
        SpawnFx("FreezeEnemy", renderer, resetLocalTransform: true, autoDespawn: false)?.SetActive(true);

    /// <summary>Takes back what hangs under the tile's look of the kind: the frost of an enemy that has fallen.</summary>
    public void DespawnChildTile(TileMatrixComp tile, EMatrixTile kind)
    {
        var pool = Pool;
        if (
            ModelOf(tile)?.GetTileRendererByETile(kind)?.SceneObject is { } look
            && look.Children.FirstOrDefault(pool.Spawned.Contains) is { } child
        )
            pool.Despawn(child);
    }

    /// <summary>The frost on every enemy of the floor whose ability is frozen, on its current look.</summary>
    public void PlayFrozenTiles()
    {
        foreach (var tile in matrixBoard?.ListTileComp ?? [])
        {
            if (tile.IsFrozen && ModelOf(tile)?.GetCurrentTileRenderer() is { } look)
                PlayTileBeDisableAbility(look.SceneObject);
        }
    }

    /// <summary>The tint of reach: a closed tile dimmed, a hidden one dimmed until a path reaches it, the rest plain.</summary>
    public void UpdateHighlightTiles()
    {
        if (matrixBoard is not { } board)
            return;
        foreach (var tile in board.ListTileComp)
        {
            var dim = tile.ETile == EMatrixTile.BLOCKED || tile.ETile == EMatrixTile.UNKNOWN && !board.CanReach(tile);
            ModelOf(tile)?.SetColor(dim ? colorDim : Color.White);
        }
    }

    /// <summary>A cannon starts aiming: its picker shows the sides it can fire along.</summary>
    public void HandleVFXChooseDirection(MatrixBoard.ItemSelectTargetParam param)
    {
        if (param.srcTileItemChoosen is { ETile: EMatrixTile.CANNON } cannon)
            HighlightDirection(cannon);
    }

    public void HighlightDirection(TileMatrixComp tile) => ModelOf(tile)?.HighlightDirection();

    public void ResetHighlightDirection()
    {
        if (matrixBoard?.SelectTargetParam.srcTileItemChoosen is { } cannon && ModelOf(cannon)?.Picker is { } picker)
            picker.ResetHighlight();
    }

    public void PlayChestAppear()
    {
        goldChestAnimator?.Play(ChestAppearHash);
        doorAnimator?.Play(DoorClosed);
    }

    public void PlayChestClaimedAlready()
    {
        goldChestAnimator?.SetTrigger("Claimed");
        goldChestAnimator?.Play(ChestAppearOpenHash);
        doorAnimator?.Play(DoorOpen);
    }

    public void PlayChestOpen()
    {
        goldChestAnimator?.SetTrigger("Open");
        goldChestAnimator?.Play(ChestAppearToOpenHash);
    }

    public void PlayDoorOpen() => doorAnimator?.Play(DoorCloseToOpen);

    public void PlayHealPlayer() => PopupMatrixGame?.PlayUIFxHealStatus();

    static MatrixTileModel? ModelOf(TileMatrixComp tile) => tile.SceneObject?.GetComponent<MatrixTileModel>();
}
