using MessagePack;

namespace Share.APIServer.Request.HeroTrial;

/// <summary>A second name for <see cref="TrialHero.GetTrialHeroRequest"/>, the same on the wire.</summary>
[MessagePackObject, Command(NetAPICommand.GET_HERO_TRIAL, IsAlias = true)]
public sealed class GetTrialHeroRequest(string? heroTrialId, string? highestPowerHeroId)
    : NetRequest<GetTrialHeroResponse>
{
    [Key(0)]
    public string? heroTrialId = heroTrialId;

    [Key(1)]
    public string? highestPowerHeroId = highestPowerHeroId;
}

[MessagePackObject]
public sealed class GetTrialHeroResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public GetTrialHeroResponse() { }

    public GetTrialHeroResponse(INetData request)
        : base(request) { }
}
