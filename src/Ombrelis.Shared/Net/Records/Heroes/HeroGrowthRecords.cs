using MessagePack;

namespace Share.APIServer.Request;

/// <summary>
/// Raises something of a hero from the level the client shows to a higher one. Only its kinds travel, each under its
/// own command, so the base carries no mark of its own.
/// </summary>
public abstract class HeroLevelsRequest<TResponse>(string? heroInstanceId, int currentLevel, int uptoLevel)
    : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public int currentLevel = currentLevel;

    [Key(2)]
    public int uptoLevel = uptoLevel;
}

/// <summary>Raises a hero to a level.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_LEVEL_UP)]
public sealed class HeroLevelUpRequest(string? heroInstanceId, int currentLevel, int uptoLevel)
    : HeroLevelsRequest<HeroLevelUpResponse>(heroInstanceId, currentLevel, uptoLevel)
{
    public override bool IsValid() => uptoLevel <= 1200 && uptoLevel > currentLevel;
}

[MessagePackObject]
public sealed class HeroLevelUpResponse : NetResponse
{
    [Key(0)]
    public Dictionary<long, int>? tokenIdUpgradeLimitBreak;

    public HeroLevelUpResponse() { }

    public HeroLevelUpResponse(INetData request)
        : base(request) { }
}

/// <summary>Ascends heroes, each consuming the materials at its index.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_ASCEND)]
public sealed class HeroAscendRequest(string[]? heroItemId, List<string[]>? matIds, bool optionAscendAwaken)
    : NetRequest<HeroAscendResponse>
{
    [Key(0)]
    public string[]? heroItemId = heroItemId;

    [Key(1)]
    public List<string[]>? matIds = matIds;

    [Key(2)]
    public bool optionAscendAwaken = optionAscendAwaken;
}

[MessagePackObject]
public sealed class HeroAscendResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    [Key(1)]
    public int numRewardDroplet;

    public HeroAscendResponse() { }

    public HeroAscendResponse(INetData request)
        : base(request) { }
}

/// <summary>Takes a hero back to its first level for a refund.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_RESET)]
public sealed class HeroResetRequest(string? heroInstanceId) : NetRequest<HeroResetResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;
}

[MessagePackObject]
public sealed class HeroResetResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public HeroResetResponse() { }

    public HeroResetResponse(INetData request)
        : base(request) { }
}

/// <summary>Retires heroes for their worth.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_RETIRE)]
public sealed class HeroRetireRequest(List<string>? retireList) : NetRequest<HeroRetireResponse>
{
    [Key(0)]
    public List<string>? retireList = retireList;
}

[MessagePackObject]
public sealed class HeroRetireResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public HeroRetireResponse() { }

    public HeroRetireResponse(INetData request)
        : base(request) { }
}

/// <summary>Engraves a batch of a hero's nodes.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_ENGRAVE)]
public sealed class EngvareHeroRequest(string? heroInstanceId, List<int>? nodeIndex) : NetRequest<EngvareHeroResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public List<int>? nodeIndex = nodeIndex;

    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId);
}

[MessagePackObject]
public sealed class EngvareHeroResponse : NetResponse
{
    public EngvareHeroResponse() { }

    public EngvareHeroResponse(INetData request)
        : base(request) { }
}

/// <summary>Raises a hero's signature to a level.</summary>
[MessagePackObject, Command(NetAPICommand.SIGNATURE_LEVEL_UP)]
public sealed class SignatureLevelUpRequest(string? heroInstanceId, int currentLevel, int uptoLevel)
    : HeroLevelsRequest<SignatureLevelUpResponse>(heroInstanceId, currentLevel, uptoLevel);

[MessagePackObject]
public sealed class SignatureLevelUpResponse : NetResponse
{
    public SignatureLevelUpResponse() { }

    public SignatureLevelUpResponse(INetData request)
        : base(request) { }
}

/// <summary>A hero's tier changed on the server.</summary>
[MessagePackObject, Command(NetAPICommand.NOTIFY_HERO_TIER_UPDATE_FROM_SERVER)]
public sealed class HeroTierUpdateNotifyServerMessage(string? heroInstanceId, int tier, int division) : NetServerMessage
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public int tier = tier;

    [Key(2)]
    public int division = division;
}
