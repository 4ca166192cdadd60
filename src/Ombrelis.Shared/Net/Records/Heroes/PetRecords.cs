/*
 * Carries the pet calls: summoning with bait, summoning a chosen pet with secret savour, and
 * upgrading an attribute. Each request is tied to its response by INetRequest, and the response
 * constructor reads the request's header to build its own. Both summons answer with a GiftPack
 * that is set after construction, while an upgrade answers with no fields of its own.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Summons pets with bait.</summary>
[MessagePackObject, Command(NetAPICommand.PET_SUMMON_BAIT)]
public sealed class PetSummonRequest(PetSummonType summonType)
    : INetData(DeclaredHeader<PetSummonRequest>(ENetType.REQUEST)),
        INetRequest<PetSummonResponse>
{
    /// <summary>
    /// This choice is the whole payload: unlike the secret savour request, it names no pet and
    /// gives no count.
    /// </summary>
    [Key(0)]
    public PetSummonType summonType = summonType;
}

[MessagePackObject]
public sealed class PetSummonResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public PetSummonResponse()
        : base(new ResponseHeader()) { }

    public PetSummonResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Summons a chosen pet with secret savour.</summary>
[MessagePackObject, Command(NetAPICommand.PET_SUMMON_SECRET_SAVOUR)]
public sealed class PetSummonSecretSavourRequest(int petId, int numSummon)
    : INetData(DeclaredHeader<PetSummonSecretSavourRequest>(ENetType.REQUEST)),
        INetRequest<PetSummonSecretSavourResponse>
{
    [Key(0)]
    public int petId = petId;

    [Key(1)]
    public int numSummon = numSummon;

    /// <summary>
    /// The smallest count that passes is 1; 0 and negative numbers fail, and petId has no bearing
    /// on it.
    /// </summary>
    public override bool IsValid() => numSummon > 0;
}

[MessagePackObject]
public sealed class PetSummonSecretSavourResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public PetSummonSecretSavourResponse()
        : base(new ResponseHeader()) { }

    public PetSummonSecretSavourResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Raises one of a pet's attributes.</summary>
[MessagePackObject, Command(NetAPICommand.PET_UPGRADE)]
public sealed class PetUpgradeRequest(EAttribute eAttribute, string? itemInstanceId, int numUpgrade)
    : INetData(DeclaredHeader<PetUpgradeRequest>(ENetType.REQUEST)),
        INetRequest<PetUpgradeResponse>
{
    /// <summary>
    /// MessagePack matches constructor parameters to integer keys by position, so the parameter
    /// order has to stay in step with keys 0, 1 and 2.
    /// </summary>
    [Key(0)]
    public EAttribute eAttribute = eAttribute;

    [Key(1)]
    public string? itemInstanceId = itemInstanceId;

    [Key(2)]
    public int numUpgrade = numUpgrade;
}

[MessagePackObject]
public sealed class PetUpgradeResponse : INetData, INetResponse
{
    public PetUpgradeResponse()
        : base(new ResponseHeader()) { }

    public PetUpgradeResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
