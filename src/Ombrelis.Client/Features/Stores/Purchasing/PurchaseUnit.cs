namespace Ombrelis.Features.Stores;

public enum PurchaseState
{
    INCOMPLETE = 0,
    COMPLETED = 1,
    FAILED = 2,
    UNSUPPORTED = 3,
}

/// <summary>How a store purchase ended, as its buyer is told.</summary>
/// <param name="errorCode">0 when the purchase may be claimed.</param>
public sealed record PurchaseUnit(
    Product? product,
    PurchaseState purchaseState,
    PlayFabErrorCode errorCode,
    PurchaseFailureReason failureReason = PurchaseFailureReason.Unknown
)
{
    const string InProgressLine = "==== Purchase still in progress";

    /// <summary>Paid for and validated: the buyer sends its claim now.</summary>
    public bool MayClaim => purchaseState == PurchaseState.COMPLETED && errorCode == PlayFabErrorCode.Success;

    /// <summary>What every buyer does with a purchase it may not claim. Gives whether the purchase may be claimed.</summary>
    /// <param name="failureClosable">Whether a tap beside the failure's message closes it.</param>
    /// <param name="waitsForEarlierPurchase">
    /// Whether a purchase still in progress leaves the loading indicator up: the earlier purchase of the product is
    /// still under way, and its own outcome takes the indicator down.
    /// </param>
    /// <param name="inProgressIsError">Whether a purchase still in progress is written as an error.</param>
    /// <param name="unsupportedErrorFails">Whether an unsupported purchase that carries an error is told as a failure.</param>
    public bool ReadByTheRule(
        bool failureClosable = false,
        bool waitsForEarlierPurchase = false,
        bool inProgressIsError = false,
        bool unsupportedErrorFails = false
    )
    {
        switch (purchaseState)
        {
            case PurchaseState.UNSUPPORTED when !unsupportedErrorFails || errorCode == PlayFabErrorCode.Success:
                return false;
            case PurchaseState.INCOMPLETE:
                if (inProgressIsError)
                    OrdinaryErrors.Write(InProgressLine);
                else
                    Log.Info(InProgressLine);
                if (!waitsForEarlierPurchase)
                    UIManager.HideLoading();
                return false;
            case PurchaseState.COMPLETED when errorCode == PlayFabErrorCode.Success:
                return true;
            default:
                UIManager.HideLoading();
                if (failureClosable)
                    UIManager.ShowMessage(Localization.Get("UI_PURCHASE_FAILED"), true);
                else
                    UIManager.ShowMessage(Localization.Get("UI_PURCHASE_FAILED"));
                return false;
        }
    }
}
