/*
 * Sends the vault's requests to the server and folds each answer into the player's run before the
 * caller's callback hears of it. The local state it works on is PlayerMatrix, the battle tile's
 * index and the two locks, lockRequestInteract for acting on tiles and lockRequestUpdate for
 * saving them. Each lock is taken just before its send and freed on answer, error or time-out;
 * SetupMatrixGame and every login free both as well. TILE_INDEX_BATTLE must be set before a battle
 * is begun or reported, because both requests and the wounding of enemies read it.
 */
namespace QUV.MatrixGame;

// The vault's requests. Each hands its caller the answer, or nothing after an error or a time-out.
public sealed partial class MatrixGameManager
{
    /// <summary>The one error the board keeps quiet about: a chest that someone else's tap has just emptied.</summary>
    const int ClaimedAlready = NetAPIErrorCode.MATRIX_CLAIMED_CHEST_ALREADY;

    public static void SendRequestInitMatrix(
        ConfigMatrixGameModeRecord conf,
        Action<MatrixInitStageResponse?>? callback
    ) =>
        ServerAPINetwork.SendRequest(
            new MatrixInitStageRequest(conf.stage),
            (response, _) =>
            {
                // Most of the floor's setup runs in the actions handed to the fade, so the
                // callback below should not count on the board being built. The initFromStart flag
                // decides whether the stage is begun afresh, which also drops the support heroes,
                // or only the floor is loaded.
                SetupMatrixGame(
                    conf,
                    response.initFromStart,
                    response.data,
                    () => UIManager.HideDialog(UIDialogName.PopupMatrixStageInfo)
                );
                callback?.Invoke(response);
            },
            (_, code) =>
            {
                ServerErrorHandler.HandleError(code);
                callback?.Invoke(null);
            },
            onTimeOut: () => callback?.Invoke(null)
        );

    public static void SendRequestFinishMatrix(
        ConfigMatrixGameModeRecord conf,
        Action<MatrixFinishStageResponse?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new MatrixFinishStageRequest(conf.stage),
            (response, _) =>
            {
                // The run is ended locally before the callback, which therefore sees stage and
                // floor at zero. An error or a time-out leaves the run as it was.
                PlayerMatrix.currentStageFloor = new(0, 0);
                DropSupportHeroes();
                callback(response);
            },
            (_, code) =>
            {
                ServerErrorHandler.HandleError(code);
                callback(null);
            },
            onTimeOut: () => callback(null)
        );

    /// <summary>Begins the battle on the tile the team screen set.</summary>
    public static void SendRequestStartBattle(Action<MatrixStartBattleResponse?>? callback) =>
        ServerAPINetwork.SendRequest(
            new MatrixStartBattleRequest(TILE_INDEX_BATTLE),
            (response, _) => callback?.Invoke(response),
            (_, code) =>
            {
                ServerErrorHandler.HandleError(code);
                callback?.Invoke(null);
            },
            onTimeOut: () => callback?.Invoke(null)
        );

    /// <summary>
    /// Reports a vault battle. After a loss the tile's enemies keep their wounds: the floor's copy matched by instance id,
    /// the board tile's own by place in the line-up.
    /// </summary>
    public static void SendRequestCompleteBattle(
        BattleResult result,
        List<BattleHeroInfo> listPlayerHeroes,
        List<BattleHeroInfo> listEnemies,
        Action<MatrixCompletedBattleResponse> callback
    )
    {
        // This must come before the request is built: wounding also marks the dead in listEnemies,
        // the same list the request carries. The wounds are written without waiting for an answer.
        if (result == BattleResult.LOSE)
            WoundEnemies(listEnemies);
        // The callback runs only on an answer; an error goes to the error handler alone.
        ServerAPINetwork.SendRequest(
            new MatrixCompletedBattleRequest(result, listPlayerHeroes, listEnemies, TILE_INDEX_BATTLE),
            (response, _) => callback(response),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    static void WoundEnemies(List<BattleHeroInfo> reported)
    {
        var floor = PlayerMatrix.GetCurrentStageFloorTileInfo(TILE_INDEX_BATTLE)?.listEnemies;
        var board = matrixBoard.GetTileComponentByIndex(TILE_INDEX_BATTLE)?.TileInfo.listEnemies;
        foreach (var report in reported)
        {
            // Wound reads the status to decide the enemy's place, so it has to be settled before
            // either copy is written.
            if (report.hpPercent <= 0)
                report.status = HeroStatus.DIED;
            // The floor's copy knows its foes by who they are; the tile's own by their place in the line-up.
            Wound(floor?.Find(enemy => enemy.instanceId == report.instanceId), report);
            Wound(board?.Find(enemy => enemy.idx == report.idx), report);
        }
        matrixBoard.GetTileComponentByIndex(TILE_INDEX_BATTLE)?.Refresh();
    }

    /// <summary>
    /// Copies mana, status and health, with health held between 0 and 1. A report of 0.35 at place
    /// 2 leaves 0.35 and place 2; one of 0 arrives marked DIED and leaves 0 and place -1. No match
    /// means nothing to write.
    /// </summary>
    static void Wound(BattleHeroInfo? enemy, BattleHeroInfo report)
    {
        if (enemy is null)
            return;
        (enemy.mana, enemy.status, enemy.hpPercent) = (report.mana, report.status, Math.Clamp(report.hpPercent, 0, 1));
        // A fallen enemy gives up its place, so a later search by the place of one still standing
        // passes it over.
        enemy.idx = report.status == HeroStatus.DIED ? -1 : report.idx;
    }

    /// <summary>Acts on a tile. A closed gate, or a tap while another is unanswered, sends nothing and calls nothing back.</summary>
    public static void SendRequestInteractTile(
        TileMatrixComp srcTileInteract,
        TileMatrixComp? targetTile,
        string customData,
        Action<MatrixInteractTileResponse?>? callback
    )
    {
        if (srcTileInteract.ETile == EMatrixTile.GATE_CLOSED || lockRequestInteract)
            return;
        lockRequestInteract = true;
        ServerAPINetwork.SendRequest(
            new MatrixInteractTileRequest(srcTileInteract.Index, customData),
            (response, _) =>
            {
                // Raised before the callback, so the effect carries the tile's kind as it was
                // before the callback could change it. A target of -1 means there is none.
                Shown?.Invoke(
                    new("TileVFX", srcTileInteract.Index, targetTile?.Index ?? -1, Kind: srcTileInteract.ETile)
                );
                sfxPlayer.PlayOnInteract(srcTileInteract.ETile);
                if (response.listClaimedReward is not null)
                    PlayerMatrix.listClaimedReward = response.listClaimedReward;
                // Only stages already known locally are updated; a missing list changes nothing.
                foreach (var (stage, progression) in response.stageProgression ?? [])
                {
                    if (PlayerMatrix.stages?.GetValueOrDefault(stage) is { } known)
                        known.progression = progression;
                }
                callback?.Invoke(response);
                // Freed after the callback, so an interaction sent from within it is dropped,
                // unless the callback has set up a floor, which frees the lock itself.
                lockRequestInteract = false;
            },
            (_, code) =>
            {
                // Freed before the callback here, so the caller may try again from inside it.
                lockRequestInteract = false;
                if (code != ClaimedAlready)
                    ServerErrorHandler.HandleError(code);
                callback?.Invoke(null);
            },
            onTimeOut: () =>
            {
                lockRequestInteract = false;
                callback?.Invoke(null);
            },
            showLoading: false
        );
    }

    public static void SendRequestUseItem(int itemIndex, string customData, Action<MatrixUseItemResponse?>? callback) =>
        ServerAPINetwork.SendRequest(
            new MatrixUseItemRequest(itemIndex, customData),
            (response, _) =>
            {
                // The index is a key of the bag, so the other items keep theirs. Any value outside
                // 0 to 2, such as -1, removes nothing.
                if (response.itemIndexToRemove is >= 0 and <= 2)
                    RemoveItemFromIndex(response.itemIndexToRemove);
                callback?.Invoke(response);
            },
            (_, code) =>
            {
                ServerErrorHandler.HandleError(code);
                callback?.Invoke(null);
            },
            onTimeOut: () => callback?.Invoke(null)
        );

    /// <summary>Asks first; closing the question sends nothing.</summary>
    public static void SendRequestDiscardItem(int itemIndex, Action<MatrixDiscardItemResponse?> callback)
    {
        // An index the bag does not hold is asked about as EMPTY. The kind's name doubles as its
        // localization key.
        var kind = PlayerMatrix.listItemsCollected?.GetValueOrDefault(itemIndex) ?? EMatrixTile.EMPTY;
        UIManager.ShowMessage(
            Localization.Format("UI_DISCARD_ITEM_DETAIL", Localization.Get(kind.ToString())),
            Localization.Get("UI_DISCARD_ITEM"),
            MessageBox.Buttons.OK,
            answer =>
            {
                if (answer == MessageBox.DialogResult.Ok)
                    SendDiscard(itemIndex, callback);
                return true;
            },
            enableCloseBtn: true
        );
    }

    /// <summary>
    /// Leaves the local bag as it is; only the answer is passed on.
    /// </summary>
    static void SendDiscard(int itemIndex, Action<MatrixDiscardItemResponse?> callback) =>
        ServerAPINetwork.SendRequest(
            new MatrixDiscardItemRequest(itemIndex),
            (response, _) => callback(response),
            (_, code) =>
            {
                ServerErrorHandler.HandleError(code);
                callback(null);
            },
            onTimeOut: () => callback(null)
        );

    /// <summary>Saves the floor's tiles and the party's health. Tiles opened and left bare need no record.</summary>
    public static void SendRequestUpdateTileInfo(List<string>? playerHeroesDied, int tileEnemyDied)
    {
        var floor = PlayerFloor;
        if (lockRequestUpdate)
            return;
        // A call made while a save is unanswered is dropped, not queued.
        lockRequestUpdate = true;
        var tiles = floor?.tilesInfo;
        if (tiles is not null && floor?.matrix is { } grid)
        {
            // Indexes run row by row: with 5 columns, 13 is row 2, column 3.
            var columns = grid.GetLength(1);
            // Loops over a copy because records are removed from the dictionary on the way.
            foreach (var (index, info) in tiles.ToList())
            {
                var kind = grid[index / columns, index % columns];
                // A list that is empty but not null still counts as a record worth keeping.
                var bare =
                    info is { countdownProgress: 0, listEnemies: null, listHeroSupport: null, listRunesId: null };
                // Hidden and blocked tiles keep even a bare record. The removal is made in the
                // floor's own dictionary, so the local run loses the record too.
                if (kind is not (EMatrixTile.UNKNOWN or EMatrixTile.BLOCKED) && bare)
                    tiles.Remove(index);
            }
        }
        // Heroes without an id are left out, and of several sharing one the first counts;
        // ToDictionary would throw on a repeated key without the grouping.
        var health = (PlayerMatrix.listHeroes ?? [])
            .Where(hero => hero.instanceId is not null)
            .GroupBy(hero => hero.instanceId!)
            .ToDictionary(group => group.Key, group => group.First().hpPercent);
        ServerAPINetwork.SendRequest(
            new MatrixUpdateTileInfoRequest(tiles, PlayerMatrix.hpStatus, playerHeroesDied, tileEnemyDied, health),
            (_, _) => lockRequestUpdate = false,
            (_, code) =>
            {
                Log.Error($"The vault's tiles were not saved: error {code}");
                lockRequestUpdate = false;
            },
            onTimeOut: () => lockRequestUpdate = false
        );
    }

    /// <summary>
    /// Takes no lock and reports nothing back; a failure is only logged.
    /// </summary>
    public static void SendRequestUpdateGateOpen() =>
        ServerAPINetwork.SendRequest(
            new MatrixUpdateGateOpenRequest(),
            onError: (_, code) => Log.Error($"The open gate was not saved: error {code}")
        );
}
