/*
 * Defines the messages that change a hero's growth: levels, ascension, reset, retirement,
 * engraving and signature levels, plus a notice of a new tier. Each request copies its constructor
 * arguments into keyed fields and fixes its response type through INetRequest. The answering side
 * builds the response from the request, which supplies the header, and then fills in the result
 * fields. The tier notice stands apart: it is an INetServerMessage sent as ENetType.MESSAGE, and
 * no response type is tied to it.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Raises a hero to a level.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_LEVEL_UP)]
public sealed class HeroLevelUpRequest(string? heroInstanceId, int currentLevel, int uptoLevel)
    : INetData(DeclaredHeader<HeroLevelUpRequest>(ENetType.REQUEST)),
        INetRequest<HeroLevelUpResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    /// <summary>
    /// Sent beside the target so that IsValid can compare the two levels without looking the hero
    /// up.
    /// </summary>
    [Key(1)]
    public int currentLevel = currentLevel;

    [Key(2)]
    public int uptoLevel = uptoLevel;

    /// <summary>
    /// The target must lie above the current level and may reach 1200 itself: 1199 to 1200 passes,
    /// 1200 to 1200 fails for want of a rise, and 1200 to 1201 fails on the cap. The result depends
    /// on the two levels alone.
    /// </summary>
    public override bool IsValid() => uptoLevel <= 1200 && uptoLevel > currentLevel;
}

[MessagePackObject]
public sealed class HeroLevelUpResponse : INetData, INetResponse
{
    [Key(0)]
    public Dictionary<long, int>? tokenIdUpgradeLimitBreak;

    public HeroLevelUpResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Reads the request's header, so a null request throws here. The dictionary is still null
    /// afterwards and is left for the caller to set.
    /// </summary>
    public HeroLevelUpResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Ascends heroes, each consuming the materials at its index.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_ASCEND)]
public sealed class HeroAscendRequest(string[]? heroItemId, List<string[]>? matIds, bool optionAscendAwaken)
    : INetData(DeclaredHeader<HeroAscendRequest>(ENetType.REQUEST)),
        INetRequest<HeroAscendResponse>
{
    /// <summary>
    /// Paired with matIds by position: heroItemId[0] consumes matIds[0], and heroItemId[1] consumes
    /// matIds[1]. Sorting or filtering one without the other would hand heroes the wrong materials.
    /// </summary>
    [Key(0)]
    public string[]? heroItemId = heroItemId;

    /// <summary>
    /// Each inner array is one hero's materials, so two heroes that take three and one need a list
    /// of two arrays, of lengths 3 and 1.
    /// </summary>
    [Key(1)]
    public List<string[]>? matIds = matIds;

    [Key(2)]
    public bool optionAscendAwaken = optionAscendAwaken;
}

[MessagePackObject]
public sealed class HeroAscendResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    /// <summary>
    /// An int cannot be null, so an answer that sets neither field reads as 0 here but as null in
    /// giftPack.
    /// </summary>
    [Key(1)]
    public int numRewardDroplet;

    public HeroAscendResponse()
        : base(new ResponseHeader()) { }

    public HeroAscendResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes a hero back to its first level for a refund.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_RESET)]
public sealed class HeroResetRequest(string? heroInstanceId)
    : INetData(DeclaredHeader<HeroResetRequest>(ENetType.REQUEST)),
        INetRequest<HeroResetResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;
}

[MessagePackObject]
public sealed class HeroResetResponse : INetData, INetResponse
{
    /// <summary>
    /// Holds the refund, and must be assigned after construction, as the constructors only deal
    /// with the header.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public HeroResetResponse()
        : base(new ResponseHeader()) { }

    public HeroResetResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Retires heroes for their worth.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_RETIRE)]
public sealed class HeroRetireRequest(List<string>? retireList)
    : INetData(DeclaredHeader<HeroRetireRequest>(ENetType.REQUEST)),
        INetRequest<HeroRetireResponse>
{
    [Key(0)]
    public List<string>? retireList = retireList;
}

[MessagePackObject]
public sealed class HeroRetireResponse : INetData, INetResponse
{
    /// <summary>
    /// One pack answers the whole retireList; the record has no place for a separate result per
    /// hero.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public HeroRetireResponse()
        : base(new ResponseHeader()) { }

    public HeroRetireResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Engraves a batch of a hero's nodes.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_ENGRAVE)]
public sealed class EngvareHeroRequest(string? heroInstanceId, List<int>? nodeIndex)
    : INetData(DeclaredHeader<EngvareHeroRequest>(ENetType.REQUEST)),
        INetRequest<EngvareHeroResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public List<int>? nodeIndex = nodeIndex;

    /// <summary>
    /// Rests on the hero id alone, so nodeIndex does not alter the result, whatever it holds.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId);
}

[MessagePackObject]
public sealed class EngvareHeroResponse : INetData, INetResponse
{
    public EngvareHeroResponse()
        : base(new ResponseHeader()) { }

    public EngvareHeroResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Raises a hero's signature to a level.</summary>
[MessagePackObject, Command(NetAPICommand.SIGNATURE_LEVEL_UP)]
public sealed class SignatureLevelUpRequest(string? heroInstanceId, int currentLevel, int uptoLevel)
    : INetData(DeclaredHeader<SignatureLevelUpRequest>(ENetType.REQUEST)),
        INetRequest<SignatureLevelUpResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    /// <summary>
    /// The bounds in HeroLevelUpRequest.IsValid belong to that type alone; its cap of 1200 says
    /// nothing about signature levels.
    /// </summary>
    [Key(1)]
    public int currentLevel = currentLevel;

    [Key(2)]
    public int uptoLevel = uptoLevel;
}

[MessagePackObject]
public sealed class SignatureLevelUpResponse : INetData, INetResponse
{
    public SignatureLevelUpResponse()
        : base(new ResponseHeader()) { }

    public SignatureLevelUpResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>A hero's tier changed on the server.</summary>
[MessagePackObject, Command(NetAPICommand.NOTIFY_HERO_TIER_UPDATE_FROM_SERVER)]
public sealed class HeroTierUpdateNotifyServerMessage(string? heroInstanceId, int tier, int division)
    : INetData(DeclaredHeader<HeroTierUpdateNotifyServerMessage>(ENetType.MESSAGE)),
        INetServerMessage
{
    /// <summary>
    /// No request precedes this message, so the hero has to be named here for the receiver to know
    /// whose tier changed.
    /// </summary>
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public int tier = tier;

    [Key(2)]
    public int division = division;
}
