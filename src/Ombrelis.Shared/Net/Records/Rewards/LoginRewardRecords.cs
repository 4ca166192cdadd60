/*
 * Defines one request and response pair for each login calendar: daily, newcomer, comeback, alpha
 * test and event. The pairs share a shape, a day number going out and a GiftPack coming back, but
 * have separate Command ids, so RequestCatalog decodes each into its own class. Constructors store
 * the day unchecked; where a calendar has a fixed range, IsValid tests it. The ranges differ in
 * their first day, so a rule can't be copied from one calendar to another.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims a day of the daily calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_DAILY_LOGIN)]
public sealed class ClaimDailyLoginRequest(int day)
    : INetData(DeclaredHeader<ClaimDailyLoginRequest>(ENetType.REQUEST)),
        INetRequest<ClaimDailyLoginLoginResponse>
{
    [Key(0)]
    public int day = day;

    /// <summary>
    /// Days count from 0 here, which gives 120 accepted values: 0 and 119 pass, -1 and 120 do not.
    /// The newcomer and alpha test calendars count from 1.
    /// </summary>
    public override bool IsValid() => day is >= 0 and <= 119;
}

[MessagePackObject]
public sealed class ClaimDailyLoginLoginResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until a handler sets it, so a client must allow for a response without a reward.
    /// </summary>
    [Key(0)]
    public GiftPack? reward;

    public ClaimDailyLoginLoginResponse()
        : base(new ResponseHeader()) { }

    public ClaimDailyLoginLoginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a day of the newcomer calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_NEWCOMER_LOGIN)]
public sealed class ClaimNewComerLoginRequest(int day)
    : INetData(DeclaredHeader<ClaimNewComerLoginRequest>(ENetType.REQUEST)),
        INetRequest<ClaimNewComerLoginResponse>
{
    [Key(0)]
    public int day = day;

    /// <summary>
    /// Seven days counted from 1, so 0, the value an unset int has, is refused along with 8.
    /// </summary>
    public override bool IsValid() => day is >= 1 and <= 7;
}

[MessagePackObject]
public sealed class ClaimNewComerLoginResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimNewComerLoginResponse()
        : base(new ResponseHeader()) { }

    public ClaimNewComerLoginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a day of the comeback calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_COMEBACK_LOGIN)]
public sealed class ClaimComebackLoginRequest(int day)
    : INetData(DeclaredHeader<ClaimComebackLoginRequest>(ENetType.REQUEST)),
        INetRequest<ClaimComebackLoginResponse>
{
    /// <summary>
    /// This class sets no range of its own; IsValid is the one inherited from INetData.
    /// </summary>
    [Key(0)]
    public int day = day;
}

[MessagePackObject]
public sealed class ClaimComebackLoginResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimComebackLoginResponse()
        : base(new ResponseHeader()) { }

    public ClaimComebackLoginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a day of the alpha test calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_ALPHA_TEST_LOGIN)]
public sealed class ClaimAlphaTestLoginRequest(int day)
    : INetData(DeclaredHeader<ClaimAlphaTestLoginRequest>(ENetType.REQUEST)),
        INetRequest<ClaimAlphaTestLoginResponse>
{
    [Key(0)]
    public int day = day;

    /// <summary>
    /// The same bounds as the newcomer calendar, but written out separately, so changing one leaves
    /// the other as it was.
    /// </summary>
    public override bool IsValid() => day is >= 1 and <= 7;
}

[MessagePackObject]
public sealed class ClaimAlphaTestLoginResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimAlphaTestLoginResponse()
        : base(new ResponseHeader()) { }

    public ClaimAlphaTestLoginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a day of an event's calendar.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_ANNIVERSARY_LOGIN)]
public sealed class ClaimEventLoginRequest(int type, int day)
    : INetData(DeclaredHeader<ClaimEventLoginRequest>(ENetType.REQUEST)),
        INetRequest<ClaimEventLoginReponse>
{
    /// <summary>
    /// Both values are ints, so swapped constructor arguments still compile.
    /// ClaimEventLoginRequest(3, 5) means type 3, day 5: type goes to key 0 and day to key 1.
    /// </summary>
    [Key(0)]
    public int type = type;

    [Key(1)]
    public int day = day;
}

[MessagePackObject]
public sealed class ClaimEventLoginReponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimEventLoginReponse()
        : base(new ResponseHeader()) { }

    public ClaimEventLoginReponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
