/*
 * Pairs requests that change how a player appears, save a switch or report a community visit with
 * the answers to them. A request is built from its values under a header made for its own type;
 * the answer is then built from the received request, so that its header ties back to it. The
 * answers have no fields of their own, so the outcome can only be read from the header. Two of the
 * requests override IsValid to bound their values.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Takes a hero's portrait as avatar.</summary>
[MessagePackObject, Command(NetAPICommand.CHANGE_AVATAR)]
public sealed class ChangeAvatarRequest(int heroId)
    : INetData(DeclaredHeader<ChangeAvatarRequest>(ENetType.REQUEST)),
        INetRequest<ChangeAvatarResponse>
{
    [Key(0)]
    public int heroId = heroId;
}

[MessagePackObject]
public sealed class ChangeAvatarResponse : INetData, INetResponse
{
    /// <summary>
    /// Starts from an empty header, tied to no request.
    /// </summary>
    public ChangeAvatarResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Needs a real request, since its header is read at once and null would throw; the 0 is the
    /// error code.
    /// </summary>
    public ChangeAvatarResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Picks the frame around the avatar.</summary>
[MessagePackObject, Command(NetAPICommand.CHANGE_FRAME)]
public sealed class ChangeFrameRequest(int frameId)
    : INetData(DeclaredHeader<ChangeFrameRequest>(ENetType.REQUEST)),
        INetRequest<ChangeFrameResponse>
{
    [Key(0)]
    public int frameId = frameId;
}

[MessagePackObject]
public sealed class ChangeFrameResponse : INetData, INetResponse
{
    public ChangeFrameResponse()
        : base(new ResponseHeader()) { }

    public ChangeFrameResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Uploads a picture of the player's own as avatar.</summary>
[MessagePackObject(SuppressSourceGeneration = true), Command(NetAPICommand.CHANGE_CUSTOM_AVATAR)]
public sealed class ChangeCustomAvatarRequest(byte[]? dataImgJPG)
    : INetData(DeclaredHeader<ChangeCustomAvatarRequest>(ENetType.REQUEST)),
        INetRequest<ChangeCustomAvatarResponse>
{
    /// <summary>
    /// With source generation suppressed for this record, MessagePack needs a resolver that can
    /// supply its formatter at run time.
    /// </summary>
    [Key(0)]
    public byte[]? dataImgJPG = dataImgJPG;
}

[MessagePackObject]
public sealed class ChangeCustomAvatarResponse : INetData, INetResponse
{
    public ChangeCustomAvatarResponse()
        : base(new ResponseHeader()) { }

    public ChangeCustomAvatarResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Renames the player.</summary>
[MessagePackObject, Command(NetAPICommand.CHANGE_NAME)]
public sealed class ChangeNameRequest(string? newNickName)
    : INetData(DeclaredHeader<ChangeNameRequest>(ENetType.REQUEST)),
        INetRequest<ChangeNameResponse>
{
    [Key(0)]
    public string? newNickName = newNickName;

    /// <summary>
    /// Accepts 3 to 12 UTF-16 units, both ends included: two letters fail, twelve pass, and null
    /// fails because the pattern needs an object. An emoji stored as a surrogate pair counts as
    /// two.
    /// </summary>
    public override bool IsValid() => newNickName is { Length: >= 3 and <= 12 };
}

[MessagePackObject]
public sealed class ChangeNameResponse : INetData, INetResponse
{
    public ChangeNameResponse()
        : base(new ResponseHeader()) { }

    public ChangeNameResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves one switch: "1" for on, "0" for off.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_COMMON_SETTING)]
public sealed class UpdateCommonSettingRequest(SettingCommonType settingCommonType, string? value)
    : INetData(DeclaredHeader<UpdateCommonSettingRequest>(ENetType.REQUEST)),
        INetRequest<UpdateCommonSettingResponse>
{
    /// <summary>
    /// MessagePack writes an enum as its number by default, and this one has no explicit values:
    /// AUTORETIRE is 1 by position, so a member inserted before it would renumber it on the wire.
    /// </summary>
    [Key(0)]
    public SettingCommonType settingCommonType = settingCommonType;

    [Key(1)]
    public string? value = value;
}

[MessagePackObject]
public sealed class UpdateCommonSettingResponse : INetData, INetResponse
{
    public UpdateCommonSettingResponse()
        : base(new ResponseHeader()) { }

    public UpdateCommonSettingResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports that the player opened a community page.</summary>
[MessagePackObject, Command(NetAPICommand.JOIN_COMMUNITY)]
public sealed class JoinCommunityRequest(int type)
    : INetData(DeclaredHeader<JoinCommunityRequest>(ENetType.REQUEST)),
        INetRequest<JoinCommunityResponse>
{
    public const int FACE_BOOK = 1;
    public const int YOU_TUBE = 2;
    public const int DISCORD = 3;
    public const int TWITTER = 4;
    public const int INSTAGRAM = 5;
    public const int REDDIT = 6;
    public const int TELEGRAM = 7;
    public const int TIKTOK = 8;
    /// <summary>
    /// Upper bound of the range in IsValid; a type added after it is refused until that check moves
    /// too.
    /// </summary>
    public const int GROUP_FB = 9;

    [Key(0)]
    public int type = type;

    /// <summary>
    /// The constants run from 1 to 9 without gaps, so a range check covers them: 0 and 10 fail.
    /// </summary>
    public override bool IsValid() => type is >= FACE_BOOK and <= GROUP_FB;
}

[MessagePackObject]
public sealed class JoinCommunityResponse : INetData, INetResponse
{
    public JoinCommunityResponse()
        : base(new ResponseHeader()) { }

    public JoinCommunityResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
