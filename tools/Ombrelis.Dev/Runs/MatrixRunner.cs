/*
 * Plays vault stages through server requests and gathers counts and faults in the shared tally.
 * PlayAll picks a stage, and PlayOne begins it, then reads the board afresh and makes one Move at
 * a time until the stage is won, lost or stuck. Move opens a tile through Interact or goes through
 * Fight, which saves a team, begins the battle, plays it headless and reports it. Requests pass
 * through Send, whose null means a refusal already noted as a fault. The server must be running
 * and the player signed in beforehand.
 */
using Ombrelis.Dev.Battle;
using Ombrelis.Server;
using QUV.MatrixGame;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Runs;

/// <summary>
/// The same player plays vault stages as the board plays them: the stage begun, tiles in reach opened, enemies fought
/// headless and reported, chests opened, runes, helpers, the tree and items taken, the gate entered, and the stage left
/// once its last floor's chests are open or the party has fallen. The board is read from the server between moves.
/// </summary>
sealed class MatrixRunner(
    HeadlessHost host,
    ServerHost server,
    ScriptedLink api,
    string playerId,
    RunTally tally,
    int level
)
{
    /// <summary>More moves than any stage's floors take.</summary>
    const int MostMoves = 600;

    const int TeamSize = 5;

    /// <summary>
    /// Set by PlayAll before each PlayOne, as the requests, battle numbers and fault texts all read
    /// it.
    /// </summary>
    int stageNumber;

    public void Play(int stages)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            PlayAll(stages);
        }
        finally
        {
            // Written in the finally block, so the time stands even when a run throws.
            tally.Time = watch.Elapsed;
        }
    }

    void PlayAll(int stages)
    {
        var rows = ConfigTables
            .ConfigMatrixGameMode.Records.Where(row => row.stage is > 0 and <= 999)
            .OrderBy(row => row.stage)
            .ToList();
        // Far enough on for every stage to open once the one before is explored.
        var reached = Math.Max(Stage, rows.Max(row => row.unlockAt));
        server.PutAtStage(playerId, reached);
        for (var i = 0; i < stages; i++)
        {
            var matrix = server.MatrixOf(playerId);
            // The newest stage that is open, else the open ones again in turn.
            var open = rows.Where(row => matrix.IsStageUnlocked(reached, row.stage)).ToList();
            if (open.Count == 0)
            {
                tally.Faults.Add("no vault stage is open");
                return;
            }
            // Rows are in stage order, so this is the lowest open stage not yet completed. Once
            // all are completed the turn picks one: with 3 open, i = 4 replays open[1].
            var fresh = open.FirstOrDefault(row => !matrix.IsStageCompleted(row));
            stageNumber = (fresh ?? open[i % open.Count]).stage;
            PlayOne();
        }
    }

    const int Stage = 640;

    void PlayOne()
    {
        tally.Runs++;
        // A stage that the server won't begin counts as a run and a fault, but as neither won nor
        // lost.
        if (Send(new MatrixInitStageRequest(stageNumber), "begin") is null)
            return;
        var row = ConfigTables.ConfigMatrixGameMode.GetConfigByStage(stageNumber)!;
        var seen = "";
        for (var moves = 0; moves < MostMoves; moves++)
        {
            var matrix = server.MatrixOf(playerId);
            var floor = matrix.currentStageFloor.floor;
            // Done on the last floor with its chests open and nothing hidden or hostile left: a stage played again
            // has no chests, since each pays once for good, and is cleared instead.
            if (row.IsFinalFloor(floor) && matrix.IsClaimedAllChestCurrentFloor(row) && !matrix.HasEnemyInBoard(row))
            {
                End(true, floor);
                return;
            }
            // Move itself ends a stage only as lost; a win comes from the last-floor test above,
            // on the board as read at the start of a turn.
            var moved = Move(matrix, row, floor);
            foreach (var error in host.TakeErrors())
                Fault($"logged {error}");
            if (moved is { } won)
            {
                End(won, floor);
                return;
            }
            // The floor and its tile kinds, row by row, make up the mark of progress. A change
            // resets the count, so MostMoves limits moves in a row that leave this text the same,
            // not the moves of a whole stage.
            var place =
                $"{floor}:{string.Join(",", matrix.GetCurrentMatrixFloor()?.matrix?.Cast<EMatrixTile>() ?? [])}";
            if (place != seen)
                (seen, moves) = (place, 0);
        }
        tally.Stuck++;
        Fault("stuck");
        // Leaves the stage here because End is skipped, so a stuck stage adds nothing to the
        // floors, won or lost.
        Send(new MatrixFinishStageRequest(stageNumber), "leave");
    }

    void End(bool won, int floor)
    {
        tally.Floors[floor] = tally.Floors.GetValueOrDefault(floor) + 1;
        if (won)
            tally.Won++;
        else
            tally.Lost++;
        Send(new MatrixFinishStageRequest(stageNumber), "leave");
    }

    /// <summary>One move on the board; answers whether the stage ended won or lost, null while it goes on.</summary>
    bool? Move(MatrixMode matrix, ConfigMatrixGameModeRecord row, int floor)
    {
        var board = matrix.GetCurrentMatrixFloor()!;
        var grid = board.matrix!;
        var columns = grid.GetLength(1);
        var starts = GameMatrixBoardHelper.PathStarts(grid, row.GetGateTile(floor));
        // Tile numbers run along the rows: with 5 columns, 13 is row 13 / 5 = 2, column 13 % 5 =
        // 3. Reach and the tile query use the same rule.
        List<Vector2Int> frozen =
        [
            .. (board.tilesInfo ?? [])
                .Where(entry => entry.Value.beDisabledAbility)
                .Select(entry => new Vector2Int(entry.Key / columns, entry.Key % columns)),
        ];
        bool Reach(int index) =>
            GameMatrixBoardHelper.FindPath(grid, starts, new(index / columns, index % columns), frozen);
        var tiles = Enumerable
            .Range(0, grid.Length)
            .Select(index => (index, kind: grid[index / columns, index % columns]));
        // Runes wait to be taken wherever they lie; then what is in reach, the gate last.
        if (tiles.FirstOrDefault(tile => tile.kind == EMatrixTile.RUNE) is { kind: EMatrixTile.RUNE } rune)
            return Interact(rune.index, "0");
        var reached = tiles.Where(tile => Reach(tile.index)).ToList();
        // Each call makes one move and returns, since an opened tile may change what is in reach.
        // Pickups have a loop of their own so that they all come before any fight.
        foreach (var (index, kind) in reached)
        {
            switch (kind)
            {
                case EMatrixTile.WOOD_CHEST or EMatrixTile.GOLD_CHEST or EMatrixTile.UNKNOWN:
                    return Interact(index, "");
                case EMatrixTile.SUPPORT_HERO:
                    return Interact(index, "0");
                case EMatrixTile.TREE_OF_LIFE:
                    // The choice sent is "0" when a hero of the stage has fallen and "1" when none
                    // has, or when there is no hero list.
                    var fallen = matrix.listHeroes?.Exists(hero => hero.status == HeroStatus.DIED) == true;
                    return Interact(index, fallen ? "0" : "1");
                case var item when item.IsItemTile():
                    // With three items held, the first key is given up before the new one is
                    // collected; a refused discard is noted, but the collecting is still tried.
                    if (matrix.listItemsCollected?.Count >= 3)
                        Send(new MatrixDiscardItemRequest(matrix.listItemsCollected.Keys.First()), "discard");
                    return Interact(index, Json.Write(new TileItemCustomData { useType = TileItemUseType.COLLECT }));
            }
        }
        foreach (var (index, kind) in reached)
            if (kind.IsEnemyTile() && board.tilesInfo?.GetValueOrDefault(index)?.IsAllEnemiesDied() == false)
                return Fight(matrix, board, index);
        if (
            reached.FirstOrDefault(tile => tile.kind == EMatrixTile.GATE_OPENED) is
            { kind: EMatrixTile.GATE_OPENED } gate
        )
            return Interact(gate.index, "");
        Fault($"nothing to do on floor {floor + 1}");
        // Counted as stuck here and, through the false returned, as lost by End as well.
        tally.Stuck++;
        return false;
    }

    bool? Interact(int index, string data) =>
        Send(new MatrixInteractTileRequest(index, data), "tile") is null ? false : null;

    bool? Fight(MatrixMode matrix, MatrixFloor board, int index)
    {
        if (matrix.hpStatus <= 0)
            return false;
        // The team setup: the living heroes of the stage first, then the player's own, none fallen.
        var dead = (matrix.listHeroes ?? [])
            .Where(hero => hero.status == HeroStatus.DIED)
            .Select(hero => hero.instanceId)
            .ToHashSet();
        // Hero ids already in the team, so that two copies of one hero never stand together.
        HashSet<int> ids = [];
        List<string> chosen = [];
        foreach (var hero in (matrix.listHeroes ?? []).Where(hero => hero.status == HeroStatus.ALIVE))
            if (chosen.Count < TeamSize && ids.Add(hero.id))
                chosen.Add(hero.instanceId!);
        foreach (var item in server.HoldingsOf(playerId).Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO))
        {
            if (chosen.Count >= TeamSize)
                break;
            var heroRow = ConfigTables.configHero.GetConfigRecordByCatalogId(item.ItemId);
            // The id is added last, because adding reserves it: a fallen copy rejected earlier
            // leaves room for a living copy of the same hero.
            if (
                heroRow is not null
                && !dead.Contains(item.ItemInstanceId)
                && !chosen.Contains(item.ItemInstanceId!)
                && ids.Add(heroRow.id)
            )
                chosen.Add(item.ItemInstanceId!);
        }
        if (chosen.Count == 0)
            return false;
        var slots = chosen.Select((id, slot) => (slot, id)).ToDictionary(pair => pair.slot, pair => pair.id);
        if (
            Send(new SetupFormationRequest(GameMode.MATRIX, slots, 0, 0, false, TowerRace.Normal, "", 0, ""), "team")
            is null
        )
            return false;
        if (Send(new MatrixStartBattleRequest(index), "battle") is null)
            return false;
        // Read again after the battle has begun, so that the places and enemies used are those the
        // server now holds.
        matrix = server.MatrixOf(playerId);
        board = matrix.GetCurrentMatrixFloor()!;
        var enemies = (board.tilesInfo?.GetValueOrDefault(index)?.listEnemies ?? [])
            .Where(enemy => enemy.status != HeroStatus.DIED && enemy.idx >= 0)
            .ToDictionary(enemy => enemy.idx, DungeonRunner.Copy);
        // Copies, so that the battle's results are written to this list and not to the objects
        // read from the server.
        var roster = (matrix.listHeroes ?? []).ConvertAll(DungeonRunner.Copy);
        // Holds the same objects as the roster, so the level filled in below shows there too.
        List<BattleHeroInfo> team = [.. roster.Where(hero => hero.idx >= 0 && hero.status == HeroStatus.ALIVE)];
        foreach (var hero in team.Where(hero => hero.level <= 0))
            hero.level = level;
        List<BattleHeroInfo> standing = [];
        // Stage 12, tile 37 gives 120037; a repeated fight on the same tile gets the same number.
        BattleSetup setup = new(stageNumber * 10_000 + index, null, null, level, 1f)
        {
            PlayerSide = team,
            EnemySide = enemies,
        };
        BattleOutcome outcome;
        try
        {
            outcome = HeadlessBattle.Fight(
                host,
                setup,
                null,
                0,
                finished: battle => DungeonRunner.Read(battle, roster, standing)
            );
        }
        catch (Exception exception) when (exception is DevException or LoggedErrorException)
        {
            // A battle that breaks off is not counted or reported to the server; the stage ends as
            // lost. Other exceptions pass through.
            Fault($"battle at tile {index}: {exception.Message}");
            return false;
        }
        tally.Battles++;
        var won = outcome.Result == BattleResult.WIN;
        if (won)
            tally.BattlesWon++;
        // Only those who fought are reported, now with the health, mana and status that Read wrote
        // into the roster. Any result but a win is sent as a loss, with the enemies left standing.
        var fought = roster.Where(hero => team.Exists(each => each.instanceId == hero.instanceId)).ToList();
        var answer = Send(
            new MatrixCompletedBattleRequest(
                won ? BattleResult.WIN : BattleResult.LOSE,
                fought,
                won ? [] : standing,
                index
            ),
            "battle's end"
        );
        // An accepted loss also answers null, so the next move decides whether the party can go
        // on.
        return answer is null ? false : null;
    }

    TResponse? Send<TResponse>(INetRequest<TResponse> request, string what)
        where TResponse : INetData, INetResponse, new()
    {
        // Counted before sending, so refused requests are steps too.
        tally.Steps++;
        var answer = api.Try(request);
        if (ScriptedLink.ErrorOf(answer) is not SUCCESSFUL and var error)
        {
            Fault($"{what} ({request.GetType().Name}) refused with error {error}");
            return null;
        }
        return answer;
    }

    void Fault(string fault) => tally.Faults.Add($"stage {stageNumber}: {fault}");
}
