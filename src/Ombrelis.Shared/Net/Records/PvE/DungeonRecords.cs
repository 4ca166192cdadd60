using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Advances along one of the two paths.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_CHOOSE_NODE)]
public sealed class DungeonChooseNodeRequest(int node) : NetRequest<DungeonChooseNodeResponse>
{
    [Key(0)]
    public int node = node;

    public override bool IsValid() => node is 0 or 1;
}

[MessagePackObject]
public sealed class DungeonChooseNodeResponse : NetResponse
{
    [Key(0)]
    public bool isCompleted;

    [Key(1)]
    public List<BattleHeroInfo>? enemyHeroes;

    public DungeonChooseNodeResponse() { }

    public DungeonChooseNodeResponse(INetData request)
        : base(request) { }
}

/// <summary>Starts the battle of the current node.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_START_BATTLE)]
public sealed class DungeonStartBattleRequest : NetRequest<DungeonStartBattleResponse>;

[MessagePackObject]
public sealed class DungeonStartBattleResponse : SeededBeginResponse
{
    public DungeonStartBattleResponse() { }

    public DungeonStartBattleResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports how the player left a node: a battle's outcome, or the option taken.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_COMPLETED_NODE)]
public sealed class DungeonCompletedNodeRequest(
    List<BattleHeroInfo>? heroesStatus,
    int idxItem,
    BattleResult result,
    List<BattleHeroInfo>? enemiesStatus,
    int pathChosen
) : NetRequest<DungeonCompletedNodeResponse>, ISyncedCompletion
{
    [Key(0)]
    public List<BattleHeroInfo>? heroesStatus = heroesStatus;

    [Key(1)]
    public int idxItem = idxItem;

    [Key(2)]
    public BattleResult result = result;

    [Key(3)]
    public List<BattleHeroInfo>? enemiesStatus = enemiesStatus;

    [Key(4)]
    public int pathChosen = pathChosen;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(5)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class DungeonCompletedNodeResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    [Key(1)]
    public List<PFItemRune>? runesToChoose;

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

    public DungeonCompletedNodeResponse() { }

    public DungeonCompletedNodeResponse(INetData request)
        : base(request) { }
}

/// <summary>Drinks an elixir to restore the team.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_USE_ELIXIR)]
public sealed class DungeonUseElixirRequest : NetRequest<DungeonUseElixirResponse>;

[MessagePackObject]
public sealed class DungeonUseElixirResponse : NetResponse
{
    [Key(0)]
    public PFDungeonNode? nextNode;

    public DungeonUseElixirResponse() { }

    public DungeonUseElixirResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys from the dungeon's store.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_BUY_ITEM_STORE)]
public sealed class DungeonBuyItemRequest(int idx) : NetRequest<DungeonBuyItemResponse>
{
    [Key(0)]
    public int idx = idx;
}

[MessagePackObject]
public sealed class DungeonBuyItemResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public DungeonBuyItemResponse() { }

    public DungeonBuyItemResponse(INetData request)
        : base(request) { }
}

/// <summary>Opens the chest at the end of a floor.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_CLAIM_REWARD)]
public sealed class DungeonClaimRewardRequest : NetRequest<DungeonClaimRewardResponse>;

[MessagePackObject]
public sealed class DungeonClaimRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    [Key(1)]
    public bool finishedDungeon;

    public DungeonClaimRewardResponse() { }

    public DungeonClaimRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Takes the hard way to the next floor.</summary>
[MessagePackObject, Command(NetAPICommand.DUNGEON_CHOOSE_HARD_MODE)]
public sealed class DungeonChooseHardModeRequest : NetRequest<DungeonChooseHardModeResponse>;

[MessagePackObject]
public sealed class DungeonChooseHardModeResponse : NetResponse
{
    [Key(0)]
    public PFDungeonNode? nextNode;

    public DungeonChooseHardModeResponse() { }

    public DungeonChooseHardModeResponse(INetData request)
        : base(request) { }
}
