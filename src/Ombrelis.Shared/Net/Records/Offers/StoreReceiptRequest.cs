using MessagePack;

namespace Share.APIServer.Request;

/// <summary>
/// Hands the server a store purchase to deliver: the product, the store's transaction and its receipt. Only its kinds
/// travel, each under its own command, so the base carries no mark of its own.
/// </summary>
public abstract class StoreReceiptRequest<TResponse>(string? productId, string? transactionId, string? receipt)
    : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}
