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
            // The words and the button share one column beside the shopkeeper: side by side in the card's row they
            // squeezed the heading to a word a line and pushed the button out past the card.
            Skin.Card(
                    Ui.Image("Sprites/Stores/img_shopkeeper").Size(220f),
                    Ui.Column(
                            Skin.Heading("UI_MERCHANT_OFFERS"),
                            Skin.Caption("UI_MERCHANT_OFFERS_DESC"),
                            Skin.PrimaryButton("btn_open_merchant", "UI_MERCHANT_OPEN", OnClickedOpen)
                        )
                        .Gap(Skin.Gap)
                        .Width(0f)
                        .Grow()
                )
                .Width(860f)
                .At(Anchor.Center)
        );
}
