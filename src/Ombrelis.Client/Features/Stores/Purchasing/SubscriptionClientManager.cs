using System.Globalization;

namespace Ombrelis.Features.Stores;

/// <summary>
/// Keeps the server's end of the running subscription in step with the store's: a term the store has extended past the
/// end the server holds is reported to it.
/// </summary>
public static class SubscriptionClientManager
{
    /// <summary>Reports the store's later expiry of the running subscription; false when there is nothing to report.</summary>
    public static bool ReportExtendedExpiry(DateTime serverEnd)
    {
        if (
            !PurchaseManager.IsInstanceValid
            || PurchaseManager.Instance.CurrentSubscription() is not { Expires: { } expires } subscription
            || expires <= serverEnd
        )
            return false;
        ServerAPINetwork.SendRequest(
            new SubscriptionExtendDateRequest(subscription.Id, expires.ToString(CultureInfo.CurrentCulture)),
            (_, _) =>
            {
                Debugger.Write("NET: Extended SUCCESS");
                MessageBus.Send(MessageType.OnBuySubscriptionSuccess);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error SubscriptionExtendDateRequest, error="
                        + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                UIManager.HideLoading();
            }
        );
        return true;
    }
}
