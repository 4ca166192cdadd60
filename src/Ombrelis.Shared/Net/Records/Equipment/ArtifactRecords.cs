/*
 * Covers putting an artifact on a hero, taking it off and adding a star to it. Heroes and
 * artifacts are named by instance id, in that order where both are sent, and MessagePack relies on
 * that order to rebuild the requests through their constructors. None of the answers has a body,
 * so the client learns of success from the header alone.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Puts an artifact in one of a hero's slots.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_CHANGE_ARTIFACT)]
public sealed class HeroChangeArtifactRequest(string? heroInstanceId, string? artifactInstanceId, int slot)
    : INetData(DeclaredHeader<HeroChangeArtifactRequest>(ENetType.REQUEST)),
        INetRequest<HeroChangeArtifactResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public string? artifactInstanceId = artifactInstanceId;

    /// <summary>
    /// Only equipping sends a slot; removal names the hero and the artifact and leaves the slot
    /// out.
    /// </summary>
    [Key(2)]
    public int slot = slot;
}

[MessagePackObject]
public sealed class HeroChangeArtifactResponse : INetData, INetResponse
{
    public HeroChangeArtifactResponse()
        : base(new ResponseHeader()) { }

    public HeroChangeArtifactResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes an artifact off a hero.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_REMOVE_ARTIFACT)]
public sealed class HeroRemoveArtifactRequest(string? heroInstanceId, string? artifactInstanceId)
    : INetData(DeclaredHeader<HeroRemoveArtifactRequest>(ENetType.REQUEST)),
        INetRequest<HeroRemoveArtifactResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public string? artifactInstanceId = artifactInstanceId;

    /// <summary>
    /// Both ids must be present: hero "h1" with artifact "" gives false. A string of spaces counts
    /// as present, and whether the ids exist is not looked up here.
    /// </summary>
    public override bool IsValid() =>
        !string.IsNullOrEmpty(heroInstanceId) && !string.IsNullOrEmpty(artifactInstanceId);
}

[MessagePackObject]
public sealed class HeroRemoveArtifactResponse : INetData, INetResponse
{
    public HeroRemoveArtifactResponse()
        : base(new ResponseHeader()) { }

    public HeroRemoveArtifactResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Adds a star to an artifact.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_ENHANCE_ARTIFACT)]
public sealed class EnhanceArtifactRequest(string? artifactInstanceId)
    : INetData(DeclaredHeader<EnhanceArtifactRequest>(ENetType.REQUEST)),
        INetRequest<EnhanceArtifactResponse>
{
    [Key(0)]
    public string? artifactInstanceId = artifactInstanceId;
}

/// <summary>
/// The new star count is not returned, so the client has to work it out or fetch it.
/// </summary>
[MessagePackObject]
public sealed class EnhanceArtifactResponse : INetData, INetResponse
{
    public EnhanceArtifactResponse()
        : base(new ResponseHeader()) { }

    public EnhanceArtifactResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
