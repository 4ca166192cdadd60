using MessagePack;
using Share.APIServer.Request.TrialHero;

namespace Share.APIServer.Request.HeroTrial;

/// <summary>A second name for <see cref="TrialHero.GetTrialHeroRequest"/>, the same on the wire.</summary>
[MessagePackObject, Command(NetAPICommand.GET_HERO_TRIAL, IsAlias = true)]
public sealed class GetTrialHeroRequest(string? heroTrialId, string? highestPowerHeroId)
    : TrialHeroClaim<GetTrialHeroResponse>(heroTrialId, highestPowerHeroId)
{
    public GetTrialHeroRequest()
        : this(default, default) { }
}

[MessagePackObject]
public sealed class GetTrialHeroResponse : TrialHeroReward
{
    public GetTrialHeroResponse() { }

    public GetTrialHeroResponse(INetData request)
        : base(request) { }
}
