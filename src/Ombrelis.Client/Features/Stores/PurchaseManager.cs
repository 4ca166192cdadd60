namespace Ombrelis.Features.Stores;

/// <summary>Buys from the platform's store.</summary>
public sealed partial class PurchaseManager : ManualSingletonMono<PurchaseManager>
{
    [Unbuilt]
    public Action? OnInitializedSuccess;

    [Unbuilt]
    public void InitializePurchasing() { }

    [Unbuilt]
    public static void RestorePurchases() => UIManager.ShowNotAvailableYet();
}
