/*
 * Defines the request and response pairs for three rewards claimed outside quests and calendars:
 * advertisements, free gems and gift codes. Each request takes its header from its own Command
 * declaration, and each response hands back a GiftPack that stays null until a handler sets it.
 * Only the gift code request changes its input or overrides IsValid.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims what an advertisement's placement gives.</summary>
[MessagePackObject, Command(NetAPICommand.ADS_FREE_REWARD)]
public sealed class AdsRewardRequest(AdsPlacement adsType)
    : INetData(DeclaredHeader<AdsRewardRequest>(ENetType.REQUEST)),
        INetRequest<AdsRewardResponse>
{
    [Key(0)]
    public AdsPlacement adsType = adsType;
}

[MessagePackObject]
public sealed class AdsRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public AdsRewardResponse()
        : base(new ResponseHeader()) { }

    public AdsRewardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the free gems.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_FREE_GEM)]
public sealed class ClaimFreeGemRequest(DateTime nextClaimAt, bool flagReset, int gemRequest)
    : INetData(DeclaredHeader<ClaimFreeGemRequest>(ENetType.REQUEST)),
        INetRequest<ClaimFreeGemResponse>
{
    /// <summary>
    /// With MessagePack's standard resolver a DateTime travels as a UTC timestamp, so a local time
    /// comes back converted to UTC; compare it with UTC times.
    /// </summary>
    [Key(0)]
    public DateTime nextClaimAt = nextClaimAt;

    [Key(1)]
    public bool flagReset = flagReset;

    [Key(2)]
    public int gemRequest = gemRequest;
}

[MessagePackObject]
public sealed class ClaimFreeGemResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimFreeGemResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Reads the request's header at once, so a null request throws here instead of giving a
    /// response without one.
    /// </summary>
    public ClaimFreeGemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Redeems a gift code. Codes travel in upper case.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_REDEMPTION_CODE)]
public sealed class ClaimRedemptionCodeRequest(string? code)
    : INetData(DeclaredHeader<ClaimRedemptionCodeRequest>(ENetType.REQUEST)),
        INetRequest<ClaimRedemptionCodeResponse>
{
    /// <summary>Codes are kept in capitals, so one typed in any case is the same code. A request without one does not read.</summary>
    [Key(0)]
    public string? code = (code ?? throw new ArgumentNullException(nameof(code))).ToUpperInvariant();

    /// <summary>
    /// The constructor already throws on null, so for a new request this catches the empty string:
    /// "" is refused, while "abc" is held as "ABC" and passes. It reads the field, so a later
    /// assignment is checked too, though not put in capitals.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(code);
}

[MessagePackObject]
public sealed class ClaimRedemptionCodeResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimRedemptionCodeResponse()
        : base(new ResponseHeader()) { }

    public ClaimRedemptionCodeResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
