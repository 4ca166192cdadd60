using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Puts an artifact in one of a hero's slots.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_CHANGE_ARTIFACT)]
public sealed class HeroChangeArtifactRequest(string? heroInstanceId, string? artifactInstanceId, int slot)
    : NetRequest<HeroChangeArtifactResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public string? artifactInstanceId = artifactInstanceId;

    [Key(2)]
    public int slot = slot;
}

[MessagePackObject]
public sealed class HeroChangeArtifactResponse : NetResponse
{
    public HeroChangeArtifactResponse() { }

    public HeroChangeArtifactResponse(INetData request)
        : base(request) { }
}

/// <summary>Takes an artifact off a hero.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_REMOVE_ARTIFACT)]
public sealed class HeroRemoveArtifactRequest(string? heroInstanceId, string? artifactInstanceId)
    : NetRequest<HeroRemoveArtifactResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public string? artifactInstanceId = artifactInstanceId;

    public override bool IsValid() =>
        !string.IsNullOrEmpty(heroInstanceId) && !string.IsNullOrEmpty(artifactInstanceId);
}

[MessagePackObject]
public sealed class HeroRemoveArtifactResponse : NetResponse
{
    public HeroRemoveArtifactResponse() { }

    public HeroRemoveArtifactResponse(INetData request)
        : base(request) { }
}

/// <summary>Adds a star to an artifact.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_ENHANCE_ARTIFACT)]
public sealed class EnhanceArtifactRequest(string? artifactInstanceId) : NetRequest<EnhanceArtifactResponse>
{
    [Key(0)]
    public string? artifactInstanceId = artifactInstanceId;
}

[MessagePackObject]
public sealed class EnhanceArtifactResponse : NetResponse
{
    public EnhanceArtifactResponse() { }

    public EnhanceArtifactResponse(INetData request)
        : base(request) { }
}
