using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Draws in the gloria event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_GLORIA)]
public sealed class EventGloriaRequest(int numDraw) : NetRequest<EventGloriaResponse>
{
    [Key(0)]
    public int numDraw = numDraw;

    public override bool IsValid() => numDraw is >= 1 and <= 10;
}

[MessagePackObject]
public sealed class EventGloriaResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventGloriaResponse() { }

    public EventGloriaResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a quest of the gloria event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_GLORIA_CLAIM_QUEST)]
public sealed class EventGloriaClaimQuestRequest(int questId) : NetRequest<EventGloriaClaimQuestResponse>
{
    [Key(0)]
    public int questId = questId;
}

[MessagePackObject]
public sealed class EventGloriaClaimQuestResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventGloriaClaimQuestResponse() { }

    public EventGloriaClaimQuestResponse(INetData request)
        : base(request) { }
}

/// <summary>Rolls the unlimited summon again.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_SUMMON_UNLIMITED)]
public sealed class EventSummonUnlimitedRequest : NetRequest<EventSummonUnlimitedResponse>;

[MessagePackObject]
public sealed class EventSummonUnlimitedResponse : NetResponse
{
    [Key(0)]
    public List<int>? listHeroes;

    public EventSummonUnlimitedResponse() { }

    public EventSummonUnlimitedResponse(INetData request)
        : base(request) { }
}

/// <summary>Keeps the current roll of the unlimited summon.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_SUMMON_UNLIMITED_SAVE_DIARY)]
public sealed class EventSummonUnlimitedUpdateDiaryRequest : NetRequest<EventSummonUnlimitedUpdateDiaryResponse>;

[MessagePackObject]
public sealed class EventSummonUnlimitedUpdateDiaryResponse : NetResponse
{
    public EventSummonUnlimitedUpdateDiaryResponse() { }

    public EventSummonUnlimitedUpdateDiaryResponse(INetData request)
        : base(request) { }
}

/// <summary>Takes the heroes of the unlimited summon.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_SUMMON_UNLIMITED_CLAIM)]
public sealed class EventSummonUnlimitedClaimRequest : NetRequest<EventSummonUnlimitedClaimResponse>;

[MessagePackObject]
public sealed class EventSummonUnlimitedClaimResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventSummonUnlimitedClaimResponse() { }

    public EventSummonUnlimitedClaimResponse(INetData request)
        : base(request) { }
}
