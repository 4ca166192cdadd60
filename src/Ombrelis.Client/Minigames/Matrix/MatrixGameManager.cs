using Ombrelis.Features.Matrix;

namespace QUV.MatrixGame;

/// <summary>
/// Drives one vault stage: sets each floor up from the server's data, sends every vault request with its locks, and
/// applies what tiles do to the party. The server decides what lies on a floor and what each tile yields; the client
/// works out the tiles' abilities and reports them. It lives with the menu scene and hears the vault's messages from
/// the moment it is made.
/// </summary>
public sealed partial class MatrixGameManager : ManualSingletonMono<MatrixGameManager>
{
    const int LastNormalStage = 999;

    public static ConfigMatrixGameModeRecord? confCurrentStage;
    public static bool isFinalFloor;

    /// <summary>The yardstick by which event stages scale their enemies; made anew at every floor.</summary>
    public static HeroConfigInfo PlayerHeroStrongest = new() { level = 100, tier = 2 };

    public static bool IsEventMatrix;
    public static long playerBestPowerRating;
    public static bool lockRequestInteract;
    public static bool lockRequestUpdate;

    static MatrixBoard? board;
    static APINetworkHandler? heard;

    /// <summary>The board of the floor being played; made on first use.</summary>
    public static MatrixBoard matrixBoard => board ??= PlaceBoard(new(new GameHost()));

    /// <summary>
    /// The board as the vault's scene places it: five by five cells two units apart, centred on the board object, level
    /// with it.
    /// </summary>
    public static MatrixBoard PlaceBoard(MatrixBoard placed)
    {
        const float middle = 2 * MatrixBoard.TileSpacing;
        placed.startPosInitBoard = new(-middle, middle);
        placed.tileContentOffset = new(0f, 0f, 0f);
        placed.tileSpacing = new(MatrixBoard.TileSpacing, MatrixBoard.TileSpacing);
        return placed;
    }

    /// <summary>The tile whose enemies are being fought.</summary>
    public static int TILE_INDEX_BATTLE
    {
        get => MatrixBoard.TILE_INDEX_BATTLE;
        set => MatrixBoard.TILE_INDEX_BATTLE = value;
    }

    public static readonly MatrixGameSFXPlayer sfxPlayer = new(name => SfxManager.Instance.Play2D(name));

    /// <summary>Raised for each moment the screen plays: effects, flights, floating texts.</summary>
    public static event Action<MatrixShow>? Shown;

    public static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();
    public static MatrixMode PlayerMatrix => Player?.Data.KeyMatrix.matrix ?? new();
    public static MatrixFloor? PlayerFloor => PlayerMatrix.GetCurrentMatrixFloor();
    static Dictionary<int, HeroBoardInfo>? Formation => GameManager.instance.OrNull()?.listPlayerMatrix;

    /// <summary>
    /// A request cut off by a lost connection never answers: every login, the first or a reconnection, frees both
    /// locks. Heard from the connection there is when the manager is made, for as long as it lives.
    /// </summary>
    static void HearLogins()
    {
        if (!ServerAPINetwork.HasInstance || ServerAPINetwork.Instance.APINetworkHandler is not { } connection)
            return;
        heard?.OnLoginSuccess -= OnLoginSuccess;
        (heard = connection).OnLoginSuccess += OnLoginSuccess;
    }

    static void OnLoginSuccess() => (lockRequestInteract, lockRequestUpdate) = (false, false);

    /// <summary>The messages the manager answers, heard while it lives.</summary>
    (string Name, Action<BusMessage> Handler)[] Heard =>
        [
            (MessageType.OnCloseMatrixGameSuccess, _ => OnCloseMatrixGameSuccess()),
            (MessageType.OnShowPopupSetupTeam, _ => matrixBoard.SetActiveMatrixCamera(false)),
            (GameMatrixMessageType.OnMatrixEnterGateOpened, OnMatrixEnterGateOpened),
            (GameMatrixMessageType.OnTileEnemyStrikeDamagePercent, Receive),
            (GameMatrixMessageType.OnTileHealPlayerHP, Receive),
            (GameMatrixMessageType.OnTileHealPlayerMana, Receive),
            (GameMatrixMessageType.OnTileResurrectPlayerHero, Receive),
        ];

    (string Name, Action<BusMessage> Handler)[]? subscribed;

    public override void Create()
    {
        base.Create();
        if (Instance != this)
            return;
        subscribed = Heard;
        foreach (var (name, handler) in subscribed)
            MessageBus.Subscribe(name, handler, immediate: true);
        HearLogins();
    }

    protected override void OnDestroy()
    {
        foreach (var (name, handler) in subscribed ?? [])
            MessageBus.Unsubscribe(name, handler);
        subscribed = null;
        if (Instance == this)
        {
            heard?.OnLoginSuccess -= OnLoginSuccess;
            heard = null;
        }
        base.OnDestroy();
    }

    static void Receive(BusMessage message) => Receive(message.Name, message.Data);

    public static int GetIndexItemOwned(EMatrixTile eTile)
    {
        if (PlayerMatrix.listItemsCollected is not { Count: > 0 } bag)
            return -1;
        var position = 0;
        foreach (var held in bag.Values)
        {
            if (held == eTile)
                return position;
            position++;
        }
        return -1;
    }

    public static void RemoveItemFromIndex(int index)
    {
        if (PlayerMatrix.listItemsCollected is { Count: > 0 } bag)
            bag.Remove(index);
    }

    /// <summary>Fires an item's ability from the bag, on a short-lived tile of its own.</summary>
    public static void UseTileAbility(EMatrixTile srcETile, int targetIndex, string customData)
    {
        using MatrixTileAbilityContext context = new(matrixBoard);
        context.RegisterMatrixTileAbility(srcETile, 0);
        context.Tile!.CustomData = customData;
        context.DoTriggerAbility(TileAbilityTrigger.DoTriggerOnInteractItem, srcETile, targetIndex);
    }

    /// <summary>Builds the floor the player stands on, after a fade that names it.</summary>
    public static void SetupMatrixGame(
        ConfigMatrixGameModeRecord conf,
        bool initFromStart,
        MatrixFloor? data,
        Action? OnCompletedInit
    )
    {
        (lockRequestInteract, lockRequestUpdate) = (false, false);
        confCurrentStage = conf;
        var floor = PlayerMatrix.currentStageFloor.floor;
        isFinalFloor = conf.IsFinalFloor(floor);
        IsEventMatrix = conf.stage > LastNormalStage;
        TakeMeasure();
        UIManager.ShowFadeUI(
            Localization.Format("UI_FLOOR_NAME", floor + 1),
            () => LoadFloor(conf, initFromStart, data),
            () =>
            {
                PlayTheme();
                matrixBoard.SetActiveMatrixBoard(true);
                UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
                MainTabsController.instance.OrNull()?.ChangeTab(MenuSlideButtonController.TAB_CAMPAIGN, false);
                IdleBattleManager.StopIdle();
                ShowBoardCamera();
                InitOnShownUIMatrix(conf);
                OnCompletedInit?.Invoke();
            }
        );
        GameAnalytic.EventMatrixEnterFloor(Player?.Statistic.Stage ?? 0, floor);
        GameAnalytic.MatrixStart(floor, conf.stage, false);
    }

    static void PlayTheme() => AudioCassette.Instance.OrNull()?.ChangeMusicFade(GameMusicLibrary.MATRIX, 1f);

    /// <summary>The board's camera takes over from the field's while the board is up.</summary>
    public static void ShowBoardCamera()
    {
        GameManager.instance.OrNull()?.mainCamera.OrNull()?.SetActive(false);
        matrixBoard.SetActiveMatrixCamera(true);
    }

    /// <summary>Off the board, the wilds come back with the campaign's own map and music.</summary>
    static void OnCloseMatrixGameSuccess()
    {
        matrixBoard.SetActiveMatrixBoard(false);
        matrixBoard.SetActiveMatrixCamera(false);
        GameManager.instance.OrNull()?.mainCamera.OrNull()?.SetActive(true);
        ArenaManager.LoadMapCurrentCampaign(true);
    }

    /// <summary>Through an open gate: the next floor, or on the last floor the vault's farewell.</summary>
    static void OnMatrixEnterGateOpened(BusMessage message)
    {
        if (message.Data is not MatrixInteractTileResponse response)
            return;
        if (isFinalFloor || confCurrentStage is not { } conf)
        {
            UIManager.ShowDialog(
                UIDialogName.PopupAdventureCompleted,
                new PopupAdventureCompleted.Param { gameMode = GameMode.MATRIX }
            );
            return;
        }
        PlayerMatrix.currentStageFloor.floor = response.nextFloor;
        SetupMatrixGame(conf, false, response.nextFloorData, null);
        MessageBus.Send(GameMatrixMessageType.OnMatrixDoneUpdateplayerFloor);
    }

    /// <summary>The board's effects play on the game screen; without one they cannot be seen.</summary>
    static void InitOnShownUIMatrix(ConfigMatrixGameModeRecord conf)
    {
        if (!UIDialogManager.IsInstanceValid)
            return;
        if (UIDialogManager.Instance.DialogOf(UIDialogName.PopupMatrixGame) is PopupMatrixGame screen)
        {
            screen.Visualizer.InitOnShownUIMatrix();
            screen.UpdateTitle(conf);
        }
        else
            Log.Error("missing PopupMatrixGame in scene");
    }

    static void LoadFloor(ConfigMatrixGameModeRecord conf, bool initFromStart, MatrixFloor? data)
    {
        if (Player is not { } player)
            return;
        ArenaManager.LoadMapByArenaId(conf.mapId, GameMode.MATRIX, false);
        var keys = player.Data.KeyMatrix;
        if (initFromStart)
        {
            keys.InitMatrixStagexFloor(conf, PlayerMatrix.currentStageFloor.floor, data);
            DropSupportHeroes();
        }
        else
            keys.InitMatrixFloor(conf, data);
        matrixBoard.SetupMatrixBoard(conf);
        MessageBus.Send(MessageType.OnSetupMatrixGameSuccess);
        if (MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.ActiveMenuUIContent = false;
    }

    static void DropSupportHeroes()
    {
        if (Formation is not { } formation)
            return;
        foreach (var slot in formation.Where(slot => slot.Value.instanceId?.Contains("sp_") == true).ToList())
            formation.Remove(slot.Key);
    }

    /// <summary>The player's strength, by which event stages scale their enemies.</summary>
    static void TakeMeasure()
    {
        if (Player is not { } player)
            return;
        playerBestPowerRating = Math.Max(player.Statistic.PowerLostSigil, player.Statistic.PowerCampaign);
        PlayerHeroStrongest = new() { level = 100, tier = 2 };
        var strongest = GameShareUtils.GetHeroesHighestLevel(
            player.Inventory,
            GameConfigManager.configHero,
            5,
            out _,
            player.Data.KeyShop.shopResonate
        );
        if (strongest.Count == 0)
            return;
        PlayerHeroStrongest.level = Math.Clamp((int)strongest.Average(hero => player.GetLevelHero(hero)), 1, 500);
        PlayerHeroStrongest.tier = player.TierAverage;
        PlayerHeroStrongest.division = player.DivisionAverage;
    }

    /// <summary>An event enemy's grade: the strongest hero's, moved by the tile's rates; three divisions make a tier.</summary>
    public static (int Tier, int Division) EventGrade(int tierRate, int divisionRate)
    {
        var tier = Math.Clamp(PlayerHeroStrongest.tier + tierRate, 0, 5);
        var division = Math.Clamp(PlayerHeroStrongest.division + divisionRate, 0, 5);
        return tier < 5 && division > 2 ? (tier + 1, division - 3) : (tier, division);
    }

    /// <summary>The level at which five bare heroes of the grade reach the power.</summary>
    public static int EventLevel(int tier, int division, long power) =>
        GameFormula.GetLevelFromPowerRating(tier, division, power, 5);

    /// <summary>The power an event tile's label shows its foes at: the rate times the best power, over five.</summary>
    public static long TilePower(float levelRate) =>
        (long)MathF.Round(levelRate * playerBestPowerRating / 5f, MidpointRounding.ToEven);

    /// <summary>
    /// The power the battle preview fields the foes at, which the server's judge takes too: the rate times a fifth of
    /// the best power.
    /// </summary>
    public static long PreviewPower(float levelRate) =>
        (long)MathF.Round(levelRate * (playerBestPowerRating / 5f), MidpointRounding.ToEven);

    /// <summary>Back on the board after a vault battle; a win clears the tile fought on.</summary>
    public static void ShowMatrixBoardOnCompletedBattle(BattleResult result)
    {
        matrixBoard.SetActiveMatrixBoard(true);
        ShowBoardCamera();
        if (result == BattleResult.WIN)
        {
            var (row, col) = (
                TILE_INDEX_BATTLE / MatrixBoard.MATRIX_NUM_COL,
                TILE_INDEX_BATTLE % MatrixBoard.MATRIX_NUM_COL
            );
            matrixBoard.ClearWonTile(row, col);
            MessageBus.Send(GameMatrixMessageType.OnMatrixTileDefeatEnemySuccess, data: (row, col), delay: -1f);
        }
        UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
        PlayTheme();
    }

    /// <summary>The host of the board in play: the player's run, the server, the bus and the screen.</summary>
    sealed class GameHost : IMatrixHost
    {
        public MatrixMode PlayerMatrix => MatrixGameManager.PlayerMatrix;

        public void SendRequestUpdateTileInfo(List<string>? playerHeroesDied, int tileEnemyDied) =>
            MatrixGameManager.SendRequestUpdateTileInfo(playerHeroesDied, tileEnemyDied);

        public void SendRequestUpdateGateOpen() => MatrixGameManager.SendRequestUpdateGateOpen();

        public void SendRequestInteractTile(int tileIndex, string customData) =>
            ServerAPINetwork.SendRequest(
                new MatrixInteractTileRequest(tileIndex, customData),
                showLoading: false,
                autoShowError: false
            );

        public void Send(string message, object? data = null, object? sender = null) =>
            MessageBus.Send(message, sender, data);

        public void Listen(string message, Action<BusMessage> handler, bool listening)
        {
            if (listening)
                MessageBus.Subscribe(message, handler, immediate: true);
            else
                MessageBus.Unsubscribe(message, handler);
        }

        public void After(float seconds, Action action) => Delay.Call(seconds, action);

        public void Show(MatrixShow show) => Shown?.Invoke(show);

        public MatrixGameSFXPlayer sfxPlayer => MatrixGameManager.sfxPlayer;

        public int Draw(int count) => RandomStream.Looks.Range(0, count);
    }

    /// <summary>What the tiles tell of the party and the board.</summary>
    static void Receive(string message, object? data)
    {
        switch (message, data)
        {
            case (GameMatrixMessageType.OnTileEnemyStrikeDamagePercent, float share):
                var died = MatrixParty.Strike(PlayerMatrix, share, Formation, OwnedHeroes);
                if (PlayerMatrix.listHeroes is [_, ..])
                    SendRequestUpdateTileInfo(died.Count > 0 ? died : null, -1);
                break;
            // The heal is this copy's own; the server takes the same heal at the run's next step. A run with no
            // heroes yet heals only its pool, with nobody to show healed.
            case (GameMatrixMessageType.OnTileHealPlayerHP, float share):
                MatrixParty.HealHP(PlayerMatrix, share);
                if (PlayerMatrix.listHeroes is [_, ..])
                    Healed("UI_MATRIX_HEAL_HP_HEROES");
                break;
            case (GameMatrixMessageType.OnTileHealPlayerMana, int points):
                MatrixParty.HealMana(PlayerMatrix, points);
                if (PlayerMatrix.listHeroes is [_, ..])
                    Healed("UI_MATRIX_MANA_HP_HEROES");
                break;
            case (GameMatrixMessageType.OnTileResurrectPlayerHero, string instanceId):
                var fallen =
                    PlayerMatrix.listHeroes?.Find(hero => hero.instanceId == instanceId)?.status != HeroStatus.ALIVE;
                if (!MatrixParty.Resurrect(PlayerMatrix, instanceId, Formation, FromInventory))
                    break;
                // A hero back from the fallen is shown on its card; one standing only had its health refilled.
                if (fallen)
                    Shown?.Invoke(new("HeroResurrected", -1, Text: instanceId));
                Healed(null);
                break;
        }
    }

    /// <summary>The heal's sound and flash, with its words where the heal has some.</summary>
    static void Healed(string? term)
    {
        SfxManager.Instance.Play2D("SFX_Matrix_Regen_Perform");
        Shown?.Invoke(new("PartyHeal", -1, Text: term is null ? "" : Localization.Get(term)));
    }

    /// <summary>The player's own heroes and those rented from friends, by instance id and hero.</summary>
    static IEnumerable<(string, int)> OwnedHeroes()
    {
        var player = Player;
        foreach (var hero in player?.Inventory.FindFromItemClass(PFConstants.CLASS_HERO) ?? [])
        {
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row)
                yield return (hero.ItemInstanceId ?? "", row.id);
        }
        foreach (var slot in player?.Data.KeyFriend.rentMercenaries.Slots ?? [])
        {
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(slot.heroItemId) is { } row)
                yield return (slot.GetInstanceId(), row.id);
        }
    }

    static BattleHeroInfo? FromInventory(string instanceId)
    {
        if (Player is not { } player || player.Inventory.FindFromInstanceId(instanceId) is not { } item)
            return null;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is not { } row)
            return null;
        return new()
        {
            id = row.id,
            level = player.GetLevelHero(item),
            tier = PFHero.GetTier(item),
            division = PFHero.GetDivision(item),
            signatureLevel = PFHero.GetSignatureLevel(item),
            // A newcomer rises in its own gear and skin.
            listGearEquipped = player.Inventory.GetHeroGearsEquipped(
                player.Data.KeyEquippedGear.GetEquippedGearsOfHero(instanceId),
                item
            ),
            skinId = player.Inventory.GetHeroSkinEquipped(player.Data.KeyEquippedGear, item),
        };
    }
}
