using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims the investment pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_INVESTMENT_PACK)]
public sealed class ClaimInvestmentPackRequest(string? productId, string? transactionId, string? receipt)
    : StoreReceiptRequest<ClaimInvestmentPackResponse>(productId, transactionId, receipt);

[MessagePackObject]
public sealed class ClaimInvestmentPackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimInvestmentPackResponse() { }

    public ClaimInvestmentPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys the investment pack without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_INVESTMENT_PACK)]
public sealed class BuyInvestmentPackRequest(string? productId) : NetRequest<BuyInvestmentPackResponse>
{
    [Key(0)]
    public string? productId = productId;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class BuyInvestmentPackResponse : NetResponse
{
    public BuyInvestmentPackResponse() { }

    public BuyInvestmentPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a milestone of the investment pack.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_INVESTMENT_PACK_REWARD)]
public sealed class ClaimInvestmentPackRewardRequest(int recordId) : NetRequest<ClaimInvestmentPackRewardResponse>
{
    [Key(0)]
    public int recordId = recordId;

    public override bool IsValid() => recordId > 0;
}

[MessagePackObject]
public sealed class ClaimInvestmentPackRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimInvestmentPackRewardResponse() { }

    public ClaimInvestmentPackRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a climber pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_CLIMBER_PACK)]
public sealed class ClaimClimberPackRequest(int pack, string? transactionId, string? receipt)
    : NetRequest<ClaimClimberPackResponse>
{
    [Key(0)]
    public int pack = pack;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;
}

[MessagePackObject]
public sealed class ClaimClimberPackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimClimberPackResponse() { }

    public ClaimClimberPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys a climber pack without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_CLIMBER_PACK)]
public sealed class BuyClimberPackRequest(int pack) : NetRequest<BuyClimberPackResponse>
{
    [Key(0)]
    public int pack = pack;
}

[MessagePackObject]
public sealed class BuyClimberPackResponse : NetResponse
{
    public BuyClimberPackResponse() { }

    public BuyClimberPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a milestone of a climber pack.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_CLIMBER_PACK_REWARD)]
public sealed class ClaimClimberPackRewardRequest(int recordId) : NetRequest<ClaimClimberPackRewardResponse>
{
    [Key(0)]
    public int recordId = recordId;

    public override bool IsValid() => recordId > 0;
}

[MessagePackObject]
public sealed class ClaimClimberPackRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimClimberPackRewardResponse() { }

    public ClaimClimberPackRewardResponse(INetData request)
        : base(request) { }
}
