/*
 * Defines the messages of the gloria draw and its quests, and of the unlimited summon, which can
 * be rolled, kept and claimed through three separate commands. The summon requests carry no fields
 * of their own, so the command alone says what is wanted and the roll has to be known to the
 * receiver. Responses start from the request's header, and the code that builds them fills in the
 * reward or hero list afterwards.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Draws in the gloria event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_GLORIA)]
public sealed class EventGloriaRequest(int numDraw)
    : INetData(DeclaredHeader<EventGloriaRequest>(ENetType.REQUEST)),
        INetRequest<EventGloriaResponse>
{
    [Key(0)]
    public int numDraw = numDraw;

    /// <summary>
    /// Limits one request to between 1 and 10 draws, both included: 10 passes, while 0 and 11 fail.
    /// </summary>
    public override bool IsValid() => numDraw is >= 1 and <= 10;
}

[MessagePackObject]
public sealed class EventGloriaResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventGloriaResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Sets up the header only. The reward stays null until assigned, and a null request throws
    /// when its header is read.
    /// </summary>
    public EventGloriaResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a quest of the gloria event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_GLORIA_CLAIM_QUEST)]
public sealed class EventGloriaClaimQuestRequest(int questId)
    : INetData(DeclaredHeader<EventGloriaClaimQuestRequest>(ENetType.REQUEST)),
        INetRequest<EventGloriaClaimQuestResponse>
{
    [Key(0)]
    public int questId = questId;
}

[MessagePackObject]
public sealed class EventGloriaClaimQuestResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventGloriaClaimQuestResponse()
        : base(new ResponseHeader()) { }

    public EventGloriaClaimQuestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Rolls the unlimited summon again.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_SUMMON_UNLIMITED)]
public sealed class EventSummonUnlimitedRequest()
    : INetData(DeclaredHeader<EventSummonUnlimitedRequest>(ENetType.REQUEST)),
        INetRequest<EventSummonUnlimitedResponse>;

[MessagePackObject]
public sealed class EventSummonUnlimitedResponse : INetData, INetResponse
{
    /// <summary>
    /// A roll is reported as plain integers rather than as a GiftPack; the GiftPack comes with the
    /// answer to the separate claim command.
    /// </summary>
    [Key(0)]
    public List<int>? listHeroes;

    public EventSummonUnlimitedResponse()
        : base(new ResponseHeader()) { }

    public EventSummonUnlimitedResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Keeps the current roll of the unlimited summon.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_SUMMON_UNLIMITED_SAVE_DIARY)]
public sealed class EventSummonUnlimitedUpdateDiaryRequest()
    : INetData(DeclaredHeader<EventSummonUnlimitedUpdateDiaryRequest>(ENetType.REQUEST)),
        INetRequest<EventSummonUnlimitedUpdateDiaryResponse>;

/// <summary>
/// Declares no keyed member, so the answer has only its header to report with. The roll being kept
/// is not echoed back.
/// </summary>
[MessagePackObject]
public sealed class EventSummonUnlimitedUpdateDiaryResponse : INetData, INetResponse
{
    public EventSummonUnlimitedUpdateDiaryResponse()
        : base(new ResponseHeader()) { }

    public EventSummonUnlimitedUpdateDiaryResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes the heroes of the unlimited summon.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_SUMMON_UNLIMITED_CLAIM)]
public sealed class EventSummonUnlimitedClaimRequest()
    : INetData(DeclaredHeader<EventSummonUnlimitedClaimRequest>(ENetType.REQUEST)),
        INetRequest<EventSummonUnlimitedClaimResponse>;

[MessagePackObject]
public sealed class EventSummonUnlimitedClaimResponse : INetData, INetResponse
{
    /// <summary>
    /// Key numbers start at 0 again in each message type, so this key is independent of the one in
    /// the roll's answer.
    /// </summary>
    [Key(0)]
    public GiftPack? reward;

    public EventSummonUnlimitedClaimResponse()
        : base(new ResponseHeader()) { }

    public EventSummonUnlimitedClaimResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
