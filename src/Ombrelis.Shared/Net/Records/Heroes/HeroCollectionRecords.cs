/*
 * Holds the messages for buying hero room, claiming a story reward and forming a union, with
 * INetRequest tying each request to its response type. The sender fills a request through its
 * primary constructor, and the answering side passes that request to the response constructor,
 * which builds the response header from it. Buying a slot adds no fields of its own, since the
 * command alone says what is wanted.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Buys room for more heroes.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_HERO_SLOT)]
public sealed class BuyHeroSlotRequest()
    : INetData(DeclaredHeader<BuyHeroSlotRequest>(ENetType.REQUEST)),
        INetRequest<BuyHeroSlotResponse>;

[MessagePackObject]
public sealed class BuyHeroSlotResponse : INetData, INetResponse
{
    public BuyHeroSlotResponse()
        : base(new ResponseHeader()) { }

    public BuyHeroSlotResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the reward for reading a hero's story.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_CLAIM_STORY_REWARD)]
public sealed class HeroClaimStoryRewardRequest(string? heroInstanceId)
    : INetData(DeclaredHeader<HeroClaimStoryRewardRequest>(ENetType.REQUEST)),
        INetRequest<HeroClaimStoryRewardResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    /// <summary>
    /// Null and the empty string both fail; a string of blanks passes, because IsNullOrEmpty does
    /// not trim.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId);
}

[MessagePackObject]
public sealed class HeroClaimStoryRewardResponse : INetData, INetResponse
{
    /// <summary>
    /// Stays null until the code that answers the claim sets it, since neither constructor does.
    /// </summary>
    [Key(0)]
    public GiftPack? reward;

    public HeroClaimStoryRewardResponse()
        : base(new ResponseHeader()) { }

    public HeroClaimStoryRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Places heroes in a union.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_UNION)]
public sealed class HeroUnionRequest(int id, List<string>? listItemsInstance)
    : INetData(DeclaredHeader<HeroUnionRequest>(ENetType.REQUEST)),
        INetRequest<HeroUnionResponse>
{
    [Key(0)]
    public int id = id;

    /// <summary>
    /// Integer keys are array positions in MessagePack, so id is element 0 and this list element 1;
    /// renumbering them breaks any peer that still reads the former order.
    /// </summary>
    [Key(1)]
    public List<string>? listItemsInstance = listItemsInstance;
}

[MessagePackObject]
public sealed class HeroUnionResponse : INetData, INetResponse
{
    public HeroUnionResponse()
        : base(new ResponseHeader()) { }

    public HeroUnionResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
