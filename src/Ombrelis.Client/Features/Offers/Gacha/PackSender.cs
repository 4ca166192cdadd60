namespace Ombrelis.Features.Offers;

/// <summary>A panel's own way of sending a pack's claim.</summary>
public delegate void PackSender(
    IAPPackExtendBuyRequest request,
    Action<bool, ClientDataPlayer?> callback,
    Action<int>? refused
);
