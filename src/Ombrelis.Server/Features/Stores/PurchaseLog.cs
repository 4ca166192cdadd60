/*
 * Keeps a capped list of the transaction ids a player has reported, oldest first and without
 * duplicates.
 */
namespace Ombrelis.Server.Features;

/// <summary>The purchases that a client has reported. A report grants nothing.</summary>
[Handlers]
static class PurchaseLog
{
    const int MaxIdLength = 200;
    const int Kept = 1000;

    [CloudScript(PFConstants.CS_UPDATE_TRANSACTION)]
    static string? Record(Caller caller, string? transactionId)
    {
        BackendRefusal.Unless(
            transactionId?.Length is > 0 and <= MaxIdLength,
            PlayFabErrorCode.InvalidParams,
            "That is not a transaction id."
        );
        var known = caller.Player.Blocks.Transactions;
        if (!known.Contains(transactionId))
            known.Add(transactionId);
        // One call adds at most one id, so dropping the single oldest keeps a full list at 1000.
        if (known.Count > Kept)
            known.RemoveAt(0);
        return null;
    }
}
