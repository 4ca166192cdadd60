namespace Ombrelis.Backend;

/// <summary>The receipt of an Android store's purchase: JSON whose payload is JSON that holds the purchase data as JSON text.</summary>
public sealed class GooglePurchase
{
    [Newtonsoft.Json.JsonIgnore]
    public PayloadData? PayloadData;
    public string? Store;
    public string? TransactionID;
    public string? Payload;

    public const string GooglePlay = "GooglePlay";

    /// <summary>The receipt text of a purchase whose data and signature are given.</summary>
    public static string Write(string transactionId, string json, string signature) =>
        Json.Write(
            new
            {
                Store = GooglePlay,
                TransactionID = transactionId,
                Payload = Json.Write(new { json, signature }),
            }
        );

    /// <summary>Null for anything that is not such a receipt.</summary>
    public static GooglePurchase? FromJson(string? receipt)
    {
        var purchase = Receipts.Read<GooglePurchase>(receipt);
        purchase?.PayloadData = PayloadData.FromJson(purchase.Payload);
        return purchase?.PayloadData is null ? null : purchase;
    }
}

public sealed class PayloadData
{
    [Newtonsoft.Json.JsonIgnore]
    public JsonData? JsonData;
    public string? signature;
    public string? json;

    public static PayloadData? FromJson(string? payload)
    {
        var data = Receipts.Read<PayloadData>(payload);
        data?.JsonData = Receipts.Read<JsonData>(data.json);
        return data?.JsonData is null ? null : data;
    }
}

/// <summary>The purchase itself.</summary>
public sealed class JsonData
{
    public string? orderId;
    public string? packageName;
    public string? productId;
    public long purchaseTime;
    public int purchaseState;
    public string? purchaseToken;
}

/// <summary>The receipt of an Apple store's purchase.</summary>
public sealed class ApplePurchase
{
    public string? Store;
    public string? TransactionID;
    public string? Payload;

    public static ApplePurchase? GetApplePurchaseReceipt(string? receipt) => Receipts.Read<ApplePurchase>(receipt);

    public static string? GetPayload(string? receipt) => GetApplePurchaseReceipt(receipt)?.Payload;
}

public static class Receipts
{
    /// <summary>A receipt comes from outside: anything unreadable is no receipt.</summary>
    public static T? Read<T>(string? text)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return Json.Read<T>(text);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }
}
