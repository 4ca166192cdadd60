namespace Ombrelis.Features.Stores;

/// <summary>The merchant's offers on the store page: showing the page opens the merchant, leaving it closes it.</summary>
public sealed class UIMerchantTab : View
{
    protected override void OnEnable() => OnTabEnable();

    protected override void OnDisable() => OnTabDisable();

    public void OnTabEnable()
    {
        if (GameManager.PlayerMe is not null)
            UIManager.ShowDialog(UIDialogName.PopupMerchant);
    }

    public void OnTabDisable() => UIManager.HideDialog(UIDialogName.PopupMerchant);

    static void OnClickedOpen() => MenuSlideButtonController.OnClickedMerchant();

    protected override Node Layout() =>
        Ui.Stack(
            // The way back to the offers once their dialog is closed on this page.
            Skin.Card(
                    Ui.Image("Sprites/Stores/img_shopkeeper").Size(220f),
                    Skin.PrimaryButton("btn_open_merchant", "UI_MERCHANT_OPEN", OnClickedOpen).Grow()
                )
                .Width(860f)
                .At(Anchor.Center)
        );
}
