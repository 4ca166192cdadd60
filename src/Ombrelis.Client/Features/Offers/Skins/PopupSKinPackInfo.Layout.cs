namespace Ombrelis.Features.Offers;

public sealed partial class PopupSKinPackInfo
{
    ItemDetailsComp imgSkin = null!;
    ItemDetailsComp tooltipVip = null!;
    Text txtVipPoint = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_SKIN_PACK_INFO",
            CloseDialog,
            Skin.Paper(
                Ui.Row(Skin.Item(out imgSkin, 220f), Skin.Item(out tooltipVip, 160f)).Gap(40f).Align(Anchor.Center),
                Skin.Body(out txtVipPoint)
            ),
            Skin.PrimaryButton("btn_skin_purchase", "UI_SKIN_BUY", OnClickedPurchase)
        );
}
