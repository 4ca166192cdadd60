using QUV.MatrixGame;

namespace Ombrelis.Server.Features;

/// <summary>
/// The vault: a stage is a stack of floors of hidden tiles. The server holds the floor as it stands: which tiles are
/// open, what each holds, the party's health and the bag. It opens only tiles within the player's reach, pays each chest
/// once for good, starts a fight only on an enemy in reach, and never brings back a hero or an enemy that it holds dead.
/// </summary>
[Handlers]
static partial class MatrixRuns
{
    const int BagSlots = 3;
    const int LastNormalStage = 999;
    const string CannonReveal = "useCannon";
    const string SupportPrefix = "sp_";

    static MatrixInitStageResponse Init(Player player, MatrixInitStageRequest request)
    {
        var row = StageRow(request.stage);
        var keys = player.Blocks.Matrix;
        var matrix = keys.matrix;
        if (row.stage > LastNormalStage)
            MatrixEventStages.Require(player, row);
        else
            Refuse.Unless(matrix.IsStageUnlocked(player.Stage, row.stage), MATRIX_STAGE_REQUIRED_UNLOCK);
        if (matrix.currentStageFloor.stage == row.stage && matrix.GetCurrentMatrixFloor() is { } kept)
        {
            TakeHeals(player, matrix);
            return new(request) { initFromStart = false, data = kept };
        }

        // A new run, or another stage left behind: the stage's floors start again from the table.
        player.Private.Get<MatrixPrivate>().Clear();
        if (matrix.stages?.GetValueOrDefault(row.stage) is { } stage)
            stage.floors = [];
        keys.InitMatrixStagexFloor(row, 0, null);
        MatrixRuneOffers.Lay(matrix, row, Dice.Source);
        return new(request) { initFromStart = true, data = matrix.GetCurrentMatrixFloor() };
    }

    static MatrixFinishStageResponse Finish(Player player, MatrixFinishStageRequest request)
    {
        var matrix = player.Blocks.Matrix.matrix;
        Refuse.Unless(request.stage > 0 && matrix.currentStageFloor.stage == request.stage, MATRIX_STAGE_NOT_BEGUN);
        if (matrix.stages?.GetValueOrDefault(request.stage) is { } stage)
            stage.floors = [];
        matrix.currentStageFloor = new(0, 0);
        matrix.listHeroes?.RemoveAll(hero => hero.instanceId?.Contains(SupportPrefix) == true);
        player.Private.Get<MatrixPrivate>().Clear();
        return new(request);
    }

    static MatrixMarkAsReadResponse MarkAsRead(Player player, MatrixMarkAsReadRequest request)
    {
        Refuse.If(request.matrixStage > LastNormalStage, PARAM_INVALID);
        StageRow(request.matrixStage);
        var matrix = player.Blocks.Matrix.matrix;
        if (matrix.notifiedStages?.Contains(request.matrixStage) != true)
            matrix.AddStageToNotifiedList(request.matrixStage);
        return new(request);
    }

    static MatrixStartBattleResponse StartBattle(Player player, MatrixStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.MATRIX,
            request,
            () =>
            {
                var run = MatrixRun.Of(player);
                Refuse.Unless(run.Contains(request.tileIndex), MATRIX_START_BATTLE_WRONG_TILE);
                var info = run.Floor.tilesInfo?.GetValueOrDefault(request.tileIndex);
                Refuse.Unless(
                    run.KindAt(request.tileIndex).IsEnemyTile() && info?.IsAllEnemiesDied() == false,
                    MATRIX_START_BATTLE_WRONG_TILE
                );
                Refuse.Unless(run.InReach(request.tileIndex), MATRIX_START_BATTLE_WRONG_TILE);
                Refuse.Unless(
                    run.Matrix.hpStatus > 0
                        && run.Matrix.listHeroes?.Exists(hero => hero is { idx: >= 0, status: HeroStatus.ALIVE })
                            == true,
                    FORMATION_HERO_INVALID
                );
                var fight = player.Private.Get<MatrixPrivate>().fight;
                (fight.stage, fight.floor, fight.tileIndex) = (run.Row.stage, run.Number, request.tileIndex);
                var judged = FightOf(player, run.Matrix, info!, request.tileIndex);
                // An event stage's foes stand at the player's own strength, as the tile's preview scales them for the battle.
                if (run.Row.stage >= MatrixEventStages.CollectKeyStage)
                    MatrixEventStages.ScaleFoes(
                        player,
                        run.Row.GetTileInfoByFloorIndex(run.Number, request.tileIndex),
                        judged
                    );
                return JudgedFights.Answer(player, judged, new MatrixStartBattleResponse(request));
            }
        );

    const int LastSlot = 4;

    /// <summary>
    /// The tile's battle as its screen fields it: the run's placed living heroes, the player's own as the server holds
    /// them and the helpers as the run does, with the health and mana the run left them, the run's awakened hero and
    /// runes; against the tile's standing foes with their wounds and the boosts of the tiles around them.
    /// </summary>
    static FightToJudge FightOf(Player player, MatrixMode matrix, MatrixTileInfo info, int tileIndex)
    {
        var placed = (matrix.listHeroes ?? []).Where(hero => hero is { idx: >= 0, status: HeroStatus.ALIVE }).ToList();
        Dictionary<int, string> own = [];
        List<BattleHeroInfo> helpers = [];
        foreach (var hero in placed)
        {
            if (player.Inventory.Find(hero.instanceId) is { ItemClass: PFConstants.CLASS_HERO })
                own.TryAdd(hero.idx, hero.instanceId!);
            else
                helpers.Add(Copy(hero));
        }
        var foes = Copy(info.listEnemies ?? []);
        foes.RemoveAll(enemy => enemy.idx > LastSlot);
        Dictionary<int, BattleHeroInfo> bySlot = [];
        foreach (var enemy in foes)
            bySlot.TryAdd(enemy.idx, enemy);
        var team = DefendingTeams.TeamDataOf(player, own, null, matrix.awakenSkillSelected);
        return new()
        {
            mode = GameMode.MATRIX,
            attack = DefendingTeams.AsAttacker(player, team),
            supporters = helpers,
            slotOrder = [.. placed.Select(hero => hero.idx)],
            enemies = bySlot,
            playerRunes = matrix.listRunes is { Count: > 0 } runes ? [.. runes] : null,
            // The boss's tile is fought the hard way, with the runes that only it takes.
            hard = matrix.GetCurrentMatrixFloor()?.GetETileByIndex(tileIndex) == EMatrixTile.BOSS,
            playerStates = Copy(matrix.listHeroes ?? []),
            enemyStates = foes,
        };
    }

    static List<BattleHeroInfo> Copy(List<BattleHeroInfo> heroes) =>
        Json.Read<List<BattleHeroInfo>>(Json.Write(heroes)) ?? [];

    static BattleHeroInfo Copy(BattleHeroInfo hero) => Json.Read<BattleHeroInfo>(Json.Write(hero))!;

    static MatrixCompletedBattleResponse CompleteBattle(Player player, MatrixCompletedBattleRequest request)
    {
        if (JudgedFights.Recorded<MatrixCompletedBattleResponse>(player, GameMode.MATRIX, request) is { } recorded)
            return recorded;
        var run = MatrixRun.Of(player);
        var fight = player.Private.Get<MatrixPrivate>().fight;
        Refuse.Unless(fight.stage > 0, BATTLE_SESSION_IS_NULL);
        Refuse.Unless(
            (fight.stage, fight.floor, fight.tileIndex) == (run.Row.stage, run.Number, request.tileIndex),
            PARAM_INVALID
        );
        var info = run.Floor.tilesInfo?.GetValueOrDefault(request.tileIndex);
        var claimedWin = request.result == BattleResult.WIN;
        Refuse.If(claimedWin && request.enemyHeroesStatus?.Exists(IsStanding) == true, PARAM_INVALID);
        Refuse.If(claimedWin && request.playerHeroesStatus?.Exists(IsStanding) == false, PARAM_INVALID);
        // The battle is the server's own fight: its result and the wounds it left stand.
        var settled = JudgedFights.Close(player, GameMode.MATRIX, BATTLE_SESSION_IS_NULL, request.result, request.sync);
        var verdict = settled.Kept.verdict is { Decided: true } decided ? decided : null;
        JudgedTeams.CompareStates(player, "Vault", request.playerHeroesStatus, verdict?.playerStates);
        var (won, heroes, enemies) = (settled.Won, verdict?.playerStates, verdict?.enemyStates);
        fight.Clear();

        CarryHeroes(run.Matrix, heroes, won);
        if (won)
            run.Defeat(request.tileIndex);
        else
            CarryEnemies(info, enemies);
        return new(request) { tileIndex = request.tileIndex };
    }

    /// <summary>The tile's battle begun and never reported, settled as a report of the server's fight of it would settle it.</summary>
    public static MatrixCompletedBattleResponse Unreported(Player player, KeptFight kept) =>
        CompleteBattle(
            player,
            new MatrixCompletedBattleRequest(
                JudgedFights.ResultOf(kept),
                null,
                null,
                player.Private.Get<MatrixPrivate>().fight.tileIndex
            )
        );

    static MatrixUpdateGateOpenResponse GateOpen(Player player, MatrixUpdateGateOpenRequest request)
    {
        var run = MatrixRun.Of(player);
        Refuse.If(run.Matrix.HasEnemyInBoard(run.Row), PARAM_INVALID);
        run.Floor.OpenGate();
        return new(request);
    }

    static MatrixDiscardItemResponse Discard(Player player, MatrixDiscardItemRequest request)
    {
        var matrix = MatrixRun.Of(player).Matrix;
        Refuse.Unless(matrix.listItemsCollected?.Remove(request.itemIdx) == true, MATRIX_TILE_ITEM_NOT_FOUND);
        return new(request) { itemIndexToRemove = request.itemIdx };
    }

    static bool IsStanding(BattleHeroInfo hero) => hero is { status: HeroStatus.ALIVE, hpPercent: > 0 };

    /// <summary>The run's heroes take their wounds from the fight. The dead stay dead and nobody leaves healthier.</summary>
    static void CarryHeroes(MatrixMode matrix, List<BattleHeroInfo>? reported, bool won)
    {
        foreach (var hero in matrix.listHeroes ?? [])
        {
            if (hero.status != HeroStatus.ALIVE || hero.idx < 0)
                continue;
            // Copies that a hero makes in battle share its id but are not it; only the first report of an id counts.
            var report = reported?.Find(entry => entry.instanceId == hero.instanceId);
            var fell = !won || report is null or { status: HeroStatus.DIED } or { hpPercent: <= 0 };
            if (fell)
            {
                (hero.status, hero.hpPercent, hero.idx) = (HeroStatus.DIED, 0, -1);
                continue;
            }
            hero.hpPercent = Math.Min(hero.hpPercent, Math.Clamp(report!.hpPercent, 0, 1));
            hero.mana = Math.Clamp(report.mana, 0, 100);
        }
    }

    /// <summary>
    /// After a lost fight the enemies keep their wounds, matched by their place in the line-up: the battle reports its
    /// units under their place, never under the instance id the tile stored.
    /// </summary>
    static void CarryEnemies(MatrixTileInfo? info, List<BattleHeroInfo>? reported)
    {
        foreach (var enemy in info?.listEnemies ?? [])
        {
            if (enemy.status != HeroStatus.ALIVE || enemy.idx < 0)
                continue;
            if (reported?.Find(entry => entry.idx == enemy.idx || entry.instanceId == $"{enemy.idx}") is not { } report)
                continue;
            enemy.hpPercent = Math.Min(enemy.hpPercent, Math.Clamp(report.hpPercent, 0, 1));
            enemy.mana = Math.Clamp(report.mana, 0, 100);
            if (report.status == HeroStatus.DIED || enemy.hpPercent <= 0)
                (enemy.status, enemy.hpPercent, enemy.idx) = (HeroStatus.DIED, 0, -1);
        }
        info?.listEnemies?.RemoveAll(enemy => enemy.status == HeroStatus.DIED);
    }

    /// <summary>The slots that name the player's own heroes: helpers the run took in are no items of the player's.</summary>
    public static Dictionary<int, string>? WithoutHelpers(Player player, Dictionary<int, string>? slots) =>
        slots?.Where(slot => HelperOf(player, slot.Value) is null).ToDictionary();

    /// <summary>
    /// The checked team of the player's own heroes with the run's helpers put back in their slots: each inside the team,
    /// and none the same hero as another of the team.
    /// </summary>
    public static Dictionary<int, string> WithHelpers(
        Player player,
        Dictionary<int, string>? slots,
        Dictionary<int, string> own
    )
    {
        HashSet<int> heroIds =
        [
            .. own.Values.Select(instanceId =>
                ConfigTables.configHero.GetConfigRecordByCatalogId(player.Inventory.Find(instanceId)?.ItemId)!.id
            ),
        ];
        Dictionary<int, string> team = new(own);
        foreach (var (slot, instanceId) in slots ?? [])
        {
            if (HelperOf(player, instanceId) is not { } helper)
                continue;
            Refuse.Unless(slot is >= 0 and < GameConst.MAX_HERO_EACH_SIDE, FORMATION_INVALID);
            Refuse.Unless(heroIds.Add(helper.id), FORMATION_HERO_DUPLICATE);
            team[slot] = instanceId;
        }
        return team;
    }

    static BattleHeroInfo? HelperOf(Player player, string? instanceId) =>
        instanceId?.StartsWith(SupportPrefix, StringComparison.Ordinal) == true
            ? player.Blocks.Matrix.matrix.listHeroes?.Find(hero => hero.instanceId == instanceId)
            : null;

    /// <summary>The run's team takes the saved slots: new heroes join at full health, and a fallen one stays out.</summary>
    public static void SaveTeam(Player player, Dictionary<int, string> heroes)
    {
        var matrix = player.Blocks.Matrix.matrix;
        Refuse.Unless(matrix.currentStageFloor.stage > 0, MATRIX_STAGE_NOT_BEGUN);
        var roster = matrix.listHeroes ??= [];
        foreach (var hero in roster)
            hero.idx = -1;
        foreach (var (slot, instanceId) in heroes)
        {
            var known = roster.Find(hero => hero.instanceId == instanceId);
            Refuse.If(known?.status == HeroStatus.DIED, FORMATION_HERO_INVALID);
            if (known is not null)
            {
                known.idx = slot;
                continue;
            }
            var item = player.Inventory.Find(instanceId);
            var row = ConfigTables.configHero.GetConfigRecordByCatalogId(item?.ItemId);
            Refuse.If(row is null, FORMATION_HERO_INVALID);
            roster.Add(
                new()
                {
                    idx = slot,
                    id = row!.id,
                    instanceId = instanceId,
                    level = PFHero.GetLevel(item!),
                    hpPercent = 1f,
                    status = HeroStatus.ALIVE,
                }
            );
        }
    }

    static ConfigMatrixGameModeRecord StageRow(int stage) =>
        ConfigTables.ConfigMatrixGameMode.GetConfigByStage(stage) is { matrixParsed.Count: > 0 } row
            ? row
            : throw new Refusal(MATRIX_CONF_STAGE_NOT_FOUND);
}
