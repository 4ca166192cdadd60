using MessagePack;
using Share.APIServer.Request.TrialHero;

namespace Share.APIServer.Request.HeroTrial;

/// <summary>A second name for <see cref="TrialHero.GetTrialHeroRequest"/>, the same on the wire.</summary>
[MessagePackObject, Command(NetAPICommand.GET_HERO_TRIAL, IsAlias = true)]
[method: SerializationConstructor]
public sealed class GetTrialHeroRequest(string? heroTrialId, string? highestPowerHeroId)
    : TrialHeroClaim<GetTrialHeroResponse>(heroTrialId, highestPowerHeroId)
{
    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public GetTrialHeroRequest()
        : this(null, null) => Header = new RequestHeader();
}

[MessagePackObject]
public sealed class GetTrialHeroResponse : TrialHeroReward
{
    public GetTrialHeroResponse() { }

    public GetTrialHeroResponse(INetData request)
        : base(request) { }
}
