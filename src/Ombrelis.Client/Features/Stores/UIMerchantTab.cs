namespace Ombrelis.Features.Stores;

/// <summary>The merchant's page of the menu.</summary>
[Unbuilt]
public sealed partial class UIMerchantTab : View;
