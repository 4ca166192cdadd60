/*
 * Prepares a matrix floor for play. InitMatrixStagexFloor resets the team and its collected
 * things, records the current stage and floor, then calls InitMatrixFloor, which takes the stored
 * floor or builds a new one, files it under its stage, and sets out enemies. On a chest floor
 * whose chests are all claimed it finally opens the gate. Configuration gaps are logged, not
 * thrown.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The player's run through the matrix.</summary>
public sealed class KeyMatrix
{
    /// <summary>
    /// Enemies wear gear from this stage number on: 999 gives none, 1000 does.
    /// </summary>
    const int FirstGearedStage = 1000;

    [JsonProperty("0")]
    public MatrixMode matrix = new();

    /// <summary>Enters a floor with a healed team and empty hands, resuming the stored floor if there is one.</summary>
    public void InitMatrixStagexFloor(ConfigMatrixGameModeRecord stage, int floor, MatrixFloor? stored)
    {
        matrix.listHeroes ??= [];
        // Must come before the healing loop, which would fail on a null entry. Entries with idx -1
        // or an instance id containing "sp_" leave the team here too.
        matrix.listHeroes.RemoveAll(hero => hero is null or { idx: -1 } || hero.instanceId?.Contains("sp_") == true);
        foreach (var hero in matrix.listHeroes)
            (hero.mana, hero.status, hero.hpPercent) = (0, HeroStatus.ALIVE, 1f);

        matrix.hpStatus = 1f;
        matrix.manaStatus = 0;
        (matrix.listRunes ??= []).Clear();
        (matrix.listItemsCollected ??= []).Clear();
        // Has to be set before the call below, because InitMatrixFloor reads the stage and floor
        // numbers from it, not from its arguments.
        matrix.currentStageFloor = new() { stage = stage.stage, floor = floor };
        InitMatrixFloor(stage, stored);
    }

    public void InitMatrixFloor(ConfigMatrixGameModeRecord stage, MatrixFloor? stored)
    {
        var (stageNumber, number) = (matrix.currentStageFloor.stage, matrix.currentStageFloor.floor);
        (matrix.stages ??= []).TryAdd(stageNumber, new());
        // A floor missing from the configuration and one with an empty tile list both end here,
        // before any floor is stored.
        if (stage.listTileInfo.GetValueOrDefault(number) is not { Count: > 0 } tiles)
        {
            if (stage.listTileInfo.Count == 0)
                Debugger.WriteError("Empty List Tile Info Stage {0}", stage.stage);
            else
                Debugger.WriteError("Empty Tiles at floor {0}", number);
            return;
        }

        var type = stage.GetFloorType(number);
        // A stored floor is used as the same object, so the steps below alter it in place; a null
        // one leads to a fresh grid with no tile information.
        var floor = stored ?? new() { matrix = stage.GetInitMatrixFloorFromStart(number, type), tilesInfo = [] };
        (matrix.stages[stageNumber].floors ??= [])[number] = floor;

        var enemyTiles = tiles.FindAll(tile => tile.tile.IsEnemyTile());
        if (enemyTiles.Count == 0 && type != MatrixFloorType.CHEST)
            Debugger.WriteWarning("Enemy Tile not found");
        foreach (var tile in enemyTiles)
            PlaceEnemies(floor, tile, withGear: stage.stage >= FirstGearedStage);

        if (type == MatrixFloorType.CHEST && matrix.IsClaimedAllChestCurrentFloor(stage))
            OpenGate(floor, tiles);
    }

    static void PlaceEnemies(MatrixFloor floor, ConfigMatrixTileInfo tile, bool withGear)
    {
        if (tile.enemies is not { Count: > 0 })
        {
            Debugger.WriteError("Enemy Tile {0} not found", tile.index);
            return;
        }

        (floor.tilesInfo ??= []).TryAdd(tile.index, new());

        // Enemies met before keep their wounds.
        if (floor.tilesInfo[tile.index] is { listEnemies: null or [] } info)
            info.listEnemies = [.. tile.enemies.Select(enemy => NewEnemy(enemy.Key, enemy.Value, withGear))];
    }

    static BattleHeroInfo NewEnemy(int slot, HeroConfigInfo config, bool withGear)
    {
        var enemy = config.ToBattleHeroInfo();
        enemy.idx = slot;
        // Slot 3 becomes the id "3", so ids are unique within one tile's enemies but repeat across
        // tiles.
        enemy.instanceId = $"{slot}";
        enemy.listGearEquipped = withGear ? GearFor(config) : null;
        return enemy;
    }

    static List<HeroGearInfo>? GearFor(HeroConfigInfo enemy)
    {
        // An unknown enemy id passes null on as the catalogue id; if no gear comes back, the loop
        // is skipped and null is returned.
        var gear = HeroHelper.GetMaxHeroGear(ConfigTables.configHero.GetConfigRecordById(enemy.id)?.catalogId);
        var quality = ConfigTables.ConfigEnemyGearSignature.GetRecordByLevel(enemy.level);
        foreach (var piece in gear ?? [])
            (piece.lv, piece.rarity, piece.tier) = (quality.levelGear, quality.rarityGear, quality.stoneGear);
        return gear;
    }

    static void OpenGate(MatrixFloor floor, List<ConfigMatrixTileInfo> tiles)
    {
        if (tiles.Find(tile => tile.tile == EMatrixTile.GATE_CLOSED) is not { } gate || floor.matrix is not { } grid)
        {
            Debugger.WriteError("Gate not found");
            return;
        }

        // Tiles are numbered row by row and GetLength(1) is the row width: index 13 in a grid 5
        // wide gives row 2, column 3.
        var (row, column) = Math.DivRem(gate.index, grid.GetLength(1));
        grid[row, column] = EMatrixTile.GATE_OPENED;
    }
}
