/*
 * Tracks a player's run through the tile dungeon: the stages and their floors, the current
 * position, the line-up, the items in hand and the chests taken. Most lookups start from
 * currentStageFloor, so that must point at the right place before tiles, enemies or chests are
 * asked for. Stage unlocking and chest counts combine this saved state with the config tables.
 * Collections may be null in a fresh record, and the queries treat that as empty.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's progress in the tile dungeon.</summary>
[MessagePackObject]
public sealed class MatrixMode
{
    /// <summary>Stages above this number belong to events, not to the ladder.</summary>
    const int LastNormalStage = 999;

    /// <summary>How much of a stage must be done before the next one opens.</summary>
    const float ProgressionToUnlock = 0.6f;

    [Key(0), JsonProperty("0")]
    public Dictionary<int, MatrixStage>? stages;

    [Key(1), JsonProperty("1")]
    public List<BattleHeroInfo>? listHeroes;

    [Key(2), JsonProperty("2")]
    public List<PFItemRune>? listRunes;

    [Key(3), JsonProperty("3")]
    public StageFloor currentStageFloor = new();

    /// <summary>The usable items in hand, by the tile they came from.</summary>
    [Key(4), JsonProperty("4")]
    public Dictionary<int, EMatrixTile>? listItemsCollected;

    [Key(5), JsonProperty("5")]
    public List<MatrixClaimedReward>? listClaimedReward;

    /// <summary>The line-up's health, as a fraction.</summary>
    [Key(6), JsonProperty("6")]
    public float hpStatus = 1;

    [Key(7), JsonProperty("7")]
    public int manaStatus;

    [Key(8), JsonProperty("8")]
    public List<int>? notifiedStages;

    [Key(9), JsonProperty("awk")]
    public int awakenSkillSelected;

    [Key(10), JsonProperty("p")]
    public string? petformation;

    /// <summary>
    /// Null when the stage or floor has no saved data yet; the tile lookups below pass that on as
    /// null or 0.
    /// </summary>
    public MatrixFloor? GetCurrentMatrixFloor() =>
        stages?.GetValueOrDefault(currentStageFloor.stage)?.floors?.GetValueOrDefault(currentStageFloor.floor);

    public MatrixTileInfo? GetCurrentStageFloorTileInfo(int tileIndex) =>
        GetCurrentMatrixFloor()?.tilesInfo?.GetValueOrDefault(tileIndex);

    public List<BattleHeroInfo>? GetListEnemiesByCurrentStageFloor(int tileIndex) =>
        GetCurrentStageFloorTileInfo(tileIndex)?.listEnemies;

    public int GetCountdownProgressAtTile(int tileIndex) =>
        GetCurrentStageFloorTileInfo(tileIndex)?.countdownProgress ?? 0;

    public EMatrixTile GetETileByCurrentStageFloor(int tileIndex)
    {
        if (GetCurrentMatrixFloor() is { } floor)
            return floor.GetETileByIndex(tileIndex);
        // A missing floor is logged and read as an empty tile, so the caller gets no exception.
        Debugger.WriteError("GetCurrentMatrixFloor null");
        return EMatrixTile.EMPTY;
    }

    /// <summary>The tile that an item in hand came from; -1 when the player has none.</summary>
    public int GetItemCollectedIndex(EMatrixTile item) =>
        (listItemsCollected ?? []).Where(held => held.Value == item).Select(held => held.Key).FirstOrDefault(-1);

    public bool IsExistItem(EMatrixTile item) => listItemsCollected?.ContainsValue(item) ?? false;

    public bool IsClaimedRewardAtTile(int tileIndex) => ChestsClaimedHere().Contains(tileIndex);

    /// <summary>
    /// Event stages are left out, and no stages at all gives 0: with 1, 2 and 1001 saved the result
    /// is 2. The newest-stage checks add 1 to it, so a new player is asked about stage 1.
    /// </summary>
    public int GetMaxCurrentStage() =>
        (stages ?? []).Keys.Where(stage => stage <= LastNormalStage).DefaultIfEmpty().Max();

    public void AddStageToNotifiedList(int stage) => (notifiedStages ??= []).Add(stage);

    public float GetStageProgression(ConfigMatrixGameModeRecord row) =>
        stages?.GetValueOrDefault(row.stage)?.progression ?? 0;

    public bool IsStageCompleted(ConfigMatrixGameModeRecord row) => GetStageProgression(row) >= 1;

    /// <summary>The wooden (0) or gold (1) chests taken in a stage. Gold chests are those of the chest floors.</summary>
    public int GetCountChestClaimed(ConfigMatrixGameModeRecord row, int chestType)
    {
        // Adds up every record of the stage, whichever floor it is for; a record without a list
        // adds 0.
        return (listClaimedReward ?? [])
            .Where(claim => claim.stage == row.stage && ChestTypeOf(claim.floor) == chestType)
            .Sum(claim => claim.listIndexClaimed?.Count ?? 0);

        // A floor that the table doesn't list counts as wooden, because only a CHEST floor gives
        // 1.
        int ChestTypeOf(int number) =>
            row.matrixParsed.Find(floor => floor.floor == number)?.type == MatrixFloorType.CHEST ? 1 : 0;
    }

    /// <summary>Whether an enemy is still alive, or still hidden, where the table put one on this floor.</summary>
    public bool HasEnemyInBoard(ConfigMatrixGameModeRecord row) =>
        GetCurrentMatrixFloor()?.matrix is { } grid
        && (row.GetEnemyTiles(currentStageFloor.floor) ?? [])
            .Select(place => grid[place.y, place.x])
            .Any(tile => tile == EMatrixTile.UNKNOWN || tile.IsEnemyTile());

    /// <summary>
    /// Compares counts, not tile indexes, so a floor whose total is 0 passes with nothing claimed.
    /// </summary>
    public bool IsClaimedAllChestCurrentFloor(ConfigMatrixGameModeRecord row) =>
        ChestsClaimedHere().Count >= row.GetTotalChestFromFloor(currentStageFloor.floor);

    public bool IsStageUnlocked(int playerCurrentStage, int stage)
    {
        // The table row and the player's own stage are checked first, so even a stage with saved
        // data stays locked below unlockAt.
        if (
            ConfigTables.ConfigMatrixGameMode.GetConfigByStage(stage) is not { } row
            || playerCurrentStage < row.unlockAt
        )
            return false;
        // Stage 1 needs no predecessor, and a stage already saved stays open. Otherwise the stage
        // before decides: stage 4 opens with stage 3 at 0.6 but not at 0.5, and a missing stage 3
        // compares as false.
        return stage < 2
            || stages?.ContainsKey(stage) == true
            || stages?.GetValueOrDefault(stage - 1)?.progression >= ProgressionToUnlock;
    }

    /// <summary>
    /// Event stages and stages past the table's last normal one answer false even when they are in
    /// the list.
    /// </summary>
    public bool IsStageNotified(int stage) =>
        stage <= LastNormalStage
        && stage <= ConfigTables.ConfigMatrixGameMode.GetMaxNormalStage().stage
        && notifiedStages?.Contains(stage) == true;

    public bool IsNewestStageUnlocked(int playerCurrentStage) =>
        IsStageUnlocked(playerCurrentStage, GetMaxCurrentStage() + 1);

    public bool IsNewestStageTouched() => IsStageNotified(GetMaxCurrentStage() + 1);

    /// <summary>
    /// Returns the stored list itself when this floor has a record, otherwise a new empty one, so
    /// use it for reading: an addition to the empty list would be lost.
    /// </summary>
    List<int> ChestsClaimedHere() =>
        listClaimedReward
            ?.Find(claim => claim.stage == currentStageFloor.stage && claim.floor == currentStageFloor.floor)
            ?.listIndexClaimed
        ?? [];
}
