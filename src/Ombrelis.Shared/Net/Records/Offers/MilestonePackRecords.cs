/*
 * Carries the messages for two packs that pay out in milestones, the investment pack and the
 * climber pack. Both follow the same path: a purchase, either claimed with store data or made
 * without the store, and then one request for each milestone, named by its recordId. Store claims
 * and milestone claims return a GiftPack, while a purchase without the store answers with the
 * header alone. The investment pack is identified by a string product id and the climber pack by
 * an int.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims the investment pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_INVESTMENT_PACK)]
public sealed class ClaimInvestmentPackRequest(string? productId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ClaimInvestmentPackRequest>(ENetType.REQUEST)),
        INetRequest<ClaimInvestmentPackResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    /// <summary>
    /// Tests only that the product id has text; a null transactionId or receipt does not change the
    /// result.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimInvestmentPackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimInvestmentPackResponse()
        : base(new ResponseHeader()) { }

    public ClaimInvestmentPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys the investment pack without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_INVESTMENT_PACK)]
public sealed class BuyInvestmentPackRequest(string? productId)
    : INetData(DeclaredHeader<BuyInvestmentPackRequest>(ENetType.REQUEST)),
        INetRequest<BuyInvestmentPackResponse>
{
    [Key(0)]
    public string? productId = productId;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class BuyInvestmentPackResponse : INetData, INetResponse
{
    /// <summary>
    /// Unlike ClaimInvestmentPackResponse this reply has no reward, so code that serves both ways
    /// of buying cannot count on a GiftPack.
    /// </summary>
    public BuyInvestmentPackResponse()
        : base(new ResponseHeader()) { }

    public BuyInvestmentPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a milestone of the investment pack.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_INVESTMENT_PACK_REWARD)]
public sealed class ClaimInvestmentPackRewardRequest(int recordId)
    : INetData(DeclaredHeader<ClaimInvestmentPackRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimInvestmentPackRewardResponse>
{
    /// <summary>
    /// A single id is the whole payload, so claiming three milestones takes three requests, and the
    /// id alone has to lead the handler to the right record.
    /// </summary>
    [Key(0)]
    public int recordId = recordId;

    /// <summary>
    /// Refuses 0, the value of an unset int, and negative ids. Whether the milestone exists, is
    /// reached or is already claimed cannot be seen from the message.
    /// </summary>
    public override bool IsValid() => recordId > 0;
}

[MessagePackObject]
public sealed class ClaimInvestmentPackRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimInvestmentPackRewardResponse()
        : base(new ResponseHeader()) { }

    public ClaimInvestmentPackRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a climber pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_CLIMBER_PACK)]
public sealed class ClaimClimberPackRequest(int pack, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ClaimClimberPackRequest>(ENetType.REQUEST)),
        INetRequest<ClaimClimberPackResponse>
{
    /// <summary>
    /// The pack number stands where ClaimInvestmentPackRequest has its product id, and the
    /// transaction and receipt keep keys 1 and 2. Since key 0 differs in type, the two payloads are
    /// not interchangeable.
    /// </summary>
    [Key(0)]
    public int pack = pack;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;
}

[MessagePackObject]
public sealed class ClaimClimberPackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimClimberPackResponse()
        : base(new ResponseHeader()) { }

    public ClaimClimberPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a climber pack without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_CLIMBER_PACK)]
public sealed class BuyClimberPackRequest(int pack)
    : INetData(DeclaredHeader<BuyClimberPackRequest>(ENetType.REQUEST)),
        INetRequest<BuyClimberPackResponse>
{
    /// <summary>
    /// An unset pack is 0 and looks like any other number, and this class adds no range test, so
    /// the handler has to look the pack up before using it.
    /// </summary>
    [Key(0)]
    public int pack = pack;
}

[MessagePackObject]
public sealed class BuyClimberPackResponse : INetData, INetResponse
{
    public BuyClimberPackResponse()
        : base(new ResponseHeader()) { }

    public BuyClimberPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a milestone of a climber pack.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_CLIMBER_PACK_REWARD)]
public sealed class ClaimClimberPackRewardRequest(int recordId)
    : INetData(DeclaredHeader<ClaimClimberPackRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimClimberPackRewardResponse>
{
    /// <summary>
    /// Has the same layout as ClaimInvestmentPackRewardRequest, one int at key 0. A recordId of 5
    /// looks alike in both, so the command decides which pack's milestone is meant.
    /// </summary>
    [Key(0)]
    public int recordId = recordId;

    /// <summary>
    /// Ids from 1 upward pass. The rule matches the investment pack's, so a change to how records
    /// are numbered affects both.
    /// </summary>
    public override bool IsValid() => recordId > 0;
}

[MessagePackObject]
public sealed class ClaimClimberPackRewardResponse : INetData, INetResponse
{
    /// <summary>
    /// Holds the gifts of the one milestone claimed, and is null until the handler assigns it.
    /// </summary>
    [Key(0)]
    public GiftPack? reward;

    public ClaimClimberPackRewardResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Takes only the header from the request; recordId is not copied, so a client with several
    /// claims under way has to match replies by other means than the payload.
    /// </summary>
    public ClaimClimberPackRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
