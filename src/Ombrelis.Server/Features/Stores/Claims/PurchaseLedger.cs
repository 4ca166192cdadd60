using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Ombrelis.Server.Features;

/// <summary>How far a purchase has come, as the server knows it.</summary>
enum PurchaseState
{
    /// <summary>The practice store has a receipt for it, which nobody has shown yet.</summary>
    Issued,

    /// <summary>Its buyer showed the receipt: it is theirs, paid for and not yet delivered.</summary>
    Validated,
    Delivered,

    /// <summary>Paid for, but its offer could not be delivered: it is closed without goods.</summary>
    Void,
}

/// <summary>One purchase in the ledger.</summary>
sealed record Purchase(
    string TransactionId,
    string PlayerId,
    string ProductId,
    PurchaseState State,
    string Json,
    string Signature
);

/// <summary>
/// The server's own record of every purchase, kept apart from the transaction list that clients write about
/// themselves. A transaction belongs to the player who bought it and is delivered once.
/// </summary>
static class PurchaseLedger
{
    const string OrderPrefix = "local.";

    public static Purchase Issue(Realm realm, Player buyer, string productId)
    {
        var orderId = OrderPrefix + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        var json = Json.Write(
            new JsonData
            {
                orderId = orderId,
                packageName = AppInfo.Identifier,
                productId = productId,
                purchaseTime = UtcTime.ConvertToUnixTimestampInMilli(UtcTime.Now),
                purchaseToken = orderId,
            }
        );
        Purchase purchase = new(
            orderId,
            buyer.Id,
            productId,
            PurchaseState.Issued,
            json,
            Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32))
        );
        realm.Db.Execute(
            $"""
            INSERT INTO purchases (transaction_id, player, product, state, json, signature, issued)
            VALUES ({orderId}, {buyer.Id}, {productId}, {$"{purchase.State}"}, {json}, {purchase.Signature},
                    {UtcTime.CurrentSeconds})
            """
        );
        return purchase;
    }

    public static Purchase? Find(Realm realm, string? transactionId) =>
        string.IsNullOrEmpty(transactionId)
            ? null
            : realm
                .Db.Query(
                    $"""
                    SELECT transaction_id, player, product, state, json, signature FROM purchases
                    WHERE transaction_id = {transactionId}
                    """,
                    Read
                )
                .FirstOrDefault();

    /// <summary>
    /// The player's earliest validated purchase of a product still to deliver: a claim that carries no receipt takes
    /// that one, and is refused when there is none.
    /// </summary>
    public static Purchase? OldestUndelivered(Realm realm, Player player, string productId) =>
        realm
            .Db.Query(
                $"""
                SELECT transaction_id, player, product, state, json, signature FROM purchases
                WHERE player = {player.Id} AND product = {productId} AND state = {$"{PurchaseState.Validated}"}
                ORDER BY issued, transaction_id LIMIT 1
                """,
                Read
            )
            .FirstOrDefault();

    // A row of the columns that both look-ups select, in their order.
    static Purchase Read(SqliteDataReader row) =>
        new(
            row.GetString(0),
            row.GetString(1),
            row.GetString(2),
            Enum.Parse<PurchaseState>(row.GetString(3)),
            row.GetString(4),
            row.GetString(5)
        );

    public static void Mark(Realm realm, Purchase purchase, PurchaseState state) =>
        realm.Db.Execute(
            $"""
            UPDATE purchases SET state = {$"{state}"}, settled = {UtcTime.CurrentSeconds}
            WHERE transaction_id = {purchase.TransactionId}
            """
        );

    /// <summary>Whether a receipt is the very one that the server issued for this purchase.</summary>
    public static bool Matches(Purchase purchase, string? json, string? signature) =>
        json == purchase.Json
        && signature is not null
        && CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.UTF8.GetBytes(signature),
            System.Text.Encoding.UTF8.GetBytes(purchase.Signature)
        );
}
