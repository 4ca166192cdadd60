/*
 * Carries a matrix stage from entering it to leaving it for good. MatrixInitStageRequest opens the
 * stage and its answer holds the floor; after that, requests name a tile, an inventory item or
 * nothing at all, and so lean on the stage the server has open for the player. A battle takes two
 * calls on the same tile: the start answer brings seed, line-up and foes, and the completion
 * request returns the outcome with a sync check. Several index fields in the answers tell the
 * client which tile or item to update. Responses take their header from the request, and the
 * answering code fills the other fields.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Enters a matrix stage, from its start or where it was left.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_INIT_STAGE)]
public sealed class MatrixInitStageRequest(int stage)
    : INetData(DeclaredHeader<MatrixInitStageRequest>(ENetType.REQUEST)),
        INetRequest<MatrixInitStageResponse>
{
    [Key(0)]
    public int stage = stage;

    /// <summary>
    /// Stages count from 1: 1 passes, while 0, which is also what an unset int would hold, fails.
    /// </summary>
    public override bool IsValid() => stage > 0;
}

[MessagePackObject]
public sealed class MatrixInitStageResponse : INetData, INetResponse
{
    /// <summary>
    /// False by default, so the answering code has to set it for a fresh start; otherwise the
    /// client would take the stage as resumed.
    /// </summary>
    [Key(0)]
    public bool initFromStart;

    /// <summary>
    /// The floor to show, whether the stage starts anew or continues; initFromStart tells which of
    /// the two it is.
    /// </summary>
    [Key(1)]
    public MatrixFloor? data;

    public MatrixInitStageResponse()
        : base(new ResponseHeader()) { }

    public MatrixInitStageResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Leaves a matrix stage for good.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_FINISH_STAGE)]
public sealed class MatrixFinishStageRequest(int stage)
    : INetData(DeclaredHeader<MatrixFinishStageRequest>(ENetType.REQUEST)),
        INetRequest<MatrixFinishStageResponse>
{
    /// <summary>
    /// Names the stage outright instead of relying on the open one, though without the lower bound
    /// that MatrixInitStageRequest tests.
    /// </summary>
    [Key(0)]
    public int stage = stage;
}

[MessagePackObject]
public sealed class MatrixFinishStageResponse : INetData, INetResponse
{
    public MatrixFinishStageResponse()
        : base(new ResponseHeader()) { }

    public MatrixFinishStageResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Starts the battle against a tile's enemy.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_START_BATTLE)]
public sealed class MatrixStartBattleRequest(int tileIndex)
    : INetData(DeclaredHeader<MatrixStartBattleRequest>(ENetType.REQUEST)),
        INetRequest<MatrixStartBattleResponse>
{
    /// <summary>
    /// The tile alone identifies the enemy. The same index has to come back in
    /// MatrixCompletedBattleRequest, so that the result lands on the tile that was fought.
    /// </summary>
    [Key(0)]
    public int tileIndex = tileIndex;
}

[MessagePackObject]
public sealed class MatrixStartBattleResponse : INetData, INetResponse, IServedBegin, IServedEnemies
{
    /// <summary>
    /// Slots 0 to 3 match DungeonStartBattleResponse. The foes come after them in slot 4 and belong
    /// to a second interface, so code that handles only IServedBegin doesn't see them.
    /// </summary>
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    /// <summary>
    /// The tile's foes as the judge fields them (on an event stage at the player's strength and grade as the server
    /// holds them at the begin); the client fights them in place of the ones its preview worked out where the two part.
    /// </summary>
    [Key(4)]
    public List<BattleHeroInfo>? enemies { get; set; }

    public MatrixStartBattleResponse()
        : base(new ResponseHeader()) { }

    public MatrixStartBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a tile's battle ended and the state of both sides.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_COMPLETED_BATTLE)]
public sealed class MatrixCompletedBattleRequest(
    BattleResult result,
    List<BattleHeroInfo>? playerHeroesStatus,
    List<BattleHeroInfo>? enemyHeroesStatus,
    int tileIndex
)
    : INetData(DeclaredHeader<MatrixCompletedBattleRequest>(ENetType.REQUEST)),
        INetRequest<MatrixCompletedBattleResponse>,
        ISyncedCompletion
{
    /// <summary>
    /// The constructor covers slots 0 to 3 in key order. The sync check in slot 4 is set afterwards
    /// and goes out as null if the sender forgets it.
    /// </summary>
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public List<BattleHeroInfo>? playerHeroesStatus = playerHeroesStatus;

    /// <summary>
    /// Both sides are reported, not just the survivors' side, so damage dealt to a foe can be kept
    /// when the fight is not won.
    /// </summary>
    [Key(2)]
    public List<BattleHeroInfo>? enemyHeroesStatus = enemyHeroesStatus;

    [Key(3)]
    public int tileIndex = tileIndex;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(4)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class MatrixCompletedBattleResponse : INetData, INetResponse
{
    /// <summary>
    /// The constructor doesn't copy it from the request, so the answering code must; left alone, it
    /// would send 0 and point the client at that tile.
    /// </summary>
    [Key(0)]
    public int tileIndex;

    public MatrixCompletedBattleResponse()
        : base(new ResponseHeader()) { }

    public MatrixCompletedBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Acts on a tile. The custom data depends on the kind of tile.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_INTERACT_TILE)]
public sealed class MatrixInteractTileRequest(int tileIndex, string? customData)
    : INetData(DeclaredHeader<MatrixInteractTileRequest>(ENetType.REQUEST)),
        INetRequest<MatrixInteractTileResponse>
{
    [Key(0)]
    public int tileIndex = tileIndex;

    /// <summary>
    /// Plain text whose form changes with the tile, so both ends have to agree on it tile by tile;
    /// neither the type nor MessagePack checks it.
    /// </summary>
    [Key(1)]
    public string? customData = customData;
}

[MessagePackObject]
public sealed class MatrixInteractTileResponse : INetData, INetResponse
{
    /// <summary>
    /// One answer serves the various kinds of tile. The client should go by this value to decide
    /// which of the fields below apply, since unused numbers arrive as 0 and unused objects as
    /// null.
    /// </summary>
    [Key(0)]
    public EMatrixTile eTile;

    [Key(1)]
    public int tileIndex;

    /// <summary>
    /// Being an int, it can't say "no next floor" by being null; nextFloorData can.
    /// </summary>
    [Key(2)]
    public int nextFloor;

    [Key(3)]
    public int slotToAddItem;

    [Key(4)]
    public GiftPack? giftPack;

    /// <summary>
    /// A list of its own type beside giftPack, so the client must treat the two separately, and
    /// either may be null.
    /// </summary>
    [Key(5)]
    public List<MatrixClaimedReward>? listClaimedReward;

    /// <summary>
    /// Integer keys and fractional values, so a lookup for a key that was not sent has to be
    /// handled.
    /// </summary>
    [Key(6)]
    public Dictionary<int, float>? stageProgression;

    [Key(7)]
    public int newRuneId;

    /// <summary>
    /// Holds the next floor's whole data, of the same type as the init answer's, so a client can
    /// move on without another MatrixInitStageRequest.
    /// </summary>
    [Key(8)]
    public MatrixFloor? nextFloorData;

    [Key(9)]
    public string? customData;

    public MatrixInteractTileResponse()
        : base(new ResponseHeader()) { }

    public MatrixInteractTileResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Uses an item from the matrix inventory.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_USE_ITEM)]
public sealed class MatrixUseItemRequest(int itemIdx, string? customData)
    : INetData(DeclaredHeader<MatrixUseItemRequest>(ENetType.REQUEST)),
        INetRequest<MatrixUseItemResponse>
{
    /// <summary>
    /// A position in the inventory, not an item id. Removing an item can shift the ones behind it,
    /// so an index taken before a removal may point to another item afterwards.
    /// </summary>
    [Key(0)]
    public int itemIdx = itemIdx;

    [Key(1)]
    public string? customData = customData;
}

[MessagePackObject]
public sealed class MatrixUseItemResponse : INetData, INetResponse
{
    /// <summary>
    /// The client removes what the server names here rather than assuming it is the itemIdx it
    /// sent.
    /// </summary>
    [Key(0)]
    public int itemIndexToRemove;

    [Key(1)]
    public EMatrixTile eTile;

    /// <summary>
    /// A second index beside itemIndexToRemove. If the client applies both, it has to mind that
    /// removing an entry from a list moves the later ones down: after removing index 1, the old
    /// index 3 is 2.
    /// </summary>
    [Key(2)]
    public int itemIndexCombined;

    public MatrixUseItemResponse()
        : base(new ResponseHeader()) { }

    public MatrixUseItemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Throws away an item from the matrix inventory.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_DISCARD_ITEM)]
public sealed class MatrixDiscardItemRequest(int itemIdx)
    : INetData(DeclaredHeader<MatrixDiscardItemRequest>(ENetType.REQUEST)),
        INetRequest<MatrixDiscardItemResponse>
{
    /// <summary>
    /// Has no customData, unlike using an item: throwing one away needs nothing but its position.
    /// </summary>
    [Key(0)]
    public int itemIdx = itemIdx;
}

[MessagePackObject]
public sealed class MatrixDiscardItemResponse : INetData, INetResponse
{
    /// <summary>
    /// Must be assigned by the answering code, because the constructor reads only the request's
    /// header; unset, it would name index 0.
    /// </summary>
    [Key(0)]
    public int itemIndexToRemove;

    public MatrixDiscardItemResponse()
        : base(new ResponseHeader()) { }

    public MatrixDiscardItemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the changed tiles and the heroes' health.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_UPDATE_TILE_INFO)]
public sealed class MatrixUpdateTileInfoRequest(
    Dictionary<int, MatrixTileInfo>? tileInfo,
    float hpStatus,
    List<string>? listHeroesDied,
    int tileEnemyDied,
    Dictionary<string, float>? listHeroesSetupHP
) : INetData(DeclaredHeader<MatrixUpdateTileInfoRequest>(ENetType.REQUEST)), INetRequest<MatrixUpdateTileInfoResponse>
{
    /// <summary>
    /// Only the tiles that changed are sent, so a tile missing here means "unchanged", not "gone".
    /// </summary>
    [Key(0)]
    public Dictionary<int, MatrixTileInfo>? tileInfo = tileInfo;

    [Key(1)]
    public float hpStatus = hpStatus;

    /// <summary>
    /// Holds the dead heroes as strings, while listHeroesSetupHP holds a number for each string
    /// key. Either can be null, which differs from empty once it has crossed the wire.
    /// </summary>
    [Key(2)]
    public List<string>? listHeroesDied = listHeroesDied;

    /// <summary>
    /// A single tile rather than a list, so one request can report one dead enemy at most.
    /// </summary>
    [Key(3)]
    public int tileEnemyDied = tileEnemyDied;

    /// <summary>
    /// A dictionary in spite of its name: a hero can appear once, and adding the same key twice
    /// throws.
    /// </summary>
    [Key(4)]
    public Dictionary<string, float>? listHeroesSetupHP = listHeroesSetupHP;
}

[MessagePackObject]
public sealed class MatrixUpdateTileInfoResponse : INetData, INetResponse
{
    public MatrixUpdateTileInfoResponse()
        : base(new ResponseHeader()) { }

    public MatrixUpdateTileInfoResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves that the floor's gate opened.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_UPDATE_GATE_OPEN)]
public sealed class MatrixUpdateGateOpenRequest()
    : INetData(DeclaredHeader<MatrixUpdateGateOpenRequest>(ENetType.REQUEST)),
        INetRequest<MatrixUpdateGateOpenResponse>;

/// <summary>
/// An empty body on both sides: the request names no floor, so the server applies it to the one the
/// player is on, and the answer returns no floor data.
/// </summary>
[MessagePackObject]
public sealed class MatrixUpdateGateOpenResponse : INetData, INetResponse
{
    public MatrixUpdateGateOpenResponse()
        : base(new ResponseHeader()) { }

    public MatrixUpdateGateOpenResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks a matrix stage as seen.</summary>
[MessagePackObject, Command(NetAPICommand.MATRIX_MARK_AS_READ)]
public sealed class MatrixMarkAsReadRequest(int matrixStage)
    : INetData(DeclaredHeader<MatrixMarkAsReadRequest>(ENetType.REQUEST)),
        INetRequest<MatrixMarkAsReadResponse>
{
    /// <summary>
    /// Called matrixStage here and stage in the requests that enter or leave one; on the wire it is
    /// just slot 0.
    /// </summary>
    [Key(0)]
    public int matrixStage = matrixStage;
}

[MessagePackObject]
public sealed class MatrixMarkAsReadResponse : INetData, INetResponse
{
    public MatrixMarkAsReadResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Throws if request is null, as it reads request.Header before anything else is set up.
    /// </summary>
    public MatrixMarkAsReadResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
