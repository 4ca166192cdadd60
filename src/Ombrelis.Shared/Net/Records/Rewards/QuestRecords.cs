/*
 * Defines the messages for claiming a quest's reward and for opening a quest line's chest. Both
 * requests pick their target by line name and number, and both responses carry a GiftPack. The
 * constructors accept anything, so a bad name or number shows only when IsValid is called.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims a finished quest of a quest line.</summary>
[MessagePackObject, Command(NetAPICommand.QUEST_CLAIM_REWARD)]
public sealed class QuestClaimRewardRequest(string? lineName, int questId)
    : INetData(DeclaredHeader<QuestClaimRewardRequest>(ENetType.REQUEST)),
        INetRequest<QuestClaimRewardResponse>
{
    [Key(0)]
    public string? lineName = lineName;

    [Key(1)]
    public int questId = questId;

    /// <summary>
    /// Quest ids start at 1, so a questId left at 0 is refused, as is a null or empty line name.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(lineName) && questId > 0;
}

[MessagePackObject]
public sealed class QuestClaimRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public QuestClaimRewardResponse()
        : base(new ResponseHeader()) { }

    public QuestClaimRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens one of a quest line's chests.</summary>
[MessagePackObject, Command(NetAPICommand.QUEST_OPEN_CHESS)]
public sealed class QuestOpenChestRequest(string? lineName, int chestIndex)
    : INetData(DeclaredHeader<QuestOpenChestRequest>(ENetType.REQUEST)),
        INetRequest<QuestOpenChestResponse>
{
    [Key(0)]
    public string? lineName = lineName;

    [Key(1)]
    public int chestIndex = chestIndex;

    /// <summary>
    /// chestIndex is an index and starts at 0, unlike questId above: 0 passes and -1 fails. There
    /// is no upper bound here, since the number of chests isn't known to this class.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(lineName) && chestIndex >= 0;
}

[MessagePackObject]
public sealed class QuestOpenChestResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public QuestOpenChestResponse()
        : base(new ResponseHeader()) { }

    public QuestOpenChestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
