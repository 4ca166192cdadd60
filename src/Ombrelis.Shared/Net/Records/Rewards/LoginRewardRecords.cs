using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims a day of the daily calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_DAILY_LOGIN)]
public sealed class ClaimDailyLoginRequest(int day) : NetRequest<ClaimDailyLoginLoginResponse>
{
    [Key(0)]
    public int day = day;

    public override bool IsValid() => day is >= 0 and <= 119;
}

[MessagePackObject]
public sealed class ClaimDailyLoginLoginResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimDailyLoginLoginResponse() { }

    public ClaimDailyLoginLoginResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a day of the newcomer calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_NEWCOMER_LOGIN)]
public sealed class ClaimNewComerLoginRequest(int day) : NetRequest<ClaimNewComerLoginResponse>
{
    [Key(0)]
    public int day = day;

    public override bool IsValid() => day is >= 1 and <= 7;
}

[MessagePackObject]
public sealed class ClaimNewComerLoginResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimNewComerLoginResponse() { }

    public ClaimNewComerLoginResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a day of the comeback calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_COMEBACK_LOGIN)]
public sealed class ClaimComebackLoginRequest(int day) : NetRequest<ClaimComebackLoginResponse>
{
    [Key(0)]
    public int day = day;
}

[MessagePackObject]
public sealed class ClaimComebackLoginResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimComebackLoginResponse() { }

    public ClaimComebackLoginResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a day of the alpha test calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_ALPHA_TEST_LOGIN)]
public sealed class ClaimAlphaTestLoginRequest(int day) : NetRequest<ClaimAlphaTestLoginResponse>
{
    [Key(0)]
    public int day = day;

    public override bool IsValid() => day is >= 1 and <= 7;
}

[MessagePackObject]
public sealed class ClaimAlphaTestLoginResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimAlphaTestLoginResponse() { }

    public ClaimAlphaTestLoginResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a day of an event's calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_ANNIVERSARY_LOGIN)]
public sealed class ClaimEventLoginRequest(int type, int day) : NetRequest<ClaimEventLoginReponse>
{
    [Key(0)]
    public int type = type;

    [Key(1)]
    public int day = day;
}

[MessagePackObject]
public sealed class ClaimEventLoginReponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimEventLoginReponse() { }

    public ClaimEventLoginReponse(INetData request)
        : base(request) { }
}
