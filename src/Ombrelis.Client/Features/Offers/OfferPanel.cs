namespace Ombrelis.Features.Offers;

// The merchant's event-offer tabs, whose packs of the running events are still to come: each says so until its own
// panel takes its place.
[Unbuilt]
public sealed class OfferPanel(MerchantShopType kind) : View
{
    public MerchantShopType Kind => kind;

    public OfferPanel()
        : this(MerchantShopType.NONE) { }

    protected override Node Layout() => Ui.Stack(Skin.Caption("UI_NOT_AVAILABLE_YET").At(Anchor.Center));
}
