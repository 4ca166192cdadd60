using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Renames a saved formation.</summary>
[MessagePackObject, Command(NetAPICommand.SETUP_SUBFORMATION_NAME)]
public sealed class SetupSubFormationNameRequest(int idx, string? name) : NetRequest<SetupSubFormationNameResponse>
{
    [Key(0)]
    public int idx = idx;

    [Key(1)]
    public string? name = name;
}

[MessagePackObject]
public sealed class SetupSubFormationNameResponse : NetResponse
{
    public SetupSubFormationNameResponse() { }

    public SetupSubFormationNameResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Empties a saved formation.</summary>
[MessagePackObject, Command(NetAPICommand.CLEAR_FORMATION)]
public sealed class ClearSubFormationRequest(int idxFormation) : NetRequest<ClearSubFormationResponse>
{
    [Key(0)]
    public int idxFormation = idxFormation;
}

[MessagePackObject]
public sealed class ClearSubFormationResponse : NetResponse
{
    public ClearSubFormationResponse() { }

    public ClearSubFormationResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Moves a saved formation one place up the list.</summary>
[MessagePackObject, Command(NetAPICommand.SWAP_SUB_FORMATION)]
public sealed class SwapSubFormationRequest(int idxSubFormation) : NetRequest<SwapSubFormationResponse>
{
    [Key(0)]
    public int idxSubFormation = idxSubFormation;

    public override bool IsValid() => idxSubFormation is >= 1 and <= 9;
}

[MessagePackObject]
public sealed class SwapSubFormationResponse : NetResponse
{
    public SwapSubFormationResponse() { }

    public SwapSubFormationResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
