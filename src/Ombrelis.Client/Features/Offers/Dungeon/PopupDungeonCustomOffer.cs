namespace Ombrelis.Features.Offers;

/// <summary>The dungeon's offer as a dialog of its own, opened from the dungeon while the player's tier is open.</summary>
public sealed class PopupDungeonCustomOffer : UIDialog
{
    PopupOffersShopDungeonView view = null!;

    protected override Node Layout() => Skin.Untitled(onClose: null, Ui.View(out view));

    public override void Shown()
    {
        base.Shown();
        Setup();
    }

    public void Setup() => view.Render(CloseDialog);

    /// <summary>Claims a bought tier from outside the dialog, then closes the dialog wherever it stands.</summary>
    public static void ConfirmRequestClaimCustomOffer(Product product, int pack) =>
        PopupOffersShopDungeonView.RequestClaimCustomOffer(
            product,
            pack,
            settled =>
            {
                if (settled)
                    PurchaseManager.ConfirmPendingPurchase(product);
            },
            () => UIManager.HideDialog(UIDialogName.PopupDungeonCustomOffer)
        );
}
