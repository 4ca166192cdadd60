/*
 * Carries a dungeon run between client and server: choosing a path, fighting, leaving the node,
 * drinking elixirs, buying, opening the floor's chest and taking the hard way on. For a battle,
 * the start answer supplies the seed and the line-up data, and DungeonCompletedNodeRequest later
 * reports the result with the state of both sides. Answers that can move the run along hold a
 * PFDungeonNode for the client to go on from. Requests without parameters rely on the server
 * knowing where the player stands, as they name no node or floor.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Advances along one of the two paths.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_CHOOSE_NODE)]
public sealed class DungeonChooseNodeRequest(int node)
    : INetData(DeclaredHeader<DungeonChooseNodeRequest>(ENetType.REQUEST)),
        INetRequest<DungeonChooseNodeResponse>
{
    [Key(0)]
    public int node = node;

    /// <summary>
    /// Two paths give two legal values: 0 and 1 pass, 2 and -1 fail.
    /// </summary>
    public override bool IsValid() => node is 0 or 1;
}

[MessagePackObject]
public sealed class DungeonChooseNodeResponse : INetData, INetResponse
{
    [Key(0)]
    public bool isCompleted;

    /// <summary>
    /// Null until the answering code sets it, so a client has to check before it lists the foes.
    /// </summary>
    [Key(1)]
    public List<BattleHeroInfo>? enemyHeroes;

    public DungeonChooseNodeResponse()
        : base(new ResponseHeader()) { }

    public DungeonChooseNodeResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Starts the battle of the current node.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_START_BATTLE)]
public sealed class DungeonStartBattleRequest()
    : INetData(DeclaredHeader<DungeonStartBattleRequest>(ENetType.REQUEST)),
        INetRequest<DungeonStartBattleResponse>;

[MessagePackObject]
public sealed class DungeonStartBattleResponse : INetData, INetResponse, IServedBegin
{
    /// <summary>
    /// A property rather than a field, because an interface such as IServedBegin can ask for
    /// properties but not for fields. The same holds for the three members below, which the other
    /// IServedBegin answers also declare.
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
    /// Used when MessagePack rebuilds the answer; the keyed members are filled in afterwards, which
    /// is why they need setters.
    /// </summary>
    public DungeonStartBattleResponse()
        : base(new ResponseHeader()) { }

    public DungeonStartBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how the player left a node: a battle's outcome, or the option taken.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_COMPLETED_NODE)]
public sealed class DungeonCompletedNodeRequest(
    List<BattleHeroInfo>? heroesStatus,
    int idxItem,
    BattleResult result,
    List<BattleHeroInfo>? enemiesStatus,
    int pathChosen
)
    : INetData(DeclaredHeader<DungeonCompletedNodeRequest>(ENetType.REQUEST)),
        INetRequest<DungeonCompletedNodeResponse>,
        ISyncedCompletion
{
    /// <summary>
    /// One request serves both battles and other nodes, so its lists are nullable: a node left
    /// without a fight has no fighters to report.
    /// </summary>
    [Key(0)]
    public List<BattleHeroInfo>? heroesStatus = heroesStatus;

    /// <summary>
    /// Being an int, it holds a number even when the player took no item, so it can't by itself
    /// show whether an option was chosen.
    /// </summary>
    [Key(1)]
    public int idxItem = idxItem;

    [Key(2)]
    public BattleResult result = result;

    [Key(3)]
    public List<BattleHeroInfo>? enemiesStatus = enemiesStatus;

    /// <summary>
    /// Last of the constructor's parameters. Slot 5, the sync check, is not among them, so the
    /// sender has to set it after building the request or it goes out as null.
    /// </summary>
    [Key(4)]
    public int pathChosen = pathChosen;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(5)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class DungeonCompletedNodeResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    /// <summary>
    /// A list to pick from, apart from giftPack, which holds what is granted; either can be null.
    /// </summary>
    [Key(1)]
    public List<PFItemRune>? runesToChoose;

    /// <summary>
    /// Sent with the answer, so the client needs no second call to learn the node that follows.
    /// </summary>
    [Key(2)]
    public PFDungeonNode? nextNode;

    [Key(3)]
    public List<int>? path;

    [Key(4)]
    public bool chestEndFloor;

    [Key(5)]
    public string? heroChosenResurrect;

    [Key(6)]
    public bool isResurrect;

    public DungeonCompletedNodeResponse()
        : base(new ResponseHeader()) { }

    public DungeonCompletedNodeResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Drinks an elixir to restore the team.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_USE_ELIXIR)]
public sealed class DungeonUseElixirRequest()
    : INetData(DeclaredHeader<DungeonUseElixirRequest>(ENetType.REQUEST)),
        INetRequest<DungeonUseElixirResponse>;

[MessagePackObject]
public sealed class DungeonUseElixirResponse : INetData, INetResponse
{
    /// <summary>
    /// The elixir changes the team's state, and the answer carries a node rather than the healed
    /// heroes themselves.
    /// </summary>
    [Key(0)]
    public PFDungeonNode? nextNode;

    public DungeonUseElixirResponse()
        : base(new ResponseHeader()) { }

    public DungeonUseElixirResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys from the dungeon's store.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_BUY_ITEM_STORE)]
public sealed class DungeonBuyItemRequest(int idx)
    : INetData(DeclaredHeader<DungeonBuyItemRequest>(ENetType.REQUEST)),
        INetRequest<DungeonBuyItemResponse>
{
    /// <summary>
    /// The only thing sent is a position in the store, with no item or price, so it has meaning
    /// only against the stock the server holds for this run.
    /// </summary>
    [Key(0)]
    public int idx = idx;
}

[MessagePackObject]
public sealed class DungeonBuyItemResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public DungeonBuyItemResponse()
        : base(new ResponseHeader()) { }

    public DungeonBuyItemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens the chest at the end of a floor.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_CLAIM_REWARD)]
public sealed class DungeonClaimRewardRequest()
    : INetData(DeclaredHeader<DungeonClaimRewardRequest>(ENetType.REQUEST)),
        INetRequest<DungeonClaimRewardResponse>;

[MessagePackObject]
public sealed class DungeonClaimRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    /// <summary>
    /// False unless the answering code sets it; the constructors leave it alone.
    /// </summary>
    [Key(1)]
    public bool finishedDungeon;

    public DungeonClaimRewardResponse()
        : base(new ResponseHeader()) { }

    public DungeonClaimRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes the hard way to the next floor.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_CHOOSE_HARD_MODE)]
public sealed class DungeonChooseHardModeRequest()
    : INetData(DeclaredHeader<DungeonChooseHardModeRequest>(ENetType.REQUEST)),
        INetRequest<DungeonChooseHardModeResponse>;

[MessagePackObject]
public sealed class DungeonChooseHardModeResponse : INetData, INetResponse
{
    /// <summary>
    /// The same type and name as in the other node-bearing answers, though in slot 0 here and slot
    /// 2 in DungeonCompletedNodeResponse.
    /// </summary>
    [Key(0)]
    public PFDungeonNode? nextNode;

    public DungeonChooseHardModeResponse()
        : base(new ResponseHeader()) { }

    public DungeonChooseHardModeResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
