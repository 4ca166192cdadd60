/*
 * Carries two elder tree calls, rank up and reset, each as a request tied to its response type
 * through INetRequest. A request names the tree or a branch by an ElderTreeLevelType, and the
 * response is built from that request so that its header can derive from the request's own. The
 * reset also answers with a GiftPack for the refund.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Raises the elder tree or one of its branches.</summary>
[MessagePackObject, Command(NetAPICommand.ELDER_TREE_RANK_UP)]
public sealed class ElderTreeRankUpRequest(ElderTreeLevelType levelType)
    : INetData(DeclaredHeader<ElderTreeRankUpRequest>(ENetType.REQUEST)),
        INetRequest<ElderTreeRankUpResponse>
{
    /// <summary>
    /// MessagePack writes an enum as its number, so the member order of ElderTreeLevelType is part
    /// of the wire format: LEVEL_TREE travels as 0 and LEVEL_MAGE as 3.
    /// </summary>
    [Key(0)]
    public ElderTreeLevelType levelType = levelType;
}

[MessagePackObject]
public sealed class ElderTreeRankUpResponse : INetData, INetResponse
{
    public ElderTreeRankUpResponse()
        : base(new ResponseHeader()) { }

    public ElderTreeRankUpResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Resets a branch of the elder tree for a refund.</summary>
[MessagePackObject, Command(NetAPICommand.ELDER_TREE_RESET_RANK)]
public sealed class ElderTreeResetRankRequest(ElderTreeLevelType levelType)
    : INetData(DeclaredHeader<ElderTreeResetRankRequest>(ENetType.REQUEST)),
        INetRequest<ElderTreeResetRankResponse>
{
    [Key(0)]
    public ElderTreeLevelType levelType = levelType;
}

[MessagePackObject]
public sealed class ElderTreeResetRankResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ElderTreeResetRankResponse()
        : base(new ResponseHeader()) { }

    public ElderTreeResetRankResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
