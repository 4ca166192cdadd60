/*
 * Defines the messages that rename, empty and move a saved formation. Each request points at the
 * formation by an integer index, under a slightly different name in each class, and its answer has
 * no keyed members. Only the move request overrides IsValid to limit the index.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Renames a saved formation.</summary>
[MessagePackObject, Command(NetAPICommand.SETUP_SUBFORMATION_NAME)]
public sealed class SetupSubFormationNameRequest(int idx, string? name)
    : INetData(DeclaredHeader<SetupSubFormationNameRequest>(ENetType.REQUEST)),
        INetRequest<SetupSubFormationNameResponse>
{
    /// <summary>
    /// MessagePack matches the constructor's parameters to keys by position, so the index must stay
    /// first in both places and the new name second.
    /// </summary>
    [Key(0)]
    public int idx = idx;

    [Key(1)]
    public string? name = name;
}

[MessagePackObject]
public sealed class SetupSubFormationNameResponse : INetData, INetResponse
{
    public SetupSubFormationNameResponse()
        : base(new ResponseHeader()) { }

    public SetupSubFormationNameResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Empties a saved formation.</summary>
[MessagePackObject, Command(NetAPICommand.CLEAR_FORMATION)]
public sealed class ClearSubFormationRequest(int idxFormation)
    : INetData(DeclaredHeader<ClearSubFormationRequest>(ENetType.REQUEST)),
        INetRequest<ClearSubFormationResponse>
{
    [Key(0)]
    public int idxFormation = idxFormation;
}

[MessagePackObject]
public sealed class ClearSubFormationResponse : INetData, INetResponse
{
    public ClearSubFormationResponse()
        : base(new ResponseHeader()) { }

    public ClearSubFormationResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Moves a saved formation one place up the list.</summary>
[MessagePackObject, Command(NetAPICommand.SWAP_SUB_FORMATION)]
public sealed class SwapSubFormationRequest(int idxSubFormation)
    : INetData(DeclaredHeader<SwapSubFormationRequest>(ENetType.REQUEST)),
        INetRequest<SwapSubFormationResponse>
{
    [Key(0)]
    public int idxSubFormation = idxSubFormation;

    /// <summary>
    /// Both ends of the range count: 1 and 9 pass, 0 and 10 fail. A move up needs a place above,
    /// which index 0 lacks in a list counted from zero. The new place isn't sent, as it follows
    /// from the one index.
    /// </summary>
    public override bool IsValid() => idxSubFormation is >= 1 and <= 9;
}

[MessagePackObject]
public sealed class SwapSubFormationResponse : INetData, INetResponse
{
    public SwapSubFormationResponse()
        : base(new ResponseHeader()) { }

    public SwapSubFormationResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
