using MessagePack;
using Share.APIServer.Request.TrialHero;

namespace Share.APIServer.Request.HeroTrial;

/// <summary>A second name for <see cref="TrialHero.GetTrialHeroRequest"/>, the same on the wire.</summary>
[MessagePackObject, Command(NetAPICommand.GET_HERO_TRIAL, IsAlias = true)]
[method: SerializationConstructor]
public sealed class GetTrialHeroRequest(string? heroTrialId, string? highestPowerHeroId)
    : INetData(DeclaredHeader<GetTrialHeroRequest>(ENetType.REQUEST)),
        INetRequest<GetTrialHeroResponse>
{
    [Key(0)]
    public string? heroTrialId = heroTrialId;

    [Key(1)]
    public string? highestPowerHeroId = highestPowerHeroId;

    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public GetTrialHeroRequest()
        : this(null, null) => Header = new RequestHeader();
}

[MessagePackObject]
public sealed class GetTrialHeroResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public GetTrialHeroResponse()
        : base(new ResponseHeader()) { }

    public GetTrialHeroResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
