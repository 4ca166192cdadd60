using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Enters a matrix stage, from its start or where it was left.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_INIT_STAGE)]
public sealed class MatrixInitStageRequest(int stage) : NetRequest<MatrixInitStageResponse>
{
    [Key(0)]
    public int stage = stage;

    public override bool IsValid() => stage > 0;
}

[MessagePackObject]
public sealed class MatrixInitStageResponse : NetResponse
{
    [Key(0)]
    public bool initFromStart;

    [Key(1)]
    public MatrixFloor? data;

    public MatrixInitStageResponse() { }

    public MatrixInitStageResponse(INetData request)
        : base(request) { }
}

/// <summary>Leaves a matrix stage for good.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_FINISH_STAGE)]
public sealed class MatrixFinishStageRequest(int stage) : NetRequest<MatrixFinishStageResponse>
{
    [Key(0)]
    public int stage = stage;
}

[MessagePackObject]
public sealed class MatrixFinishStageResponse : NetResponse
{
    public MatrixFinishStageResponse() { }

    public MatrixFinishStageResponse(INetData request)
        : base(request) { }
}

/// <summary>Starts the battle against a tile's enemy.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_START_BATTLE)]
public sealed class MatrixStartBattleRequest(int tileIndex) : NetRequest<MatrixStartBattleResponse>
{
    [Key(0)]
    public int tileIndex = tileIndex;
}

[MessagePackObject]
public sealed class MatrixStartBattleResponse : SeededBeginResponse, IServedEnemies
{
    public MatrixStartBattleResponse() { }

    public MatrixStartBattleResponse(INetData request)
        : base(request) { }

    /// <summary>
    /// The tile's foes as the judge fields them (on an event stage at the player's strength and grade as the server
    /// holds them at the begin); the client fights them in place of the ones its preview worked out where the two part.
    /// </summary>
    [Key(4)]
    public List<BattleHeroInfo>? enemies { get; set; }
}

/// <summary>Reports how a tile's battle ended and the state of both sides.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_COMPLETED_BATTLE)]
public sealed class MatrixCompletedBattleRequest(
    BattleResult result,
    List<BattleHeroInfo>? playerHeroesStatus,
    List<BattleHeroInfo>? enemyHeroesStatus,
    int tileIndex
) : NetRequest<MatrixCompletedBattleResponse>, ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public List<BattleHeroInfo>? playerHeroesStatus = playerHeroesStatus;

    [Key(2)]
    public List<BattleHeroInfo>? enemyHeroesStatus = enemyHeroesStatus;

    [Key(3)]
    public int tileIndex = tileIndex;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(4)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class MatrixCompletedBattleResponse : NetResponse
{
    [Key(0)]
    public int tileIndex;

    public MatrixCompletedBattleResponse() { }

    public MatrixCompletedBattleResponse(INetData request)
        : base(request) { }
}

/// <summary>Acts on a tile. The custom data depends on the kind of tile.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_INTERACT_TILE)]
public sealed class MatrixInteractTileRequest(int tileIndex, string? customData)
    : NetRequest<MatrixInteractTileResponse>
{
    [Key(0)]
    public int tileIndex = tileIndex;

    [Key(1)]
    public string? customData = customData;
}

[MessagePackObject]
public sealed class MatrixInteractTileResponse : NetResponse
{
    [Key(0)]
    public EMatrixTile eTile;

    [Key(1)]
    public int tileIndex;

    [Key(2)]
    public int nextFloor;

    [Key(3)]
    public int slotToAddItem;

    [Key(4)]
    public GiftPack? giftPack;

    [Key(5)]
    public List<MatrixClaimedReward>? listClaimedReward;

    [Key(6)]
    public Dictionary<int, float>? stageProgression;

    [Key(7)]
    public int newRuneId;

    [Key(8)]
    public MatrixFloor? nextFloorData;

    [Key(9)]
    public string? customData;

    public MatrixInteractTileResponse() { }

    public MatrixInteractTileResponse(INetData request)
        : base(request) { }
}

/// <summary>Uses an item from the matrix inventory.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_USE_ITEM)]
public sealed class MatrixUseItemRequest(int itemIdx, string? customData) : NetRequest<MatrixUseItemResponse>
{
    [Key(0)]
    public int itemIdx = itemIdx;

    [Key(1)]
    public string? customData = customData;
}

[MessagePackObject]
public sealed class MatrixUseItemResponse : NetResponse
{
    [Key(0)]
    public int itemIndexToRemove;

    [Key(1)]
    public EMatrixTile eTile;

    [Key(2)]
    public int itemIndexCombined;

    public MatrixUseItemResponse() { }

    public MatrixUseItemResponse(INetData request)
        : base(request) { }
}

/// <summary>Throws away an item from the matrix inventory.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_DISCARD_ITEM)]
public sealed class MatrixDiscardItemRequest(int itemIdx) : NetRequest<MatrixDiscardItemResponse>
{
    [Key(0)]
    public int itemIdx = itemIdx;
}

[MessagePackObject]
public sealed class MatrixDiscardItemResponse : NetResponse
{
    [Key(0)]
    public int itemIndexToRemove;

    public MatrixDiscardItemResponse() { }

    public MatrixDiscardItemResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves the changed tiles and the heroes' health.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_UPDATE_TILE_INFO)]
public sealed class MatrixUpdateTileInfoRequest(
    Dictionary<int, MatrixTileInfo>? tileInfo,
    float hpStatus,
    List<string>? listHeroesDied,
    int tileEnemyDied,
    Dictionary<string, float>? listHeroesSetupHP
) : NetRequest<MatrixUpdateTileInfoResponse>
{
    [Key(0)]
    public Dictionary<int, MatrixTileInfo>? tileInfo = tileInfo;

    [Key(1)]
    public float hpStatus = hpStatus;

    [Key(2)]
    public List<string>? listHeroesDied = listHeroesDied;

    [Key(3)]
    public int tileEnemyDied = tileEnemyDied;

    [Key(4)]
    public Dictionary<string, float>? listHeroesSetupHP = listHeroesSetupHP;
}

[MessagePackObject]
public sealed class MatrixUpdateTileInfoResponse : NetResponse
{
    public MatrixUpdateTileInfoResponse() { }

    public MatrixUpdateTileInfoResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves that the floor's gate opened.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_UPDATE_GATE_OPEN)]
public sealed class MatrixUpdateGateOpenRequest : NetRequest<MatrixUpdateGateOpenResponse>;

[MessagePackObject]
public sealed class MatrixUpdateGateOpenResponse : NetResponse
{
    public MatrixUpdateGateOpenResponse() { }

    public MatrixUpdateGateOpenResponse(INetData request)
        : base(request) { }
}

/// <summary>Marks a matrix stage as seen.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_MARK_AS_READ)]
public sealed class MatrixMarkAsReadRequest(int matrixStage) : NetRequest<MatrixMarkAsReadResponse>
{
    [Key(0)]
    public int matrixStage = matrixStage;
}

[MessagePackObject]
public sealed class MatrixMarkAsReadResponse : NetResponse
{
    public MatrixMarkAsReadResponse() { }

    public MatrixMarkAsReadResponse(INetData request)
        : base(request) { }
}
