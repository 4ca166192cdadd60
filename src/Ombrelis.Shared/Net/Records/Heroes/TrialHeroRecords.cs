using MessagePack;

namespace Share.APIServer.Request.TrialHero;

/// <summary>
/// Claims a hero on trial, against the player's strongest hero. Its two names travel alike, each as itself, so the base
/// carries no mark of its own.
/// </summary>
public abstract class TrialHeroClaim<TResponse>(string? heroTrialId, string? highestPowerHeroId) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? heroTrialId = heroTrialId;

    [Key(1)]
    public string? highestPowerHeroId = highestPowerHeroId;
}

/// <summary>The hero on trial that a claim granted.</summary>
public abstract class TrialHeroReward : NetResponse
{
    protected TrialHeroReward() { }

    protected TrialHeroReward(INetData request)
        : base(request) { }

    [Key(0)]
    public GiftPack? reward;
}

/// <summary>Claims a hero on trial.</summary>
[MessagePackObject, Command(NetAPICommand.GET_HERO_TRIAL)]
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
