using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Takes a hero's portrait as avatar.</summary>
[MessagePackObject, Command(NetAPICommand.CHANGE_AVATAR)]
public sealed class ChangeAvatarRequest(int heroId) : NetRequest<ChangeAvatarResponse>
{
    [Key(0)]
    public int heroId = heroId;
}

[MessagePackObject]
public sealed class ChangeAvatarResponse : NetResponse
{
    public ChangeAvatarResponse() { }

    public ChangeAvatarResponse(INetData request)
        : base(request) { }
}

/// <summary>Picks the frame around the avatar.</summary>
[MessagePackObject, Command(NetAPICommand.CHANGE_FRAME)]
public sealed class ChangeFrameRequest(int frameId) : NetRequest<ChangeFrameResponse>
{
    [Key(0)]
    public int frameId = frameId;
}

[MessagePackObject]
public sealed class ChangeFrameResponse : NetResponse
{
    public ChangeFrameResponse() { }

    public ChangeFrameResponse(INetData request)
        : base(request) { }
}

/// <summary>Uploads a picture of the player's own as avatar.</summary>
[MessagePackObject(SuppressSourceGeneration = true), Command(NetAPICommand.CHANGE_CUSTOM_AVATAR)]
public sealed class ChangeCustomAvatarRequest(byte[]? dataImgJPG) : NetRequest<ChangeCustomAvatarResponse>
{
    [Key(0)]
    public byte[]? dataImgJPG = dataImgJPG;
}

[MessagePackObject]
public sealed class ChangeCustomAvatarResponse : NetResponse
{
    public ChangeCustomAvatarResponse() { }

    public ChangeCustomAvatarResponse(INetData request)
        : base(request) { }
}

/// <summary>Renames the player.</summary>
[MessagePackObject, Command(NetAPICommand.CHANGE_NAME)]
public sealed class ChangeNameRequest(string? newNickName) : NetRequest<ChangeNameResponse>
{
    [Key(0)]
    public string? newNickName = newNickName;

    public override bool IsValid() => newNickName is { Length: >= 3 and <= 12 };
}

[MessagePackObject]
public sealed class ChangeNameResponse : NetResponse
{
    public ChangeNameResponse() { }

    public ChangeNameResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves one switch: "1" for on, "0" for off.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_COMMON_SETTING)]
public sealed class UpdateCommonSettingRequest(SettingCommonType settingCommonType, string? value)
    : NetRequest<UpdateCommonSettingResponse>
{
    [Key(0)]
    public SettingCommonType settingCommonType = settingCommonType;

    [Key(1)]
    public string? value = value;
}

[MessagePackObject]
public sealed class UpdateCommonSettingResponse : NetResponse
{
    public UpdateCommonSettingResponse() { }

    public UpdateCommonSettingResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports that the player opened a community page.</summary>
[MessagePackObject, Command(NetAPICommand.JOIN_COMMUNITY)]
public sealed class JoinCommunityRequest(int type) : NetRequest<JoinCommunityResponse>
{
    public const int FACE_BOOK = 1;
    public const int YOU_TUBE = 2;
    public const int DISCORD = 3;
    public const int TWITTER = 4;
    public const int INSTAGRAM = 5;
    public const int REDDIT = 6;
    public const int TELEGRAM = 7;
    public const int TIKTOK = 8;
    public const int GROUP_FB = 9;

    [Key(0)]
    public int type = type;

    public override bool IsValid() => type is >= FACE_BOOK and <= GROUP_FB;
}

[MessagePackObject]
public sealed class JoinCommunityResponse : NetResponse
{
    public JoinCommunityResponse() { }

    public JoinCommunityResponse(INetData request)
        : base(request) { }
}
