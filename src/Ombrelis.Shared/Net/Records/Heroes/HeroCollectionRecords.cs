using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Buys room for more heroes.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_HERO_SLOT)]
public sealed class BuyHeroSlotRequest : NetRequest<BuyHeroSlotResponse>;

[MessagePackObject]
public sealed class BuyHeroSlotResponse : NetResponse
{
    public BuyHeroSlotResponse() { }

    public BuyHeroSlotResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Claims the reward for reading a hero's story.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_CLAIM_STORY_REWARD)]
public sealed class HeroClaimStoryRewardRequest(string? heroInstanceId) : NetRequest<HeroClaimStoryRewardResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId);
}

[MessagePackObject]
public sealed class HeroClaimStoryRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public HeroClaimStoryRewardResponse() { }

    public HeroClaimStoryRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Places heroes in a union.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_UNION)]
public sealed class HeroUnionRequest(int id, List<string>? listItemsInstance) : NetRequest<HeroUnionResponse>
{
    [Key(0)]
    public int id = id;

    [Key(1)]
    public List<string>? listItemsInstance = listItemsInstance;
}

[MessagePackObject]
public sealed class HeroUnionResponse : NetResponse
{
    public HeroUnionResponse() { }

    public HeroUnionResponse(INetData request)
        : base(request) { }
}
