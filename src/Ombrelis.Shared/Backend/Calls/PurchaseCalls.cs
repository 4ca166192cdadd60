namespace Ombrelis.Backend;

/// <summary>A store purchase shaped as an Android store's: its purchase data as JSON text, and that text's signature.</summary>
public sealed class ValidateGooglePlayPurchaseRequest
{
    public string? CurrencyCode;

    /// <summary>In hundredths of the currency.</summary>
    public uint? PurchasePrice;
    public string? ReceiptJson;
    public string? Signature;
}

public sealed class ValidateGooglePlayPurchaseResult
{
    public List<ValidatedPurchase> Fulfillments = [];
}

public sealed class ValidateIOSReceiptRequest
{
    public string? CurrencyCode;
    public int PurchasePrice;
    public string? ReceiptData;
}

public sealed class ValidateIOSReceiptResult
{
    public List<ValidatedPurchase> Fulfillments = [];
}

public sealed class ValidatedPurchase
{
    public string? ItemId;
    public string? TransactionId;
}

/// <summary>What the desktop's practice store asks for when a player says yes: the receipt of a purchase of nothing.</summary>
public sealed class IssuePracticeReceiptRequest
{
    public string? ProductId;
}

public sealed class IssuePracticeReceiptResult
{
    public string OrderId = "";

    /// <summary>The purchase data, as the receipt carries it.</summary>
    public string Json = "";
    public string Signature = "";
}
