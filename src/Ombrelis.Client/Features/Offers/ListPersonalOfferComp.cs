namespace Ombrelis.Features.Offers;

/// <summary>The menu's button for the offers made to this player alone.</summary>
public sealed partial class ListPersonalOfferComp : Widget
{
    [Unbuilt]
    public bool Refresh() => false;

    [Unbuilt]
    public bool HasOffer() => false;
}
