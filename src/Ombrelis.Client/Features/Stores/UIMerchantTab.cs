namespace Ombrelis.Features.Stores;

/// <summary>The merchant's offers on the store page: showing the page opens the merchant, leaving it closes it.</summary>
public sealed class UIMerchantTab : View
{
    protected override void OnEnable() => OnTabEnable();

    protected override void OnDisable() => OnTabDisable();

    public void OnTabEnable() => UIManager.ShowDialog(UIDialogName.PopupMerchant);

    public void OnTabDisable() => UIManager.HideDialog(UIDialogName.PopupMerchant);

    protected override Node Layout() =>
        Ui.Stack(Skin.Card(Ui.Image("Sprites/Stores/img_shopkeeper").Size(220f)).At(Anchor.Center));
}
