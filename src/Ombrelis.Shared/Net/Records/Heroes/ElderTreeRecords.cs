using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Raises the elder tree or one of its branches.</summary>
[MessagePackObject, Command(NetAPICommand.ELDER_TREE_RANK_UP)]
public sealed class ElderTreeRankUpRequest(ElderTreeLevelType levelType) : NetRequest<ElderTreeRankUpResponse>
{
    [Key(0)]
    public ElderTreeLevelType levelType = levelType;
}

[MessagePackObject]
public sealed class ElderTreeRankUpResponse : NetResponse
{
    public ElderTreeRankUpResponse() { }

    public ElderTreeRankUpResponse(INetData request)
        : base(request) { }
}

/// <summary>Resets a branch of the elder tree for a refund.</summary>
[MessagePackObject, Command(NetAPICommand.ELDER_TREE_RESET_RANK)]
public sealed class ElderTreeResetRankRequest(ElderTreeLevelType levelType) : NetRequest<ElderTreeResetRankResponse>
{
    [Key(0)]
    public ElderTreeLevelType levelType = levelType;
}

[MessagePackObject]
public sealed class ElderTreeResetRankResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ElderTreeResetRankResponse() { }

    public ElderTreeResetRankResponse(INetData request)
        : base(request) { }
}
