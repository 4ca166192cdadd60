/*
 * Holds the shared vocabulary of the matrix game: keys for its bus messages, the modes a touch can
 * be in, and the moments of tile abilities. Message data travels as a plain object, so sender and
 * handler must agree on its exact shape; the board's handlers test that shape before acting.
 */
namespace QUV.MatrixGame;

/// <summary>The names of the vault's bus messages, each equal to its own name.</summary>
public static class GameMatrixMessageType
{
    /// <summary>
    /// Data is a (row, col) pair of ints.
    /// </summary>
    public const string OnMatrixTileOpenSuccess = nameof(OnMatrixTileOpenSuccess);
    public const string OnMatrixTileDefeatEnemySuccess = nameof(OnMatrixTileDefeatEnemySuccess);
    public const string OnMatrixTileSetEmpty = nameof(OnMatrixTileSetEmpty);
    /// <summary>
    /// Data is one int, row * MATRIX_NUM_COL + col, which the board divides back into row and
    /// column.
    /// </summary>
    public const string OnMatrixTileBeDisabledAbility = nameof(OnMatrixTileBeDisabledAbility);
    public const string OnMatrixEnterGateOpened = nameof(OnMatrixEnterGateOpened);
    /// <summary>
    /// Data is (row, col, target); the board sends -1 as target when it spends a bullet.
    /// </summary>
    public const string OnMatrixInteractItemSuccess = nameof(OnMatrixInteractItemSuccess);
    public const string OnMatrixClaimedGoldChest = nameof(OnMatrixClaimedGoldChest);
    public const string OnMatrixItemChooseTarget = nameof(OnMatrixItemChooseTarget);
    public const string OnMatrixItemChooseDirection = nameof(OnMatrixItemChooseDirection);
    /// <summary>
    /// Data is the side as an int, or -1 to put a cannon's shot away.
    /// </summary>
    public const string OnMatrixDirectionSelected = nameof(OnMatrixDirectionSelected);
    public const string OnMatrixDoneUpdateplayerFloor = nameof(OnMatrixDoneUpdateplayerFloor);
    public const string OnMatrixDoneAdventuring = nameof(OnMatrixDoneAdventuring);
    public const string OnMarkAsReadMatrixStage = nameof(OnMarkAsReadMatrixStage);
    public const string OnTileEnemyStrikeDamagePercent = nameof(OnTileEnemyStrikeDamagePercent);
    public const string OnTileHealPlayerHP = nameof(OnTileHealPlayerHP);
    public const string OnTileHealPlayerMana = nameof(OnTileHealPlayerMana);
    public const string OnTileResurrectPlayerHero = nameof(OnTileResurrectPlayerHero);
    public const string OnAddedItemToSlot = nameof(OnAddedItemToSlot);
    /// <summary>
    /// Data is the index of the bag slot that was used up.
    /// </summary>
    public const string OnUsedItemFromSlot = nameof(OnUsedItemFromSlot);
}

/// <summary>What a touch on the board means.</summary>
public enum InteractType
{
    /// <summary>
    /// The resting mode, to which EndAiming and an answered direction return.
    /// </summary>
    TILE = 0,
    SELECT_TARGET = 1,
    DIRECTION = 2,
}

/// <summary>The moments at which a tile's ability may act.</summary>
public enum TileAbilityTrigger
{
    DoTriggerOnFirstOpen = 0,
    DoTriggerOnOpenTile = 1,
    DoTriggerOnDefeatEnemy = 2,
    DoTriggerOnSelfDestroy = 3,
    DoTriggerOnInteractItem = 4,
    /// <summary>
    /// If the ability reports false for this moment, the board leaves the neighbours closed.
    /// </summary>
    DoTriggerOnBeDisabledAbility = 5,
}
